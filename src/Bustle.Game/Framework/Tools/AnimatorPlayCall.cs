/*
 * Polls pending animator waits from the frame loop. AnimatorExtension queues them through
 * OnIsPlayOver; OnFrame calls Check, which runs the callback once the awaited state is left, and
 * drops a wait when it returns true.
 */
namespace Bustle.Game.Framework.Tools;

/// <summary>Watches animators and calls back when each has left the state that was waited for.</summary>
public sealed class AnimatorPlayCall : SceneSingleton<AnimatorPlayCall>
{
    private readonly List<AnimatorPlayCallParam> Pools = [];

    public static AnimatorPlayCall I
    {
        get
        {
            var instance = Instance;
            // Repeated on each access, so that a newly made instance is covered too.
            instance.Node.SurvivesSceneChange = true;
            return instance;
        }
    }

    public void OnIsPlayOver(Animator animator, bool isCurrent, Action? action)
    {
        if (action != null)
            Pools.Add(new AnimatorPlayCallParam(animator, isCurrent, action));
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Pools.Count; i++)
        {
            if (Pools[i].Check())
                Pools.RemoveAt(i);
        }
    }
}
