namespace Bustle.Desktop.Drawing;

/// <summary>Draws the canvases, back to front.</summary>
internal sealed class CanvasPass(GraphicPainter graphics, QuadBatch batch)
{
    private static readonly Matrix4x4 Sink = Matrix4x4.CreateTranslation(0, -5 * Canvas.Unit, 0);
    private static readonly Color HeldShade = new(0.88f, 0.88f, 0.92f);
    private static readonly Rect WholeScreen = new(Vector2.Zero, Device.ScreenSize);

    /// <summary>Whether an opaque image hides the whole street.</summary>
    public static bool CoversScreen(List<Canvas> canvases)
    {
        const int Depth = 3;
        foreach (var canvas in canvases)
        {
            if (Covers(canvas.Node, Depth))
                return true;
        }

        return false;
    }

    public void Draw(List<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            Visit(canvas.Node, Canvas.ViewProjection, Color.White, WholeScreen);
        batch.Flush();
    }

    private static bool Covers(Node node, int depth)
    {
        if (!node.Active || node.Get<AlphaGroup>() is { Alpha: < 1 })
            return false;
        if (node.Get<Image>() is { Opaque: true, Enabled: true } && OnScreen(node).Intersect(WholeScreen).Size is var size
            && size.X > Device.ScreenWidth - 1 && size.Y > Device.ScreenHeight - 1)
            return true;

        for (int i = 0; depth > 0 && i < node.Children.Count; i++)
        {
            if (Covers(node.Children[i], depth - 1))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a node in a clipped list lies well beyond what the list shows, so that neither it nor what it holds is drawn,
    /// and no picture is rasterised for it: the first frame of a long list would otherwise pay for every row. The margin,
    /// its own size or half the list's, whichever is more, allows for badges and shadows that stick out of it. A node
    /// without a size may hold anything anywhere, and is always visited.
    /// </summary>
    private static bool FarOutside(Node node, Rect clip)
    {
        var onScreen = OnScreen(node);
        if (onScreen.IsEmpty)
            return false;

        var margin = Vector2.Max(onScreen.Size, clip.Size / 2);
        return new Rect(onScreen.Min - margin, onScreen.Max + margin).Intersect(clip).IsEmpty;
    }

    private static Rect OnScreen(Node node)
    {
        var rect = node.Frame.Rect;
        return Rect.Spanning(
            Canvas.WorldToScreen(Vector3.Transform(new Vector3(rect.Min, 0), node.WorldMatrix)),
            Canvas.WorldToScreen(Vector3.Transform(new Vector3(rect.Max, 0), node.WorldMatrix)));
    }

    private void Visit(Node node, Matrix4x4 toClip, Color tint, Rect clip)
    {
        if (clip != WholeScreen && FarOutside(node, clip))
            return;
        if (node.Get<Button>() is { IsHeld: true })
            (toClip, tint) = (Sink * toClip, tint * HeldShade);
        if (node.Get<AlphaGroup>() is { } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphics.Paint(graphic, node.WorldMatrix * toClip, tint);
        }

        bool clips = node.Get<Clipper>() != null;
        var inner = clips ? clip.Intersect(OnScreen(node)) : clip;
        if (inner.IsEmpty)
            return;

        if (clips)
            ClipTo(inner);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Visit(node.Children[i], toClip, tint, inner);
        }

        if (clips)
            ClipTo(clip);
    }

    private void ClipTo(Rect screen)
    {
        batch.Flush();
        var view = graphics.Viewport;
        var scale = new Vector2(view.Width, view.Height) / Device.ScreenSize;
        var (min, max) = (Vector2.Round(screen.Min * scale), Vector2.Round(screen.Max * scale));
        Rlgl.Scissor(view.X + (int)min.X, view.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
