/*
 * Holds the fixed colours that canvas templates and street meshes both read while they are built,
 * so a change here shows in the interface and the world alike.
 */
namespace Bustle.Content.Style;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines white captions and also fills the text on paper, so it must stay dark enough for
    /// both.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B3558);
    public static readonly Color FadedInk = Color.Hex(0x6C7394);
    public static readonly Color Paper = Color.Hex(0xFFF6E5);
    public static readonly Color Inset = Color.Hex(0xF3E3C1);
    public static readonly Color Blue = Color.Hex(0x3E9BFF);
    public static readonly Color DeepBlue = Color.Hex(0x2469C9);
    public static readonly Color Green = Color.Hex(0x4CD964);
    public static readonly Color DeepGreen = Color.Hex(0x2A9E45);
    public static readonly Color Gold = Color.Hex(0xFFB52E);
    public static readonly Color Red = Color.Hex(0xFF5A5A);
    /// <summary>
    /// Colours the manager pedestal's top and the mark on the vacant figure above it.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Grass = Color.Hex(0x7FD064);
}
