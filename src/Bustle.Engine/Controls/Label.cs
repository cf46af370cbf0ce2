namespace Bustle.Engine.Controls;

/// <summary>A text that shrinks to fit its rectangle. It understands &lt;color=#RRGGBB&gt;...&lt;/color&gt;.</summary>
public class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 30;

    public bool Heavy { get; set; } = true;

    public bool Wrap { get; set; }

    public Align Align { get; set; } = Align.Centre;

    /// <summary>Clear for none. Dark letters are drawn without it, so code may recolour a text freely.</summary>
    public Color Outline { get; set; }

    /// <summary>In a row, whether the label takes the width of its text, up to the width that it was given.</summary>
    public bool Hugs { get; set; }

    /// <summary>The most that a hugging label may take.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>The letters as they are placed now.</summary>
    public TextLayout Layout => LayOut(Node.Frame.Size);

    internal void Hug()
    {
        var size = Node.Frame.Size;
        Node.Frame.Size = size with { X = MathF.Ceiling(LayOut(size).Size.X) };
    }

    private TextLayout LayOut(Vector2 room)
    {
        layout.Update(new TextStyle(Text, FontSize, Heavy, Wrap, Align, Hugs ? room with { X = MaxWidth } : room));
        return layout;
    }
}
