namespace Bustle.Game.Framework.Resources;

/// <summary>Hands out reusable scene objects, and loads each template, material and sprite only once.</summary>
public sealed class ObjectPool : SceneSingleton<ObjectPool>
{
    private readonly Dictionary<string, ObjectInfo> objectDic = [];
    private readonly Dictionary<string, List<Node>> autoDic = [];
    private readonly Dictionary<string, Template?> prefabDic = [];
    private readonly Dictionary<string, Material?> materialDic = [];
    private readonly Dictionary<(string Pack, string Name), Sprite?> spriteDic = [];

    /// <summary>An object that the caller shows, and later hands to <see cref="Reclaim"/>.</summary>
    public Node? GetObj(string objName) => InfoOf(objName).Get();

    public void Reclaim(Node go)
    {
        InfoOf(go.Name).Reclaim(go);
        go.SetParent(Node, keepWorld: true);
    }

    /// <summary>A hidden object that the caller shows; hiding it again hands it back.</summary>
    public Node? GetObjAuto(string path)
    {
        var made = Cached(autoDic, path, static _ => []);
        foreach (var candidate in made)
        {
            if (!candidate.Active)
                return candidate;
        }

        if (GetPrefab(path)?.Instantiate(Node) is not { } go)
            return null;

        go.Active = false;
        made.Add(go);
        return go;
    }

    public Template? GetPrefab(string path) => Cached(prefabDic, path, static name => LocalAssetMgr.Instance.Load_Prefab(name));

    public Material? GetMaterial(string path) => Cached(materialDic, path, static name => LocalAssetMgr.Instance.Load_Material(name));

    public Sprite? GetSprite(string pack, string name) =>
        Cached(spriteDic, (Pack: pack, Name: name), static key => LocalAssetMgr.Instance.Load_UISprite(key.Pack, key.Name));

    // A failed load is cached as well, so that it is logged only once.
    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> load)
        where TKey : notnull =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = load(key);

    private ObjectInfo InfoOf(string path) => Cached(objectDic, path, static name => new ObjectInfo(name));
}
