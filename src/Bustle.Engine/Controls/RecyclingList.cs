namespace Bustle.Engine.Controls;

/// <summary>A vertical list of any length that keeps only enough cells to fill its view, and refills them as it scrolls.</summary>
public sealed class RecyclingList : ScrollView
{
    private const int Unused = -1;

    private readonly List<(Node Node, int Index)> cells = [];
    private Action<Node, int>? fill;

    /// <summary>The cell that the others are copied from: a child of the content, anchored to its top.</summary>
    public Node? Cell { get; set; }

    public float Spacing { get; set; }

    public int Count { get; private set; }

    private float Step => Cell!.Frame.Size.Y + Spacing;

    /// <summary>The callback gets a cell and its position in the list, counted from 1.</summary>
    public void Init(Action<Node, int> fillCell)
    {
        fill = fillCell;
        Cell!.Active = false;
    }

    public void Show(int count)
    {
        Count = count;
        Content!.Frame.Size = Content.Frame.Size with { Y = Math.Max(0, count * Step - Spacing) };
        ScrollTo(Scroll);
        Refresh();
    }

    /// <summary>Fills every visible cell again.</summary>
    public void Refresh() => PlaceCells(refill: true);

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        PlaceCells(refill: false);
    }

    private void PlaceCells(bool refill)
    {
        int needed = (int)MathF.Ceiling(Node.Frame.Size.Y / Step) + 1;
        int first = Math.Max(0, (int)(Scroll / Step));
        while (cells.Count < Math.Min(needed, Count))
            cells.Add((Cell!.Clone(Content), Unused));

        for (int slot = 0; slot < cells.Count; slot++)
        {
            // A slot keeps its item for as long as that is in view.
            int index = first + ((slot - first) % needed + needed) % needed;
            var (cell, shown) = cells[slot];
            cell.Active = index < Count;
            cells[slot] = (cell, cell.Active ? index : Unused);
            if (!cell.Active || (index == shown && !refill))
                continue;

            cell.LocalPosition = cell.LocalPosition with { Y = Content!.Frame.Rect.Max.Y - index * Step - cell.Frame.Rect.Max.Y };
            fill?.Invoke(cell, index + 1);
        }
    }
}
