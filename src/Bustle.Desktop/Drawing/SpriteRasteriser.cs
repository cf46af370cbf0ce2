using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Bustle.Desktop.Drawing;

/// <summary>Draws SVG sprites into bitmaps of any size.</summary>
public sealed class SpriteRasteriser : ISpriteSampler
{
    private readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> pictures = [];
    private readonly Dictionary<Sprite, SKBitmap> hitMaps = [];

    /// <summary>Reads the sprite's SVG, if that has not been done. Any thread may call it.</summary>
    public SKPicture Prepare(Sprite sprite) => pictures.GetOrAdd(sprite, static key => new Lazy<SKPicture>(() => Read(key))).Value;

    /// <summary>The sprite with premultiplied alpha, inside a clear margin.</summary>
    public SKBitmap Rasterise(Sprite sprite, float scale, int margin = 0)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var bitmap = NewBitmap((int)size.X + 2 * margin, (int)size.Y + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(SKRect.Create(margin, margin, size.X, size.Y));
        canvas.Translate(margin, margin);
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(Prepare(sprite));
        return bitmap;
    }

    public float AlphaAt(Sprite sprite, Vector2 fraction)
    {
        if (!hitMaps.TryGetValue(sprite, out var map))
            hitMaps[sprite] = map = Rasterise(sprite, scale: 0.5f);
        return map.GetPixel((int)(fraction.X * (map.Width - 1)), (int)((1 - fraction.Y) * (map.Height - 1))).Alpha / 255f;
    }

    internal static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    // The picture is copied so that the parsed document, which is far larger, can go.
    private static SKPicture Read(Sprite sprite)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y))
            .DrawPicture(svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"The sprite {sprite} is not an SVG picture."));
        return recorder.EndRecording();
    }
}
