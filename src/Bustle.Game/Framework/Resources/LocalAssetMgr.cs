/*
 * Turns the name of an asset into a path in the current stage's resource store and loads it from
 * there. The loaders differ in folder and log text; all but Load_Scene go through the private
 * Load, which logs a missing asset and returns null. Nothing is cached here, so a repeated call
 * asks the store again.
 */
using Bustle.Engine.Audio;

namespace Bustle.Game.Framework.Resources;

/// <summary>Loads every kind of asset from its own place in the resource store, and logs what is missing.</summary>
public sealed partial class LocalAssetMgr : Singleton<LocalAssetMgr>
{
    public const string basic_ui = "ui/";
    public const string basic_refdata = "refdata/";
    public const string basic_music = "Sound/";

    private const string PrefabFailure = "Failed Load_UIPrefab from ";

    /// <summary>
    /// The callback runs before this returns, and gets null when the data is missing.
    /// </summary>
    public void Load_RefData(string name, Action<TextAsset?> callback) =>
        callback(Load<TextAsset>(basic_refdata + name, "Failed Load_RefData from "));

    public Template? Load_UI(string name) => Load<Template>(basic_ui + "Win_" + name, "Failed UIPrb_Local from ");

    public Template? Load_UIPrefab(string name) => Load<Template>(basic_ui + "Prefab/" + name, PrefabFailure);

    public Template? Load_Prefab(string name) => Load<Template>("Prefab/" + name, PrefabFailure);

    public Material? Load_Material(string name) => Load<Material>("Material/" + name, "Failed Load_Material from ");

    /// <summary>
    /// Pack Main and name coin give the path Atlas/Main/coin.
    /// </summary>
    public Sprite? Load_UISprite(string pack, string name) =>
        Load<Sprite>(string.Format("Atlas/{0}/{1}", pack, name), "Load_UISprite: sprite = ", ", failed!");

    public AudioClip? Load_Music(string name) => Load<AudioClip>(basic_music + name, "Failed Load_Music from ");

    public Template? Load_Avatar(string name) => Load<Template>("Atlas/Avatar/" + name, PrefabFailure);

    public Template? Load_Anim(string name) => Load<Template>("Atlas/Anim/" + name, "Failed Load_Anim from ");

    public void Load_Scene(string name)
    {
        // Written on each call, before the outcome is known; a scene that is missing adds no error
        // and leaves the current one in place.
        Log.Warning("Load_Scene : " + name);
        if (Stage.Current.Setup.Assets.Load<Template>("Scene/" + name) is { } scene)
            Stage.Current.ReplaceScene(scene);
    }

    private static T? Load<T>(string path, string failure, string failureEnd = "") where T : class, IAsset
    {
        var asset = Stage.Current.Setup.Assets.Load<T>(path);
        if (asset == null)
            Log.Error(failure + path + failureEnd);
        return asset;
    }
}
