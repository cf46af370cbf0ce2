namespace Bustle.Game.Data;

/// <summary>A row with a whole number for its key; each such class gets a table of its own from here.</summary>
/// <remarks>Rows never change once read, which is why the tables may be static and outlive a run.</remarks>
public abstract class RefRow<TRow> : RefBase where TRow : RefRow<TRow>
{
    /// <summary>Every row by key, in file order.</summary>
    public static readonly OrderedDictionary<int, TRow> cacheMap = [];

    /// <summary>Logs an error and gives null when there is no such row.</summary>
    public static TRow? GetRef(int key) => Find(key, typeof(TRow).Name);

    protected static TRow? Find(int key, string nameInLog)
    {
        if (cacheMap.TryGetValue(key, out var row))
            return row;

        Log.Error($"error {nameInLog} key:{key}");
        return null;
    }
}
