/*
 * Turns textures into PNG bytes and picture files into textures, with Format giving both
 * directions the same pixel layout.
 */
using SkiaSharp;

namespace Bustle.Desktop.Drawing;

/// <summary>Reads and writes picture files.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    public byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Format(texture.Width, texture.Height), texture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        // Naming the layout makes Skia convert from whatever the file holds, so a grey picture
        // also comes out at four bytes a pixel, its colours not multiplied by alpha.
        using var bitmap = SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
