/*
 * Update is the way in: it places all letters at the wanted font size, measures the block, and
 * repeats at smaller sizes until the block fits the room. Only then are the lines aligned, because
 * placing and measuring count on each line starting at X 0. The glyph list, font size and size
 * always describe the last style given, and an equal style returns at once.
 */
using System.Text;

namespace Bustle.Engine.Controls;

/// <summary>Breaks a text into lines and shrinks it until it fits.</summary>
public sealed class TextLayout
{
    /// <summary>The distance between baselines, as a share of the font size.</summary>
    public const float LineHeight = 1.22f;

    private const float SmallestFont = 8;
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";
    private const string NeverStartsALine = "，。！？：；、）%";

    private readonly List<Glyph> glyphs = [];
    private TextStyle style;

    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <summary>The size that the text was shrunk to.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    internal static bool IsIdeograph(Rune letter) => letter.Value >= 0x2E80;

    internal void Update(TextStyle wanted)
    {
        if (wanted == style)
            return;

        style = wanted;
        // The last try is the first size at or below SmallestFont, and its result is kept even if
        // it does not fit.
        for (FontSize = style.FontSize; ; FontSize--)
        {
            Place();
            // The last line needs no gap beneath it: one line at size 30 is 36.6 high but fits a
            // room of 30.
            bool fits = Size.X <= style.Room.X && Size.Y - FontSize * (LineHeight - 1) <= style.Room.Y;
            if (fits || FontSize <= SmallestFont)
                break;
        }

        AlignLines();
    }

    private void Place()
    {
        glyphs.Clear();
        var typeface = Stage.Current.Setup.Typeface;
        Color? color = null;
        float x = 0;
        int line = 0, wordStart = 0;

        for (var rest = style.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (SkipTag(ref rest, ref color))
                continue;

            Rune.DecodeFromUtf16(rest, out var letter, out int length);
            rest = rest[length..];
            if (letter.Value == '\n')
            {
                (x, line, wordStart) = (0, line + 1, glyphs.Count);
                continue;
            }

            // Remembers where the current word starts, the glyph from which a wrap moves letters
            // down.
            if (glyphs.Count > wordStart && MayBreakBetween(glyphs[^1].Letter, letter))
                wordStart = glyphs.Count;

            float advance = typeface.Advance(letter, style.Heavy) * FontSize;
            glyphs.Add(new Glyph(letter, x, advance, line, color));
            x += advance;

            // A word starting at 80 that reaches 120 in a room of 100 moves down whole, leaving x
            // at 40. One that already starts its line has X 0 and stays, so the overflow makes
            // Update shrink the font. Spaces may hang over the edge.
            if (style.Wrap && x > style.Room.X && letter.Value != ' ' && glyphs[wordStart].X is > 0 and var shift)
            {
                (x, line) = (x - shift, line + 1);
                for (int i = wordStart; i < glyphs.Count; i++)
                    glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift, Line = line };
            }
        }

        float widest = 0;
        for (int i = 0; i <= line; i++)
            widest = Math.Max(widest, WidthOf(i));
        Size = new Vector2(widest, (line + 1) * FontSize * LineHeight);
    }

    private static bool MayBreakBetween(Rune before, Rune after) =>
        (before.Value == ' ' || IsIdeograph(before) || IsIdeograph(after)) && !NeverStartsALine.Contains((char)after.Value);

    /// <summary>
    /// Consumes one tag and sets the colour for the letters after it. Tags do not nest, as a
    /// closing tag clears the colour; one that cannot be parsed is left in place and drawn as text.
    /// </summary>
    private static bool SkipTag(ref ReadOnlySpan<char> rest, ref Color? color)
    {
        if (rest.StartsWith(CloseTag))
        {
            color = null;
            rest = rest[CloseTag.Length..];
            return true;
        }

        if (!rest.StartsWith(OpenTag) || rest.IndexOf('>') is not (> 0 and var end)
            || !Color.TryParse(rest[OpenTag.Length..end], out var parsed))
            return false;

        color = parsed;
        rest = rest[(end + 1)..];
        return true;
    }

    /// <summary>
    /// The right edge of the line's last letter that is not a space, so trailing spaces do not push
    /// centred text aside.
    /// </summary>
    private float WidthOf(int line)
    {
        float width = 0;
        foreach (var glyph in glyphs)
        {
            if (glyph.Line == line && glyph.Letter.Value != ' ')
                width = glyph.X + glyph.Advance;
        }

        return width;
    }

    private void AlignLines()
    {
        float shift = 0;
        for (int i = 0, line = -1; i < glyphs.Count; i++)
        {
            if (glyphs[i].Line != line)
            {
                line = glyphs[i].Line;
                // Worked out at a line's first glyph, before any of that line has moved, as
                // WidthOf reads the same positions.
                shift = (Size.X - WidthOf(line)) * (int)style.Align / 2;
            }

            glyphs[i] = glyphs[i] with { X = glyphs[i].X + shift };
        }
    }
}
