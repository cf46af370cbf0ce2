namespace Bustle.Desktop.Drawing;

/// <summary>
/// Shows what a <see cref="TileRasteriser"/> drew, filling the view, and keeps its depths on the graphics card, so that
/// the sprites standing in the street can be hidden behind its meshes.
/// </summary>
internal sealed unsafe class StreetImage : IDisposable
{
    private uint colours, depths;
    private (int Width, int Height) size;

    public uint Depths => depths;

    /// <param name="withDepths">Whether anything is to be hidden behind the meshes.</param>
    public void Show(TileRasteriser tiles, QuadBatch batch, bool withDepths)
    {
        if (size != (tiles.Width, tiles.Height))
        {
            Unload();
            size = (tiles.Width, tiles.Height);
            colours = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            depths = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR32, 1);
        }

        fixed (uint* data = tiles.Colours)
            Rlgl.UpdateTexture(colours, 0, 0, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, data);
        if (withDepths)
        {
            fixed (float* data = tiles.Depths)
                Rlgl.UpdateTexture(depths, 0, 0, size.Width, size.Height, PixelFormat.UncompressedR32, data);
        }

        Rlgl.DisableColorBlend();
        batch.Add(colours, new Rect(-Vector2.One, Vector2.One), new Rect(Vector2.Zero, Vector2.One), Color.White.Packed, Matrix4x4.Identity);
        batch.Flush();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => Unload();

    private void Unload()
    {
        if (colours == 0)
            return;

        Rlgl.UnloadTexture(colours);
        Rlgl.UnloadTexture(depths);
        (colours, depths) = (0, 0);
    }
}
