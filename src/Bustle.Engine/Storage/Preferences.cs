/*
 * Keeps ints, floats and strings in three separate dictionaries, plus one set of the keys changed
 * since the last hand-over. The setters go through Set, which marks a key only when its value
 * differs; PreferenceSaver then calls MoveChangesTo, which updates its copy and empties the set.
 * Nothing here locks, so a copy may be updated only while no write is reading it, which the saver
 * ensures by waiting for its task.
 */
namespace Bustle.Engine.Storage;

/// <summary>
/// The key/value store that holds all progress. A write is seen at once; <see cref="PreferenceSaver"/> takes it to disk.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, string> strings = [];
    private readonly HashSet<string> changed = [];

    public IReadOnlyDictionary<string, int> Ints => ints;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, string> Strings => strings;

    internal bool HasChanges => changed.Count > 0;

    /// <summary>
    /// A key held under two types comes up twice, which does no harm to a set or to CopyKey.
    /// </summary>
    private IEnumerable<string> Keys => ints.Keys.Concat(floats.Keys).Concat(strings.Keys);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    /// <summary>An undefined or infinite value, which the file could not hold, is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(strings, key, value);

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteAll()
    {
        // Marked before the clearing, since Keys is empty afterwards and the deletions would never
        // reach the copy.
        changed.UnionWith(Keys);
        ints.Clear();
        floats.Clear();
        strings.Clear();
    }

    public Preferences Copy()
    {
        var copy = new Preferences();
        foreach (string key in Keys)
            CopyKey(key, copy);
        return copy;
    }

    /// <summary>Brings an earlier copy up to date, at the cost of the changed keys only.</summary>
    internal void MoveChangesTo(Preferences copy)
    {
        foreach (string key in changed)
            CopyKey(key, copy);
        changed.Clear();
    }

    internal void ForgetChanges() => changed.Clear();

    private static void CopyEntry<T>(string key, Dictionary<string, T> from, Dictionary<string, T> to)
    {
        // A key that is gone here is removed there too, which is how DeleteAll reaches the copy.
        if (from.TryGetValue(key, out var value))
            to[key] = value;
        else
            to.Remove(key);
    }

    private void CopyKey(string key, Preferences to)
    {
        CopyEntry(key, ints, to.ints);
        CopyEntry(key, floats, to.floats);
        CopyEntry(key, strings, to.strings);
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        // Storing an equal value marks nothing and so causes no write. Going from 1 to 2 and back
        // to 1 still leaves the key marked.
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
