namespace Bustle.Game.Framework.UI;

/// <summary>The rows of a list: copies of a hidden template, made beside it as needed and reused in order.</summary>
public sealed class RowPool<TView>
{
    private readonly Node template;
    private readonly Func<Node, TView> wrap;
    private readonly List<Node> nodes = [];
    private readonly List<TView> views = [];

    public RowPool(Node template, Func<Node, TView> wrap)
    {
        (this.template, this.wrap) = (template, wrap);
        template.Active = false;
    }

    /// <summary>How many rows are shown: the first so many of <see cref="Made"/>.</summary>
    public int Count { get; private set; }

    /// <summary>Every row made so far, shown or not.</summary>
    public IReadOnlyList<TView> Made => views;

    public IEnumerable<TView> Shown => views.Take(Count);

    public TView this[int index] => views[index];

    /// <summary>Shows the first <paramref name="count"/> rows and hides the rest.</summary>
    public void Show(int count)
    {
        while (nodes.Count < count)
        {
            nodes.Add(template.Clone(template.Parent));
            views.Add(wrap(nodes[^1]));
        }

        Count = count;
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i < count;
    }

    /// <summary>Shows one row for each item, filled by <paramref name="fill"/>.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TView, TItem> fill)
    {
        Show(items.Count);
        for (int i = 0; i < items.Count; i++)
            fill(views[i], items[i]);
    }
}
