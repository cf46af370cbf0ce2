namespace Bustle.Desktop.Drawing;

/// <summary>A picture's place on an atlas page; for a letter, also where it stands from the pen, as shares of the font size.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv, Rect Bounds = default);
