/*
 * Starts attribution, the event log and the adverts in OnStart, on a node that outlives scene
 * changes, and supplies the keys they read. Later focus changes go to EventLogMgr, which acts only
 * when focus is gained.
 */
using Bustle.Engine.Services;

namespace Bustle.Game.Sdk;

/// <summary>Brings the outside services up with the game, and opens the store's rating prompt.</summary>
public sealed class SdkBootstrap : SceneSingleton<SdkBootstrap>
{
    internal static string adSdkKey => ServiceSet.Current.AdKey;

    internal static string attributionKey => ServiceSet.Current.AttributionKey;

    public void Rate() => ServiceSet.Current.Bridge.CallStatic("com.aar.rate.RateUtils", "ShowRate");

    protected override void OnStart()
    {
        Node.SurvivesSceneChange = true;
        _ = GameAnalytics.Instance;
        AttributionMgr.Instance.Init();
        EventLogMgr.Instance.Init();
        AdManager.Instance.Init();
    }

    protected override void OnFocus(bool focus) => EventLogMgr.Instance.OnPause(focus);
}
