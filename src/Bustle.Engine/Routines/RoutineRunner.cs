/*
 * Start lists a routine and resumes it at once; Step then advances the listed ones in start order,
 * and those that are done leave the list only after that pass.
 */
using System.Collections;

namespace Bustle.Engine.Routines;

/// <summary>Resumes the running routines once a frame.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Stop(Component owner, Predicate<Routine> which)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && which(routine))
                routine.Stop();
        }
    }

    public void Step()
    {
        // Indexing lets a step start another routine: it is appended and stepped in this same
        // pass, where a foreach would throw.
        for (int i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
