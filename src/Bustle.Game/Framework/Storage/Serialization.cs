namespace Bustle.Game.Framework.Storage;

/// <summary>Wraps a list so that it is stored as one JSON object: {"target": [...]}.</summary>
public sealed class Serialization<T>(List<T> target)
{
    public List<T> target = target;

    public List<T> ToList() => target;
}

/// <summary>Wraps a dictionary so that it is stored as two parallel JSON arrays.</summary>
public sealed class Serialization<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public Serialization()
    {
    }

    public Serialization(Dictionary<TKey, TValue> target) => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public Dictionary<TKey, TValue> ToDictionary() => keys.Zip(values).ToDictionary();
}
