using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Buildings;

/// <summary>Walls, and what hangs on them.</summary>
internal static class Facades
{
    private const float SillHeight = 0.6f;

    /// <summary>A block on a plinth, its front at <see cref="Front"/>.</summary>
    public static void Walls(this MeshBuilder m, Color wall, Color plinth, float height = 2.9f)
    {
        m.Box(Vector3.Zero, V(WallWidth, height, WallDepth), wall, 0.08f);
        m.Band(0, 0.42f, plinth);
    }

    /// <summary>
    /// Walls and flat roof of a hall whose back corners are cut off in <paramref name="facets"/> steps: one makes it
    /// angular, many make it round. The deck lies 0.15 above <paramref name="height"/>.
    /// </summary>
    public static void Hall(this MeshBuilder m, float height, int facets, Color wall, Color plinth, Color rim, Color deck)
    {
        float radius = facets == 1 ? 1.2f : 2.2f;
        Vector2[] Plan(float grown)
        {
            var centre = new Vector2(WallWidth / 2 - radius, WallDepth / 2 - radius);
            var corner = BuildingShapes.Curve(radius + grown, 90, 0, facets).Select(point => centre + point);
            List<Vector2> right = [new(WallWidth / 2 + grown, Front - grown), .. corner];
            return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        }

        void Storey(float y, float thickness, float grown, Color color)
        {
            using (m.At(V(0, y + thickness / 2, 0), pitch: 90))
                m.Extrude(Vector3.Zero, thickness, color, Plan(grown));
        }

        Storey(0, height, 0, wall);
        Storey(0, 0.42f, 0.04f, plinth);
        Storey(height - 0.15f, 0.29f, 0.12f, rim);
        m.Flat(V(0, height + 0.15f, 0), deck, Plan(0));
        var edge = Plan(0);
        m.Piping(0.15f, rim, [.. edge.Append(edge[0]).Select(point => V(point.X, height + 0.18f, point.Y))]);
    }

    /// <summary>A belt around square walls.</summary>
    public static void Band(this MeshBuilder m, float y, float height, Color color) =>
        m.Box(V(0, y, 0), V(WallWidth + 0.08f, height, WallDepth + 0.08f), color, 0);

    /// <summary>Level boards across the front.</summary>
    public static void Boards(this MeshBuilder m, Color color, float top) =>
        Spaced((int)(top / 0.45f), 0.55f, top - 0.25f, (_, y) =>
            m.Pane(V(0, y, Front - 0.005f), WallWidth - 0.16f, 0.18f, color));

    /// <summary>A few bricks that stand out from the front.</summary>
    public static void Brickwork(this MeshBuilder m, Color color, float top) =>
        Spaced((int)(top / 0.3f), 0.5f, top - 0.25f, (row, y) => Spaced(5, -1.9f, 1.9f, (_, x) =>
            m.Pane(V(x + (row % 2 - 0.5f) * 0.36f, y, Front - 0.005f), 0.4f, 0.17f, color)));

    /// <summary>Glass with a streak of sky in it. It is not shaded, so that it shines out of the wall.</summary>
    public static void Glazing(this MeshBuilder m, Vector3 foot, float width, float height, Color glass)
    {
        using var shine = m.Glowing();
        m.Pane(foot, width, height, glass);
        m.Decal(foot + V(0, 0, -0.005f), glass.Lighter(0.4f),
            new(-width * 0.42f, 0), new(-width * 0.15f, 0), new(width * 0.3f, height), new(width * 0.03f, height));
    }

    /// <summary>A framed window with crossed bars.</summary>
    public static void Casement(this MeshBuilder m, Vector3 foot, float width, float height, Color frame, Color? glass = null)
    {
        m.Box(foot + V(0, -0.08f, 0), V(width + 0.18f, height + 0.16f, 0.12f), frame, 0);
        m.Glazing(foot + V(0, 0, -0.07f), width, height, glass ?? Glass);
        m.Bars(foot + V(0, 0, -0.085f), width, height, frame);
    }

