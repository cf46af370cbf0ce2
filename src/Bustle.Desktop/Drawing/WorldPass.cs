/*
 * Paints the world by walking the node tree once, culling against the frustum, painting solid
 * meshes on the way and queueing graphics, whose order in the tree becomes their painting order.
 * The queues and the camera's matrices are fields that Draw refills before the walk, so the other
 * instance methods depend on being called within it. With tiles, the finished picture is shown
 * first and its depths then hide sprites; with the driver, the depth buffer does. Either way,
 * graphics that are not occluded come last, over the rest.
 */
namespace Bustle.Desktop.Drawing;

/// <summary>
/// Draws the street: solid meshes, see-through ones, and then the sprites and texts that stand in it. The meshes go to
/// the driver, or, when it draws on the processor too, to tiles that every core fills.
/// </summary>
internal sealed class WorldPass(MeshPainter? meshes, (TileRasteriser Tiles, StreetImage Image)? onTiles, GraphicPainter graphics,
    QuadBatch batch)
{
    private readonly List<(Geometry Geometry, Node Node, Color Tint)> sheer = [];
    /// <summary>
    /// ToClip already holds the node's world matrix and any turn to the camera, and Alpha the
    /// product of the groups from the root down, so painting needs no second walk.
    /// </summary>
    private readonly List<(Graphic Graphic, Matrix4x4 ToClip, float Alpha)> flat = [];
    private readonly List<StreetImage.Area> hidden = [];
    private Frustum frustum;
    private Matrix4x4 viewProjection;
    private Matrix4x4 facingCamera;
    private Camera camera = null!;

    public void Draw(Node root, Camera camera, Viewport viewport)
    {
        viewProjection = camera.ViewProjection;
        frustum = new Frustum(viewProjection);
        facingCamera = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        this.camera = camera;
        sheer.Clear();
        flat.Clear();

        if (onTiles is var (tiles, image))
        {
            tiles.Begin(viewport.Width, viewport.Height, viewProjection, camera.Background);
            try
            {
                Visit(root, viewProjection, alpha: 1);
            }
            finally
            {
                // Begin gets its Finish even when the walk throws, and the picture is shown only
                // after it.
                tiles.Finish();
            }

            image.Show(tiles, batch, HiddenAreas(tiles.Width, tiles.Height));

            // Behind stays set until the flush, so that the sprites queued here are drawn against
            // the depths and the graphics painted last are not.
            batch.Behind = (image.Depths, new Vector2(viewport.X, viewport.Y));
            PaintFlat(occluded: true);
            batch.Flush();
            batch.Behind = null;
        }
        else if (meshes != null)
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
            meshes.ViewProjection = viewProjection;
            Visit(root, viewProjection, alpha: 1);
            meshes.Flush();

            Rlgl.EnableColorBlend();
            // See-through meshes are still tested against the solid ones but write no depth, so
            // they cannot hide each other or the sprites behind them. They blend in the order of
            // the walk, not by distance.
            Rlgl.DisableDepthMask();
            foreach (var (geometry, node, tint) in sheer)
                meshes.Paint(geometry, node.WorldMatrix, tint);
            meshes.Flush();

            PaintFlat(occluded: true);
            batch.Flush();
            // Depth writes stay off until the sprites are flushed; the test then goes off so that
            // the last graphics cover the street.
            Rlgl.EnableDepthMask();
            Rlgl.DisableDepthTest();
        }

        PaintFlat(occluded: false);
    }

    private void PaintFlat(bool occluded)
    {
        foreach (var (graphic, toClip, alpha) in flat)
        {
            if (graphic.Occluded == occluded)
                graphics.Paint(graphic, toClip, Color.White.WithAlpha(occluded ? alpha : alpha * camera.LabelShown(graphic)));
        }
    }

    /// <summary>Where the sprites that meshes may hide are drawn, in the picture's pixels; null when that is not known.</summary>
    private List<StreetImage.Area>? HiddenAreas(int width, int height)
    {
        // The list is reused, so a result holds only until the next call. One occluded graphic of
        // unknown extent makes the whole answer null, rather than a list that misses it.
        hidden.Clear();
        foreach (var (graphic, toClip, _) in flat)
        {
            if (!graphic.Occluded)
                continue;

            // A label's letters may stand out of its rectangle.
            if (graphic is not Image || AreaOf(graphic.Node.Frame.Rect, toClip, width, height) is not { } area)
                return null;
            if (area is { Width: > 0, Height: > 0 })
                hidden.Add(area);
        }

        return hidden;
    }

    private static StreetImage.Area? AreaOf(Rect rect, in Matrix4x4 toClip, int width, int height)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var size = new Vector2(width, height);
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Min with { X = rect.Max.X }, rect.Max, rect.Max with { X = rect.Min.X }];
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner, toClip);
            // A corner level with the camera or behind it has no place in the picture. Written as
            // a negation, the test also catches NaN.
            if (!(clip.W > 0))
                return null;

            // Clip space runs from -1 to 1: at a width of 400, an X of 1 with a W of 2 becomes
            // 0.5, then 300.
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        // A pixel to spare on each side, and none beyond the picture.
        min = Vector2.Clamp(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One, Vector2.Zero, size);
        max = Vector2.Clamp(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One, Vector2.Zero, size);
        // Edges at 10.4 and 20.2 widen to 9 and 22, a width of 13. A rectangle wholly outside is
        // clamped to a width or height of 0, which the caller drops.
        return new StreetImage.Area((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <param name="flatToClip">From the world to clip space for graphics; below a billboard it also turns them.</param>
    private void Visit(Node node, in Matrix4x4 flatToClip, float alpha)
    {
        // The return skips the children too, so the radius has to cover all that hangs below the
        // node; a radius of 0 means no test.
        if (node.CullRadius > 0 && !frustum.Touches(node.Position, new Vector3(node.CullRadius)))
            return;

        var toClip = node.Get<Billboard>() == null ? flatToClip : TurnedToCamera(node);
        alpha *= node.Get<AlphaGroup>()?.Alpha ?? 1;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // A canvas ends the visit: neither the components after it nor the node's children
                // are drawn here.
                case Canvas:
                    return;
                case MeshView { Enabled: true, Mesh: { } mesh } view:
                    // Meshes take neither the group's alpha nor the billboard's turn.
                    Paint(mesh, node, view.Material?.Tint ?? Color.White);
                    break;
                case Graphic { Enabled: true } graphic:
                    flat.Add((graphic, node.WorldMatrix * toClip, alpha));
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Visit(node.Children[i], toClip, alpha);
        }
    }

    /// <summary>
    /// Takes world positions back to the node's own space, then out again with its scale and place
    /// but the camera's rotation. Children keep their offsets, turned along with it. As the result
    /// is built on viewProjection, a billboard inside another replaces the outer turn.
    /// </summary>
    private Matrix4x4 TurnedToCamera(Node node)
    {
        ref readonly var world = ref node.WorldMatrix;
        // A node scaled to zero on an axis has no inverse; its graphics are then left unturned.
        if (!Matrix4x4.Invert(world, out var toLocal))
            return viewProjection;

        // The length of a row is the scale on that axis: (0, 2, 0) gives 2, however the node is
        // turned.
        var upright = Matrix4x4.CreateScale(world.X.Length(), world.Y.Length(), world.Z.Length()) * facingCamera;
        upright.Translation = world.Translation;
        return toLocal * upright * viewProjection;
    }

    private void Paint(Engine.Rendering.Mesh mesh, Node node, Color tint)
    {
        foreach (var geometry in mesh.Solid)
        {
            if (!frustum.Touches(geometry, node.WorldMatrix))
                continue;
            // Tiles take precedence when both painters are given, as in Draw.
            if (onTiles is var (tiles, _))
                tiles.Paint(geometry, node.WorldMatrix, tint, sheer: false);
            else
                meshes?.Paint(geometry, node.WorldMatrix, tint);
        }

        // The tiles keep see-through triangles apart from solid ones, in the order painted; the driver has to be given
        // them after all the solid ones.
        foreach (var geometry in mesh.Sheer)
        {
            if (!frustum.Touches(geometry, node.WorldMatrix))
                continue;
            if (onTiles is var (tiles, _))
                tiles.Paint(geometry, node.WorldMatrix, tint, sheer: true);
            else
                sheer.Add((geometry, node, tint));
        }
    }
}
