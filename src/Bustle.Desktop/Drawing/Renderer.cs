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

    /// <param name="onTiles">Whether to draw the meshes on every core; by default, when the driver draws on the processor.</param>
    public Renderer(Artist art, bool? onTiles = null)
    {
        atlas = new Atlas(art);
        graphics = new GraphicPainter(atlas, batch);
        if (onTiles ?? DriverDrawsOnProcessor())
            this.onTiles = (new TileRasteriser(), new StreetImage());
        else
            meshes = new MeshPainter();
        world = new WorldPass(meshes, this.onTiles, graphics, batch);
        canvases = new CanvasPass(graphics, batch);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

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

    /// <summary>
    /// A software renderer takes in each triangle on the thread that draws, so that a busy street keeps that thread busy;
    /// with a graphics card, it is the card that takes them in.
    /// </summary>
    private static bool DriverDrawsOnProcessor()
    {
        const uint RendererName = 0x1F01;
        if (GlLibrary.GetString == null)
            return false;

        string name = Marshal.PtrToStringUTF8((nint)GlLibrary.GetString(RendererName)) ?? "";
        return SoftwareRenderers.Any(soft => name.Contains(soft, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Mesa's, on any system; Windows's own, and its Basic Render Driver as Mesa names it over Direct3D; and Apple's
    /// Software Renderer.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render Driver"];

    private static void Clear(Color colour)
    {
        uint bytes = colour.Packed;
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }
}
