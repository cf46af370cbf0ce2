/*
 * Supplies letter widths for layout and white letter bitmaps for drawing, both from one cache of
 * glyph shapes. Letter fills that cache on first use, taking the font from FontFor, which tries
 * the embedded face, then system fonts found earlier, then a new match. Shapes and widths are kept
 * at one measuring size and scaled to the size asked for.
 */
using System.Text;
using SkiaSharp;

namespace Bustle.Desktop.Drawing;

/// <summary>Measures and draws single letters: in the game's own face, or in a system font where that has none.</summary>
public sealed class Lettering : ITypeface
{
    private const float MeasuringSize = 256;

    // Shares of the font size.
    private const float OutlineWidth = 0.115f;
    private const float OutlineDrop = 0.055f;

    private readonly SKFont heavyFont = Embedded("fonts/ExtraBold");
    private readonly SKFont boldFont = Embedded("fonts/Bold");
    private readonly List<SKFont> fallbacks = [];
    private readonly Dictionary<(Rune, bool), (SKPath Shape, float Advance)> letters = [];

    /// <summary>
    /// A share of the font size, so the caller multiplies it by whatever size it lays out in.
    /// </summary>
    public float Advance(Rune letter, bool heavy) => Letter(letter, heavy).Advance / MeasuringSize;

    /// <summary>
    /// A white letter, or the thick silhouette that is drawn behind it as its outline, with the distance from the pen to
    /// the bitmap's top left corner.
    /// </summary>
    public (SKBitmap Bitmap, Vector2 Corner) Rasterise(Rune letter, bool heavy, float pixels, bool outline, int margin)
    {
        var shape = Letter(letter, heavy).Shape;
        float scale = pixels / MeasuringSize;
        // At 64 pixels with a margin of 2, an outlined letter grows by 7.36 + 2 on each side, and
        // by another 3.52 below for the drop.
        float reach = (outline ? OutlineWidth * pixels : 0) + margin;
        var bounds = shape.Bounds;
        var box = SKRectI.Ceiling(
            new SKRect(
                bounds.Left * scale - reach,
                bounds.Top * scale - reach,
                bounds.Right * scale + reach,
                bounds.Bottom * scale + reach + (outline ? OutlineDrop * pixels : 0)),
            outwards: true);

        var bitmap = SpriteRasteriser.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        // The shift is in bitmap pixels and so precedes the scaling; what follows is in measuring
        // units.
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        if (outline)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke straddles the path, so only half its width shows outside the letter.
            paint.StrokeWidth = 2 * OutlineWidth * MeasuringSize;
            canvas.DrawPath(shape, paint);
            canvas.Translate(0, OutlineDrop * MeasuringSize);
            canvas.DrawPath(shape, paint);
        }

        // Skia's y runs downwards; the negation makes a corner above the baseline positive.
        return (bitmap, new Vector2(box.Left, -box.Top));
    }

    private static SKFont Embedded(string name) =>
        FontOf(SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream(name)));

    /// <summary>
    /// Without hinting, shapes scale evenly from the measuring size. Faces lighter than semi-bold
    /// are thickened artificially.
    /// </summary>
    private static SKFont FontOf(SKTypeface face) =>
        new(face, MeasuringSize) { Hinting = SKFontHinting.None, Embolden = face.FontWeight < (int)SKFontStyleWeight.SemiBold };

    private (SKPath Shape, float Advance) Letter(Rune letter, bool heavy)
    {
        if (letters.TryGetValue((letter, heavy), out var known))
            return known;

        var font = FontFor(letter, heavy ? heavyFont : boldFont);
        // A glyph without a path is stored as an empty shape but still has its advance.
        return letters[(letter, heavy)] = (font.GetGlyphPath(font.GetGlyph(letter.Value)) ?? new SKPath(),
            font.MeasureText(letter.ToString()));
    }

    /// <summary>
    /// Fallbacks serve both weights. If no system font has the letter either, the own face is
    /// returned and draws its missing-glyph shape.
    /// </summary>
    private SKFont FontFor(Rune letter, SKFont own)
    {
        if (fallbacks.Prepend(own).FirstOrDefault(font => font.ContainsGlyph(letter.Value)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], letter.Value) is not { } face)
            return own;

        fallbacks.Add(FontOf(face));
        return fallbacks[^1];
    }
}
