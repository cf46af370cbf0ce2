/*
 * Describes the six hireable figures: Person sets the body, hair and basic colours, and chained
 * Topped and Wearing calls add pieces to it. PeopleTemplates reads Clerks once at registration and
 * numbers the results, but calls OfficeManager and Banker inside the prefab callbacks.
 */
using static Bustle.Content.Models.People.Clothes;
using static Bustle.Content.Models.People.Faces;
using static Bustle.Content.Models.People.Headwear;

namespace Bustle.Content.Models.People;

/// <summary>The managers that can be hired: four shop clerks, and the heads of the office and the bank.</summary>
internal static class Staff
{
    /// <summary>
    /// The order matters: PeopleTemplates names the templates by position, so index 0 becomes
    /// Clerk/Clerk_1 and index 3 becomes Clerk/Clerk_4. Inserting or swapping entries moves
    /// existing names to other figures.
    /// </summary>
    public static Figure[] Clerks() =>
    [
        Person(Fair, HairStyle.Cropped, Chestnut, Color.White, Palette.Ink, longSleeves: true)
            .Topped(b => b.Cap(Palette.DeepGreen, Palette.Green.Lighter(0.3f)))
            .Wearing(b => b.Apron(Palette.DeepGreen)),
        Person(Fair, HairStyle.Bun, Ginger, Color.White, Palette.Ink)
            .Wearing(b => b.Skirt(Hex(0xFF6FAE)))
            .Wearing(b => b.Apron(Hex(0xFF6FAE))),
        Person(Brown, HairStyle.Curls, Raven, Hex(0xFF8F35), Palette.Ink, longSleeves: true)
            .Wearing(b => b.ShirtAndTie(Palette.DeepBlue)),
        Person(Tanned, HairStyle.Bob, Blond, Palette.Blue, Palette.Ink, longSleeves: true)
            .Topped(b => b.Glasses(Palette.Red, Color.White, showEyes: true))
            .Wearing(b => b.ShirtAndTie(Palette.Red)),
    ];

    /// <summary>
    /// The last box is centred 0.54 to one side and spans x -0.77 to -0.31, so it sits beside the
    /// body.
    /// </summary>
    public static Figure OfficeManager() => Person(Tanned, HairStyle.Quiff, Raven, Hex(0x179A98), Palette.Ink, longSleeves: true)
        .Topped(b => b.Glasses(Palette.Ink, Color.White, showEyes: true))
        .Wearing(b => b.ShirtAndTie(Palette.Gold))
        .Wearing(b => b.Box(V(-0.54f, 0.1f, 0.05f), V(0.46f, 0.34f, 0.2f), Hex(0xBC7440)));

    public static Figure Banker() => Person(Brown, HairStyle.Cropped, Silver, Hex(0x7C48DB), Palette.Ink, longSleeves: true)
        .Topped(b =>
        {
            b.Moustache(Color.White);
            b.BrimmedHat(Hex(0x4A5688), Gilt, brim: 0.56f, height: 0.44f);
        })
        .Wearing(b => b.ShirtAndTie(Palette.Gold));
}
