namespace Bustle.Content.Style;

/// <summary>Sizes and places nodes. A rectangle starts centred in its parent; each edge call pins one axis.</summary>
public static class Placing
{
    private const int Across = 0;
    private const int Upright = 1;

    /// <summary>Resizes the rectangle; an edge that is pinned stays where it is.</summary>
    public static Node Size(this Node node, float width, float height)
    {
        var (frame, size) = (node.Frame, new Vector2(width, height));
        frame.AnchoredPosition += (size - frame.SizeDelta) * (frame.Pivot - (frame.AnchorMin + frame.AnchorMax) / 2);
        frame.SizeDelta = size;
        return node;
    }

    /// <summary>The distance from the parent's top edge down to this one's.</summary>
    public static Node Top(this Node node, float gap) => node.Pin(Upright, 1, -gap);

    public static Node Bottom(this Node node, float gap) => node.Pin(Upright, 0, gap);

    public static Node Left(this Node node, float gap) => node.Pin(Across, 0, gap);

    public static Node Right(this Node node, float gap) => node.Pin(Across, 1, -gap);

    /// <summary>On a canvas: the offset from the parent's middle, right and up.</summary>
    public static Node At(this Node node, float x, float y) => node.At(x, y, 0);

    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 position) => node.Where(placed => placed.LocalPosition = position);

    /// <summary>Moves a rectangle, however it is anchored, right and up.</summary>
    public static Node Nudged(this Node node, float x, float y = 0) =>
        node.Where(moved => moved.Frame.AnchoredPosition += new Vector2(x, y));

    public static Node Stretch(this Node node, float sides = 0, float ends = 0) => node.Stretch(new Insets(sides, ends, sides, ends));

    /// <summary>Fills the parent, less the insets.</summary>
    public static Node Stretch(this Node node, Insets insets) =>
        node.Span(Across, insets.Left, insets.Right).Span(Upright, insets.Bottom, insets.Top);

    /// <summary>Spans the parent's width, less a margin on each side.</summary>
    public static Node Wide(this Node node, float margin = 0) => node.Span(Across, margin, margin);

    /// <summary>Sets the point that the rectangle turns, scales and grows about. Call it before pinning an edge.</summary>
    public static Node Pivot(this Node node, float x, float y) => node.Where(pivoted => pivoted.Frame.Pivot = new Vector2(x, y));

    public static Node Turned(this Node node, float x = 0, float y = 0, float z = 0) =>
        node.Where(turned => turned.LocalEuler = new Vector3(x, y, z));

    public static Node Scaled(this Node node, float factor) => node.Where(scaled => scaled.LocalScale *= factor);

    private static Node Pin(this Node node, int axis, float anchor, float offset) => node.Anchor(
        axis, anchor, anchor, offset + node.Frame.SizeDelta[axis] * (node.Frame.Pivot[axis] - anchor));

    private static Node Span(this Node node, int axis, float low, float high)
    {
        var frame = node.Frame;
        frame.SizeDelta = frame.SizeDelta.WithElement(axis, -low - high);
        return node.Anchor(axis, 0, 1, low - (low + high) * frame.Pivot[axis]);
    }

    private static Node Anchor(this Node node, int axis, float min, float max, float position)
    {
        var frame = node.Frame;
        frame.AnchorMin = frame.AnchorMin.WithElement(axis, min);
        frame.AnchorMax = frame.AnchorMax.WithElement(axis, max);
        frame.AnchoredPosition = frame.AnchoredPosition.WithElement(axis, position);
        return node;
    }
}
