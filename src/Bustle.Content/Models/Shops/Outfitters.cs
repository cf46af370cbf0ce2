/*
 * Builds the barber, the shoe shop and the hat shop from a still mesh and, for the barber and the
 * hats, moving nodes passed after it. Shapes with two like halves are described once and mirrored,
 * by BothSides in the still mesh and by a side of 1 or -1 in Blade. ShoeProfile serves both the
 * small shoes in the windows and the great one on the roof. Frames opened with "using var" hold to
 * the end of their callback, so whatever must stay level is drawn before them.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The shops that see to a customer from head to toe.</summary>
internal static class Outfitters
{
    public static Node Barber() => Shop(Cherry, Navy, m =>
    {
        m.Walls(Snow, Navy);
        m.Boards(Sky.Lighter(0.5f), 2.9f);
        m.HippedRoof(V(0, 3, 0), V(4.95f, 0.85f, 4), new(4.1f, 3), Navy, 3);
        m.Box(V(0, 3.85f, 0), V(4.15f, 0.12f, 3.05f), Snow);
        // Seven by five squares of 0.54 cover 3.78 by 2.7, which leaves a white border on the 4.15
        // by 3.05 slab. The slab's top is at 3.97, just below.
        m.Chequer(V(0, 3.98f, 0), 7, 5, 0.54f, Azure, Azure.Lighter(0.2f));
        m.RoofShade(V(0, 3.98f, -0.65f), 1.2f, 0.55f);
        m.BothSides(() =>
        {
            m.Casement(V(1.36f, 0.7f, Front), 0.9f, 1.3f, Navy);
            m.Awning(V(1.36f, 2.5f, Front - 0.03f), 1.2f, 5, Cherry, Snow);
            // Half a moustache: the outline starts and ends on x = 0, where the mirrored half
            // joins it.
            m.Extrude(V(0, 2.5f, Front - 0.1f), 0.12f, Cocoa,
                new(0, 0.12f), new(0.22f, 0.24f), new(0.52f, 0.04f), new(0.74f, 0.2f), new(0.6f, -0.14f), new(0.25f, -0.18f),
                new(0, -0.05f));
            m.Porthole(V(1.3f, 3.42f, -1.85f), 0.2f, Snow);
        });
    }, BarberPole(-2.2f), BarberPole(2.2f), Blade(1), Blade(-1));

    public static Node Shoes() => GlassDoorShop(Purple, Snow, m =>
    {
        m.Walls(Orange, Plum, 2.6f);
        m.Box(V(0, 2.5f, 0), V(4.95f, 0.6f, 4), Lemon);
        // Larger than the lemon box by 0.02 in height and depth, so the ribbon stands 0.01 proud
        // of its front, back and top instead of sharing their surfaces.
        m.Box(V(0, 2.49f, 0), V(0.9f, 0.62f, 4.02f), Snow, 0);
        m.Displays(Snow, Sky, 2, i =>
        {
            using (m.At(Vector3.Zero, scale: 0.16f))
                m.Extrude(Vector3.Zero, 1.4f, Rainbow[i], ShoeProfile);
        });
        m.RoofShade(V(0, 3.11f, -0.8f), 2.1f, 0.95f);
        using var shoe = m.At(V(0, 3.3f, -0.55f), pitch: 14, yaw: 12, roll: 5);
        m.Box(Vector3.Zero, V(3.9f, 0.42f, 1.5f), Snow, 0.16f);
        m.Pane(V(0, 0.1f, -0.76f), 3.5f, 0.08f, Cherry);
        m.Extrude(V(0, 0.4f, 0), 1.25f, Purple, ShoeProfile);
        m.Dome(V(1.3f, 0.4f, 0), V(0.65f, 0.75f, 0.74f), Snow);
        m.Box(V(-1.1f, 2.25f, 0), V(1.5f, 0.2f, 1.4f), Lilac, 0.08f);
        m.Disc(V(-1.1f, 2.46f, 0), 0.58f, 0.52f, Plum.Darker(0.3f), 12);
        m.Extrude(V(-0.95f, 1.3f, -0.64f), 0.06f, Lemon,
            new(0.2f, 0.65f), new(-0.4f, -0.1f), new(-0.05f, -0.1f), new(-0.2f, -0.65f), new(0.4f, 0.14f), new(0.05f, 0.14f));
        // The laces follow the slope of the shoe, from (-0.27, 2) down to (0.63, 1.2), just above
        // the profile points (-0.2, 1.45) and (0.6, 0.78) once those are raised by 0.4. Rods of
        // 1.34 overhang the 1.25 deep shoe at both ends.
        Spaced(4, 0, 1, (_, along) => m.Rod(V(along * 0.9f - 0.27f, 2 - along * 0.8f, -0.67f),
            V(along * 0.9f - 0.27f, 2 - along * 0.8f, 0.67f), 0.1f, Snow));
    });

    public static Node Hats() => Shop(Plum, Gold, m =>
    {
        // Makes an oval shop out of round parts: the wall radius of 1.95 becomes 2.34 across and
        // 1.89 deep. The windows are placed after this block, in unstretched units.
        using (m.Stretched(V(1.2f, 1, 0.97f)))
        {
            m.Striped(Vector3.Zero, [Lilac, Snow], 28, (1.95f, 0), (1.95f, 2.6f));
            m.Cylinder(Vector3.Zero, 2, 0.4f, Plum, sides: 24);
            m.Cylinder(V(0, 2.5f, 0), 2.06f, 0.5f, Blush, sides: 24);
            m.Lathe(V(0, 2.5f, 0), Gold, 24, smooth: true, (2.08f, 0), (2.08f, 0.14f));
        }

        m.RoofShade(V(0, 3, -0.3f), 1.85f, 1.5f);
        m.BothSides(() =>
        {
            using var bay = m.At(V(1.48f, 0.7f, -1.54f), yaw: -32);
            m.ArchWindow(Vector3.Zero, 0.9f, 1.4f, Gold, Lamplight);
            m.Cylinder(V(0, 0, -0.25f), 0.36f, 0.07f, Cherry);
            m.Dome(V(0, 0.07f, -0.25f), V(0.22f, 0.32f, 0.22f), Cherry, 8);
        });
    }, MovingParts.Rocking(4, V(0, 12, 4), m =>
    {
        m.Lathe(Vector3.Zero, Plum, 20, smooth: true, (1, 0), (1.65f, 0.08f), (1.72f, 0.24f), (1, 0.18f));
        m.Cylinder(Vector3.Zero, 0.92f, 2.1f, Purple, 1.12f, sides: 20);
        // The crown widens to about 0.99 at y 0.75, so the ribbon's 1.03 stays outside it; the
        // last point turns inwards to close the upper edge.
        m.Lathe(Vector3.Zero, Cherry, 20, smooth: true, (0.98f, 0.18f), (1.03f, 0.75f), (0.9f, 0.75f));
        using (m.At(V(1.05f, 1.55f, -0.55f), roll: -20))
            m.Ball(Vector3.Zero, V(0.28f, 1.05f, 0.12f), Mint, 8);
        using var flower = m.At(V(0.6f, 0.6f, -0.92f), yaw: -25);
        Around(6, (_, angle) => m.Bead(OnDial(angle, 0.28f), 0.18f, Snow));
        m.Bead(V(0, 0, -0.1f), 0.18f, Lemon);
    }).At(0, 3.4f, -0.2f).Turned(x: 12).Scaled(1.1f));

    /// <summary>
    /// A side view with the sole on y = 0 and the toe towards positive x. Each read makes a new
    /// array.
    /// </summary>
    private static Vector2[] ShoeProfile =>
        [new(-1.8f, 0), new(1.6f, 0), new(1.5f, 0.5f), new(0.6f, 0.78f), new(-0.2f, 1.45f), new(-0.45f, 1.9f),
            new(-1.75f, 1.9f), new(-1.68f, 1.1f)];

    private static Node BarberPole(float x) => MovingParts.Revolving(2, m =>
    {
        Color[] stripes = [Cherry, Snow, Azure, Snow];
        Around(8, (side, angle) => Spaced(8, 0, 1.4f, (level, y) =>
        {
            // Each face climbs 0.1 over its 45 degrees, and odd sides start 0.1 higher, so a pair
            // of sides climbs 0.2, one full level.
            Vector3 Corner(float turn, float up) => OnRing(angle + turn, 0.2f, y + side % 2 * 0.1f + up);
            // Moving down one stripe for every two sides carries a colour on where the pair before
            // it ended: level 0 on side 1 and level 1 on side 2 both give stripe 0. Eight sides
            // shift it by four, the number of stripes, so the spiral closes. Adding 8 keeps the
            // index from going negative, as in 0 - 3 + 8 = 5, stripe 1.
            var stripe = stripes[(level - side / 2 + 8) % 4];
            m.Face(stripe, OnRing(angle, 1, 0), Corner(0, 0), Corner(45, 0.1f), Corner(45, 0.3f), Corner(0, 0.2f));
        }));
        // The balls cover the stepped ends of the spiral.
        Spaced(2, 0.05f, 1.75f, (_, y) => m.Ball(V(0, y, 0), 0.26f, Gold, 8));
    }).At(x, 0.5f, Front - 0.22f);

    /// <summary>
    /// Half of a pair of scissors. The side flips the shape and the swing together, so the two
    /// halves open and close against each other, and it sets them 0.14 apart in depth, which leaves
    /// 0.02 between blades 0.12 thick.
    /// </summary>
    private static Node Blade(int side) => MovingParts.Rocking(1.4f, V(0, 0, 9 * side), m =>
    {
        using var mirrored = m.Stretched(V(side, 1, 1));
        using var opened = m.At(V(0, 0, side * 0.07f), roll: 24);
        m.Extrude(Vector3.Zero, 0.12f, side > 0 ? Snow : Steel,
            new(-0.12f, -0.5f), new(0.12f, -0.5f), new(0.24f, 0.2f), new(0.12f, 1.85f), new(-0.16f, 1.3f), new(-0.26f, 0.2f));
        m.Hoop(V(0.12f, -0.9f, 0), 0.38f, 0.14f, Cherry, 12);
        m.Medal(V(0, 0, -0.12f), 0.13f, 0.1f, Gold, 8);
    }).At(0, 5.25f, -0.55f).Turned(x: 35).Scaled(1.1f);
}
