using SkiaSharp;

namespace Bustle.Desktop.Drawing;

/// <summary>One texture, filled from the bottom up.</summary>
internal sealed unsafe class AtlasPage(int width, int height) : IDisposable
{
    private readonly Skyline skyline = new(width, height);

    public uint Texture { get; } = Create(width, height);

    public long Pixels => (long)width * height;

    /// <summary>
    /// Copies the bitmap in and gives its texture coordinates less the margin, bottom left first; null when it does not fit.
    /// </summary>
    public Rect? TryAdd(SKBitmap bitmap, int margin)
    {
        if (skyline.Reserve(bitmap.Width, bitmap.Height) is not var (x, y))
            return null;

        Rlgl.UpdateTexture(Texture, x, y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        var size = new Vector2(width, height);
        return new Rect(new Vector2(x + margin, y + bitmap.Height - margin) / size,
            new Vector2(x + bitmap.Width - margin, y + margin) / size);
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private static uint Create(int width, int height)
    {
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }
}
