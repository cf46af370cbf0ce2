namespace Bustle.Content.Style;

// Rows, columns, grids and scrolling.
public static partial class Kit
{
    /// <summary>Children side by side, as wide as they are together. Labels in it should be <see cref="Styling.Hugging"/>.</summary>
    public static Node Row(string name, float height, float spacing, params Node[] children) =>
        Area(name, 0, height, children).With(new StackLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Children one below the other. It grows downwards from its top edge.</summary>
    public static Node Column(string name, float width, float spacing, params Node[] children) =>
        Area(name, width, 0, children).With(new StackLayout { Vertical = true, Spacing = spacing, FitsContent = true }).Pivot(0.5f, 1);

    /// <summary>Equal cells in rows. It grows downwards from its top edge.</summary>
    public static Node Grid(string name, float width, int columns, float spacing, params Node[] children) =>
        Area(name, width, 0, children).With(new GridLayout { Columns = columns, Spacing = spacing, FitsContent = true })
            .Pivot(0.5f, 1);

    /// <summary>A clipped view through which a column or a grid scrolls.</summary>
    public static Node Scroll(string name, float width, float height, Node content) =>
        Area(name, width, height, content.Top(0)).With<Clipper>().With(new ScrollView { Content = content });

    /// <summary>A clipped view through which a row scrolls sideways.</summary>
    public static Node SideScroll(string name, float width, float height, Node row) =>
        Area(name, width, height, row.Pivot(0, 0.5f).Left(0)).With<Clipper>()
            .With(new ScrollView { Content = row, Horizontal = true });

    /// <summary>A recycling list, whose cell stands at "list/" and the cell's name.</summary>
    public static Node Recycler(string name, float width, float height, float spacing, Node cell)
    {
        var content = Area("list", width, 0, cell.Top(0)).Pivot(0.5f, 1).Top(0);
        return Area(name, width, height, content).With<Clipper>()
            .With(new RecyclingList { Content = content, Cell = cell, Spacing = spacing });
    }
}
