namespace Bustle.Engine.Runtime;

/// <summary>One run of the engine: the scene, the frame loop's steps and the application's life cycle.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private static Stage? current;

    private bool focusReported;

    public Stage(StageSetup setup)
    {
        if (current != null)
            throw new InvalidOperationException("Only one stage can run at a time.");

        current = this;
        Setup = setup;
        Random = new Random(setup.Seed);
        Time = new FrameClock(setup.Time);
        Root = Node.CreateSceneRoot();
    }

    /// <summary>Raised when the run ends, so that whatever was kept for the run can be dropped.</summary>
    public event Action? Ended;

    /// <summary>Raised with the name of a sound that a tapped button plays; whoever owns the sounds plays it.</summary>
    public event Action<string>? SoundRequested;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public StageSetup Setup { get; }

    /// <summary>The parent of everything in the scene.</summary>
    public Node Root { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Device Device { get; } = new();

    public Camera? Camera { get; internal set; }

    /// <summary>The active screen canvases, back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public bool HasFocus { get; private set; }

    /// <summary>Whether the host's saves of <see cref="StageSetup.Preferences"/> reach the disk. The host keeps it up to date.</summary>
    public SaveStatus Saving { get; set; }

    public bool IsPaused { get; private set; }

    internal FrameClock Time { get; }

    internal Random Random { get; }

    internal ComponentScheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal void RequestSound(string name) => SoundRequested?.Invoke(name);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        if (IsPaused)
            return;

        if (focusReported && Time.SinceLastSample > SleepGap)
            SetFocus(false);
        Time.Sample();
        focusReported = true;
        SetFocus(true);

        Time.Advance(seconds);
        Scheduler.StartPending();
        Setup.Services.Step();
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        Scheduler.Frame();
        Routines.Step();
        Tweens.Step();
        Scheduler.LateFrame();
    }

    /// <summary>The game goes to the background: it loses focus, and no frames run until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Pointer.Cancel();
        SetFocus(false);
        Broadcast(component => component.OnPause(true));
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Time.Sample();
        Broadcast(component => component.OnPause(false));
        SetFocus(true);
    }

    /// <summary>
    /// Tells the game that it is ending. The clock keeps the reading of the last frame, so time spent minimised
    /// before the quit still counts as time away.
    /// </summary>
    public void Quit()
    {
        SetFocus(false);
        Broadcast(component => component.OnQuit());
    }

    /// <summary>Destroys every top-level node that is not marked to survive, and adds the new scene.</summary>
    public void ReplaceScene(Template scene)
    {
        foreach (var node in Root.Children.Where(child => !child.SurvivesSceneChange).ToArray())
            node.Destroy();
        scene.Instantiate();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Ended?.Invoke();
        current = null;
    }

    private void SetFocus(bool focus)
    {
        if (HasFocus == focus)
            return;

        HasFocus = focus;
        Broadcast(focus ? component => component.OnFocus(true) : component => component.OnFocus(false));
    }

    private void Broadcast(Action<Component> call)
    {
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning)
                component.Guard(call);
        }
    }
}
