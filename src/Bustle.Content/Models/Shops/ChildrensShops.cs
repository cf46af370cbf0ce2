/*
 * Builds three shops for children, each a still shell with one animated figure or sweet on its
 * roof. A public method passes Shop its colours, a callback that draws the shell, and a moving
 * node posed by At, Turned and Scaled. Shapes inside BothSides are written for positive x and
 * mirrored to the other side, so edits there change both halves.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The shops that children drag their parents into.</summary>
internal static class ChildrensShops
{
    public static Node Toys() => Shop(Cherry, Lemon, m =>
    {
        m.Walls(Azure, Navy, 2.7f);
        m.FlatRoof(2.7f, Lemon, Sky);
        Spaced(4, -1.05f, 1.05f, (i, x) => m.Box(V(x, 3.05f, -1.8f), V(0.42f, 0.32f, 0.36f), Rainbow[i]));
        // The remainder makes the second block of every three twice as tall, 0.66 against 0.33.
        m.Displays(Snow, Lamplight, 3, i => m.Box(Vector3.Zero, V(0.32f, i % 3 == 1 ? 0.66f : 0.33f, 0.3f), Rainbow[i], 0));
        m.RoofShade(V(0, 2.85f, -0.45f), 1.25f, 0.9f);
        m.Bunting(V(-2.2f, 2.6f, Front - 0.12f), V(2.2f, 2.6f, Front - 0.12f), 11, Cherry, Snow, Lemon);
        Spaced(2, -1.95f, 1.95f, (i, x) =>
        {
            m.Turret(V(x, 2.7f, -1.45f), 0.46f, 0.8f, Snow, i == 0 ? Cherry : Leaf);
            // The back pair is 0.2 taller than the front pair, so it shows above it.
            m.Turret(V(x, 2.7f, 1.4f), 0.46f, 1, Snow, i == 0 ? Purple : Orange);
        });
    }, MovingParts.Rocking(3, V(0, 0, 5), m =>
    {
        m.Ball(V(0, 0.7f, 0), V(0.78f, 0.8f, 0.65f), Wood);
        m.Ball(V(0, 0.65f, -0.4f), V(0.48f, 0.5f, 0.3f), Dough, 8);
        m.Ball(V(0, 1.95f, -0.05f), V(0.82f, 0.72f, 0.68f), Wood, 12);
        m.Ball(V(0, 1.8f, -0.62f), V(0.34f, 0.27f, 0.22f), Dough, 8);
        m.Bead(V(0, 1.92f, -0.82f), 0.11f, Coal);
        m.BeadyEyes(V(0.32f, 2.17f, -0.6f), 0.1f);
        m.BothSides(() =>
        {
            m.Ball(V(0.64f, 2.55f, 0), V(0.3f, 0.3f, 0.17f), Wood, 8);
            m.Dot(V(0.66f, 2.58f, -0.18f), 0.15f, Dough);
            m.Ball(V(0.92f, 1.1f, -0.2f), V(0.42f, 0.26f, 0.28f), Wood, 8);
            m.Ball(V(0.62f, 0.3f, -0.6f), V(0.34f, 0.36f, 0.45f), Wood, 8);
            m.Dot(V(0.62f, 0.33f, -1.05f), 0.2f, Dough);
            // Half a bow tie, mirrored by BothSides. It starts at x -0.05, past the middle, so the
            // halves overlap and leave no gap.
            m.Extrude(V(0, 1.25f, -0.65f), 0.14f, Cherry, new(-0.05f, 0), new(0.42f, -0.2f), new(0.42f, 0.2f));
        });
    }).At(0, 3.05f, -0.35f).Turned(x: 20).Scaled(1.15f));

    public static Node Sweets() => Shop(Pink, Snow, m =>
    {
        m.Walls(Wood, Cocoa, 2.3f);
        m.GableRoof(V(0, 2.3f, 0), V(WallWidth, 1.7f, WallDepth), Wood, Pink, Snow);
        m.Extrude(V(0, 2.95f, Front), 0.14f, Cherry, BuildingShapes.Heart(0.4f));
        m.BothSides(() =>
        {
            m.ArchWindow(V(1.45f, 0.75f, Front), 0.85f, 1.15f, Snow, Lamplight);
            Spaced(3, 1.1f, 1.8f, (i, x) => m.Dome(V(x, 0.1f, Front - 0.22f), V(0.19f, 0.42f, 0.19f), Rainbow[i + 1], 6));
            // Seven pieces 0.33 high, set 0.33 apart, form an unbroken striped post. It ends at
            // 1.98 + 0.33 = 2.31, level with the walls' 2.3.
            Spaced(7, 0, 1.98f, (i, y) =>
                m.Cylinder(V(2.25f, y, Front - 0.1f), 0.14f, 0.33f, i % 2 == 0 ? Cherry : Snow, sides: 6));
            // Six sweets lie on this half of the roof in three rows of two. The whole-number
            // division i / 2 picks the row, at z -1.2, 0 or 1.2, and i % 2 moves a sweet 0.9
            // outwards and 0.65 down to follow the slope. Changing the roof's size means changing
            // these numbers.
            Spaced(6, 0, 5, (i, _) => m.Bead(V(1 + i % 2 * 0.9f, 3.48f - i % 2 * 0.65f, i / 2 * 1.2f - 1.2f), 0.22f,
                i % 3 == 0 ? Lemon : i % 3 == 1 ? Mint : Snow));
        });
        // The stick belongs to the shell, so it stays still while the sweet turns.
        m.Rod(V(0, 3.9f, -1.2f), V(0, 5.2f, -0.5f), 0.11f, Lemon);
    }, MovingParts.Wheeling(7, m =>
    {
        m.Hoop(Vector3.Zero, 1.05f, 0.12f, Snow, 18);
        // Twelve sectors of 30 degrees are cut into five rings 0.21 wide. The last ring starts at
        // 0.84 and ends at 1.05, the radius of the surrounding hoop.
        Around(12, (i, angle) => Spaced(5, 0, 0.84f, (_, radius) =>
        {
            // Twists a point by 85 degrees for each unit of radius and bulges the middle forward:
            // z is -0.24 at the centre and about -0.02 at the rim. Neighbouring faces get their
            // shared corners from the same formula, so they meet without cracks.
            Vector3 Swirl(float turn, float r) => OnDial(angle + turn + r * 85, r, (r * r - 1.2f) * 0.2f);
            // Even sectors use Rainbow[0] to Rainbow[5], with Snow between them. In the innermost
            // ring two corners fall together at the centre, so those faces are really triangles.
            m.Face(i % 2 == 0 ? Rainbow[i / 2] : Snow, -Vector3.UnitZ,
                Swirl(0, radius), Swirl(30, radius), Swirl(30, radius + 0.21f), Swirl(0, radius + 0.21f));
        }));
    }).At(0, 5.6f, -0.5f).Turned(x: 30).Scaled(1.1f));

    public static Node Pets() => Shop(Azure, Snow, m =>
    {
        m.Walls(Lamplight, Orange, 2.4f);
        m.Boards(Dough, 2.4f);
        m.GableRoof(V(0, 2.4f, 0), V(WallWidth, 1.4f, WallDepth), Lamplight, Teal, Orange);
        m.Box(V(0, 2.62f, Front - 0.05f), V(1.1f, 0.28f, 0.16f), Snow, 0);
        m.BothSides(() =>
        {
            // Two knobs at either end of the bar turn it into a bone.
            Spaced(2, 2.6f, 2.92f, (_, y) => m.Medal(V(0.58f, y, Front - 0.15f), 0.2f, 0.16f, Snow, 8));
            m.Porthole(V(Bay, 1.15f, Front), 0.34f, Orange);
            // Four toes, 36 degrees apart, arch over the porthole, which serves as the pad of a
            // paw print.
            Spaced(4, -54, 54, (_, angle) =>
                m.Medal(V(Bay, 1.2f, Front - 0.08f) + OnDial(angle, 0.68f), 0.15f, 0.08f, Orange, 8));
            m.Cylinder(V(Bay, 0.1f, Front - 0.22f), 0.28f, 0.2f, Cherry, 0.22f);
            // The food lies 0.01 above the bowl's top at 0.3, or the bowl would hide it.
            m.Disc(V(Bay, 0.31f, Front - 0.22f), 0.17f, 0.17f, Cocoa, 8);
        });
    }, MovingParts.Rocking(3.4f, V(0, 0, 9), m =>
    {
        m.Torus(V(0, 0.15f, 0), 0.62f, 0.17f, Cherry, 10);
        m.Ball(V(0, 1.05f, 0), V(1.08f, 0.98f, 0.9f), Crust, 14);
        m.Ball(V(0, 0.72f, -0.72f), V(0.6f, 0.42f, 0.42f), Cream);
        m.Ball(V(0, 0.95f, -1.1f), V(0.22f, 0.16f, 0.14f), Coal, 8);
        m.Ball(V(0, 0.35f, -0.98f), V(0.18f, 0.26f, 0.1f), Pink, 8);
        // The pale patch stands outside BothSides on purpose, as only one eye has it.
        m.Ball(V(0.42f, 1.32f, -0.62f), V(0.32f, 0.36f, 0.22f), Cream, 8);
        m.BeadyEyes(V(0.42f, 1.35f, -0.77f), 0.15f);
        m.BothSides(() =>
        {
            using (m.At(V(1.14f, 1.1f, -0.1f), roll: 20))
                m.Ball(Vector3.Zero, V(0.32f, 0.78f, 0.42f), Cocoa, 8);
        });
    }).At(0, 3.95f, -0.85f).Turned(x: 28).Scaled(1.15f));
}
