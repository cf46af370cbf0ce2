/*
 * Takes the largest width and height among the active children as the cell, then places those
 * children row by row, relying on Layout.Arrange to have settled nested layouts and hugging labels
 * first.
 */
namespace Bustle.Engine.Controls;

/// <summary>Rows of equal cells, filled from the top; each row is aligned on its own.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    protected override void PlaceChildren()
    {
        var children = Node.Children;
        var cell = Vector2.Zero;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                (count, cell) = (count + 1, Vector2.Max(cell, children[i].Frame.Size));
        }

        var step = cell + new Vector2(Spacing);
        // Rounds up, so 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        if (FitsContent)
            Node.Frame.Size = Node.Frame.Size with { Y = Math.Max(rows * step.Y - Spacing, 0) + Padding.Total.Y };

        float room = Node.Frame.Size.X - Padding.Total.X;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            // A short last row is measured by its own cells: the third row of those 7 has Min(3, 7
            // - 6) = 1.
            float width = Math.Min(Columns, count - row * Columns) * step.X - Spacing;
            Place(children[i], new Vector2(Lead(room - width) + column * step.X, row * step.Y));
        }
    }
}
