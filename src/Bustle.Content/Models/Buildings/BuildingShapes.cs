namespace Bustle.Content.Models.Buildings;

/// <summary>Shapes that buildings and their props need beyond the builder's own, most of them facing the camera.</summary>
internal static class BuildingShapes
{
    /// <summary>A flat, convex, upright outline.</summary>
    public static void Decal(this MeshBuilder m, Vector3 at, Color color, params Vector2[] outline) =>
        m.Face(color, -Vector3.UnitZ, [.. outline.Select(point => at + new Vector3(point, 0))]);

    public static void Dot(this MeshBuilder m, Vector3 centre, float radius, Color color, int sides = 10) =>
        m.Decal(centre, color, Outlines.Oval(radius, radius, sides));

    /// <summary>A thick upright disc whose front face is at <paramref name="face"/>.</summary>
    public static void Medal(this MeshBuilder m, Vector3 face, float radius, float depth, Color color, int sides = 16)
    {
        using (m.At(face, pitch: 90))
            m.Cylinder(Vector3.Zero, radius, depth, color, sides: sides);
    }

    /// <summary>An upright ring.</summary>
    public static void Hoop(this MeshBuilder m, Vector3 centre, float radius, float thickness, Color color, int sides = 14)
    {
        using (m.At(centre, pitch: 90))
            m.Torus(Vector3.Zero, radius, thickness, color, sides);
    }

    /// <summary>Rods from point to point.</summary>
    public static void Piping(this MeshBuilder m, float radius, Color color, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
            m.Rod(points[i - 1], points[i], radius, color, radius < 0.08f ? 4 : 6);
    }

    /// <summary>The cheapest round thing: a berry, a bulb, a blossom.</summary>
    public static void Bead(this MeshBuilder m, Vector3 centre, float radius, Color color) =>
        m.Lathe(centre, color, 6, smooth: true, (0, -radius), (radius * 0.95f, -radius * 0.35f), (radius * 0.8f, radius * 0.6f),
            (0, radius));

    /// <summary>A profile turned about the upright axis whose sides take the colours in turn: a tent, a hatbox.</summary>
    public static void Striped(this MeshBuilder m, Vector3 foot, Color[] colors, int sides,
        params (float Radius, float Y)[] profile)
    {
        float step = 360f / sides;
        Building.Around(sides, (side, angle) =>
        {
            Vector3 Corner(int level, float turn) =>
                foot + Building.OnRing(angle + turn, profile[level].Radius, profile[level].Y);
            for (int i = 1; i < profile.Length; i++)
            {
                var outwards = Building.OnRing(angle + step / 2, profile[i].Y - profile[i - 1].Y,
                    profile[i - 1].Radius - profile[i].Radius);
                m.Face(colors[side % colors.Length], outwards, Corner(i - 1, 0), Corner(i - 1, step), Corner(i, step),
                    Corner(i, 0));
            }
        });
    }

    /// <summary>A rectangle with a round top, standing on its origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(width / 2, 0), new(-width / 2, 0),
        .. Curve(width / 2, -90, 90, 6).Select(point => point + new Vector2(0, height - width / 2)),
    ];

    /// <summary>Part of a circle, between two angles clockwise from its top.</summary>
    public static Vector2[] Curve(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Building.OnDial(float.Lerp(from, to, i / (float)steps), radius).AsVector2()),
    ];

    /// <summary>Level square tiles in two colours.</summary>
    public static void Chequer(this MeshBuilder m, Vector3 centre, int columns, int rows, float tile, Color even, Color odd)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var place = V(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * tile;
                m.Patch(centre + place, tile, tile, (column + row) % 2 == 0 ? even : odd);
            }
        }
    }

    public static Vector2[] Heart(float size) =>
    [
        .. new Vector2[]
        {
            new(0, -1), new(0.85f, -0.1f), new(1, 0.4f), new(0.8f, 0.8f), new(0.35f, 0.85f),
            new(0, 0.5f), new(-0.35f, 0.85f), new(-0.8f, 0.8f), new(-1, 0.4f), new(-0.85f, -0.1f),
        }.Select(point => point * size),
    ];

    public static void StarSign(this MeshBuilder m, Vector3 centre, float radius, Color color, int points = 5) =>
        m.Extrude(centre, radius / 4, color, Outlines.Star(radius, radius * (points == 4 ? 0.32f : 0.5f), points));
}
