namespace Bustle.Engine.Tweening;

/// <summary>A value moving from 0 to 1 over some seconds, on behalf of a node. It runs on while the node is hidden.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private bool unscaled;
    private Action? completed;
    private float elapsed;

    private Tween(Node target, float duration, Action<float> apply) =>
        (Target, this.duration, this.apply) = (target, duration, apply);

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    /// <summary>Starts a tween that hands its eased progress to <paramref name="apply"/> each frame.</summary>
    public static Tween Start(Node target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Stage.Current.Tweens.Add(tween);
        return tween;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops the tween where it is; it never completes.</summary>
    public void Kill() => IsRunning = false;

    internal void Step()
    {
        if (Target.IsDestroyed)
            Kill();
        if (!IsRunning)
            return;

        try
        {
            elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
            bool ended = elapsed >= duration;
            apply(ended ? 1 : ease.Apply(elapsed / duration));
            if (ended && IsRunning)
            {
                IsRunning = false;
                completed?.Invoke();
            }
        }
        catch (Exception failure)
        {
            Kill();
            Log.Failure(failure);
        }
    }
}
