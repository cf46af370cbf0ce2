using Bustle.Content;

namespace Bustle.Desktop.Drawing;

/// <summary>Everything that turns sprites and letters into pixels. It needs no window.</summary>
public sealed class Artist
{
    public SpriteRasteriser Sprites { get; } = new();

    public Lettering Lettering { get; } = new();

    /// <summary>Gives a run the real measures of letters and sprites.</summary>
    public StageSetup Equip(StageSetup setup) => setup with { Typeface = Lettering, Sprites = Sprites, Images = new SkiaImageCodec() };

    /// <summary>Reads every sprite in the background, so that no window has to wait for the SVG reader when it first opens.</summary>
    public void WarmUp(GameContent content) => Task.Run(() =>
    {
        foreach (string name in content.SpriteNames.OrderByDescending(name => name.StartsWith("kit/", StringComparison.Ordinal)))
            Sprites.Prepare(content.Sprite(name));
    });
}
