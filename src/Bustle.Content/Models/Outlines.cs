/*
 * Builds flat outlines as arrays of points and does the plane geometry that cuts them into
 * triangles or wraps points in a hull. Winding matters throughout: Triangles needs an
 * anticlockwise outline, which Anticlockwise provides, while ConvexHull returns a clockwise one.
 * Bend is the turn test behind both. ConvexHull also sorts the list it is given.
 */
namespace Bustle.Content.Models;

/// <summary>Flat outlines, and the geometry that the mesh builder does on them.</summary>
public static class Outlines
{
    /// <summary>
    /// The half step puts an edge, not a corner, across the x axis: four sides give corners at 45,
    /// 135, 225 and 315 degrees, an upright rectangle.
    /// </summary>
    public static Vector2[] Oval(float radiusX, float radiusY, int sides) => [.. Enumerable.Range(0, sides)
        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
        .Select(turn => new Vector2(turn.Cos * radiusX, turn.Sin * radiusY))];

    /// <summary>
    /// Starts at (0, outer) and runs clockwise, so it must go through Anticlockwise before
    /// Triangles can cut it.
    /// </summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) => [.. Enumerable.Range(0, points * 2)
        .Select(i => new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points)) * (i % 2 == 0 ? outer : inner))];

    /// <summary>A rectangle of the given half size, anticlockwise, with its corners cut off.</summary>
    public static Vector2[] Chamfered(Vector2 half, float cut, int corners = 4)
    {
        var (x, y) = (half.X, half.Y);
        // A corner count other than 4 keeps eight points even when cut is 0, in pairs that
        // coincide.
        return cut == 0 && corners == 4
            ? [new(x, -y), new(x, y), new(-x, y), new(-x, -y)]
            : [new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y),
               new(-x, y - cut), new(-x, cut - y), new(cut - x, -y)];
    }

    /// <summary>
    /// The sum is twice the signed area, negative for a clockwise outline; an outline that already
    /// fits comes back as the same array.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>The outline around the points, clockwise, without corners that hardly bend.</summary>
    internal static List<Vector2> ConvexHull(List<Vector2> points)
    {
        const float LeastBend = 0.002f;
        points.Sort((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
        List<Vector2> hull = [];
        for (int half = 0; half < 2 && points.Count > 0; half++, points.Reverse())
        {
            int start = hull.Count;
            foreach (var point in points)
            {
                // Dropping left turns and straight runs leaves a clockwise hull, and start keeps
                // the second pass from eating into the first.
                while (hull.Count >= start + 2 && Bend(hull[^2], hull[^1], point) >= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // The last point of a pass is also the first of the next, so it would appear twice.
            hull.RemoveAt(hull.Count - 1);
        }

        for (int i = hull.Count - 1; i >= 0 && hull.Count > 3; i--)
        {
            // Going backwards keeps the unvisited indices valid. A corner (0.5, 0.001) between (0,
            // 0) and (1, 0) bends by -0.001 and goes.
            if (Bend(hull[(i + hull.Count - 1) % hull.Count], hull[i], hull[(i + 1) % hull.Count]) > -LeastBend)
                hull.RemoveAt(i);
        }

        return hull;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        // Misses counts rejected corners in a row, so an outline without an ear left ends the loop
        // instead of circling forever.
        for (int i = 0, misses = 0; left.Count >= 3 && misses <= left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Bend(a, b, c) < 0
                || left.Exists(p => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0))
            {
                misses++;
                continue;
            }

            misses = 0;
            left.RemoveAt(i);
            yield return (a, b, c);
        }
    }

    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
