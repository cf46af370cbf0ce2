/*
 * Builds the lemonade stand, the bakery, the florist and the greengrocer, each from a still mesh
 * with an oversized sample of its goods on the roof. Steam and the florist's large flower are
 * separate nodes because they move, and their positions repeat those of the chimney and the stem.
 * Frames nest: the lemon slice is placed within the tilted glass and leans with it, while the
 * apple's frame is closed before the carrot's opens. Blossom draws the moving flower and the two
 * still ones.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The homely shops at the start of the street.</summary>
internal static class VillageShops
{
    public static Node Lemonade() => Shop(Teal, Snow, m =>
    {
        m.Walls(Sky, Teal, 2.6f);
        m.Boards(Sky.Lighter(0.45f), 2.7f);
        m.Displays(Snow, Teal, 3, i =>
        {
            // The middle one of each three is a cup, Pink at i = 1 and Orange at i = 4; the rest
            // are lemons.
            if (i % 3 == 1)
                m.Cylinder(Vector3.Zero, 0.13f, 0.5f, i == 1 ? Pink : Orange, 0.19f, sides: 7);
            else
                m.Ball(V(0, 0.17f, 0), V(0.21f, 0.17f, 0.17f), Lemon, 7);
        });
        Around(4, (side, angle) =>
        {
            using var turned = m.At(V(0, 2.95f, 0), yaw: angle);
            // The roof is wider than it is deep, so a quarter turn swaps half and reach. Stripe
            // counts of 9 and 7 keep the widths close, 4.2 / 9 = 0.47 and 3.4 / 7 = 0.49, and
            // being odd they put Gold at both ends.
            var (half, reach) = side % 2 == 0 ? (2.1f, 1.7f) : (1.7f, 2.1f);
            int stripes = side % 2 == 0 ? 9 : 7;
            float width = 2 * half / stripes;
            m.Awning(V(0, 0, -reach), 2 * half, stripes, Gold, Snow);
            // Fills the corner between this awning and the next, in the Gold of the stripes that
            // border it.
            m.Face(Gold, Vector3.UnitY, V(half, 0, -reach), V(half, -0.34f, -reach - 0.42f), V(half + 0.42f, -0.34f, -reach));
            // The last stripe starts at half - width so that it ends at half. All the triangles
            // meet at one point 0.75 above the eaves, and the four sides close into a pyramid.
            Spaced(stripes, -half, half - width, (i, x) =>
                m.Face(i % 2 == 0 ? Gold : Snow, Vector3.UnitY, V(x, 0, -reach), V(x + width, 0, -reach), V(0, 0.75f, 0)));
        });
        m.Cylinder(V(0, 3.1f, -0.2f), 1.08f, 0.55f, Teal, sides: 16);
        using var glass = m.At(V(0, 3.7f, -0.25f), pitch: 16, scale: 1.08f);
        using (m.Glowing())
        {
            m.Lathe(Vector3.Zero, Sky.Lighter(0.5f), 14, smooth: true, (0.66f, 0), (0.69f, 0.2f));
            // Nine Gold sides and three paler ones make the twelve the shape has; the pale ones
            // read as a streak of light down the glass.
            m.Striped(V(0, 0.2f, 0), [.. Enumerable.Repeat(Gold, 9), Lemon, Lamplight, Lemon], 12, (0.69f, 0), (0.9f, 1.3f));
            m.Lathe(V(0, 1.5f, 0), Sky.Lighter(0.5f), 14, smooth: true, (0.9f, 0), (0.95f, 0.35f));
            m.Disc(V(0, 1.8f, 0), 0.93f, 0.93f, Lemon);
        }

        m.Torus(V(0, 1.85f, 0), 0.95f, 0.09f, Snow);
        // The ice reaches from 1.7 to 2.06, so it breaks the surface of the drink at 1.8.
        Around(3, (_, angle) => m.Box(OnRing(angle + 30, 0.45f, 1.7f), new Vector3(0.36f), Sky.Lighter(0.6f)));
        m.Piping(0.1f, Cherry, V(0.1f, 1.7f, 0.1f), V(0.4f, 2.75f, 0.1f), V(1.05f, 2.95f, 0.1f));
        using var slice = m.At(V(-0.95f, 1.9f, -0.35f), pitch: 20);
        m.Medal(Vector3.Zero, 0.62f, 0.16f, Gold);
        m.Dot(V(0, 0, -0.01f), 0.53f, Snow, 16);
        Around(7, (_, angle) =>
        {
            using (m.At(V(0, 0, -0.02f), roll: angle))
                m.Decal(Vector3.Zero, Lemon, new(0, 0.06f), new(0.17f, 0.44f), new(0, 0.49f), new(-0.17f, 0.44f));
        });
    });

    public static Node Bakery() => Shop(Brick, Cocoa, m =>
    {
        m.Walls(Cream, Stone, 2.8f);
        m.BothSides(() => m.Box(V(2.28f, 0, Front), V(0.18f, 2.8f, 0.1f), Cocoa, 0));
        m.Displays(Cocoa, Lamplight, 3, i =>
            m.Ball(V(0, 0.2f, 0), i % 2 == 0 ? V(0.2f, 0.2f, 0.18f) : V(0.13f, 0.55f, 0.13f), Crust, 7));
        m.Awnings(Azure, Snow);
        m.HippedRoof(V(0, 2.9f, 0), V(5, 1.3f, 4.1f), new(3.9f, 0.3f), Hex(0x4C7FD9), 6);
        m.Chimney(V(1.65f, 3.4f, 0.8f), 1.3f, Brick);
        using var croissant = m.At(V(-0.1f, 3.7f, -1.1f), pitch: 35, roll: 8);
        Spaced(7, -81, 81, (i, angle) =>
        {
            // The middle piece has the full 0.85, and each step outwards takes off 0.18, down to
            // 0.31 at the tips.
            float girth = 0.85f - Math.Abs(i - 3) * 0.18f;
            // Lays each piece along the curve: at the top, angle 0, it is rolled by 90 degrees and
            // lies flat. Pieces are 1.24 long but only about 0.65 apart, so they overlap.
            using var rolled = m.At(OnDial(angle, 1.4f, -0.3f) - V(0, 0.2f, 0), roll: 90 - angle);
            m.Lathe(Vector3.Zero, i % 2 == 1 ? Crust : Crust.Mix(Dough, 0.5f), 10, smooth: true,
                (0, -0.62f), (girth * 0.75f, -0.46f), (girth, -0.18f), (girth, 0.18f), (girth * 0.75f, 0.46f), (0, 0.62f));
        });
    }, MovingParts.Steam().At(1.65f, 4.9f, 0.8f));

    public static Node Florist() => Shop(Pink, Snow, m =>
    {
        m.Walls(Mint, Brick, 2.4f);
        m.Prism(V(0, 2.4f, 0), V(WallWidth, 1.3f, WallDepth), Teal.Mix(Glass, 0.55f), gableInFront: true);
        m.BothSides(() =>
        {
            Spaced(5, Front, -Front, (_, z) => m.Piping(0.07f, Snow, V(2.4f, 2.4f, z), V(0, 3.73f, z)));
            // Points for up from 0 to 1 run along the same slope as the ribs above, from (2.4,
            // 2.4) to (0, 3.73), so the long bars rest on the ribs. At 0.5 the bar is at (1.2,
            // 3.065).
            Spaced(3, 0, 1, (_, up) => m.Piping(0.07f, Snow, V(2.4f - 2.4f * up, 2.4f + 1.33f * up, Front),
                V(2.4f - 2.4f * up, 2.4f + 1.33f * up, -Front)));
            m.Casement(V(Bay, 0.7f, Front), 1.3f, 1.5f, Snow, Mint.Mix(Teal, 0.4f));
            m.FlowerBox(V(Bay, 0.4f, Front - 0.25f), 1.45f, Wood, Pink, Lemon, Purple, Cherry);
            m.Piping(0.08f, Pine, V(0, 3.4f, 0), V(0.9f, 3.9f, -0.3f), V(1.5f, 4.1f, -0.3f));
        });
        m.Band(2.28f, 0.12f, Snow);
        m.Extrude(V(0, 2.95f, Front), 0.12f, Pink, BuildingShapes.Heart(0.36f));
        m.Piping(0.12f, Pine, V(0, 3.5f, 0), V(0, 4.9f, 0));
        Spaced(2, -1.6f, 1.6f, (i, x) =>
        {
            using (m.At(V(x, 4.2f, -0.5f), pitch: 35, scale: 0.6f))
                Blossom(m, i == 0 ? Purple : Cherry, 5);
        });
    }, MovingParts.Wheeling(14, m => Blossom(m, Pink, 8)).At(0, 5.05f, -0.2f).Turned(x: 35));

    public static Node Greengrocer() => Shop(Wood, Snow, m =>
    {
        m.Walls(Pine, Wood, 2.5f);
        m.Boards(Pine.Lighter(0.12f), 2.5f);
        m.GableRoof(V(0, 2.5f, 0), V(WallWidth, 1.2f, WallDepth), Pine.Lighter(0.12f), Gold.Lighter(0.3f), Snow);
        m.Porthole(V(0, 2.85f, Front), 0.24f, Snow, Lamplight);
        m.Awnings(Leaf, Snow);
        Color[] fruit = [Cherry, Lemon, Orange, Purple];
        Spaced(4, 0, 3, (i, _) =>
        {
            // Trays 0 and 1 stand on the left, 2 and 3 on the right; the odd ones are 0.65 higher
            // and 0.06 further back. The count must match the fruit colours, which i also picks.
            using var tray = m.At(V(i < 2 ? -Bay : Bay, 0.3f + i % 2 * 0.65f, Front - 0.18f + i % 2 * 0.06f), pitch: -25);
            m.Box(Vector3.Zero, V(1.4f, 0.26f, 0.45f), Wood, 0);
            Spaced(4, -0.5f, 0.5f, (_, x) => m.Bead(V(x, 0.36f, 0), 0.19f, fruit[i]));
        });
        using (m.At(V(-0.45f, 4.55f, -0.6f), pitch: 15))
        {
            // The profile starts and ends on the axis, with the top dipping from 0.98 to 0.72 to
            // make the hollow from which the stalk rises.
            m.Lathe(Vector3.Zero, Cherry, 14, smooth: true, (0, -0.95f), (0.55f, -1), (1, -0.45f), (1.17f, 0.2f), (1, 0.75f),
                (0.55f, 0.98f), (0, 0.72f));
            m.Rod(V(0, 0.7f, 0), V(-0.12f, 1.45f, 0), 0.09f, Cocoa);
            using (m.At(V(0.42f, 1.3f, 0), roll: 25))
                m.Ball(Vector3.Zero, V(0.5f, 0.12f, 0.28f), Leaf, 8);
        }

        using var carrot = m.At(V(0.85f, 3.45f, -1.3f), pitch: 25, roll: -20, scale: 1.15f);
        m.Lathe(Vector3.Zero, Orange, 8, smooth: true, (0, 0), (0.28f, 0.7f), (0.4f, 1.5f), (0.25f, 1.72f), (0, 1.75f));
        Spaced(3, -0.35f, 0.35f, (_, x) => m.Rod(V(0, 1.7f, 0), V(x, 2.35f, 0), 0.06f, Leaf, endRadius: 0.16f));
    });

    private static void Blossom(MeshBuilder m, Color petals, int count)
    {
        Around(count, (i, angle) =>
        {
            // The petals get narrower as their number grows, 0.52 for five and 0.325 for eight, so
            // together they always span 5.2, slightly more than the circle of about 4.71 they
            // stand on. The roll points each one away from the centre.
            using (m.At(OnDial(angle, 0.75f), roll: -angle))
                m.Ball(Vector3.Zero, V(2.6f / count, 0.52f, 0.14f), petals.Lighter(i % 2 * 0.25f), 8);
        });
        m.Ball(V(0, 0, -0.1f), V(0.45f, 0.45f, 0.25f), Lemon);
    }
}
