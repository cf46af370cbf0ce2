using System.Collections;

namespace Bustle.Engine.Scene;

/// <summary>Behaviour or data attached to a node, which the engine calls through its life.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                RefreshActivity();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Whether the scheduler's lists hold this component; it leaves them lazily.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Runs the routine's first step at once and one more each frame, until it ends or the node is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Stops this component's routines for which <paramref name="which"/> holds.</summary>
    public void StopRoutines(Predicate<Routine> which) => Stage.Current.Routines.Stop(this, which);

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        if (created)
            Guard(static component => component.OnDestroy());
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active in the scene: parents first, after the whole subtree exists.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after every <see cref="OnFrame"/>, routine and tween.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focus) { }

    protected internal virtual void OnPause(bool pause) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(Node node) =>
        Node = Node == null ? node : throw new InvalidOperationException($"{GetType().Name} already belongs to {Node}.");

    internal void RefreshActivity()
    {
        if (!created && Node.ActiveInScene && !IsDestroyed)
        {
            created = true;
            Guard(static component => component.OnCreate());
        }

        bool shouldRun = created && enabled && Node.ActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Current.Scheduler.Add(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    /// <summary>Makes one call on the component; a failure is logged and the frame goes on.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
