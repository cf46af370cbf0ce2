namespace Bustle.Engine.Storage;

/// <summary>Takes snapshots of the preferences between frames, at most once a second, and writes them off the main thread.</summary>
public sealed class PreferenceSaver
{
    private const float Interval = 1;

    private readonly Preferences live;
    private readonly Preferences snapshot;
    private readonly PreferenceFile file;
    private Task writing = Task.CompletedTask;
    private volatile SaveProblem problem;
    private float sinceSnapshot;

    public PreferenceSaver(Preferences live, PreferenceFile file)
    {
        (this.live, this.file) = (live, file);
        snapshot = live.Copy();
        live.ForgetChanges();
    }

    /// <summary>Whether something is still to be written, after a change or a failed write.</summary>
    public bool IsBehind => live.HasChanges || Failing;

    /// <summary>Why the last write failed, or <see cref="SaveProblem.None"/> when it worked. It may change on any frame.</summary>
    public SaveProblem Problem => problem;

    /// <summary>When the last write worked, in local time; null before the first. Read it after <see cref="Flush"/>.</summary>
    public DateTime? LastSaved { get; private set; }

    private bool Failing => problem != SaveProblem.None;

    /// <summary>Call between frames, with the real time that has passed.</summary>
    public void Tick(float seconds)
    {
        sinceSnapshot += seconds;
        if (sinceSnapshot >= Interval && writing.IsCompleted)
            StartWrite();
    }

    /// <summary>Writes what is unsaved and waits for the disk.</summary>
    /// <returns>Whether everything is saved.</returns>
    public bool Flush()
    {
        writing.Wait();
        StartWrite();
        writing.Wait();
        return !IsBehind;
    }

    private void StartWrite()
    {
        if (!IsBehind)
            return;

        sinceSnapshot = 0;
        live.MoveChangesTo(snapshot);
        writing = Task.Run(Write);
    }

    private void Write()
    {
        try
        {
            file.Save(snapshot);
            LastSaved = DateTime.Now;
            if (Failing)
                Log.Info("Saving works again.");
            problem = SaveProblem.None;
        }
        catch (Exception failure) when (PreferenceFile.IsDiskFailure(failure))
        {
            if (!Failing)
                Log.Warning($"Saving failed and will be tried again: {failure.Message}");
            problem = SaveProblems.Of(failure);
        }
    }
}
