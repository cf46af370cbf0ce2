namespace Bustle.Engine.Rendering;

/// <summary>A picture in memory: rows from the top, four bytes (red, green, blue, alpha) a pixel.</summary>
public sealed record Texture(int Width, int Height, byte[] Pixels);
