/*
 * Draws the standard dressed person and the garments that other figures add to it. Person packs
 * its drawing steps into the delegates of a Figure, which run later, when a rig builds the meshes.
 * The trimmings are extensions of MeshBuilder in the same body coordinates, with the feet at
 * height 0, so their radii have to follow the torso that Person draws. Those for the chest work
 * inside the scope that OnChest opens.
 */
namespace Bustle.Content.Models.People;

/// <summary>Dressed bodies and limbs, and the trimmings that go on them.</summary>
internal static class Clothes
{
    private const int Sides = 8;

    public static readonly Vector3 Hand = V(0.45f, 0.5f, 0.03f);

    /// <summary>A person in a top and trousers, with short sleeves unless told otherwise.</summary>
    public static Figure Person(Color skin, HairStyle style, Color hair, Color top, Color legs, bool longSleeves = false) => new(
        Head: b =>
        {
            b.Face(skin);
            b.Hair(style, hair);
        },
        Body: b => b.Lathe(Vector3.Zero, top, Sides, smooth: true, (0.35f, 0.42f), (0.34f, 0.76f), (0.2f, 1.02f)),
        Arm: b =>
        {
            // A long sleeve stops 0.06 short of the hand's middle, inside the ball of radius
            // 0.115, so no skin is needed between. A short one ends halfway, and a thinner skin
            // rod runs on through it.
            b.Rod(Figure.Shoulder, Vector3.Lerp(Figure.Shoulder, Hand, longSleeves ? 0.85f : 0.5f), 0.125f, top, sides: 5);
            if (!longSleeves)
                b.Rod(Figure.Shoulder, Hand, 0.085f, skin, sides: 4);
            b.Ball(Hand, 0.115f, skin, sides: 5);
        },
        Leg: b =>
        {
            b.Lathe(V(0.15f, 0, 0), legs, 6, smooth: true, (0.12f, 0.12f), (0.15f, 0.4f), (0.04f, 0.62f));
            // Long sleeves also mean dark shoes.
            b.Foot(longSleeves ? Palette.Ink : Color.White);
        });

    public static void Foot(this MeshBuilder b, Color color, float size = 1) =>
        b.Dome(V(0.16f * size, 0.04f, 0.07f * size), V(0.15f * size, 0.17f, 0.22f * size), color, sides: 6);

    /// <summary>
    /// The waist of 0.34 meets the torso, and the hem at 0.28 hides the tops of the legs.
    /// </summary>
    public static void Skirt(this MeshBuilder b, Color color) =>
        b.Lathe(Vector3.Zero, color, Sides, smooth: true, (0.48f, 0.28f), (0.34f, 0.62f));

    /// <summary>
    /// The radius is that of the body at the neck; the rings and the hanging end move with it, here
    /// to 0.31, 0.38 and 0.24.
    /// </summary>
    public static void Scarf(this MeshBuilder b, Color color, float radius = 0.34f)
    {
        b.Lathe(Vector3.Zero, color, Sides, smooth: true, (radius - 0.03f, 0.84f), (radius + 0.04f, 0.93f), (radius - 0.1f, 1.06f));
        b.Rod(V(0.1f, 0.92f, radius - 0.03f), V(0.2f, 0.6f, radius + 0.1f), 0.07f, color, sides: 4, endRadius: 0.11f);
    }

    /// <summary>Within the scope, flat shapes lie on the chest, with x across and z down.</summary>
    public static IDisposable OnChest(this MeshBuilder b) => b.At(V(0, 0.68f, 0.335f), pitch: 88);

    public static void Apron(this MeshBuilder b, Color color)
    {
        using var chest = b.OnChest();
        b.Flat(Vector3.Zero, color, new(-0.14f, -0.2f), new(0.14f, -0.2f), new(0.27f, 0.4f), new(-0.27f, 0.4f));
        b.Patch(V(0, 0.012f, 0.2f), 0.24f, 0.14f, color.Lighter(0.55f));
    }

    public static void ShirtAndTie(this MeshBuilder b, Color tie)
    {
        using var chest = b.OnChest();
        b.Flat(Vector3.Zero, Color.White, new(-0.2f, -0.2f), new(0.2f, -0.2f), new(0, 0.26f));
        // In this scope y points out of the chest, so 0.012 lifts the tie clear of the shirt; in
        // one plane the two would flicker.
        b.Flat(V(0, 0.012f, 0), tie, new(0, -0.22f), new(0.075f, 0.1f), new(0, 0.22f), new(-0.075f, 0.1f));
    }
}
