namespace Bustle.Engine.Paths;

/// <summary>A curve flattened into short straight pieces, addressed by the share of its length (0 to 1).</summary>
public sealed class Polyline
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    private Polyline(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>Flattens cubic Beziers given as anchor, handle, handle, anchor, handle, handle, anchor...</summary>
    public static Polyline Bezier(IReadOnlyList<Vector3> controls, int subdivisions)
    {
        List<Vector3> points = [controls[0]];
        for (int i = 0; i + 3 < controls.Count; i += 3)
        {
            for (int step = 1; step <= subdivisions; step++)
                points.Add(BezierPoint(step / (float)subdivisions, controls[i], controls[i + 1], controls[i + 2], controls[i + 3]));
        }

        return new Polyline([.. points]);
    }

    public static Polyline CatmullRom(IReadOnlyList<Vector3> anchors, int subdivisions) =>
        Bezier(SmoothControls(anchors), subdivisions);

    public static Vector3 BezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Bezier control points of a smooth curve through the anchors; handles shrink with their piece, so it never loops.
    /// </summary>
    public static Vector3[] SmoothControls(IReadOnlyList<Vector3> anchors)
    {
        List<Vector3> controls = [anchors[0]];
        for (int i = 0; i + 1 < anchors.Count; i++)
        {
            float reach = Vector3.Distance(anchors[i], anchors[i + 1]) / 3;
            controls.AddRange(anchors[i] + Heading(i) * reach, anchors[i + 1] - Heading(i + 1) * reach, anchors[i + 1]);
        }

        return [.. controls];

        Vector3 Heading(int i)
        {
            var chord = anchors[Math.Min(i + 1, anchors.Count - 1)] - anchors[Math.Max(i - 1, 0)];
            return chord == Vector3.Zero ? chord : Vector3.Normalize(chord);
        }
    }

    /// <summary>The point at a share of the length; it stops at both ends.</summary>
    public Vector3 PointAt(float share)
    {
        float distance = share > 0 ? Math.Min(share, 1) * Length : 0;
        int next = distances.AsSpan().BinarySearch(distance);
        if (next >= 0)
            return points[next];

        next = ~next;
        return Vector3.Lerp(points[next - 1], points[next],
            (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The share of the length at which the curve comes closest to <paramref name="point"/>.</summary>
    public float ClosestShare(Vector3 point)
    {
        float nearest = float.MaxValue, along = 0;
        for (int i = 1; i < points.Length; i++)
        {
            var piece = points[i] - points[i - 1];
            float t = piece == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - points[i - 1], piece) / piece.LengthSquared(), 0, 1);
            float gap = Vector3.DistanceSquared(point, points[i - 1] + piece * t);
            if (gap < nearest)
                (nearest, along) = (gap, float.Lerp(distances[i - 1], distances[i], t));
        }

        return Length > 0 ? along / Length : 0;
    }
}
