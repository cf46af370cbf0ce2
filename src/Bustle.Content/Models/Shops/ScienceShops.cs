/*
 * Builds the pharmacy, the robot laboratory and the observatory as still meshes with moving nodes
 * on top. RobotHead and Telescope are drawing callbacks handed to MovingParts.Rocking, while
 * RobotArm returns a finished node for one side. The place of a moving node is set apart from the
 * mesh that carries it, so a change to a roof or pedestal height must be repeated in the node's At
 * call. Glowing applies only to what is drawn while its scope is open, which is why lit parts are
 * grouped or come last.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The shops run by people in white coats.</summary>
internal static class ScienceShops
{
    public static Node Pharmacy() => GlassDoorShop(Pine, Mint, m =>
    {
        m.Walls(Snow, Pine);
        m.Displays(Mint, Sky, 3, i =>
        {
            m.Cylinder(Vector3.Zero, 0.15f, 0.4f, i % 2 == 0 ? Orange : Azure, sides: 6);
            m.Cylinder(V(0, 0.4f, 0), 0.17f, 0.12f, Snow, sides: 6);
        });
        m.Awnings(Leaf, Mint);
        m.FlatRoof(2.9f, Snow, Teal, Teal.Lighter(0.15f));
        m.Extrude(V(0, 2.3f, Front + 0.1f), 0.5f, Snow, BuildingShapes.Arch(1.5f, 1.65f));
        // The arch is 0.5 deep about Front + 0.1, so its face is at Front - 0.15 and the panes lie
        // 0.01 before it. Both bars of the cross are centred on y 3.08: 2.88 + 0.2 and 2.52 +
        // 0.56.
        using (m.Glowing())
        {
            m.Pane(V(0, 2.88f, Front - 0.16f), 1.05f, 0.4f, Leaf.Darker(0.1f));
            m.Pane(V(0, 2.52f, Front - 0.16f), 0.36f, 1.12f, Leaf.Darker(0.1f));
        }

        m.BothSides(() => m.RoofShade(V(1, 3.05f, -0.1f), 0.95f, 0.85f));
        using var jar = m.At(V(-1.15f, 3.15f, 0), pitch: 14, scale: 1.08f);
        m.Cylinder(Vector3.Zero, 0.8f, 1.8f, Orange, sides: 14);
        // The label is a slightly wider cylinder, 0.82 against the jar's 0.8, and the cross at z
        // -0.83 lies just before it.
        m.Cylinder(V(0, 0.35f, 0), 0.82f, 0.95f, Snow, sides: 14);
        m.Striped(V(0, 1.8f, 0), [Snow, Steel], 24, (0.9f, 0), (0.9f, 0.4f));
        m.Disc(V(0, 2.2f, 0), 0.9f, 0.9f, Snow, 24);
        m.Pane(V(0, 0.7f, -0.83f), 0.62f, 0.24f, Leaf);
        m.Pane(V(0, 0.5f, -0.83f), 0.22f, 0.65f, Leaf);
    }, MovingParts.Rocking(4, V(0, 0, 14), m => Spaced(2, 1, -1, (i, end) =>
    {
        // One half of the capsule is described, from its open end at y 0 to its tip at 1.22. The
        // second pass has end = -1 and turns it upside down, so the halves meet at y 0.
        using (m.Stretched(V(1, end, 1)))
            m.Lathe(Vector3.Zero, i == 0 ? Cherry : Snow, 12, smooth: true, (0.52f, 0), (0.52f, 0.7f), (0.44f, 0.98f),
                (0.25f, 1.16f), (0, 1.22f));
    })).At(1.1f, 4.45f, 0.1f).Turned(x: 25, z: -30));

    public static Node RobotLab() => GlassDoorShop(Slate, Lemon, m =>
    {
        m.Hall(3.15f, facets: 1, Steel, Slate, rim: Orange, deck: Navy);
        m.Cylinder(V(0, 3.3f, -0.5f), 1.3f, 0.06f, Slate, sides: 16);
        using (m.Glowing())
            m.Torus(V(0, 3.36f, -0.5f), 1.25f, 0.06f, Neon, 16);
        // The panes are 4.2 / 10 = 0.42 apart, exactly their width, so the strip has no gaps. With
        // eleven of them both ends are Lemon.
        Spaced(11, -2.1f, 2.1f, (i, x) => m.Pane(V(x, 2.35f, Front - 0.01f), 0.42f, 0.3f, i % 2 == 0 ? Lemon : Coal));
        m.BothSides(() =>
        {
            m.Box(V(Bay, 0.7f, Front), V(1.3f, 1.35f, 0.14f), Coal);
            // The factor i * 3 % 4 runs 0, 3, 2, 1, which gives uneven bars 0.35, 1.01, 0.79 and
            // 0.57 high.
            Spaced(4, -0.4f, 0.4f, (i, x) => m.Glazing(V(Bay + x, 0.85f, Front - 0.08f), 0.18f, 0.35f + i * 3 % 4 * 0.22f, Neon));
            using var lit = m.Glowing();
            Spaced(3, -1.5f, -0.3f, (_, z) =>
            {
                m.Patch(V(1.65f, 3.31f, z), 0.8f, 0.07f, Neon);
                m.Disc(V(2, 3.32f, z), 0.13f, 0.13f, Lemon, 6);
            });
        });
        m.Box(V(0, 3.3f, -0.45f), V(2, 1.05f, 1.4f), Steel, 0.2f);
        // The chest's face is at -0.45 - 0.7 = -1.15; the screen and then the bulbs each step 0.01
        // further forward so that none is buried.
        m.Pane(V(0, 3.5f, -1.16f), 1.2f, 0.5f, Coal);
        m.Bulbs(V(-0.35f, 3.75f, -1.17f), V(0.35f, 3.75f, -1.17f), 3, Cherry, Lemon, Leaf);
    }, MovingParts.Rocking(5, V(0, 22, 0), RobotHead).At(0, 4.5f, -0.45f).Turned(x: 22).Scaled(1.1f), RobotArm(1), RobotArm(-1));

    public static Node Observatory() => Shop(Azure, Gold, m =>
    {
        m.Hall(2.6f, facets: 6, Navy, Stone, rim: Gold, deck: Navy.Darker(0.2f));
        m.BothSides(() =>
        {
            m.ArchWindow(V(1.45f, 0.65f, Front), 0.8f, 1.35f, Gold, Lamplight);
            m.Pillar(V(2.25f, 0, Front - 0.05f), 2.6f, Snow, Gold);
            m.StarSign(V(2.15f, 3.4f, -1.8f), 0.38f, Lemon);
            m.Bulbs(V(0.3f, 2.36f, Front - 0.01f), V(1.85f, 2.3f, Front - 0.01f), 4, Lamplight, Sky);
        });
        m.Cylinder(V(0, 2.7f, 0), 1.75f, 0.85f, Plum, sides: 20);
        // Seven windows 24 degrees apart, each turned by its own angle to lie along the round wall
        // and set 0.02 outside its radius of 1.75.
        Spaced(7, -72, 72, (_, angle) =>
        {
            using (m.At(OnRing(angle, 1.77f, 3), yaw: -angle))
                m.Glazing(Vector3.Zero, 0.3f, 0.35f, Lamplight);
        });
        // Its top, 3.5 + 0.16 = 3.66, is the height at which the telescope node stands.
        m.Cylinder(V(0, 3.5f, 0), 1.86f, 0.16f, Gold, sides: 20);
    }, MovingParts.Rocking(12, V(0, 22, 0), Telescope).At(0, 3.66f, 0).Turned(y: 62), MovingParts.Floating(4, 0.15f, m =>
    {
        m.Ball(Vector3.Zero, 0.42f, Orange);
        using (m.At(Vector3.Zero, pitch: 20, roll: -20))
            m.Torus(Vector3.Zero, 0.66f, 0.07f, Lamplight);
    }).At(1.75f, 5.6f, 0.5f), MovingParts.Twinkle(2.5f, 0.4f).At(0.4f, 6.2f, 0.6f));

    private static void RobotHead(MeshBuilder m)
    {
        m.Box(Vector3.Zero, V(2.2f, 1.55f, 1.4f), Snow, 0.22f);
        m.Box(V(0, 0.25f, -0.68f), V(1.7f, 1.02f, 0.12f), Navy.Darker(0.3f));
        // One rod right through the head makes both ears: the head ends at 1.1 and the rod at 1.32
        // on either side.
        m.Rod(V(-1.32f, 0.75f, 0), V(1.32f, 0.75f, 0), 0.32f, Cherry, 8);
        m.Rod(V(0, 1.5f, 0), V(0, 2, 0), 0.06f, Slate);
        m.Ball(V(0, 2.1f, 0), 0.2f, Cherry, 8);
        using var lit = m.Glowing();
        m.BothSides(() => m.Dot(V(0.42f, 0.88f, -0.75f), 0.22f, Neon));
        m.Decal(V(0, 0.52f, -0.75f), Neon, new(-0.3f, 0), new(0.3f, 0), new(0.16f, -0.16f), new(-0.16f, -0.16f));
    }

    private static Node RobotArm(int side) => MovingParts.Rocking(1.8f, V(0, 0, 12), m =>
    {
        // Flips the arm's shape for side -1. The swing is not multiplied by the side, so both arms
        // rock by the same angles.
        using var mirrored = m.Stretched(V(side, 1, 1));
        m.Ball(Vector3.Zero, 0.32f, Cherry, 8);
        m.Piping(0.17f, Steel, Vector3.Zero, V(0.75f, 0.05f, -0.2f), V(0.95f, 0.7f, -0.3f));
        m.Extrude(V(0.97f, 0.65f, -0.3f), 0.25f, Lemon,
            new(0, 0), new(0.34f, 0.25f), new(0.22f, 0.65f), new(0.1f, 0.3f), new(-0.1f, 0.3f), new(-0.22f, 0.65f),
            new(-0.34f, 0.25f));
    }).At(side * 1.05f, 3.95f, -0.4f);

    private static void Telescope(MeshBuilder m)
    {
        (float, float)[] dome = [(1.72f, 0), (1.62f, 0.55f), (1.3f, 1.1f), (0.75f, 1.52f), (0, 1.7f)];
        var slit = Navy.Darker(0.4f);
        // Fourteen panels and the two slit strips make sixteen colours, one for each side of the
        // dome. The first and last strips are neighbours on the circle, so they join into one
        // opening of double width.
        var panels = Enumerable.Range(0, 14).Select(i => i % 2 == 0 ? Snow : Steel);
        m.Striped(Vector3.Zero, [slit, .. panels, slit], 16, dome);
        using var aimed = m.At(V(0, 0.5f, 0), pitch: -36);
        m.Cylinder(Vector3.Zero, 0.34f, 2, Gold, sides: 12);
        // Each section starts a little before the last one ends, 1.85 against 2 and 3 against
        // 3.05, which hides the joints.
        m.Cylinder(V(0, 1.85f, 0), 0.42f, 1.2f, Azure, 0.5f, sides: 12);
        m.Cylinder(V(0, 3, 0), 0.58f, 0.25f, Gold, sides: 12);
        using (m.Glowing())
            m.Disc(V(0, 3.26f, 0), 0.47f, 0.47f, Neon, 12);
    }
}
