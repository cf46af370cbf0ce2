namespace Bustle.Content.Windows.Chests;

/// <summary>The light and glitter that chests and skins are shown in.</summary>
internal static class ChestArt
{
    public static readonly Color Sunbeam = Color.Hex(0xFFE9A0);

    /// <summary>A deep blue stage with turning rays and twinkling stars.</summary>
    public static Node Showcase(string name, float width, float height) => Card(name, width, height,
        Sheet("light",
            Rays("rays", Math.Max(width, height) * 1.2f, Color.White.WithAlpha(0.3f)),
            Icon("glow", "icon/glow", height * 1.5f).Tinted(Sunbeam.WithAlpha(0.8f)),
            Twinkles("twinkles", count: 9, width, height)).Stretch(10, 8).With<Clipper>()).Tinted(Palette.DeepBlue);

    /// <summary>Stars that come and go all over a rectangle.</summary>
    public static Node Twinkles(string name, int count, float width, float height) => Sparks(name, count, size: 34).With(new Emitter
    {
        Loops = true,
        Life = 2.2f,
        Area = new Vector3(width / 2, height / 2, 0),
        Velocity = new Vector3(0, 14, 0),
        Spin = new Vector3(0, 0, 50),
    });

    /// <summary>White and golden stars of mixed sizes, for an <see cref="Emitter"/> to move.</summary>
    public static Node Sparks(string name, int count, float size) => Area(name, 0, 0).With(Enumerable.Range(0, count).Select(i =>
        Icon("spark", "icon/sparkle", size * (0.7f + i % 3 * 0.3f)).Tinted(i % 2 == 0 ? Color.White : Sunbeam)));
}
