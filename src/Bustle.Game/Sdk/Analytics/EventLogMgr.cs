/*
 * Passes events to the event log, or stores them while it is not initialised. Init starts the log,
 * whose callback activates the app and then replays what was stored through TrackEvent.
 */
using Bustle.Engine.Services;

namespace Bustle.Game.Sdk.Analytics;

/// <summary>Sends every analytics event to the event log, holding them back until the log is ready.</summary>
public sealed class EventLogMgr : Singleton<EventLogMgr>
{
    private readonly List<string> storedEvent = [];
    private readonly List<(string Name, Dictionary<string, object> Parameters)> storedComplexEvent = [];

    private static IEventLog EventLog => ServiceSet.Current.EventLog;

    public void Init()
    {
        if (EventLog.IsInitialised)
            EventLog.ActivateApp();
        else
            EventLog.Init(InitCallback, OnHideGame);
    }

    /// <summary>
    /// SdkBootstrap passes true when the game gains focus, so Init runs again then and, once the
    /// log is up, activates the app anew.
    /// </summary>
    public void OnPause(bool pauseStatus)
    {
        if (pauseStatus)
            Init();
    }

    /// <summary>
    /// Logs an event with the parameter <paramref name="param"/> = <paramref name="obj"/>, or none if either is null.
    /// </summary>
    public void Log_Event(string eventName, object? obj = null, string? param = null) =>
        TrackEvent(eventName, obj == null || param == null ? null : new() { [param] = obj });

    /// <summary>
    /// Hiding the game stops its clock; showing it sets the scale to 1, whatever it was before.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    private void TrackEvent(string eventName, Dictionary<string, object>? eventParam)
    {
        if (EventLog.IsInitialised)
            EventLog.LogEvent(eventName, eventParam);
        else if (eventParam == null)
            storedEvent.Add(eventName);
        else
            storedComplexEvent.Add((eventName, eventParam));
    }

    private void InitCallback()
    {
        if (!EventLog.IsInitialised)
        {
            Log.Error("The event log failed to initialise.");
            return;
        }

        EventLog.ActivateApp();
        TrackStoredEvent();
    }

    /// <summary>
    /// Call only once the log is initialised: otherwise TrackEvent would add to the list being
    /// looped over, which throws. Events without parameters go first, so the order between the two
    /// lists is not kept.
    /// </summary>
    private void TrackStoredEvent()
    {
        foreach (string name in storedEvent)
            TrackEvent(name, null);
        storedEvent.Clear();

        foreach (var (name, parameters) in storedComplexEvent)
            TrackEvent(name, parameters);
        storedComplexEvent.Clear();
    }
}
