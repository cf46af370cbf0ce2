namespace Bustle.Game.Framework.Tools;

/// <summary>One wait for an animator to leave the state it is in (<see cref="IsCurrent"/>) or is moving to.</summary>
public sealed class AnimatorPlayCallParam(Animator animator, bool isCurrent, Action? action)
{
    private int shortNameHash;

    public Action? Action { get; private set; } = action;

    public Animator Animator { get; } = animator;

    public bool IsCurrent { get; } = isCurrent;

    private int CurInfo => Animator.Current?.NameHash ?? 0;

    private int NextInfo => Animator.Next?.NameHash ?? 0;

    /// <summary>True when the wait is over.</summary>
    public bool Check()
    {
        if (Action is not { } callback)
            return true;
        if (shortNameHash == 0)
            shortNameHash = IsCurrent ? CurInfo : NextInfo;
        if (CurInfo == shortNameHash || NextInfo == shortNameHash)
            return false;

        // Dropped first, so that a callback that fails is not run again every frame.
        Action = null;
        callback();
        return true;
    }
}
