/*
 * Holds the tweens in a list and drops stopped ones after each step.
 */
namespace Bustle.Engine.Tweening;

/// <summary>Steps the running tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void KillAll(Node target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Step()
    {
        // Fixed before the loop, so a tween started by a callback waits for the next step.
        int count = running.Count;
        for (int i = 0; i < count; i++)
            running[i].Step();
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
