/*
 * Colour arithmetic on immutable values, in which Lighter and Darker build on Mix, and TryParse on
 * Hex. Only Packed clamps the parts to 0 to 1, so results in between may lie outside.
 */
using System.Globalization;

namespace Bustle.Engine.Rendering;

/// <summary>A colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// The default skips the constructor's alpha of 1, so this is fully transparent.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The bytes red, green, blue, alpha in memory order.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Alpha multiplies too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = Clear;
        if (html is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // With eight digits alpha is the lowest byte: "#FF000080" shifts down to FF0000, with
        // alpha 128 / 255.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share),
            float.Lerp(A, other.A, share));

    /// <summary>
    /// White takes on this colour's alpha, so mixing leaves the opacity as it was.
    /// </summary>
    public Color Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(Black.WithAlpha(A), share);

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off: 0.5 gives 128.
    /// </summary>
    private static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
