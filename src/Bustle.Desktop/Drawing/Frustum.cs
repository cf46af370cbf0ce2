namespace Bustle.Desktop.Drawing;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Plane left = Side(viewProjection, 0, 1);
    private readonly Plane right = Side(viewProjection, 0, -1);
    private readonly Plane bottom = Side(viewProjection, 1, 1);
    private readonly Plane top = Side(viewProjection, 1, -1);

    /// <summary>Whether any of an axis-aligned box, given by its centre and half its size, may be in view.</summary>
    public bool Touches(Vector3 centre, Vector3 extent) =>
        Reaches(bottom, centre, extent) && Reaches(top, centre, extent) && Reaches(left, centre, extent)
            && Reaches(right, centre, extent);

    public bool Touches(Geometry geometry, in Matrix4x4 m) => Touches(
        Vector3.Transform(geometry.Centre, m),
        Vector3.Abs(m.X.AsVector3()) * geometry.Extent.X
            + Vector3.Abs(m.Y.AsVector3()) * geometry.Extent.Y
            + Vector3.Abs(m.Z.AsVector3()) * geometry.Extent.Z);

    private static bool Reaches(Plane side, Vector3 centre, Vector3 extent) =>
        Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extent) >= 0;

    private static Plane Side(Matrix4x4 m, int axis, float sign) =>
        new(m[0, 3] + sign * m[0, axis], m[1, 3] + sign * m[1, axis], m[2, 3] + sign * m[2, axis], m[3, 3] + sign * m[3, axis]);
}
