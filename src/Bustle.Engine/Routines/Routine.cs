/*
 * Steps through an iterator over many frames: Step decides whether it is due, and Resume advances
 * it and stores what it yielded as the wait that the next Step checks.
 */
using System.Collections;

namespace Bustle.Engine.Routines;

/// <summary>
/// A running task. It yields null to wait a frame, a <see cref="Wait"/> for seconds, or another routine for its end.
/// </summary>
public sealed class Routine
{
    private readonly int timesHidden;
    private Routine? awaited;
    private float secondsLeft;
    private long steppedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
        timesHidden = owner.Node.TimesHidden;
    }

    public IEnumerator Steps { get; }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Step()
    {
        // Comparing counts ends the routine even if its node was hidden and shown again between
        // two steps.
        if (Owner.IsDestroyed || Owner.Node.TimesHidden != timesHidden)
            Stop();
        if (IsDone || steppedInFrame == Clock.Frame || awaited is { IsDone: false })
            return;

        // After a wait of 0.5, frames of 0.2 leave 0.3, 0.1 and -0.1, so it resumes on the third.
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0)
            Resume();
    }

    internal void Resume()
    {
        steppedInFrame = Clock.Frame;
        try
        {
            if (!Steps.MoveNext())
            {
                Stop();
                return;
            }

            awaited = Steps.Current is IEnumerator inner ? Owner.StartRoutine(inner) : Steps.Current as Routine;
            secondsLeft = (Steps.Current as Wait)?.Duration ?? 0;
        }
        catch (Exception failure)
        {
            // A routine awaiting this one sees it done and goes on.
            Stop();
            Log.Failure(failure);
        }
    }
}
