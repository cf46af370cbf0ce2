namespace Bustle.Content.Models;

// The shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A box standing on <paramref name="foot"/>, its upright and top edges bevelled. A bevel of 0 is the cheapest.</summary>
    public void Box(Vector3 foot, Vector3 size, Color color, float bevel = 0.05f)
    {
        bevel = Math.Min(bevel, Math.Min(size.Y, Math.Min(size.X, size.Z)) * 0.4f);
        var half = new Vector2(size.X, size.Z) / 2;
        var wall = Outlines.Chamfered(half, bevel);
        if (bevel == 0)
            Loft(foot, color, (wall, 0), (wall, size.Y));
        else
            Loft(foot, color, (wall, 0), (wall, size.Y - bevel),
                (Outlines.Chamfered(half - new Vector2(bevel), 0, corners: 8), size.Y));
    }

    /// <summary>A box whose top has another width and depth than its foot: a hipped roof, a cabin, a pyramid.</summary>
    public void Taper(Vector3 foot, Vector3 size, Vector2 top, Color color, Vector2 topShift = default) => Loft(
        foot,
        color,
        (Outlines.Chamfered(new Vector2(size.X, size.Z) / 2, 0), 0),
        ([.. Outlines.Chamfered(top / 2, 0).Select(corner => corner + topShift)], size.Y));

    /// <summary>A gabled roof. Its ridge runs left to right, or with <paramref name="gableInFront"/> away from the camera.</summary>
    public void Prism(Vector3 foot, Vector3 size, Color color, bool gableInFront = false) =>
        Taper(foot, size, gableInFront ? new Vector2(0, size.Z) : new Vector2(size.X, 0), color);

    public void Cylinder(Vector3 foot, float radius, float height, Color color, float? topRadius = null,
        int sides = 10, bool smooth = true) =>
        Lathe(foot, color, sides, smooth, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    public void Cone(Vector3 foot, float radius, float height, Color color, int sides = 10, bool smooth = true) =>
        Cylinder(foot, radius, height, color, topRadius: 0, sides, smooth);

    public void Ball(Vector3 centre, float radius, Color color, int sides = 10, bool smooth = true) =>
        Ball(centre, new Vector3(radius), color, sides, smooth);

    public void Ball(Vector3 centre, Vector3 radii, Color color, int sides = 10, bool smooth = true) =>
        Arc(centre, radii, color, sides, smooth, fromDegrees: -90);

    /// <summary>The upper half of a ball.</summary>
    public void Dome(Vector3 foot, Vector3 radii, Color color, int sides = 12, bool smooth = true) =>
        Arc(foot, radii, color, sides, smooth, fromDegrees: 0);

    /// <summary>A ring lying flat.</summary>
    public void Torus(Vector3 centre, float radius, float thickness, Color color, int sides = 14)
    {
        const int Around = 6;
        Lathe(centre, color, sides, smooth: true, [.. Enumerable.Range(0, Around + 1)
            .Select(i => MathF.SinCos(MathF.Tau * i / Around))
            .Select(turn => (radius - turn.Cos * thickness, -turn.Sin * thickness))]);
    }

    /// <summary>A cylinder between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var heading = Angles.ToEuler(Angles.Facing(to - from));
        using (At(from, pitch: heading.X + 90, yaw: heading.Y))
            Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, endRadius, sides);
    }

    /// <summary>A flat rectangle facing up.</summary>
    public void Patch(Vector3 centre, float width, float depth, Color color) =>
        Flat(centre, color, Outlines.Chamfered(new Vector2(width, depth) / 2, 0));

    /// <summary>A flat oval facing up.</summary>
    public void Disc(Vector3 centre, float radiusX, float radiusZ, Color color, int sides = 16) =>
        Flat(centre, color, Outlines.Oval(radiusX, radiusZ, sides));

    /// <summary>A flat, convex outline (x, z) facing up.</summary>
    public void Flat(Vector3 centre, Color color, params Vector2[] outline) => Face(color, Vector3.UnitY, Ring(centre, outline, 0));

    /// <summary>A flat rectangle facing the camera: a window pane, a poster.</summary>
    public void Pane(Vector3 foot, float width, float height, Color color)
    {
        using (At(foot + V(0, height / 2, 0), pitch: -90))
            Patch(Vector3.Zero, width, height, color);
    }

    /// <summary>An upright outline (x, y), convex or not, given a depth: a star, a heart, a sign.</summary>
    public void Extrude(Vector3 centre, float depth, Color color, params Vector2[] outline)
    {
        outline = Outlines.Anticlockwise(outline);
        Vector3 Front(Vector2 point) => centre + new Vector3(point, -depth / 2);
        Vector3 Back(Vector2 point) => centre + new Vector3(point, depth / 2);

        foreach (var (a, b, c) in Outlines.Triangles(outline))
        {
            Face(color, -Vector3.UnitZ, Front(a), Front(b), Front(c));
            Face(color, Vector3.UnitZ, Back(a), Back(b), Back(c));
        }

        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(color, V(b.Y - a.Y, a.X - b.X, 0), Front(a), Front(b), Back(b), Back(a));
        }
    }

    /// <summary>
    /// A profile, from the bottom up, turned about the upright axis: a bottle, a cup, a tree. Sharp bends stay sharp.
    /// </summary>
    public void Lathe(Vector3 foot, Color color, int sides, bool smooth, params (float Radius, float Y)[] profile)
    {
        const float SmoothBend = 0.45f;
        var slopes = profile.Zip(profile.Skip(1), (a, b) => new Vector2(b.Y - a.Y, a.Radius - b.Radius))
            .Select(slope => slope == Vector2.Zero ? slope : Vector2.Normalize(slope)).ToArray();
        Vector2 Blended(int band, int other) =>
            other >= 0 && other < slopes.Length && Vector2.Dot(slopes[band], slopes[other]) > SmoothBend
                ? slopes[band] + slopes[other]
                : slopes[band];

        var around = Outlines.Oval(1, 1, sides);
        static Vector3 Turn(Vector2 way, float radius, float y) => V(way.X * radius, y, way.Y * radius);

        for (int band = 0; band < slopes.Length; band++)
        {
            var (low, high) = (profile[band], profile[band + 1]);
            var (lowSlope, highSlope) = (Blended(band, band - 1), Blended(band, band + 1));
            for (int side = 0; side < sides; side++)
            {
                var (a, b) = (around[side], around[(side + 1) % sides]);
                ReadOnlySpan<Vector3> corners =
                    [foot + Turn(a, low.Radius, low.Y), foot + Turn(b, low.Radius, low.Y),
                     foot + Turn(b, high.Radius, high.Y), foot + Turn(a, high.Radius, high.Y)];
                if (smooth)
                    Face(color, corners, [Turn(a, lowSlope.X, lowSlope.Y), Turn(b, lowSlope.X, lowSlope.Y),
                        Turn(b, highSlope.X, highSlope.Y), Turn(a, highSlope.X, highSlope.Y)]);
                else
                    Face(color, Turn(a + b, slopes[band].X, slopes[band].Y), corners);
            }
        }
    }

    private static Vector3[] Ring(Vector3 foot, Vector2[] outline, float y) =>
        [.. outline.Select(point => foot + V(point.X, y, point.Y))];

    private void Arc(Vector3 centre, Vector3 radii, Color color, int sides, bool smooth, float fromDegrees)
    {
        int bands = Math.Max(2, (int)MathF.Round((sides + 2) * (90 - fromDegrees) / 360));
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, i / (float)bands))))
            .Select(turn => (MathF.Round(turn.Cos, 5), turn.Sin));
        using (At(centre))
        using (Stretched(radii))
            Lathe(Vector3.Zero, color, sides, smooth, [.. profile]);
    }

    /// <summary>A closed solid through rings (x, z) of equally many corners, anticlockwise, each at its height.</summary>
    private void Loft(Vector3 foot, Color color, params (Vector2[] Outline, float Y)[] levels)
    {
        var rings = Array.ConvertAll(levels, level => Ring(foot, level.Outline, level.Y));
        Face(color, -Vector3.UnitY, rings[0]);
        Face(color, Vector3.UnitY, rings[^1]);
        for (int level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                ReadOnlySpan<Vector3> corners = [low[i], high[i], high[next], low[next]];
                Face(color, NormalOf(corners), corners);
            }
        }
    }
}
