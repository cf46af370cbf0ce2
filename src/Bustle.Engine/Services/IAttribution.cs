namespace Bustle.Engine.Services;

/// <summary>A service that tracks where an installation came from.</summary>
public interface IAttribution
{
    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    void Init(string key, string callbackReceiver);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
