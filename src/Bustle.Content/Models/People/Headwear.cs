/*
 * Draws hair and hats about the middle of the head, sized to go over the ball that Faces draws.
 * Hair lays down a common cap and then adds what the style calls for. Hats open the scope of
 * OnCrown and are drawn upright inside it, which tilts them back as one piece. Crown opens no such
 * scope, so its caller chooses where it stands.
 */
namespace Bustle.Content.Models.People;

/// <summary>Hair and hats, drawn about the middle of the head.</summary>
internal static class Headwear
{
    public static readonly Color Chestnut = Hex(0x8A4F2C);
    public static readonly Color Blond = Hex(0xFFCB4F);
    public static readonly Color Ginger = Hex(0xE8702E);
    public static readonly Color Raven = Hex(0x40354A);
    public static readonly Color Silver = Hex(0xE2E5F0);
    public static readonly Color Gilt = Hex(0xFFC833);

    private const float HairRadius = Faces.Radius + 0.05f;

    public static void Hair(this MeshBuilder b, HairStyle style, Color color)
    {
        // Tipping the half ball back by 42 degrees lifts its front edge above the eyes, which sit
        // at 9, and lowers it at the nape.
        using (b.At(Vector3.Zero, pitch: -42))
            b.Dome(Vector3.Zero, new Vector3(HairRadius), color, sides: 10);

        // Cropped has no case, as the cap above is the whole style.
        switch (style)
        {
            case HairStyle.Quiff:
                using (b.At(V(0.06f, 0.42f, 0.26f), roll: 16))
                    b.Ball(Vector3.Zero, V(0.37f, 0.19f, 0.24f), color.Lighter(0.06f), sides: 6);
                break;
            case HairStyle.Bob:
                b.BothSides(() => b.Ball(V(0.36f, -0.04f, -0.08f), V(0.22f, 0.42f, 0.38f), color, sides: 6));
                break;
            case HairStyle.Bun:
                b.Ball(V(0, 0.62f, -0.06f), 0.23f, color, sides: 7);
                break;
            case HairStyle.Pigtails:
                b.BothSides(() => b.Ball(V(0.54f, 0.12f, -0.1f), V(0.18f, 0.25f, 0.18f), color, sides: 6));
                break;
            case HairStyle.Curls:
                b.Ball(V(0, 0.24f, -0.14f), V(0.6f, 0.48f, 0.52f), color, sides: 8, smooth: false);
                break;
        }
    }

    /// <summary>Within the scope, the origin is where a hat sits, pushed back so that its brim leaves the face free.</summary>
    public static IDisposable OnCrown(this MeshBuilder b, float pushedBack = 18) =>
        b.At(Vector3.Transform(V(0, 0.3f, 0), Angles.FromEuler(V(-pushedBack, 0, 0))), pitch: -pushedBack);

    public static void Cap(this MeshBuilder b, Color color, Color peak)
    {
        using var hat = b.OnCrown(10);
        b.Dome(V(0, -0.08f, -0.02f), V(0.5f, 0.4f, 0.5f), color, sides: 10);
        // The 10 degrees down undo the hat's 10 degrees back, so the peak comes out level.
        using (b.At(V(0, 0, 0.44f), pitch: 10))
            b.Dome(Vector3.Zero, V(0.38f, 0.07f, 0.27f), peak, sides: 8);
    }

    public static void BrimmedHat(this MeshBuilder b, Color color, Color band, float brim, float height)
    {
        using var hat = b.OnCrown(14);
        // The rings have to rise in order, so 0.8 * height must stay above 0.07.
        b.Lathe(Vector3.Zero, color, 10, smooth: true,
            (brim, 0), (0.39f, 0.07f), (0.36f, height * 0.8f), (0.22f, height), (0, height + 0.03f));
        // The band's heights are fixed and do not follow the hat's; it stands slightly outside the
        // side of the hat so that it shows.
        b.Lathe(Vector3.Zero, band, 10, smooth: true, (0.46f, 0.06f), (0.39f, 0.2f));
    }

    /// <summary>
    /// Sizes are multiples of the radius, so the crown scales as a whole; at 0.34 the tips lean out
    /// to 0.374 and reach 0.459 above the foot.
    /// </summary>
    public static void Crown(this MeshBuilder b, Vector3 foot, float radius)
    {
        const int Points = 5;
        b.Cylinder(foot, radius * 0.9f, radius * 0.5f, Gilt, radius, sides: Points * 2);
        b.Dome(foot + V(0, radius * 0.5f, 0), V(radius * 0.75f, radius * 0.4f, radius * 0.75f), Hex(0xE0344F), sides: 6);
        for (int i = 0; i < Points; i++)
        {
            // The points are 72 degrees apart, and the band has two sides for each of them.
            using (b.At(foot, yaw: 360f * i / Points))
                b.Rod(V(0, 0.4f, 0.74f) * radius, V(0, 1.35f, 1.1f) * radius, radius * 0.36f, Gilt, sides: 4, endRadius: 0);
        }
    }
}
