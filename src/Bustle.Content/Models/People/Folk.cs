/*
 * Dresses the human customers, the drivers and the VIP by starting from Clothes.Person and adding
 * to it. Topped appends to the head, in coordinates about its middle, and Wearing appends to the
 * body, measured from the ground; additions are drawn after what was there before. Tourist and
 * Chef are recipes that hold what their groups have in common, and callers can add more to the
 * result. Hats go with cropped hair except on some chefs and the VIP, whose hair shows below.
 */
using static Bustle.Content.Models.People.Clothes;
using static Bustle.Content.Models.People.Faces;
using static Bustle.Content.Models.People.Headwear;

namespace Bustle.Content.Models.People;

/// <summary>Human customers in all their outfits, the first of each as in its portrait, and the drivers.</summary>
internal static class Folk
{
    private static readonly Color Denim = Hex(0x3F6FD1);
    private static readonly Color Coral = Hex(0xFF6F61);
    private static readonly Color Straw = Hex(0xFFDF8E);
    private static readonly Color Turquoise = Hex(0x25CDC0);
    private static readonly Color Pink = Hex(0xFF85B8);

    public static Figure[] Townsfolk() =>
    [
        Person(Fair, HairStyle.Quiff, Chestnut, Coral, Denim),
        Person(Fair, HairStyle.Pigtails, Blond, Palette.Violet, Fair).Wearing(b => b.Skirt(Palette.Violet)),
        Person(Brown, HairStyle.Curls, Raven, Hex(0xFFD23F), Denim),
        Person(Tanned, HairStyle.Bob, Ginger, Turquoise, Palette.Ink),
        Person(Tanned, HairStyle.Cropped, Raven, Color.White, Denim).Topped(b => b.Cap(Palette.Red, Palette.DeepBlue)),
        Person(Fair, HairStyle.Bun, Silver, Pink, Fair, longSleeves: true).Wearing(b => b.Skirt(Hex(0x8C5FD6))),
        Person(Brown, HairStyle.Bob, Chestnut.Darker(0.25f), Palette.Blue, Brown).Wearing(b => b.Skirt(Color.White)),
    ];

    public static Figure[] Tourists() =>
    [
        Tourist(Fair, Chestnut, Turquoise, Palette.Red),
        Tourist(Brown, Raven, Hex(0xFF8F35), Turquoise),
        Tourist(Tanned, Blond, Pink, Palette.Blue),
    ];

    public static Figure[] Chefs() =>
    [
        Chef(Fair, HairStyle.Cropped, Chestnut, Palette.Red).Topped(b => b.Moustache(Chestnut.Darker(0.3f))),
        Chef(Tanned, HairStyle.Pigtails, Ginger, Palette.Blue),
        Chef(Brown, HairStyle.Cropped, Raven, Palette.Gold).Topped(b => b.Moustache(Raven)),
    ];

    public static Figure Farmer() =>
        Person(Tanned, HairStyle.Cropped, Ginger, Palette.Blue, Denim).Topped(b => b.Moustache(Ginger));

    /// <summary>Somebody in a cap and a shirt of one colour.</summary>
    public static Figure Driver(Color skin, Color uniform) =>
        Person(skin, HairStyle.Cropped, Chestnut, uniform, Denim).Topped(b => b.Cap(uniform, uniform.Darker(0.3f)));

    public static Figure Vip() => Person(Fair, HairStyle.Bob, Ginger, Hex(0x8F55F0), Color.White, longSleeves: true)
        .Topped(b =>
        {
            b.Moustache(Ginger);
            using (b.OnCrown(6))
                b.Crown(V(0, 0.12f, 0), 0.34f);
        })
        .Wearing(b =>
        {
            using (b.At(V(0, 0, -0.44f), pitch: 18))
            using (b.Stretched(V(1, 1, 0.5f)))
            {
                b.Lathe(Vector3.Zero, Hex(0xE0344F), 10, smooth: true, (0.74f, 0.24f), (0.6f, 0.65f), (0.36f, 1.02f));
                b.Torus(V(0, 0.22f, 0), 0.72f, 0.09f, Color.White, sides: 10);
            }

            // Outside the cloak's scopes, so that the collar stays round and upright about the
            // neck.
            b.Torus(V(0, 0.95f, 0), 0.33f, 0.13f, Color.White, sides: 10);
            using (b.OnChest())
                b.Cylinder(V(0, 0, 0.06f), 0.14f, 0.06f, Gilt, sides: 8);
        });

    private static Figure Tourist(Color skin, Color hair, Color shirt, Color band) =>
        Person(skin, HairStyle.Cropped, hair, shirt, skin)
            .Topped(b =>
            {
                b.Glasses(band, Palette.Ink);
                b.BrimmedHat(Straw, band, brim: 0.62f, height: 0.34f);
            })
            .Wearing(b =>
            {
                b.Lathe(Vector3.Zero, Palette.Paper, 8, smooth: true, (0.35f, 0.27f), (0.33f, 0.45f));
                // Starts at 1 because 0 would be straight ahead, where the camera hangs. Odd spots
                // sit at 0.7 and even ones at 0.54, 45 degrees apart.
                for (int i = 1; i < 8; i++)
                {
                    using (b.At(V(0, i % 2 == 0 ? 0.54f : 0.7f, 0), yaw: i * 45))
                    using (b.OnFace(0, 0, radius: 0.335f))
                        b.Disc(Vector3.Zero, 0.075f, 0.075f, i % 2 == 0 ? Color.White : Hex(0xFFE873), sides: 5);
                }

                b.Box(V(0, 0.54f, 0.38f), V(0.34f, 0.22f, 0.14f), Palette.Ink, bevel: 0);
                // The lens starts inside the box, whose front is at 0.45, so no gap can show
                // between them.
                b.Rod(V(0, 0.65f, 0.4f), V(0, 0.66f, 0.53f), 0.085f, Hex(0xA5E0FF), sides: 5);
            });

    private static Figure Chef(Color skin, HairStyle style, Color hair, Color neckerchief) =>
        Person(skin, style, hair, Color.White, Palette.FadedInk, longSleeves: true)
            .Topped(b =>
            {
                using var hat = b.OnCrown(4);
                b.Lathe(Vector3.Zero, neckerchief, 8, smooth: true, (0.45f, 0), (0.42f, 0.12f));
                // The white part starts on the ring where the coloured band ends, and the last
                // radius of 0 closes the top.
                b.Lathe(Vector3.Zero, Color.White, 8, smooth: false,
                    (0.42f, 0.12f), (0.36f, 0.42f), (0.52f, 0.54f), (0.47f, 0.74f), (0, 0.84f));
            })
            .Wearing(b =>
            {
                b.Scarf(neckerchief, radius: 0.31f);
                using var chest = b.OnChest();
                // Both buttons are 0.07 to one side; z runs down the chest, so they come out at
                // heights of about 0.65 and 0.5.
                b.Disc(V(-0.07f, 0, 0.03f), 0.04f, 0.04f, Palette.Ink, sides: 4);
                b.Disc(V(-0.07f, 0, 0.18f), 0.04f, 0.04f, Palette.Ink, sides: 4);
            });
}
