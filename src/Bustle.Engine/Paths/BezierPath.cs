namespace Bustle.Engine.Paths;

/// <summary>A chain of cubic Beziers in its node's space. It answers in world space, by share of its length (0 to 1).</summary>
public sealed class BezierPath : Component
{
    private const int Subdivisions = 16;

    /// <summary>Half the stretch of path, in world units, over which its heading is measured.</summary>
    private const float HeadingReach = 0.1f;

    private Polyline? flattened;

    /// <summary>Anchor, handle, handle, anchor...: every third point lies on the path.</summary>
    public Vector3[] Points
    {
        get;
        set => (field, flattened) = (value, null);
    } = [Vector3.Zero];

    public int PointCount => Points.Length;

    public float Length => Curve.Length;

    private Polyline Curve => flattened ??= Polyline.Bezier(Points, Subdivisions);

    /// <summary>A smooth path whose anchors are the given points.</summary>
    public static BezierPath Through(params Vector3[] anchors) => new() { Points = Polyline.SmoothControls(anchors) };

    public Vector3 GetPoint(int index) => Vector3.Transform(Points[index], Node.WorldMatrix);

    public Vector3 PointAt(float time) => Vector3.Transform(Curve.PointAt(time), Node.WorldMatrix);

    /// <summary>The rotation that turns +z along the path.</summary>
    public Quaternion RotationAt(float time)
    {
        time = time > 0 ? Math.Min(time, 1) : 0;
        float reach = HeadingReach / Math.Max(Length, HeadingReach);
        return Angles.Facing(PointAt(time + reach) - PointAt(time - reach));
    }

    public float ClosestTime(Vector3 worldPoint) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) ? Curve.ClosestShare(Vector3.Transform(worldPoint, toLocal)) : 0;
}
