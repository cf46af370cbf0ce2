namespace Bustle.Engine.Services;

/// <summary>Attribution that only notes its calls in the log. The key is never written.</summary>
public sealed class LocalAttribution : IAttribution
{
    public void SetDeveloperKey(string key) => Log.Info("Attribution: developer key set");

    public void SetAppId(string appId) => Log.Info($"Attribution: app id {appId}");

    public void Init(string key, string callbackReceiver) => Log.Info($"Attribution: started for {callbackReceiver}");

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"Attribution: event {name} {string.Join(' ', values)}");
}
