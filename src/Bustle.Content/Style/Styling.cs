namespace Bustle.Content.Style;

/// <summary>Adds children and components to a node of a template, and adjusts them.</summary>
public static class Styling
{
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node With<T>(this Node node) where T : Component, new() => node.With(new T());

    public static Node Where(this Node node, Action<Node> adjust)
    {
        adjust(node);
        return node;
    }

    public static Node Where<T>(this Node node, Action<T> adjust) where T : Component
    {
        adjust(node.Require<T>());
        return node;
    }

    public static Node Hidden(this Node node) => node.Where(hidden => hidden.Active = false);

    /// <summary>Colours the node's picture or text.</summary>
    public static Node Tinted(this Node node, Color color) => node.Where<Graphic>(graphic => graphic.Color = color);

    public static Node BlockingTaps(this Node node) => node.Where<Image>(image => image.BlocksPointer = true);

    public static Node LeftAligned(this Node node) => node.Where<Label>(label => label.Align = Align.Start);

    public static Node RightAligned(this Node node) => node.Where<Label>(label => label.Align = Align.End);

    /// <summary>Lets a label run over several lines within a height.</summary>
    public static Node Wrapping(this Node node, float height) =>
        node.Where<Label>(label => label.Wrap = true).Size(node.Frame.SizeDelta.X, height);

    /// <summary>In a row, the label takes only the width of its text, up to the width it has now.</summary>
    public static Node Hugging(this Node node) =>
        node.Where<Label>(label => (label.Hugs, label.MaxWidth) = (true, node.Frame.SizeDelta.X));

    public static Node Padded(this Node node, Insets padding) => node.Where<Layout>(layout => layout.Padding = padding);

    public static Node Animated(this Node node, AnimationGraph graph) => node.With(new Animator { Graph = graph });

    public static Node Animated(this Node node, Clip clip) => node.Animated(AnimationGraph.Of(clip));

    /// <summary>Swells and shrinks gently, to catch the eye.</summary>
    public static Node Pulsing(this Node node, float amount = 0.07f) =>
        node.Animated(Clip.Loop(1.1f).Scale("", t => 1 + amount * Wave(t)));
}
