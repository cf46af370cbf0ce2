namespace Bustle.Content.Style;

// What makes a reward feel like one.
public static partial class Kit
{
    /// <summary>A gold banner with a title in its "txtTitle".</summary>
    public static Node Ribbon(string name, string title = "", float width = 520) =>
        Picture(name, "kit/ribbon", width, 112, Caption("txtTitle", title, 44, width - 130).At(0, 10));

    /// <summary>Copies of a sprite, for an <see cref="Emitter"/> to fling.</summary>
    public static Node Particles(string name, string sprite, int count, float size, Emitter emitter) =>
        Area(name, 0, 0, [.. Enumerable.Range(0, count).Select(i => Icon("particle", sprite, size * (1 - i % 3 * 0.18f)))])
            .With(emitter);

    /// <summary>Sparkles that come and go within a square.</summary>
    public static Node Twinkles(string name, float size, int count = 7) => Particles(name, "icon/sparkle", count, 46,
        new Emitter { Loops = true, Life = 1.4f, Area = new Vector3(size / 2, size / 2, 0), Velocity = new Vector3(0, 16, 0) });
}
