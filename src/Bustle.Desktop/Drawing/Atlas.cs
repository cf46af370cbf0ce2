using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Bustle.Desktop.Drawing;

/// <summary>Sprites and letters as textures, rasterised on first use at about the size at which they are shown.</summary>
internal sealed class Atlas(Artist art) : IDisposable
{
    // Making a larger page would hold up the frame that first needs it.
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;

    private const int LargestShared = 900;
    private const int LargestTexture = 4096;
    private const int Margin = 1;
    private const int PreloadsPerFrame = 4;

    /// <summary>Enough for every window at the default size; a larger window rasterises the rest when it needs them.</summary>
    private const int PreloadedPixels = 6 * PageWidth * PageHeight;

    /// <summary>Sizes are rounded up to this many steps for each doubling, so that near sizes share one picture.</summary>
    private const float StepsPerDoubling = 3;

    /// <summary>Small things are drawn finer than shown, which keeps them crisp between pixels.</summary>
    private const float Oversampling = 1.35f;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int), AtlasRegion> sprites = [];
    private readonly Dictionary<(Rune, bool, bool, int), AtlasRegion> letters = [];
    private readonly BlockingCollection<(Sprite Sprite, int Step, SKBitmap Bitmap)> preloaded = new(PreloadsPerFrame);
    private AtlasRegion? white;
    private long pixels;

    /// <summary>A solid patch, for plain colours.</summary>
    public AtlasRegion White => white ??= AddWhite();

    public AtlasRegion Sprite(Sprite sprite, float scale)
    {
        int step = StepOf(sprite, scale);
        if (sprites.TryGetValue((sprite, step), out var region))
            return region;

        using var bitmap = Rasterise(sprite, step);
        return sprites[(sprite, step)] = Add(bitmap, Margin);
    }

    /// <summary>
    /// Rasterises sprites on the calling thread, which must not be the drawing one: it waits for frames to take them.
    /// </summary>
    public void Preload(IEnumerable<(Sprite Sprite, float Scale)> wanted)
    {
        long room = PreloadedPixels;
        foreach (var (sprite, step) in wanted.Select(use => (use.Sprite, StepOf(use.Sprite, use.Scale))).Distinct())
        {
            var bitmap = Rasterise(sprite, step);
            room -= bitmap.Width * bitmap.Height;
            preloaded.Add((sprite, step, bitmap));
            if (room <= 0)
                return;
        }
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
            return letters[(letter, heavy, outline, step)] =
                Add(bitmap, Margin) with { Bounds = new Rect(inside.Min / size, inside.Max / size) };
        }
    }

    /// <summary>Between frames, when writing to a page does not have to wait for the drawing that uses it.</summary>
    public void Tend(Viewport viewport)
    {
        // Sizes that are no longer shown pile up, as they do while the window is resized.
        const int PagesKept = 8, ScreensKept = 12;
        if (pixels > PagesKept * PageWidth * PageHeight + (long)ScreensKept * viewport.Width * viewport.Height)
            Dispose();

        for (int i = 0; i < PreloadsPerFrame && preloaded.TryTake(out var ready); i++)
        {
            using var bitmap = ready.Bitmap;
            if (!sprites.ContainsKey((ready.Sprite, ready.Step)))
                sprites[(ready.Sprite, ready.Step)] = Add(bitmap, Margin);
        }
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

    private static float LongestSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    private static int StepOf(Sprite sprite, float scale) =>
        StepOf(LongestSide(sprite) * scale * Oversampling < LargestShared ? scale * Oversampling : scale);

    private SKBitmap Rasterise(Sprite sprite, int step) =>
        art.Sprites.Rasterise(sprite, Math.Min(SizeOf(step), (LargestTexture - 2 * Margin) / LongestSide(sprite)), Margin);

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

        var fresh = shared ? new AtlasPage(PageWidth, PageHeight) : new AtlasPage(bitmap.Width, bitmap.Height);
        pages.Add(fresh);
        pixels += fresh.Pixels;
        return new AtlasRegion(fresh.Texture, fresh.TryAdd(bitmap, margin)!.Value);
    }
}
