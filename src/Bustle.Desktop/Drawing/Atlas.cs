using System.Text;
using SkiaSharp;

namespace Bustle.Desktop.Drawing;

/// <summary>Sprites and letters as textures, rasterised on first use at about the size at which they are shown.</summary>
internal sealed class Atlas(Artist art) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 900;
    private const int LargestTexture = 4096;
    private const int Margin = 1;

    /// <summary>Sizes are rounded up to this many steps for each doubling, so that near sizes share one picture.</summary>
    private const float StepsPerDoubling = 3;

    /// <summary>Small things are drawn finer than shown, which keeps them crisp between pixels.</summary>
    private const float Oversampling = 1.35f;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int), AtlasRegion> sprites = [];
    private readonly Dictionary<(Rune, bool, bool, int), AtlasRegion> letters = [];
    private AtlasRegion? white;
    private long pixels;

    /// <summary>A solid patch, for plain colours.</summary>
    public AtlasRegion White => white ??= AddWhite();

    public AtlasRegion Sprite(Sprite sprite, float scale)
    {
        float longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        int step = StepOf(longest * scale * Oversampling < LargestShared ? scale * Oversampling : scale);
        if (sprites.TryGetValue((sprite, step), out var region))
            return region;

        using var bitmap = art.Sprites.Rasterise(sprite, Math.Min(SizeOf(step), (LargestTexture - 2 * Margin) / longest), Margin);
        return sprites[(sprite, step)] = Add(bitmap, Margin);
    }

    public AtlasRegion Letter(Rune letter, bool heavy, bool outline, float fontPixels)
    {
        int step = StepOf(fontPixels * Oversampling);
        if (letters.TryGetValue((letter, heavy, outline, step), out var region))
            return region;

        float size = SizeOf(step);
        var (bitmap, corner) = art.Lettering.Rasterise(letter, heavy, size, outline, 2 * Margin);
        using (bitmap)
        {
            var inside = new Insets(Margin).Shrink(Rect.Spanning(corner, corner + new Vector2(bitmap.Width, -bitmap.Height)));
            return letters[(letter, heavy, outline, step)] = Add(bitmap, Margin) with { Bounds = new Rect(inside.Min / size, inside.Max / size) };
        }
    }

    /// <summary>Between frames: starts afresh once sizes that are no longer shown have piled up, as they do while the window is resized.</summary>
    public void Trim(Viewport viewport)
    {
        const int PagesKept = 4, ScreensKept = 12;
        if (pixels > PagesKept * PageSize * PageSize + (long)ScreensKept * viewport.Width * viewport.Height)
            Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        sprites.Clear();
        letters.Clear();
        (white, pixels) = (null, 0);
    }

    private static int StepOf(float size) => (int)MathF.Ceiling(MathF.Log2(Math.Max(size, 0.01f)) * StepsPerDoubling);

    private static float SizeOf(int step) => MathF.Pow(2, step / StepsPerDoubling);

    private AtlasRegion AddWhite()
    {
        using var bitmap = SpriteRasteriser.NewBitmap(4, 4);
        bitmap.Erase(SKColors.White);
        return Add(bitmap, Margin);
    }

    private AtlasRegion Add(SKBitmap bitmap, int margin)
    {
        bool shared = Math.Max(bitmap.Width, bitmap.Height) <= LargestShared;
        foreach (var page in pages)
        {
            if (shared && page.TryAdd(bitmap, margin) is { } uv)
                return new AtlasRegion(page.Texture, uv);
        }

        var fresh = shared ? new AtlasPage(PageSize, PageSize) : new AtlasPage(bitmap.Width, bitmap.Height);
        pages.Add(fresh);
        pixels += fresh.Pixels;
        return new AtlasRegion(fresh.Texture, fresh.TryAdd(bitmap, margin)!.Value);
    }
}
