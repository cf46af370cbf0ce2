/*
 * Makes the figures of penguins, robots, dragons and an alien, with a private recipe for each kind
 * and the colours as its arguments. The alien borrows the clothed person and swaps the head; the
 * others supply all four parts themselves. Heads are drawn about their own middle and the rest
 * from the ground up, and arms and legs are given for the right side alone. Scopes opened with
 * using move, tilt or light what is drawn until they are disposed, so the order and extent of
 * those blocks decide where shapes end up.
 */
namespace Bustle.Content.Models.People;

/// <summary>The customers that are not people, in all their colours. The first of each is the one in the portrait.</summary>
internal static class Creatures
{
    private static readonly Color Orange = Hex(0xFF9A2E);
    private static readonly Color Steel = Hex(0xDCE6F7);
    private static readonly Color Gunmetal = Hex(0x66739E);
    private static readonly Color Cream = Hex(0xFFF0B8);

    /// <summary>
    /// The edge at x = 0 is the root, which meets the back; the wing spreads towards +x and is
    /// mirrored for the other side.
    /// </summary>
    private static readonly Vector2[] Wing =
        [new(0, 0.1f), new(0.4f, 0.62f), new(0.76f, 0.16f), new(0.52f, 0.16f), new(0.44f, -0.1f), new(0.24f, 0), new(0, -0.2f)];

    public static Figure[] Penguins() => [Penguin(Palette.Red), Penguin(Hex(0x2CCDB8)).Topped(BobbleHat), Penguin(Hex(0xFFD23F))];

    public static Figure[] Robots() =>
        [Robot(Hex(0x4DF3FF), Palette.Blue), Robot(Hex(0x9BFF6B), Orange), Robot(Hex(0xFF9BF0), Palette.Violet)];

    public static Figure[] Dragons() =>
        [Dragon(Hex(0x45CF62), Orange), Dragon(Hex(0x2CC7B5), Hex(0xFF6FAE)), Dragon(Hex(0x8AD83F), Hex(0xA970FF))];

    /// <summary>
    /// Replacing Head throws away the hair given to Person, but the skin still colours the hands
    /// and bare forearms.
    /// </summary>
    public static Figure Alien() => Clothes.Person(Hex(0x7BE85A), HairStyle.Cropped, Color.White, Color.White, Color.White) with
    {
        Head = b =>
        {
            b.Ball(Vector3.Zero, Faces.Radius, Hex(0x7BE85A));
            b.Eyes(size: 2);
            b.BothSides(() =>
            {
                b.Rod(V(0.18f, 0.35f, 0), V(0.34f, 0.66f, 0), 0.04f, Hex(0x7BE85A), sides: 4);
                b.Ball(V(0.34f, 0.66f, 0), 0.1f, Hex(0xFFE14D), sides: 6);
            });
        },
    };

    private static Figure Penguin(Color scarf)
    {
        var coat = Hex(0x43548C);
        return new Figure(
            Head: b =>
            {
                b.Ball(Vector3.Zero, Faces.Radius, coat);
                // Patches 35 degrees wide at 21 degrees to either side overlap in the middle, from
                // -14 to 14, and so join into one pale face.
                b.BothSides(() => b.Marking(Color.White, across: 21, up: 2, spread: 35));
                b.Eyes(size: 1.1f);
                b.Rod(V(0, -0.06f, 0.38f), V(0, -0.07f, 0.72f), 0.15f, Orange, sides: 5, endRadius: 0);
            },
            Body: b =>
            {
                Tummy(b, 0.52f, coat, Color.White);
                b.Rod(V(0, 0.4f, -0.3f), V(0, 0.2f, -0.72f), 0.2f, coat, sides: 4, endRadius: 0);
                using (b.At(V(0, 0.08f, 0)))
                    b.Scarf(scarf, radius: 0.46f);
            },
            Arm: b =>
            {
                // The scope places and rolls the flipper, and the ball is drawn at its origin, so
                // the roll turns it about its own middle.
                using (b.At(V(0.56f, 0.68f, 0), roll: 32))
                    b.Ball(Vector3.Zero, V(0.08f, 0.32f, 0.17f), coat, sides: 5);
            },
            Leg: b => b.Foot(Orange, size: 1.4f));
    }

    /// <summary>
    /// The scope must hold both shapes, because the marking is drawn about the origin and hugs the
    /// ball only if they share a centre and a radius.
    /// </summary>
    private static void Tummy(MeshBuilder b, float radius, Color back, Color belly)
    {
        using var middle = b.At(V(0, 0.65f, 0));
        b.Ball(Vector3.Zero, radius, back, sides: 8);
        b.Marking(belly, across: 0, up: 0, spread: 46, radius);
    }

    /// <summary>
    /// The colour repeats the scarf of the penguin that wears it, so change both together.
    /// </summary>
    private static void BobbleHat(MeshBuilder b)
    {
        using var hat = b.OnCrown(14);
        b.Dome(V(0, -0.06f, 0), V(0.43f, 0.36f, 0.43f), Hex(0x2CCDB8), sides: 8);
        b.Ball(V(0, 0.36f, 0), 0.13f, Color.White, sides: 5);
    }

