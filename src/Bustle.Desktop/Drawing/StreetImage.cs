namespace Bustle.Desktop.Drawing;

/// <summary>
/// Shows what a <see cref="TileRasteriser"/> drew, filling the view, and keeps its depths on the graphics card, so that
/// the sprites standing in the street can be hidden behind its meshes.
/// </summary>
internal sealed unsafe class StreetImage : IDisposable
{
    /// <summary>Beyond this many places, the depths go up whole, in one call.</summary>
    private const int MostAreas = 64;

    private const int UnpackRowLength = 0x0CF2;

    private uint colours, depths;
    private (int Width, int Height) size;

    public uint Depths => depths;

    /// <param name="hidden">
    /// Where in the picture anything is to be hidden behind the meshes, whose depths go up with it; null for everywhere.
    /// </param>
    public void Show(TileRasteriser tiles, QuadBatch batch, List<Area>? hidden)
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
        bool whole = hidden == null || hidden.Count > MostAreas || (hidden.Count > 0 && !UploadAreas(tiles.Depths, hidden));
        if (whole)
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

    /// <summary>Sends up only the depths of the given places; false when the driver cannot be told how long its rows are.</summary>
    private bool UploadAreas(float[] all, List<Area> areas)
    {
        if (GlLibrary.PixelStore == null)
            return false;

        GlLibrary.PixelStore(UnpackRowLength, size.Width);

        fixed (float* data = all)
        {
            foreach (var (x, y, width, height) in areas)
                Rlgl.UpdateTexture(depths, x, y, width, height, PixelFormat.UncompressedR32, data + y * size.Width + x);
        }

        GlLibrary.PixelStore(UnpackRowLength, 0);
        return true;
    }

    private void Unload()
    {
        if (colours == 0)
            return;

        Rlgl.UnloadTexture(colours);
        Rlgl.UnloadTexture(depths);
        (colours, depths) = (0, 0);
    }

    /// <summary>A rectangle of the picture, in pixels from its bottom left.</summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);
}
