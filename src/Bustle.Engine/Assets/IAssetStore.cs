namespace Bustle.Engine.Assets;

/// <summary>Finds the game's content by resource path.</summary>
public interface IAssetStore
{
    /// <summary>Null when nothing is at the path, or something of another kind.</summary>
    T? Load<T>(string path) where T : class, IAsset;
}
