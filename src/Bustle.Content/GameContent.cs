/*
 * Maps resource paths to assets that are made lazily. The constructor first adds the assembly's
 * embedded resources, as sprites or texts, and then lets each content set register its own makers
 * through Add, Template, Prefab or Window. Callers go through Shared and read with Load, which may
 * give null, or Require, which throws.
 */
using System.Collections.Concurrent;

namespace Bustle.Content;

/// <summary>Everything packed with the game, by resource path. Each asset is made on first use and kept.</summary>
public sealed class GameContent : IAssetStore
{
    private const string SpriteFolder = "sprites/";
    private const string SpriteAtlas = "Atlas/UI/";

    /// <summary>
    /// Lazy runs a maker once even when threads race for it, and it also keeps an exception: a
    /// maker that fails will fail again on each later load.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<IAsset>> assets = [];

    private GameContent()
    {
        var assembly = typeof(GameContent).Assembly;
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            // Only the key gets forward slashes; Read needs the resource's exact name. So
            // "sprites\icon\tap" is stored as "Atlas/UI/icon/tap".
            string path = resource.Replace('\\', '/');
            if (path.StartsWith(SpriteFolder, StringComparison.Ordinal))
                Add(SpriteAtlas + path[SpriteFolder.Length..], () => new Sprite(path[SpriteFolder.Length..], Read(resource)));
            else
                Add(path, () => new TextAsset(Read(resource)));
        }

        // A set needs a public parameterless constructor. Sets come in no promised order, and
        // Shared is still null here, so Register must neither use Shared nor rely on another set.
        foreach (var type in assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentSet))))
            ((IContentSet)Activator.CreateInstance(type)!).Register(this);
    }

    public static GameContent Shared { get; } = new();

    public IEnumerable<string> Paths => assets.Keys.Order(StringComparer.Ordinal);

    public IEnumerable<string> SpriteNames =>
        Paths.Where(path => path.StartsWith(SpriteAtlas, StringComparison.Ordinal)).Select(path => path[SpriteAtlas.Length..]);

    /// <summary>The scene that starts the game.</summary>
    public Template FirstScene => Require<Template>(MainScene.Path);

    /// <summary>
    /// Gives null for an unknown path and also for an asset of another type, which is made all the
    /// same.
    /// </summary>
    public T? Load<T>(string path) where T : class, IAsset => assets.GetValueOrDefault(path)?.Value as T;

    public T Require<T>(string path) where T : class, IAsset =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public Sprite Sprite(string name) => Require<Sprite>(SpriteAtlas + name);

    internal void Add(string path, Func<IAsset> make)
    {
        if (!assets.TryAdd(path, new Lazy<IAsset>(make)))
            throw new InvalidOperationException($"Two assets have the path \"{path}\".");
    }

    internal void Template(string path, Func<Node> build) => Add(path, () => new Template(build));

    internal void Prefab(string name, Func<Node> build) => Template("Prefab/" + name, build);

    internal void Window<T>(Func<Node> build) where T : BaseWindow => Template("ui/Win_" + typeof(T).Name, build);

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
