/*
 * Builds the perfumery, the watchmaker and the jeweller, each as a still mesh drawn in a callback
 * plus moving nodes passed after it. A callback draws walls and roof in the building's own
 * coordinates, then opens a "using var" frame for its showpiece; that frame holds until the
 * callback ends, so the order of calls decides what tilts. Watchmaker and ClockHand share Dial and
 * DialLean, which keeps the moving hands on the still face. Brilliant draws the stones in the
 * jeweller's windows as well as the one on the ring. Smaller z is nearer the front.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The gilded shops at the far end of the street.</summary>
internal static class LuxuryShops
{
    /// <summary>
    /// Used both as the pitch of the drawn dial and as the x turn of the hands; if the two
    /// differed, the hands would cut into the face or stand away from it.
    /// </summary>
    private const float DialLean = 7;
    private static readonly Vector3 Dial = V(0, 3.8f, Front - 0.22f);

    public static Node Perfumery() => Shop(Purple, Gold, m =>
    {
        m.Walls(Blush, Snow);
        m.Displays(Snow, Lilac, 3, i =>
        {
            m.Bead(V(0, 0.2f, 0), 0.19f, i % 2 == 0 ? Pink : Teal);
            m.Box(V(0, 0.36f, 0), V(0.11f, 0.18f, 0.11f), Gold, 0);
        });
        m.Awnings(Purple, Snow);
        m.HippedRoof(V(0, 3, 0), V(4.9f, 0.7f, 4), new(3.8f, 2.8f), Purple, 3);
        m.Box(V(0, 3.7f, 0), V(3.85f, 0.1f, 2.85f), Gold, 0);
        m.Patch(V(0, 3.81f, 0), 3.55f, 2.55f, Cream);
        m.BothSides(() =>
        {
            m.Cylinder(V(2.02f, 2.8f, -1.55f), 0.42f, 0.7f, Snow);
            m.Lathe(V(2.02f, 3.5f, -1.55f), Gold, 10, smooth: true, (0.36f, 0), (0.5f, 0.25f), (0.38f, 0.55f), (0.1f, 0.8f),
                (0, 1.15f));
        });
        m.RoofShade(V(0, 3.81f, -0.6f), 1.2f, 0.6f);
        using var bottle = m.At(V(0, 3.9f, -0.7f), pitch: 24, scale: 1.12f);
        // Flattens the body alone, so the neck and stopper stay round. The widest ring reaches 1.2
        // * 0.6 = 0.72 forwards, which the heart at z -0.73 just clears.
        using (m.Stretched(V(1, 1, 0.6f)))
            m.Striped(Vector3.Zero, [Pink, Pink.Lighter(0.25f)], 10, (0.6f, 0), (1.2f, 0.75f), (1.1f, 1.35f), (0.3f, 1.75f));
        m.Extrude(V(0, 0.95f, -0.73f), 0.08f, Snow, BuildingShapes.Heart(0.4f));
        m.Cylinder(V(0, 1.7f, 0), 0.32f, 0.35f, Gold);
        m.Ball(V(0, 2.25f, 0), 0.3f, Gold, 8);
        m.Piping(0.07f, Gold, V(-0.5f, 2.25f, 0), V(0.8f, 2.25f, 0));
        m.Ball(V(1.15f, 2.15f, 0), V(0.48f, 0.36f, 0.36f), Plum);
    }, MovingParts.Rising(m => m.Extrude(Vector3.Zero, 0.08f, Pink, BuildingShapes.Heart(0.26f))).At(-1, 5.4f, 0.4f));

    public static Node Watchmaker() => Shop(Pine, Gold, m =>
    {
        m.Walls(Dough, Cocoa, 2.7f);
        m.Brickwork(Cream, 2.7f);
        m.Displays(Cocoa, Navy, 2, _ =>
        {
            m.Medal(V(0, 0.3f, 0), 0.26f, 0.1f, Gold, 10);
            m.Dot(V(0, 0.3f, -0.01f), 0.18f, Snow);
        });
        var tiles = Slate.Mix(Navy, 0.4f);
        m.HippedRoof(V(0, 2.8f, 0), V(4.95f, 0.8f, 4.05f), new(3.6f, 1.6f), tiles);
        m.Box(V(0, 2.3f, -0.85f), V(2.5f, 3, 2.2f), Cream, 0.1f);
        m.BothSides(() => m.Pillar(V(1.2f, 2.3f, Front), 3, Cocoa, Gold, 0.12f));
        m.HippedRoof(V(0, 5.4f, -0.75f), V(2.9f, 1.5f, 2.5f), new(0.1f, 0.1f), Cherry, 5);
        m.Ball(V(0, 6.95f, -0.75f), 0.2f, Gold, 8);
        using var dial = m.At(Dial, pitch: DialLean);
        m.Medal(Vector3.Zero, 1.1f, 0.5f, Gold, 20);
        m.Hoop(Vector3.Zero, 1.08f, 0.12f, Gold, 20);
        using (m.Glowing())
            m.Dot(V(0, 0, -0.01f), 1, Snow, 20);
        // Marks 0, 3, 6 and 9 are the large ones. They lie 0.01 in front of the face and outside
        // its glow, which has already ended.
        Around(12, (i, angle) => m.Dot(OnDial(angle, 0.8f, -0.02f), i % 3 == 0 ? 0.1f : 0.05f, Coal, 6));
    }, ClockHand(8, 0.82f, 50, Cherry), ClockHand(96, 0.58f, -60, Coal), Cog(-1.75f, 0.72f, Gold), Cog(1.75f, 0.62f, Orange));

    public static Node Jeweller() => GlassDoorShop(Gold, Gold, m =>
    {
        m.Hall(3, facets: 1, Navy, Gold, rim: Gold, deck: Navy.Mix(Azure, 0.25f));
        m.Displays(Gold, Coal, 2, i =>
        {
            // For i from 0 to 3 the index i * 5 % 6 gives 0, 5, 4, 3, so neighbouring stones
            // differ in colour.
            using (m.At(Vector3.Zero, scale: 0.27f))
                Brilliant(m, Rainbow[i * 5 % 6]);
        });
        m.BothSides(() => Spaced(2, 0.8f, 2.3f, (_, x) => m.Pillar(V(x, 0, Front - 0.12f), 3, Snow, Gold, 0.12f)));
        m.Box(V(0, 2.85f, Front), V(4.95f, 0.5f, 0.4f), Snow);
        m.Bulbs(V(-2.1f, 3.08f, Front - 0.21f), V(2.1f, 3.08f, Front - 0.21f), 13, Azure, Pink);
        Spaced(7, -2.1f, 2.1f, (i, x) =>
        {
            float height = i % 2 == 1 ? 0.65f : 0.4f;
            m.Extrude(V(x, 3.35f, -1.88f), 0.14f, Gold, new(-0.35f, 0), new(0.35f, 0), new(0, height));
            m.Bead(V(x, 3.35f + height, -1.88f), 0.11f, i % 2 == 1 ? Cherry : Snow);
        });
        m.Box(V(0, 3.15f, 0.1f), V(2.9f, 0.2f, 2.3f), Gold);
        m.Box(V(0, 3.35f, 0.1f), V(2.6f, 0.4f, 2), Wine, 0.16f);
        using var lid = m.At(V(0, 3.4f, 1.15f), pitch: 8);
        m.Box(Vector3.Zero, V(2.9f, 2.1f, 0.3f), Gold, 0.1f);
        m.Box(V(0, 0.2f, -0.12f), V(2.55f, 1.72f, 0.2f), Wine.Lighter(0.1f), 0.08f);
    }, MovingParts.Rocking(6, V(0, 35, 0), m =>
    {
        m.Hoop(V(0, 0.75f, 0), 0.72f, 0.18f, Gold, 16);
        m.Cylinder(V(0, 1.5f, 0), 0.25f, 0.3f, Gold, 0.45f, sides: 8);
        // The stone starts at its point, so it sinks into the setting: at the setting's top, y
        // 1.8, it is 0.35 wide from the axis, inside the rim of 0.45.
        using (m.At(V(0, 1.45f, 0)))
            Brilliant(m, Sky);
    }).At(0, 3.7f, -0.5f).Turned(x: 22).Scaled(1.1f), MovingParts.Twinkle(2.1f, 0.5f).At(0.8f, 6.4f, -0.2f),
        MovingParts.Twinkle(2.9f, 0.4f).At(-0.9f, 5.6f, -0.5f));

    /// <summary>
    /// The hand turns about its own origin, with a tail of 0.2 behind it. Its depth grows with its
    /// length: 0.82 / 8 = 0.1025 against 0.58 / 8 = 0.0725, a difference equal to the thickness of
    /// 0.03, so the long hand passes in front of the short one. The callers' 8 and 96 seconds keep
    /// the 1 to 12 ratio of a real clock.
    /// </summary>
    private static Node ClockHand(float seconds, float length, float start, Color color) => MovingParts.Wheeling(seconds, m =>
        m.Extrude(V(0, 0, -length / 8), 0.03f, color, new(0, -0.2f), new(0.11f, 0), new(0, length), new(-0.11f, 0)))
        .At(Dial).Turned(x: DialLean, z: -start);

    /// <summary>
    /// The seconds grow with the radius, 8.64 for 0.72 and 7.44 for 0.62, so both rims move at the
    /// same speed.
    /// </summary>
    private static Node Cog(float x, float radius, Color color) => MovingParts.Wheeling(radius * 12, m =>
    {
        m.Medal(V(0, 0, -0.11f), radius * 0.8f, 0.22f, color, 12);
        m.Dot(V(0, 0, -0.12f), radius * 0.3f, Cocoa);
        // Each bar spans the whole diameter, so four bars at 0, 45, 90 and 135 degrees make eight
        // teeth, standing out past the 0.8 radius disc.
        Spaced(4, 0, 135, (_, angle) =>
        {
            using (m.At(Vector3.Zero, roll: angle))
                m.Box(V(0, -radius, 0), V(radius * 0.36f, radius * 2, 0.2f), color, 0);
        });
    }).At(x, 4, -0.5f).Turned(x: 25);

    /// <summary>A cut stone on its point. Its facets have their own tones, which sparkle better than shading does.</summary>
    private static void Brilliant(MeshBuilder m, Color color)
    {
        using var shine = m.Glowing();
        m.Striped(Vector3.Zero, [color.Mix(Azure, 0.35f), color, color.Darker(0.15f), color.Lighter(0.3f)], 8, (0, 0),
            (1.05f, 1.05f));
        // Starts on the ring (1.05, 1.05) where the band below ends, and ends where the flat top
        // begins. Change a shared ring in both bands, or the stone gapes.
        m.Striped(Vector3.Zero, [color.Lighter(0.7f), color.Mix(Azure, 0.2f), color.Lighter(0.35f), color], 8, (1.05f, 1.05f),
            (0.62f, 1.5f));
        m.Striped(Vector3.Zero, [color.Lighter(0.8f)], 8, (0.62f, 1.5f), (0, 1.5f));
    }
}
