/*
 * Starts the attribution service with the key from SdkBootstrap and passes events on to it. Both
 * Log_Event overloads end in TrackEvent, which sends at once and stores nothing, so Init should
 * come before them.
 */
using System.Globalization;
using Bustle.Engine.Services;

namespace Bustle.Game.Sdk.Analytics;

/// <summary>Starts the install-attribution service, and can send it events.</summary>
public sealed class AttributionMgr : Singleton<AttributionMgr>
{
    private const string AppId = "YOUR_ANDROID_PACKAGE_NAME_HERE";

    private static IAttribution Service => ServiceSet.Current.Attribution;

    public void Init() => InitData();

    public void InitMsg() { }

    public void Clear() { }

    public void ClearMsg() { }

    public void StartBattle() { }

    /// <summary>
    /// The value is formatted independently of the device's language, so 1.5 is sent as "1.5"
    /// everywhere. If the value or its name is null, TrackEvent gets null and substitutes a
    /// dictionary with one blank entry.
    /// </summary>
    public void Log_Event(string eventName, object? obj, string? param) => TrackEvent(
        eventName,
        obj == null || param == null ? null : new() { [param] = Convert.ToString(obj, CultureInfo.InvariantCulture) ?? "" });

    public void Log_Event(string eventName, Dictionary<string, string>? value) => TrackEvent(eventName, value);

    private static void InitData()
    {
        Service.SetDeveloperKey(SdkBootstrap.attributionKey);
        Service.SetAppId(AppId);
        Service.Init(SdkBootstrap.attributionKey, nameof(SdkBootstrap));
    }

    private static void TrackEvent(string eventName, Dictionary<string, string>? eventParam) =>
        Service.TrackRichEvent(eventName, eventParam ?? new() { [""] = "" });
}
