using System.Collections.ObjectModel;

namespace Bustle.Engine.Services;

/// <summary>Appends one JSON line an event to a file in the data folder, or keeps the events in memory when there is none.</summary>
public sealed class LocalEventLog : IEventLog
{
    public const string FileName = "events.jsonl";
    public const string ActivationEvent = "app_activated";

    private const int StartFrames = 3;

    private readonly List<LoggedEvent> kept = [];
    private BoundedFile? file;
    private Action? started;
    private int framesLeft;
    private bool failureReported;

    public bool IsInitialised { get; private set; }

    /// <summary>Makes initialisations fail.</summary>
    public bool FailsToStart { get; set; }

    /// <summary>The events of a run without a data folder.</summary>
    public IReadOnlyList<LoggedEvent> Kept => kept;

    // This log has no screen of its own, so it never hides the game.
    public void Init(Action completed, Action<bool> gameShown) => (started, framesLeft) = (completed, StartFrames);

    public void ActivateApp() => LogEvent(ActivationEvent, null);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var entry = new LoggedEvent(Clock.NowWithOffset, name, parameters ?? ReadOnlyDictionary<string, object>.Empty);
        if (file == null)
        {
            kept.Add(entry);
        }
        else if (!file.TryAppendLine(entry.ToJson()) && !failureReported)
        {
            failureReported = true;
            Log.Warning($"Cannot write to {FileName}; events are being dropped.");
        }
    }

    public void Step()
    {
        if (started is not { } completed || --framesLeft > 0)
            return;

        started = null;
        IsInitialised = !FailsToStart;
        if (Stage.Current.Setup.DataFolder is { } folder)
            file = new BoundedFile(Path.Combine(folder, FileName));
        completed();
    }
}
