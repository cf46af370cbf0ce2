/*
 * Paints heads and their features on a ball around the origin. OnFace turns two angles into a
 * scope that touches the ball, and the features are flat shapes drawn inside it, with y pointing
 * away from the head. Paired features are drawn once, on the right, and mirrored. Small
 * differences in distance from the ball decide what covers what: markings at 0.012, eyes at 0.02,
 * glasses at 0.035.
 */
namespace Bustle.Content.Models.People;

/// <summary>Heads and what is painted on them, drawn about the middle of the head.</summary>
internal static class Faces
{
    public const float Radius = 0.47f;

    public static readonly Color Fair = Hex(0xFFD3AE);
    public static readonly Color Tanned = Hex(0xEDB07E);
    public static readonly Color Brown = Hex(0xB87A50);
    private static readonly Color Blush = Hex(0xFF8078);
    private static readonly Color Mouth = Hex(0x9C2F45);

    /// <summary>Within the scope, flat shapes lie on the head, with x across and z down the face. Angles are in degrees.</summary>
    public static IDisposable OnFace(this MeshBuilder b, float across, float up, float radius = Radius)
    {
        // A positive pitch tips +z downwards, hence -up. The pitch of 90 - up then turns the
        // shape's y axis to the same direction: with both angles 0, the origin is (0, 0, radius)
        // and y faces forwards.
        var outwards = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(V(-up, across, 0)));
        return b.At(outwards * radius, pitch: 90 - up, yaw: across);
    }

    /// <summary>A round marking that hugs a ball of the given radius: a belly, a pale face.</summary>
    public static void Marking(this MeshBuilder b, Color color, float across, float up, float spread, float radius = Radius)
    {
        (float, float) Ring(float degrees)
        {
            // Each ring is a radius and a height on a sphere 0.012 larger than the ball. For 46
            // degrees on a ball of 0.44 that is about (0.325, 0.314); 0 degrees gives radius 0 and
            // closes the cap.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return (sin * (radius + 0.012f), cos * (radius + 0.012f));
        }

        // Radius 0 keeps the origin at the ball's middle and turns only the axis, since the rings
        // already hold their heights.
        using (b.OnFace(across, up, radius: 0))
            b.Lathe(Vector3.Zero, color, 10, smooth: true, Ring(spread), Ring(spread / 2), Ring(0));
    }

    public static void Face(this MeshBuilder b, Color skin)
    {
        b.Ball(Vector3.Zero, Radius, skin);
        b.Eyes();
        b.Cheeks(skin);
        using (b.OnFace(0, -13))
            b.Flat(Vector3.Zero, Mouth, new(-0.1f, -0.03f), new(0.1f, -0.03f), new(0.07f, 0.05f), new(0, 0.08f), new(-0.07f, 0.05f));
    }

    /// <summary>
    /// Size scales the discs but not their spacing; at 2 the inner edges are still about 0.07 from
    /// the middle.
    /// </summary>
    public static void Eyes(this MeshBuilder b, float up = 9, float size = 1) => b.BothSides(() =>
    {
        using var eye = b.OnFace(22, up, Radius + 0.02f);
        b.Disc(Vector3.Zero, 0.062f * size, 0.085f * size, Palette.Ink.Darker(0.3f), sides: 8);
        b.Disc(V(0, 0.01f, -0.03f * size), 0.026f * size, 0.026f * size, Color.White, sides: 4);
    });

    public static void Cheeks(this MeshBuilder b, Color skin) => b.BothSides(() =>
    {
        using (b.OnFace(39, -9))
            b.Disc(Vector3.Zero, 0.08f, 0.055f, skin.Mix(Blush, 0.6f), sides: 6);
    });

    /// <summary>Sunglasses or, with pale lenses, spectacles.</summary>
    public static void Glasses(this MeshBuilder b, Color frame, Color lens, bool showEyes = false) => b.BothSides(() =>
    {
        // The frame is a full disc in front of the eyes and hides them, so showEyes draws pupils
        // again on top of the lens.
        using var eye = b.OnFace(20, 9, Radius + 0.035f);
        b.Disc(Vector3.Zero, 0.18f, 0.15f, frame, sides: 8);
        b.Disc(V(0, 0.012f, 0), 0.135f, 0.108f, lens, sides: 8);
        if (showEyes)
            b.Disc(V(0, 0.024f, 0), 0.055f, 0.072f, Palette.Ink, sides: 6);
    });

    public static void Moustache(this MeshBuilder b, Color color) => b.BothSides(() =>
    {
        // The shape starts at x = 0 and is mirrored there, so the halves meet under the nose.
        using (b.OnFace(0, -7, Radius + 0.03f))
            b.Flat(Vector3.Zero, color, new(0, -0.04f), new(0.09f, -0.06f), new(0.27f, -0.04f), new(0.18f, 0.06f), new(0.03f, 0.05f));
    });
}
