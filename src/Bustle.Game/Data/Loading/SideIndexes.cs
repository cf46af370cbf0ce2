namespace Bustle.Game.Data;

/// <summary>What the rows' two-step indexes have in common.</summary>
internal static class SideIndexes
{
    /// <summary>The collection under the key, which is created on first use.</summary>
    public static TGroup Group<TKey, TGroup>(this IDictionary<TKey, TGroup> index, TKey key) where TGroup : new()
    {
        if (!index.TryGetValue(key, out var group))
            index[key] = group = new TGroup();
        return group;
    }

    public static TRow? Find<TRow>(this OrderedDictionary<int, Dictionary<int, TRow>> index, int first, int second)
        where TRow : class =>
        index.TryGetValue(first, out var group) && group.TryGetValue(second, out var row) ? row : null;
}
