using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Buildings;

/// <summary>Roofs, which are half of what the camera sees of a building.</summary>
internal static class Roofs
{
    /// <summary>A deck inside a parapet. The deck lies 0.15 above <paramref name="y"/>.</summary>
    public static void FlatRoof(this MeshBuilder m, float y, Color parapet, Color deck, Color? stripes = null)
    {
        const float Width = 4.95f;
        const float Depth = 4;
        const float Thickness = 0.26f;
        m.Box(V(0, y, 0), V(Width - 0.2f, 0.15f, Depth - 0.2f), deck, 0);
        m.BothSides(() => m.Box(V((Width - Thickness) / 2, y, 0), V(Thickness, 0.35f, Depth - Thickness), parapet));
        Spaced(2, Thickness - Depth, Depth - Thickness, (_, z) => m.Box(V(0, y, z / 2), V(Width, 0.36f, Thickness), parapet));
        if (stripes is { } stripe)
            Spaced(6, -1.9f, 1.9f, (_, x) => m.Patch(V(x, y + 0.155f, 0), 0.38f, Depth - 0.3f, stripe));
    }

    /// <summary>A hipped roof in courses of tiles, from <paramref name="size"/> at the eaves to <paramref name="top"/>.</summary>
    public static void HippedRoof(this MeshBuilder m, Vector3 foot, Vector3 size, Vector2 top, Color tiles, int courses = 4)
    {
        var eaves = new Vector2(size.X, size.Z);
        m.Box(foot + V(0, -0.1f, 0), size with { Y = 0.1f }, tiles.Darker(0.2f), 0);
        for (int i = 0; i < courses; i++)
        {
            var low = Vector2.Lerp(eaves, top, i / (float)courses);
            var high = Vector2.Max(Vector2.Zero, Vector2.Lerp(eaves, top, (i + 1f) / courses) - new Vector2(0.1f));
            m.Taper(foot + V(0, size.Y * i / courses, 0), V(low.X, size.Y / courses, low.Y), high, Course(tiles, i));
            m.Shingles(foot + V(0, size.Y * i / courses, -low.Y / 2), V(0, size.Y / courses, (low.Y - high.Y) / 2), high.X,
                tiles, i);
        }
    }

    /// <summary>A gable that faces the street under two tiled slopes, with a board along their front edge.</summary>
    public static void GableRoof(this MeshBuilder m, Vector3 foot, Vector3 size, Color wall, Color tiles, Color board)
    {
        const int Courses = 5;
        m.Prism(foot, size, wall, gableInFront: true);
        float slope = new Vector2(size.X / 2, size.Y).Length() + 0.15f;
        m.BothSides(() =>
        {
            using var pitched = m.At(foot + V(0, size.Y, 0), roll: -float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2)));
            for (int i = 0; i < Courses; i++)
            {
                float width = slope / Courses;
                using var course = m.At(V(width * (i + 0.5f), 0, 0), roll: 7);
                m.Box(Vector3.Zero, V(width + 0.05f, 0.12f, size.Z + 0.1f), Course(tiles, i), 0);
                using (m.At(V(width / 2, 0.12f, 0), yaw: -90))
                    m.Shingles(Vector3.Zero, V(0, 0, width), size.Z, tiles, i);
            }

            m.Box(V(slope / 2 - 0.04f, -0.06f, -size.Z / 2 - 0.08f), V(slope + 0.1f, 0.26f, 0.16f), board, 0);
        });
        m.Rod(foot + V(0, size.Y + 0.12f, -size.Z / 2 - 0.18f), foot + V(0, size.Y + 0.12f, size.Z / 2 + 0.08f), 0.14f, board);
    }

    /// <summary>A hipped roof whose eaves sweep out and up at the corners.</summary>
    public static void PagodaRoof(this MeshBuilder m, Vector3 foot, float width, float depth, Color tiles, Color ridges)
    {
        m.HippedRoof(foot, V(width, 0.3f, depth), new(width - 1.1f, depth - 1.1f), tiles, 2);
        m.HippedRoof(foot + V(0, 0.3f, 0), V(width - 1.2f, 0.45f, depth - 1.2f), new(width - 1.8f, depth - 1.8f), tiles, 2);
        m.BothSides(() => Spaced(2, -1, 1, (_, end) =>
        {
            Vector3 Hip(float inset, float y) => foot + V(width / 2 - inset, y, end * (depth / 2 - inset));
            m.Piping(0.075f, ridges, Hip(0.92f, 0.78f), Hip(0.55f, 0.34f), Hip(0.1f, 0.12f), Hip(-0.08f, 0.36f));
        }));
    }

    /// <summary>A round tower under a pointed cap.</summary>
    public static void Turret(this MeshBuilder m, Vector3 foot, float radius, float height, Color wall, Color cap)
    {
        m.Cylinder(foot, radius, height, wall);
        m.Cone(foot + V(0, height, 0), radius * 1.25f, radius * 2.2f, cap);
        m.Bead(foot + V(0, height + radius * 2.2f, 0), 0.12f, Gold);
    }

    public static void Chimney(this MeshBuilder m, Vector3 foot, float height, Color color)
    {
        m.Box(foot, V(0.55f, height, 0.55f), color, 0);
        m.Box(foot + V(0, height, 0), V(0.72f, 0.18f, 0.72f), Stone);
        m.Patch(foot + V(0, height + 0.19f, 0), 0.38f, 0.38f, Coal);
    }

    /// <summary>The soft shade under a prop that stands on a level roof; the baked shadows only fall on the ground.</summary>
    public static void RoofShade(this MeshBuilder m, Vector3 under, float radiusX, float radiusZ)
    {
        using var unlit = m.Glowing();
        Spaced(2, 1, 0.85f, (i, size) =>
            m.Disc(under + V(0.2f, 0.02f + i * 0.005f, 0), radiusX * size, radiusZ * size, Navy.Darker(0.4f).WithAlpha(0.13f)));
    }

    /// <summary>Picks out every other tile of a course that climbs by <paramref name="rise"/> from its lower edge.</summary>
    private static void Shingles(this MeshBuilder m, Vector3 edge, Vector3 rise, float length, Color tiles, int course)
    {
        const float Half = 0.2f;
        int count = (int)(length / (Half * 4)) - course % 2;
        float reach = (count - 1) * Half * 2;
        Spaced(count, -reach, reach, (i, x) =>
        {
            Vector3 Corner(float across, float up) => edge + V(x + across * Half, 0.012f, -0.006f) + rise * up;
            m.Face((i + course) % 3 == 0 ? tiles.Lighter(0.26f) : tiles.Darker(0.09f), Vector3.UnitY,
                Corner(-1, 0.9f), Corner(1, 0.9f), Corner(1, 0.35f), Corner(0.5f, 0.08f), Corner(-0.5f, 0.08f),
                    Corner(-1, 0.35f));
        });
    }

    private static Color Course(Color tiles, int number) => number % 2 == 0 ? tiles : tiles.Lighter(0.09f);
}
