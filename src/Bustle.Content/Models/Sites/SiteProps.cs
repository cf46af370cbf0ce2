/*
 * Draws the props of a building site in two ways. The sign and the mixer drum move, so they are
 * returned as nodes of their own, while the rest are MeshBuilder extensions that add to the
 * caller's mesh. The fence and the girder take no position: they are laid out from the origin of
 * the scope in force, so a caller moves them by opening one.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Sites;

/// <summary>What builders leave standing about.</summary>
internal static class SiteProps
{
    /// <summary>A swaying board with a picture of the shop to come.</summary>
    public static Node ComingSoon() => MovingParts.Rocking(2.6f, V(0, 0, 2.5f), m =>
    {
        m.BothSides(() => m.Box(V(0.7f, 0, 0.12f), V(0.16f, 1.4f, 0.14f), Cocoa, 0));
        m.Box(V(0, 0.85f, 0), V(2.1f, 1.7f, 0.16f), Snow);
        using var print = m.Glowing();
        // The board's face is at z -0.08, and the layers of the picture step forwards from -0.09
        // to -0.12, so that none shares a plane with the one it covers.
        m.Pane(V(0, 0.97f, -0.09f), 1.86f, 1.42f, Azure);
        m.Pane(V(0, 1.1f, -0.1f), 1.15f, 0.8f, Cream);
        m.Pane(V(-0.25f, 1.1f, -0.11f), 0.3f, 0.5f, Cocoa);
        m.Pane(V(0.25f, 1.28f, -0.11f), 0.4f, 0.32f, Sky);
        // The stripes are 0.28 wide and 0.28 apart, so their lower edges meet. The top corners
        // shift by -x / 5 towards the middle: at x 0.56 by 0.112, at x 0 not at all.
        Spaced(5, -0.56f, 0.56f, (i, x) => m.Decal(V(x, 1.7f, -0.12f), i % 2 == 0 ? Cherry : Snow,
            new(-0.14f, 0.1f), new(0, 0), new(0.14f, 0.1f), new(0.14f - x / 5, 0.48f), new(-0.14f - x / 5, 0.48f)));
        m.StarSign(V(0.95f, 2.45f, -0.16f), 0.38f, Lemon);
    }).Turned(x: 15);

    public static Node MixerDrum() => MovingParts.Revolving(2.5f, m =>
    {
        m.Striped(Vector3.Zero, [Orange, Orange, Snow], 12, (0, -0.3f), (0.5f, -0.2f), (0.65f, 0.35f), (0.38f, 0.95f));
        m.Disc(V(0, 0.93f, 0), 0.38f, 0.38f, Coal, 12);
    }).Turned(z: 30);

    public static void TrafficCone(this MeshBuilder m, Vector3 foot)
    {
        using var shadow = m.Shadowed();
        m.Box(foot, V(0.5f, 0.07f, 0.5f), Orange, 0);
        m.Cone(foot, 0.22f, 0.8f, Orange, 8);
        m.Lathe(foot, Snow, 8, smooth: true, (0.15f, 0.3f), (0.1f, 0.48f));
    }

    public static void Barrier(this MeshBuilder m, Vector3 foot)
    {
        using var placed = m.At(foot);
        using var shadow = m.Shadowed();
        m.BothSides(() => m.Box(V(0.55f, 0, 0.08f), V(0.12f, 0.9f, 0.14f), Slate, 0));
        Spaced(5, -0.6f, 0.6f, (i, x) => m.Box(V(x, 0.45f, 0), V(0.3f, 0.34f, 0.08f), i % 2 == 0 ? Cherry : Snow, 0));
        using (m.Glowing())
            m.Bead(V(0.55f, 1, 0.08f), 0.13f, Lemon);
    }

    /// <summary>A heap with a shovel stuck in it.</summary>
    public static void SandHeap(this MeshBuilder m, Vector3 foot)
    {
        using var placed = m.At(foot);
        using (m.Shadowed())
            m.Lathe(Vector3.Zero, Dough, 7, smooth: false, (0.85f, 0), (0.5f, 0.55f), (0, 0.85f));
        m.Piping(0.05f, Cocoa, V(-0.1f, 0.7f, -0.2f), V(-0.4f, 1.7f, -0.2f));
        m.Piping(0.06f, Cherry, V(-0.56f, 1.65f, -0.2f), V(-0.24f, 1.75f, -0.2f));
        m.Ball(V(-0.1f, 0.72f, -0.24f), V(0.2f, 0.28f, 0.06f), Steel, 6);
    }

    public static void PlankStack(this MeshBuilder m, Vector3 foot) => Spaced(5, 0, 4, (i, _) =>
    {
        // Spaced serves just as a counter here. Planks 0 to 2 lie at x -0.32, 0 and 0.32; planks 3
        // and 4 go one layer up, at -0.16 and 0.16, across the gaps. The yaw comes out as 0, 8, 4,
        // 0 and 8 degrees.
        using (m.At(foot + V(i % 3 * 0.32f - 0.32f + i / 3 * 0.16f, i / 3 * 0.16f, 0), yaw: i * 5 % 3 * 4))
            m.Box(Vector3.Zero, V(0.28f, 0.16f, 1.6f), i % 2 == 0 ? Dough : Crust.Lighter(0.2f), 0);
    });

    /// <summary>A board fence along the back of the plot.</summary>
    public static void Hoarding(this MeshBuilder m, Color color) =>
        Spaced(9, -2.12f, 2.12f, (i, x) => m.Box(V(x, 0, 1.9f), V(0.52f, 1.2f, 0.1f), i % 2 == 0 ? color : Snow, 0));

    /// <summary>A lattice girder from the origin along x.</summary>
    public static void Truss(this MeshBuilder m, float length, float width)
    {
        // The length must be at least the width, as the zigzag divides by the bay count. A length
        // of 3 and a width of 0.5 give 6 bays and 7 points, with y swinging between -0.25 and
        // 0.25.
        int bays = (int)(length / width);
        Spaced(2, -width / 2, width / 2, (_, z) =>
        {
            Spaced(2, -width / 2, width / 2, (_, y) => m.Piping(0.07f, Gold, V(0, y, z), V(length, y, z)));
            var zigzag = Enumerable.Range(0, bays + 1).Select(i => V(length * i / bays, (i % 2 - 0.5f) * width, z));
            m.Piping(0.05f, Gold, [.. zigzag]);
        });
    }
}