    public static void ArchWindow(this MeshBuilder m, Vector3 foot, float width, float height, Color frame, Color? glass = null)
    {
        m.Extrude(foot + V(0, -0.09f, 0), 0.14f, frame, BuildingShapes.Arch(width + 0.2f, height + 0.2f));
        using (m.Glowing())
            m.Decal(foot + V(0, 0, -0.08f), glass ?? Glass, BuildingShapes.Arch(width, height));
        m.Bars(foot + V(0, 0, -0.09f), width, height, frame);
    }

    public static void Porthole(this MeshBuilder m, Vector3 centre, float radius, Color frame, Color? glass = null)
    {
        m.Medal(centre + V(0, 0, -0.1f), radius + 0.12f, 0.3f, frame, 12);
        using var shine = m.Glowing();
        m.Dot(centre + V(0, 0, -0.11f), radius, glass ?? Glass, 12);
        m.Dot(centre + V(-radius * 0.35f, radius * 0.35f, -0.12f), radius * 0.28f, (glass ?? Glass).Lighter(0.6f), 8);
    }

    /// <summary>A shop window on each side of the door, with wares on its sill; each ware is drawn about its foot.</summary>
    public static void Displays(this MeshBuilder m, Color frame, Color glass, int wares, Action<int> ware)
    {
        for (int side = 0; side < 2; side++)
        {
            using var bay = m.At(V(side == 0 ? -Bay : Bay, SillHeight, Front));
            m.Box(V(0, -0.05f, 0), V(1.42f, 1.45f, 0.12f), frame, 0);
            m.Glazing(V(0, 0, -0.07f), 1.22f, 1.3f, glass);
            m.Box(V(0, -0.14f, -0.22f), V(1.46f, 0.14f, 0.46f), frame, 0);
            float reach = 0.62f - 0.6f / wares;
            Spaced(wares, -reach, reach, (i, x) =>
            {
                using (m.At(V(x, 0, -0.26f)))
                    ware(side * wares + i);
            });
        }
    }

    /// <summary>A striped, scalloped awning that hangs from <paramref name="top"/>.</summary>
    public static void Awning(this MeshBuilder m, Vector3 top, float width, int stripes, params Color[] colors)
    {
        const float Reach = 0.42f;
        const float Drop = 0.34f;
        float half = width / stripes / 2;
        Spaced(stripes, half - width / 2, width / 2 - half, (i, x) =>
        {
            var (color, hem) = (colors[i % colors.Length], top + V(x, -Drop, -Reach));
            m.Face(color, Vector3.UnitY, top + V(x - half, 0, 0), top + V(x + half, 0, 0), hem + V(half, 0, 0),
                hem - V(half, 0, 0));
            m.Decal(hem, color, new(-half, 0), new(half, 0), new(half, -0.12f), new(half / 2, -0.23f), new(-half / 2, -0.23f),
                new(-half, -0.12f));
        });
    }

    /// <summary>An awning over each shop window, which leaves the door in view.</summary>
    public static void Awnings(this MeshBuilder m, params Color[] colors) =>
        m.BothSides(() => m.Awning(V(Bay, 2.5f, Front - 0.03f), 1.55f, 5, colors));

    public static void Pillar(this MeshBuilder m, Vector3 foot, float height, Color shaft, Color ends, float radius = 0.17f)
    {
        var block = V(radius * 2.7f, 0.18f, radius * 2.7f);
        m.Box(foot, block with { Y = 0.3f }, ends, 0);
        m.Cylinder(foot, radius, height, shaft, radius * 0.85f, sides: 8);
        m.Box(foot + V(0, height - block.Y, 0), block, ends, 0);
    }

    private static void Bars(this MeshBuilder m, Vector3 foot, float width, float height, Color color)
    {
        m.Pane(foot, 0.06f, height, color);
        m.Pane(foot + V(0, height * 0.48f, 0), width, 0.07f, color);
    }
}
