/*
 * Builds five hobby shops as a still shell with an oversized product on the roof. Shop or
 * GlassDoorShop takes the colours, a callback that draws into a MeshBuilder, and any animated
 * nodes; the book shop has none. Private methods draw the pieces that are repeated or animated:
 * ClosedBook is called from the shell, while Guitar, Quaver and Football are passed to a moving
 * part as its drawing callback. The bicycle is split, with its frame in the shell and its wheels
 * as nodes, and two shared fields hold the halves together.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The shops for a free afternoon.</summary>
internal static class HobbyShops
{
    /// <summary>
    /// The tilt and position shared by the frame in Bicycles and the nodes from BicycleWheel.
    /// Writing either value separately in one place would let the wheels come off the frame.
    /// </summary>
    private const float BicycleLean = 25;
    private static readonly Vector3 BicycleFoot = V(0, 4.1f, -0.55f);

    public static Node Books() => Shop(Wine, Gold, m =>
    {
        m.Walls(Navy, Cocoa, 2.4f);
        // Evaluated from left to right, so i * 7 % 3 runs 0, 1, 2 and the books are 0.55, 0.69 and
        // 0.83 high in turn.
        m.Displays(Wood, Lamplight, 5, i => m.Box(Vector3.Zero, V(0.2f, 0.55f + i * 7 % 3 * 0.14f, 0.28f), Rainbow[i % 6], 0));
        ClosedBook(m, V(0, 2.4f, 0), V(4.9f, 0.6f, 3.9f), 0, Cherry);
        // Its foot at 3 is the top of the book below, 2.4 + 0.6.
        ClosedBook(m, V(0.1f, 3, 0.15f), V(4, 0.55f, 3), 7, Pine);
        using var open = m.At(V(0, 4.5f, 0), pitch: -48);
        m.BothSides(() =>
        {
            // Each half rises 12 degrees from the spine. The tilt is nested in that of the open
            // book and ends with each pass of BothSides, so it does not reach the ribbon drawn
            // afterwards.
            using var half = m.At(Vector3.Zero, roll: 12);
            m.Box(V(0.85f, -0.1f, 0), V(1.7f, 0.1f, 2.35f), Azure, 0);
            m.Box(V(0.78f, 0, 0), V(1.55f, 0.24f, 2.1f), Snow, 0.09f);
            Spaced(5, -0.7f, 0.7f, (i, z) => m.Patch(V(0.8f, 0.25f, z), i == 0 ? 0.6f : 1.05f, 0.1f, Slate));
        });
        m.Box(V(0, 0.2f, -0.3f), V(0.18f, 0.05f, 2.5f), Cherry, 0);
    });

    public static Node Bicycles() => GlassDoorShop(Coal, Lemon, m =>
    {
        m.Walls(Teal, Slate, 2.5f);
        using (m.At(V(0, 2.5f, 0)))
        using (m.Stretched(V(1, 0.38f, 1)))
        {
            Spaced(9, -1.95f, 1.53f, (i, z) => m.Medal(V(0, 0, z + 0.07f), 2.34f, 0.43f, Sky.Lighter(i % 2 * 0.25f), 20));
            // Eleven points from -90 to 90 degrees, 18 apart, edge the front of the arch.
            m.Piping(0.2f, Lemon, [.. Enumerable.Range(-5, 11).Select(i => OnDial(i * 18, 2.3f, Front + 0.1f))]);
        }

        Spaced(3, -0.7f, 0.7f, (i, x) => m.Extrude(V(x, 2.88f, Front), 0.06f, Teal,
            new(-0.25f, -0.22f), new(0, -0.22f), new(0.25f, 0), new(0, 0.22f), new(-0.25f, 0.22f), new(0, 0)));
        m.Band(2.35f, 0.2f, Lemon);
        m.Displays(Snow, Sky, 2, i => m.Hoop(V(0, 0.32f, 0), 0.25f, 0.06f, i % 3 == 0 ? Cherry : Coal, 8));
        using var bicycle = m.At(BicycleFoot, pitch: BicycleLean);
        // The joints of the frame. The rear hub is at x -1.25 and the front fork ends at 1.25, the
        // same offsets that are passed to BicycleWheel.
        var (rear, crank, saddle, head) = (V(-1.25f, 0, -0.1f), V(-0.15f, 0, -0.1f), V(-0.55f, 1.15f, -0.1f),
            V(0.85f, 1.2f, -0.1f));
        // One unbroken line draws the five tubes, which is why it passes the saddle and the crank
        // twice.
        m.Piping(0.1f, Cherry, saddle, rear, crank, saddle, head, crank);
        m.Piping(0.1f, Cherry, V(1.25f, 0, -0.1f), head);
        m.Piping(0.08f, Slate, head, V(0.75f, 1.65f, -0.1f), V(0.3f, 1.7f, -0.3f));
        m.Ball(saddle + V(-0.08f, 0.25f, 0), V(0.4f, 0.15f, 0.22f), Cocoa, 8);
        m.Medal(crank + V(0, 0, -0.14f), 0.24f, 0.1f, Gold, 10);
        m.Taper(V(1.3f, 1.05f, -0.1f), V(0.5f, 0.45f, 0.4f), new(0.7f, 0.55f), Crust);
    }, BicycleWheel(-1.25f), BicycleWheel(1.25f));

    public static Node Music() => Shop(Orange, Snow, m =>
    {
        m.Walls(Wine, Coal);
        m.FlatRoof(2.9f, Coal, Plum, Plum.Lighter(0.1f));
        m.RoofShade(V(-0.7f, 3.05f, -0.4f), 1.2f, 0.7f);
        Spaced(12, -2.2f, 2.2f, (i, x) =>
        {
            m.Box(V(x, 3, -1.7f), V(0.37f, 0.3f, 0.9f), Snow, 0);
            // White keys repeat in sevens, and the third and seventh of a group have no black key
            // after them. For twelve keys that leaves black ones after 0, 1, 3, 4, 5, 7, 8 and 10.
            // The last key is left out, as a black one would hang over the end.
            if (i % 7 is not (2 or 6) && i < 11)
                m.Box(V(x + 0.2f, 3.3f, -1.53f), V(0.22f, 0.12f, 0.56f), Coal, 0);
        });
        m.BothSides(() =>
        {
            m.Box(V(Bay, 0, Front - 0.1f), V(1.2f, 2.2f, 0.3f), Coal);
            // The lower speaker has radius 0.48 and the upper one 0.32. The discs of each step
            // forward by 0.01 so that the smaller ones stay visible.
            Spaced(2, 0.75f, 1.7f, (i, y) =>
            {
                m.Dot(V(Bay, y, Front - 0.26f), 0.48f - i * 0.16f, Gold, 14);
                m.Dot(V(Bay, y, Front - 0.27f), 0.39f - i * 0.15f, Slate, 14);
                m.Dot(V(Bay, y, Front - 0.28f), 0.13f, Coal);
            });
        });
    }, MovingParts.Rocking(2, V(0, 0, 4), Guitar).At(-0.75f, 4.15f, -0.2f).Turned(x: 30, z: -48),
        MovingParts.Rising(Quaver).At(-1.5f, 4.7f, 0.9f));

    public static Node Sports() => GlassDoorShop(Azure, Orange, m =>
    {
        m.Hall(2.9f, facets: 6, Snow, Azure, rim: Orange, deck: Pine);
        m.Bunting(V(-2.3f, 2.7f, Front - 0.14f), V(2.3f, 2.7f, Front - 0.14f), 12, Azure, Lemon, Cherry);
        m.Displays(Azure, Sky, 2, i => m.Ball(V(0, 0.24f, 0), 0.24f, i % 2 == 0 ? Orange : Rainbow[i / 2], 8));
        // Eight stripes lie 0.52 apart and are 0.52 wide, so they meet without gaps or overlaps.
        Spaced(8, -1.82f, 1.82f, (i, x) => m.Patch(V(x, 3.06f, -0.5f), 0.52f, 2.3f, Leaf.Darker(i % 2 * 0.12f)));
        Spaced(9, -60, 60, (i, angle) => m.Bead(V(0, 3.25f, -0.15f) + OnRing(180 + angle, 1.75f, 0), 0.2f, Rainbow[i % 6]));
        m.RoofShade(V(-0.1f, 3.07f, -0.5f), 0.85f, 0.7f);
        m.Patch(V(0, 3.07f, -0.5f), 0.08f, 2.3f, Snow);
        // A rise of only 0.001 between radii 0.95 and 0.86 makes a practically flat ring, the
        // circle in the middle of the pitch.
        m.Lathe(V(0, 3.07f, -0.5f), Snow, 16, smooth: false, (0.95f, 0), (0.86f, 0.001f));
        m.BothSides(() =>
        {
            m.Piping(0.06f, Snow, V(1.6f, 3, -1.1f), V(1.75f, 3.75f, -1.1f), V(1.75f, 3.75f, 0.1f), V(1.6f, 3, 0.1f));
            // The net slopes from the crossbar at 3.75 outwards and down to 3.1, and is partly
            // transparent.
            m.Face(Snow.WithAlpha(0.6f), Vector3.UnitY, V(1.75f, 3.75f, -1.1f), V(1.75f, 3.75f, 0.1f), V(2.2f, 3.1f, 0.1f),
                V(2.2f, 3.1f, -1.1f));
            m.Piping(0.07f, Slate, V(1.95f, 3, 1), V(1.95f, 5, 1));
            m.Box(V(1.95f, 4.8f, 0.9f), V(0.85f, 0.6f, 0.16f), Navy, 0);
            Spaced(2, 4.97f, 5.23f, (_, y) => m.Bulbs(V(1.7f, y, 0.8f), V(2.2f, y, 0.8f), 3, Lamplight));
        });
    }, MovingParts.Bouncing(1.3f, 0.5f, Football).At(0, 4.1f, -0.5f).Turned(x: 30));

    public static Node Cameras() => GlassDoorShop(Coal, Snow, m =>
    {
        m.Walls(Cream, Coal);
        m.Displays(Coal, Sky, 2, i =>
        {
            m.Box(Vector3.Zero, V(0.48f, 0.6f, 0.06f), Snow, 0);
            // The picture starts 0.15 above the foot but ends 0.07 below the top, which leaves the
            // broad lower border of an instant print.
            m.Pane(V(0, 0.15f, -0.04f), 0.38f, 0.38f, Rainbow[i]);
        });
        m.FlatRoof(2.9f, Orange, Dough, Cream);
        m.RoofShade(V(0, 3.05f, -0.85f), 2, 0.85f);
        m.Box(V(0, 2.2f, Front), V(4.7f, 0.62f, 0.1f), Coal, 0);
        // There are seven frames but the colours wrap at six, so the last frame repeats the first.
        Spaced(7, -1.98f, 1.98f, (i, x) => m.Glazing(V(x, 2.3f, Front - 0.06f), 0.52f, 0.42f, Rainbow[i % 6].Lighter(0.25f)));
        // Tilts and enlarges the camera alone. The twinkle is a separate node in the shop's own
        // space, so its position is worked out by hand: the flash at x 1.2 lands at 1.2 * 1.12,
        // about 1.34. Adjust it whenever this pose changes.
        using var camera = m.At(V(0, 3.3f, -0.55f), pitch: 24, scale: 1.12f);
        m.Box(Vector3.Zero, V(3.5f, 2.1f, 1.2f), Steel.Lighter(0.5f), 0.18f);
        m.Box(V(0, 0.2f, 0), V(3.56f, 1.25f, 1.28f), Teal, 0.1f);
        m.Taper(V(0, 2.1f, 0), V(1.4f, 0.4f, 1), new(0.9f, 0.7f), Coal);
        m.Cylinder(V(-1.2f, 2.1f, 0), 0.26f, 0.24f, Cherry);
        m.Glazing(V(1.2f, 1.55f, -0.61f), 0.55f, 0.32f, Lemon);
        m.Medal(V(0, 1, -1), 0.95f, 0.4f, Coal, 18);
        m.Porthole(V(0, 1, -1.15f), 0.62f, Snow, Navy.Mix(Purple, 0.4f));
    }, MovingParts.Twinkle(3, 0.8f).At(1.35f, 5.4f, -0.7f));

    /// <summary>
    /// A wheel to go with the frame. The lean turns about the x axis, so an offset along x needs no
    /// correction for it.
    /// </summary>
    private static Node BicycleWheel(float x) => MovingParts.Wheeling(3, m =>
    {
        m.Hoop(Vector3.Zero, 0.76f, 0.12f, Coal, 16);
        // A negative radius reaches the opposite side, so four rods make eight spokes.
        Spaced(4, 0, 135, (_, angle) => m.Piping(0.035f, Slate, OnDial(angle, 0.7f), OnDial(angle, -0.7f)));
        // Eight spokes look the same after 45 degrees; this single reflector between two of them
        // makes the turning plain to see.
        m.Dot(OnDial(22, 0.48f, -0.05f), 0.1f, Orange, 6);
    }).At(BicycleFoot + V(x, 0, 0)).Turned(x: BicycleLean);

    /// <summary>
    /// Draws a book lying flat with its underside at foot. Size is the full outer measure, and its
    /// Y has to exceed the two covers of 0.11 for any pages to show.
    /// </summary>
    private static void ClosedBook(MeshBuilder m, Vector3 foot, Vector3 size, float yaw, Color cover)
    {
        using var laid = m.At(foot, yaw: yaw);
        // The pages are smaller than the covers and start at 0.05, inside the lower one. A book
        // 0.6 high has pages from 0.05 to 0.55 between covers at 0 and 0.49.
        m.Box(V(0, 0.05f, 0), size - V(0.2f, 0.1f, 0.12f), Cream, 0);
        Spaced(2, 0, size.Y - 0.11f, (_, y) => m.Box(V(0, y, 0), size with { Y = 0.11f }, cover, 0));
        // The extra 0.01 in height and depth lifts the spine clear of the covers, whose faces
        // would otherwise coincide with it.
        m.Box(V(0.08f - size.X / 2, 0, 0), V(0.22f, size.Y + 0.01f, size.Z + 0.01f), cover.Darker(0.15f), 0);
        m.Patch(V(0.35f - size.X / 2, size.Y + 0.005f, 0), 0.1f, size.Z, Gold);
        m.Pane(V(size.X / 4, -0.1f, -size.Z / 2 - 0.01f), 0.25f, size.Y * 0.7f, Gold);
    }

    /// <summary>
    /// Draws the guitar upright with the neck along y; Music leans it over with Turned.
    /// </summary>
    private static void Guitar(MeshBuilder m)
    {
        Spaced(2, 0, 0.95f, (i, y) =>
        {
            // Two overlapping discs of radius 1 and 0.74 form the waisted body. The upper one is
            // 0.01 thinner, so their fronts do not coincide, and the orange faces are 0.08 smaller
            // to leave a rim.
            m.Medal(V(0, y, 0), 1 - i * 0.26f, 0.4f - i * 0.01f, Cocoa);
            m.Dot(V(0, y, -0.01f), 0.92f - i * 0.26f, Orange, 16);
        });
        m.Dot(V(0, 0.55f, -0.02f), 0.38f, Cream, 14);
        m.Dot(V(0, 0.55f, -0.03f), 0.3f, Coal, 14);
        m.Box(V(0, 0.9f, 0), V(0.32f, 1.9f, 0.16f), Cocoa, 0);
        m.Box(V(0, 2.75f, 0), V(0.5f, 0.6f, 0.2f), Crust);
        m.Box(V(0, -0.4f, -0.03f), V(0.7f, 0.18f, 0.1f), Cocoa, 0);
        // The strings run from -0.3, on the bridge, to 2.85, just past the start of the head at
        // 2.75.
        Spaced(3, -0.09f, 0.09f, (_, x) => m.Pane(V(x, -0.3f, -0.11f), 0.03f, 3.15f, Cream));
        m.BothSides(() => Spaced(2, 2.9f, 3.2f, (_, y) => m.Bead(V(0.33f, y, 0), 0.1f, Snow)));
    }

    private static void Quaver(MeshBuilder m)
    {
        using var lit = m.Glowing();
        m.Dot(Vector3.Zero, 0.2f, Lemon);
        m.Pane(V(0.15f, 0, 0), 0.09f, 0.75f, Lemon);
        m.Decal(V(0.15f, 0.75f, 0), Lemon, new(0, 0), new(0.32f, -0.25f), new(0, -0.25f));
    }

    // The black patches sit at the corners of an icosahedron: one in front, a ring of five, and five more behind those.
    private static void Football(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, 1.05f, Snow, 18);
        // Tilt is the angle away from the viewer: 0 turns the patch's upright axis to the front.
        // The roll is the outer turn, so it swings the tilted patch round the line of sight.
        void Patch(float roll, float tilt)
        {
            using var turned = m.At(Vector3.Zero, roll: roll);
            using var tilted = m.At(Vector3.Zero, pitch: tilt - 90);
            // A five-sided cap whose edges rise just above the ball's radius of 1.05, so the patch
            // is not buried.
            m.Lathe(Vector3.Zero, Coal, 5, smooth: true, (0.38f, 0.95f), (0.36f, 1.02f), (0, 1.08f));
        }

        Patch(0, 0);
        // Steps of 36 degrees alternate between tilts of 63 and 117, giving two rings of five that
        // are offset from each other. The twelfth corner, straight behind the ball, gets no patch.
        Around(10, (i, angle) => Patch(angle, i % 2 == 0 ? 63 : 117));
    }
}
