namespace Bustle.Engine.Scene;

/// <summary>A node's rectangle, anchored to its parent's. Fractions run from (0, 0) bottom left to (1, 1) top right.</summary>
public sealed class Frame
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Node node;
    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;

    internal Frame(Node node) => this.node = node;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is the node's position.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(node.Offset.X, node.Offset.Y);
        set => node.Offset = new Vector3(value, node.Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    internal Vector2 AnchorPoint => ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Rect ParentRect => node.Parent is { HasFrame: true } parent ? parent.Frame.Rect : default;

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        node.Invalidate();
    }
}
