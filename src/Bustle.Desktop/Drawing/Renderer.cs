using System.Runtime.InteropServices;

namespace Bustle.Desktop.Drawing;

/// <summary>Draws a stage into the open window: the street, then the canvases over it.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x1B2140);

    private readonly Atlas atlas;
    private readonly QuadBatch batch = new();
    private readonly MeshPainter? meshes;
    private readonly (TileRasteriser Tiles, StreetImage Image)? onTiles;
    private readonly GraphicPainter graphics;
    private readonly WorldPass world;
    private readonly CanvasPass canvases;

    /// <param name="way">By default, as the environment variable or else the driver would have it.</param>
    public Renderer(Artist art, DrawingWay? way = null)
    {
        Way = way ?? DrawingWay.Choose(Environment.GetEnvironmentVariable(DrawingWay.Setting), DriverName());
        if (Way.Level == LogLevel.Warning)
            Log.Warning(Way.ToString());
        else
            Log.Info(Way.ToString());
        atlas = new Atlas(art);
        graphics = new GraphicPainter(atlas, batch);
        if (Way.OnTiles)
            this.onTiles = (new TileRasteriser(), new StreetImage());
        else
            meshes = new MeshPainter();
        world = new WorldPass(meshes, this.onTiles, graphics, batch);
        canvases = new CanvasPass(graphics, batch);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public DrawingWay Way { get; }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls + (meshes?.DrawCalls ?? 0);

    /// <summary>The lit triangles of the last frame, after those facing away or lying off screen were left out.</summary>
    public int Triangles => meshes?.Triangles ?? onTiles?.Tiles.Triangles ?? 0;

    public void Draw(Stage stage, Viewport viewport)
    {
        batch.DrawCalls = 0;
        if (meshes != null)
            meshes.DrawCalls = meshes.Triangles = 0;
        if (onTiles is var (tiles, _))
            tiles.Triangles = 0;
        atlas.Tend(viewport);
        graphics.Viewport = viewport;

        // A clear that no scissor limits is much the cheaper one, and without bars it is the only one needed.
        bool hasBars = viewport.X > 0 || viewport.Y > 0;
        var background = stage.Camera?.Background ?? Bars;
        Rlgl.DisableScissorTest();
        Clear(hasBars ? Bars : background);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.EnableScissorTest();
        if (hasBars)
            Clear(background);

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (stage.Camera != null && !CanvasPass.CoversScreen(stage.Canvases))
            world.Draw(stage.Root, stage.Camera, viewport);
        canvases.Draw(stage.Canvases);
    }

    /// <summary>Gets the pictures of images ready before they are first shown. For another thread, with nodes of its own.</summary>
    public void Preload(IEnumerable<Image> images, Viewport viewport) => atlas.Preload(
        from image in images
        where image.Sprite != null && !image.DrawnRect.IsEmpty
        select (image.Sprite, GraphicPainter.ScaleOf(image, image.Sprite!, image.DrawnRect) * viewport.PixelsPerUnit));

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        meshes?.Dispose();
        if (onTiles is var (tiles, image))
        {
            tiles.Dispose();
            image.Dispose();
        }
    }

    /// <summary>The name of the driver's renderer; null when it cannot be asked.</summary>
    private static string? DriverName()
    {
        const uint RendererName = 0x1F01;
        return GlLibrary.GetString == null ? null : Marshal.PtrToStringUTF8((nint)GlLibrary.GetString(RendererName));
    }

    private static void Clear(Color colour)
    {
        uint bytes = colour.Packed;
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }
}
