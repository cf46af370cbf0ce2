/*
 * Turns a graphic and its clip matrix into textured quads for the batch, taking the pictures from
 * the atlas. Paint drops what is invisible or off screen, then hands an image or a label to its
 * own path; both ask the atlas for a picture at a pixel size that PixelsPerUnit derives from the
 * matrix. Viewport must be set before painting, because that size depends on it. Quads go to the
 * batch in painting order, and nothing reaches the screen until the batch is flushed.
 */
namespace Bustle.Desktop.Drawing;

/// <summary>Turns images and labels into rectangles of the atlas.</summary>
internal sealed class GraphicPainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>Half the height of a capital, as a share of the font size: lines are centred on their capitals.</summary>
    private const float HalfCapital = 0.36f;

    /// <summary>Letters with no part of their colour above this are too dark for an ink outline.</summary>
    private const float DarkLetters = 0.45f;

    public Viewport Viewport { get; set; }

    /// <summary>How large the sprite, or the borders of a sliced one, is drawn in the rectangle.</summary>
    public static float ScaleOf(Image image, Sprite sprite, Rect rect)
    {
        // A plain sprite covers the rectangle, so the larger ratio wins: 100 by 50 in 200 by 200
        // gives 2 and 4, hence 4. Borders must fit inside it, so there the smaller ratio caps
        // BorderScale; an axis without borders divides by zero to infinity and sets no limit.
        var room = rect.Size / (sprite.IsSliced ? sprite.Border.Total : sprite.Size);
        return sprite.IsSliced ? Math.Min(image.BorderScale, Math.Min(room.X, room.Y)) : Math.Max(room.X, room.Y);
    }

    public void Paint(Graphic graphic, in Matrix4x4 toClip, Color tint)
    {
        if (graphic.Color.A * tint.A <= 0 || !IsOnScreen(graphic.Node.Frame.Rect, toClip))
            return;

        if (graphic is Image image)
            PaintImage(image, toClip, (image.Color * tint).Packed);
        else if (graphic is Label { Text.Length: > 0 } label)
            PaintLabel(label, toClip, tint);
    }

    private static bool IsOnScreen(Rect rect, in Matrix4x4 toClip)
    {
        // Compares with W instead of dividing by it. The factor 0.6, where half the size would be
        // exact, errs towards drawing: a rectangle 0.2 wide in clip space, centred at 1.1, reaches
        // back to 0.98 and is kept.
        var centre = Vector4.Transform(rect.Centre, toClip);
        var reach = (Vector2.Abs(new Vector2(toClip.M11, toClip.M12)) * rect.Size.X
            + Vector2.Abs(new Vector2(toClip.M21, toClip.M22)) * rect.Size.Y) * 0.6f;
        return Math.Abs(centre.X) - reach.X < centre.W && Math.Abs(centre.Y) - reach.Y < centre.W;
    }

    // Whatever is scaling in, or pulses a little, keeps the picture of its resting size.
    private float PixelsPerUnit(in Matrix4x4 toClip)
    {
        // Clip space is two units wide, hence the 2. The switch binds tighter than the
        // multiplication, so it picks a factor for the viewport's own density: shown at 1.2 times
        // that density a picture keeps factor 1, at 1.5 it gets 2, at 3 it gets 4.
        float shown = new Vector2(toClip.M11 * Viewport.Width, toClip.M12 * Viewport.Height).Length() / (2 * toClip.M44);
        return Viewport.PixelsPerUnit * (shown / Viewport.PixelsPerUnit) switch
        {
            < 1.4f => 1,
            < 2.4f => 2,
            _ => 4,
        };
    }

    private void PaintImage(Image image, in Matrix4x4 toClip, uint colour)
    {
        var rect = image.DrawnRect;
        if (rect.IsEmpty || image.Fill <= 0)
            return;

        // Fill cuts the right edge of both the rectangle and the picture, so a bar is uncovered
        // from the left and not squeezed.
        var filled = new Vector2(image.Fill, 1);
        var drawn = rect with { Max = rect.At(filled) };
        if (image.Sprite is not { } sprite)
        {
            batch.Add(atlas.White.Texture, drawn, atlas.White.Uv, colour, toClip);
            return;
        }

        // Measured on the whole rectangle, not the filled part, so the size asked of the atlas
        // does not change while a bar fills.
        float scale = ScaleOf(image, sprite, rect);
        var region = atlas.Sprite(sprite, scale * PixelsPerUnit(toClip));
        if (sprite.IsSliced)
            PaintSliced(sprite, region, drawn, scale, colour, toClip);
        else
            batch.Add(region.Texture, drawn, region.Uv with { Max = region.Uv.At(filled) }, colour, toClip);
    }

    private void PaintSliced(Sprite sprite, AtlasRegion region, Rect rect, float scale, uint colour, in Matrix4x4 toClip)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

        // A bar that has only begun to fill is narrower than its two caps.
        var caps = new Vector2(Math.Min(scale, rect.Size.X / sprite.Border.Total.X), scale);
        // Four lines on each axis bound nine cells. The corners keep their scale while the cells
        // between them stretch; with borders of 40 in total and a bar 10 wide, the caps shrink to
        // 0.25 and the middle column is left empty and skipped.
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * caps, rect.Max - high * caps, rect.Max];
        ReadOnlySpan<Vector2> uv = [region.Uv.Min, region.Uv.At(low / sprite.Size),
            region.Uv.At(Vector2.One - high / sprite.Size), region.Uv.Max];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (Cell(at, column, row) is { IsEmpty: false } cell)
                    batch.Add(region.Texture, cell, Cell(uv, column, row), colour, toClip);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintLabel(Label label, in Matrix4x4 toClip, Color tint)
    {
        // Judged by the label's own colour, even where single glyphs have another.
        bool dark = Math.Max(label.Color.R, Math.Max(label.Color.G, label.Color.B)) < DarkLetters;
        // The outlines of the whole label go first, so that none covers a neighbouring letter.
        if (label.Outline.A > 0 && !dark)
            PaintLetters(label, toClip, tint, outline: true);
        PaintLetters(label, toClip, tint, outline: false);
    }

    private void PaintLetters(Label label, in Matrix4x4 toClip, Color tint, bool outline)
    {
        var layout = label.Layout;
        var rect = label.Node.Frame.Rect;
        var spare = rect.Size - layout.Size;
        float size = layout.FontSize;
        float pixels = size * PixelsPerUnit(toClip);
        // The pen starts on the first baseline. An Align of 0, 1 or 2 puts none, half or all of
        // the spare width on the left. At size 100 the baseline lies 36 below the middle of the
        // line.
        var firstPen = new Vector2(
            rect.Min.X + spare.X * (int)label.Align / 2,
            rect.Max.Y - spare.Y / 2 - size * (TextLayout.LineHeight / 2 + HalfCapital));

        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            var glyph = layout.Glyphs[i];
            if (glyph.Letter.Value == ' ')
                continue;

            // The label's alpha replaces that of the outline or glyph colour, so they fade
            // together.
            var colour = (outline ? label.Outline : glyph.Color ?? label.Color).WithAlpha(label.Color.A) * tint;
            var pen = firstPen + new Vector2(glyph.X, -glyph.Line * size * TextLayout.LineHeight);
            var (texture, uv, bounds) = atlas.Letter(glyph.Letter, label.Heavy, outline, pixels);
            // The letter's bounds are shares of the font size, measured from the pen.
            batch.Add(texture, new Rect(pen + bounds.Min * size, pen + bounds.Max * size), uv, colour.Packed, toClip);
        }
    }
}
