namespace Bustle.Game.Framework.Tools;

/// <summary>Starts an animation and calls back when it has played out.</summary>
public static class AnimatorExtension
{
    public static void SetTrigger(this Animator animator, string name, Action action)
    {
        animator.SetTrigger(name);
        animator.OnOver(isCurrent: false, action);
    }

    public static void SetBool(this Animator animator, string name, bool value, Action action)
    {
        animator.SetBool(name, value);
        animator.OnOver(isCurrent: false, action);
    }

    public static void Play(this Animator animator, string name, Action action)
    {
        animator.Play(name);
        animator.OnOver(isCurrent: true, action);
    }

    /// <summary>Halts the animator in the template's pose; enabling it plays it from the start.</summary>
    public static void Stop(this Animator animator)
    {
        animator.Enabled = false;
        animator.Rewind();
    }

    public static void OnOver(this Animator animator, bool isCurrent, Action? action) =>
        AnimatorPlayCall.I.OnIsPlayOver(animator, isCurrent, action);
}
