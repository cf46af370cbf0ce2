/*
 * Fetches a table's text and fills the static table of its row class. Both load methods go through
 * Request, whose callback runs Fill; Fill skips the parsing when that table already holds the same
 * text, and otherwise empties it and has D2TableMgr read the rows. One count of open requests is
 * shared by all tables of the manager.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Bustle.Game.Data;

/// <summary>Loads a row class's table from its text under "refdata/".</summary>
public abstract class BaseRefDataMgr<T> : Singleton<T> where T : BaseRefDataMgr<T>, new()
{
    /// <summary>The text that each table was filled from. Tables outlive a run, so the next need not parse it again.</summary>
    private static readonly ConditionalWeakTable<object, string> LoadedTexts = [];

    private int pendings;

    public static object? ParseValue(string text, Type type) => RefBase.ParseValue(text, type);

    /// <summary>Ends when every load in flight has.</summary>
    public IEnumerator Co_LoadGeneric<TKey, TValue>(OrderedDictionary<TKey, TValue> table)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        Request(table);
        while (pendings > 0)
            yield return null;
    }

    /// <summary>
    /// Returns without waiting for a pending asset; the load still counts in pendings, so a
    /// Co_LoadGeneric running meanwhile waits for it too.
    /// </summary>
    public void LoadGeneric<TKey, TValue>(OrderedDictionary<TKey, TValue> table)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        Log.Info($"LoadTable:<{D2TableMgr.ResourceName<TValue>()}> start ...");
        Request(table);
    }

    private static void Fill<TKey, TValue>(OrderedDictionary<TKey, TValue> table, TextAsset? asset)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        string text = asset?.Text ?? "";
        if (LoadedTexts.TryGetValue(table, out string? loaded) && loaded == text)
        {
            D2TableMgr.LogEnd(table);
            return;
        }

        table.Clear();
        // The indexes are static, so a throwaway row can clear them. Left full, RefSkinLevel would
        // throw on adding a level it already holds, and the reloaded row would be dropped.
        new TValue().ClearIndexes();
        var rows = D2TableMgr.LoadTable(D2TableMgr.ResourceName<TValue>(), asset, D2TableMgr.FieldLine, D2TableMgr.ContentLine);
        D2TableMgr.LoadByTable(table, rows);
        // Recorded last, so a text whose parsing throws is not noted as loaded.
        LoadedTexts.AddOrUpdate(table, text);
    }

    private void Request<TKey, TValue>(OrderedDictionary<TKey, TValue> table)
        where TKey : notnull
        where TValue : RefBase, new()
    {
        pendings++;
        LocalAssetMgr.Instance.Load_RefData(D2TableMgr.ResourceName<TValue>(), asset =>
        {
            Fill(table, asset);
            pendings--;
        });
    }
}
