namespace Bustle.Engine.Controls;

/// <summary>Places its node's active children, at the end of every frame. They keep their own sizes.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Whether the node takes the length of its children, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;
            child.Get<Layout>()?.Arrange();
            if (child.Get<Label>() is { Hugs: true } label)
                label.Hug();
        }

        PlaceChildren();
    }

    protected internal override void OnLateFrame() => Arrange();

    protected abstract void PlaceChildren();

    /// <summary>Puts a child's top left corner at a distance right of and below the padded rectangle's.</summary>
    protected void Place(Node child, Vector2 fromTopLeft)
    {
        var inner = Padding.Shrink(Node.Frame.Rect);
        var own = child.Frame.Rect;
        child.LocalPosition = new Vector3(inner.Min.X + fromTopLeft.X - own.Min.X, inner.Max.Y - fromTopLeft.Y - own.Max.Y, 0);
    }

    protected float Lead(float spare) => spare * (int)Align / 2;
}
