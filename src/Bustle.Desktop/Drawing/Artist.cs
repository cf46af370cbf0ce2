namespace Bustle.Desktop.Drawing;

/// <summary>Everything that turns sprites and letters into pixels. It needs no window.</summary>
public sealed class Artist
{
    public SpriteRasteriser Sprites { get; } = new();

    public Lettering Lettering { get; } = new();

    /// <summary>Gives a run the real measures of letters and sprites.</summary>
    public StageSetup Equip(StageSetup setup) => setup with { Typeface = Lettering, Sprites = Sprites, Images = new SkiaImageCodec() };
}