    private static Figure Robot(Color light, Color trim) => new(
        Head: b =>
        {
            b.Box(V(0, -0.36f, 0), V(0.88f, 0.7f, 0.7f), Steel, bevel: 0.1f);
            b.Rod(V(-0.53f, 0, 0), V(0.53f, 0, 0), 0.17f, trim);
            b.Rod(V(0, 0.3f, 0), V(0, 0.62f, 0), 0.035f, Gunmetal, sides: 4);
            b.Cylinder(V(0, 0.34f, 0), 0.2f, 0.05f, trim, sides: 6);
            // This scope lasts to the end of the head, so the aerial's tip, the screen and the
            // features on it glow as well; the shapes above must stay before it.
            using var glow = b.Glowing();
            b.Ball(V(0, 0.68f, 0), 0.12f, Palette.Red, sides: 6);
            // The head is 0.7 deep, so its front is at 0.35 and a radius of 0.36 puts the screen
            // just ahead of it.
            using var screen = b.OnFace(0, 0, radius: 0.36f);
            b.Flat(V(0, 0, 0.04f), Palette.Ink, Outlines.Chamfered(new Vector2(0.34f, 0.24f), 0.07f));
            b.BothSides(() => b.Disc(V(0.16f, 0.012f, -0.02f), 0.085f, 0.11f, light, sides: 8));
            b.Flat(V(0, 0.012f, 0.16f), light, new(-0.11f, 0), new(0.11f, 0), new(0.06f, 0.06f), new(-0.06f, 0.06f));
        },
        Body: b =>
        {
            b.Box(V(0, 0.4f, 0), V(0.66f, 0.58f, 0.6f), Steel, bevel: 0.08f);
            // It reaches from -0.28 back to -0.48, and so sinks 0.02 into the body, whose back is
            // at -0.3.
            b.Box(V(0, 0.46f, -0.38f), V(0.46f, 0.42f, 0.2f), trim, bevel: 0);
            using var chest = b.OnChest();
            b.Patch(V(0, -0.02f, 0.05f), 0.42f, 0.32f, trim);
            // A block of its own keeps the glow to the lamp, which lies 0.02 in front of the
            // patch.
            using (b.Glowing())
                b.Disc(V(0, 0, 0.05f), 0.11f, 0.11f, light, sides: 6);
        },
        Arm: b =>
        {
            b.Rod(Figure.Shoulder, Clothes.Hand + V(0.05f, 0, 0), 0.08f, Gunmetal, sides: 5);
            b.Ball(Clothes.Hand + V(0.05f, 0, 0), 0.14f, trim, sides: 5);
        },
        Leg: b =>
        {
            b.Cylinder(V(0.17f, 0.1f, 0), 0.085f, 0.42f, Gunmetal, sides: 5);
            b.Box(V(0.18f, 0.04f, 0.05f), V(0.28f, 0.16f, 0.4f), trim, bevel: 0);
        });

    private static Figure Dragon(Color scales, Color wings) => new(
        Head: b =>
        {
            b.Ball(Vector3.Zero, Faces.Radius, scales);
            b.Ball(V(0, -0.16f, 0.36f), V(0.33f, 0.2f, 0.3f), scales.Lighter(0.35f), sides: 8);
            b.Eyes(up: 20, size: 1.15f);
            b.BothSides(() =>
            {
                b.Marking(Color.White, across: 23, up: 21, spread: 16);
                // The snout's surface is at about -0.01 here, so a nostril at height 0 rests just
                // on top of it.
                b.Disc(V(0.11f, 0, 0.53f), 0.035f, 0.035f, scales.Darker(0.5f), sides: 4);
                b.Rod(V(0.3f, 0.22f, -0.08f), V(0.54f, 0.5f, -0.16f), 0.13f, Cream, sides: 5, endRadius: 0);
            });
            // At height 0.4 the head is about 0.25 in radius and the crown's foot 0.225, so the
            // foot sinks in slightly and leaves no gap.
            b.Crown(V(0, 0.4f, 0), 0.25f);
        },
        Body: b =>
        {
            Tummy(b, 0.44f, scales, Cream);
            b.Rod(V(0, 0.46f, -0.2f), V(0, 0.3f, -0.95f), 0.25f, scales, endRadius: 0.03f);
            // The spines step down and back with the sinking tail: heights 0.64, 0.5 and 0.36 at
            // depths -0.42, -0.63 and -0.84.
            for (int i = 0; i < 3; i++)
                b.Cone(V(0, 0.64f - i * 0.14f, -0.42f - i * 0.21f), 0.11f, 0.24f, wings, sides: 4);
            b.BothSides(() =>
            {
                // The yaw sits inside BothSides, so the mirror reverses it and both wings sweep
                // alike.
                using (b.At(V(0.2f, 0.82f, -0.3f), yaw: 18))
                    b.Extrude(Vector3.Zero, 0.04f, wings, Wing);
            });
        },
        Arm: b => b.Rod(Figure.Shoulder, V(0.52f, 0.62f, 0.16f), 0.13f, scales, sides: 5, endRadius: 0.09f),
        Leg: b =>
        {
            b.Lathe(V(0.2f, 0, 0), scales, 5, smooth: true, (0.14f, 0.1f), (0.17f, 0.45f));
            b.Foot(scales.Darker(0.12f), size: 1.25f);
        });
}
