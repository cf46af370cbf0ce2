namespace Bustle.Engine.Input;

/// <summary>Finds what a screen point touches on the canvases.</summary>
public static class HitTest
{
    /// <summary>The frontmost node that takes the pointer there, or null.</summary>
    public static Node? At(Vector2 screen)
    {
        var canvases = Stage.Current.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, screen) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a press there would go to.</summary>
    public static Control? ControlAt(Vector2 screen)
    {
        var hit = At(screen);
        return hit?.GetInParents<Control>();
    }

    private static Node? Search(Node node, Vector2 screen)
    {
        if (!node.Active || (node.Get<Clipper>() != null && Inside(node, screen) == null))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], screen) is { } hit)
                return hit;
        }

        var image = node.Get<Image>();
        bool takesPointer = node.Get<Control>() != null || image is { BlocksPointer: true, Enabled: true };
        return takesPointer && Inside(node, screen) is { } local && image?.LetsThrough(local) != true ? node : null;
    }

    private static Vector2? Inside(Node node, Vector2 screen) =>
        Canvas.ScreenToLocal(node, screen) is { } local && node.Frame.Rect.Contains(local) ? local : null;
}
