namespace Bustle.Content.Windows.Chests;

/// <summary>The light and glitter that chests and skins are shown in.</summary>
internal static class ChestArt
{
    public static readonly Color Sunbeam = Color.Hex(0xFFE9A0);

    private static readonly Color Daylight = Color.Hex(0x8FE3FF);

    /// <summary>A deep blue stage with turning rays and twinkling stars.</summary>
    public static Node Showcase(string name, float width, float height) => Card(name, width, height,
        Sheet("light",
            Rays("rays", Math.Max(width, height) * 1.2f, Color.White.WithAlpha(0.3f)),
            Icon("glow", "icon/glow", height * 1.4f).Tinted(Daylight),
            Twinkles("twinkles", count: 9, width, height)).Stretch(10, 8).With<Clipper>()).Tinted(Palette.DeepBlue);

    /// <summary>Stars that come and go all over a rectangle.</summary>
    public static Node Twinkles(string name, int count, float width, float height) => Sparks(name, count, size: 42, new Emitter
    {
        Loops = true,
        Life = 2.2f,
        Area = new Vector3(width / 2, height / 2, 0),
        Velocity = new Vector3(0, 14, 0),
        Spin = new Vector3(0, 0, 50),
    });

    /// <summary>Stars for an emitter to fling, every other one golden.</summary>
    public static Node Sparks(string name, int count, float size, Emitter emitter)
    {
        var sparks = Particles(name, "icon/sparkle", count, size, emitter);
        for (int i = 0; i < count; i += 2)
            sparks.Children[i].Tinted(Sunbeam);
        return sparks;
    }
}
