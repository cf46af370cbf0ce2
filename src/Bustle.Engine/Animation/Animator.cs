namespace Bustle.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on its subtree. Being enabled or shown starts it from the first state.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> flags = [];
    private Dictionary<AnimationState, BoundTrack[]>? bindings;
    private BoundTrack[] posed = [];
    private float seconds;
    private bool transitionSeen;

    public AnimationGraph Graph { get; set; } = AnimationGraph.Of(Clip.Still);

    public float Speed { get; set; } = 1;

    /// <summary>Null before the animator first runs, and after a one-shot clip that leads nowhere.</summary>
    public AnimationState? Current { get; private set; }

    /// <summary>The state being moved into. It stays here for at least one whole frame, so that watchers can see it.</summary>
    public AnimationState? Next { get; private set; }

    public void SetTrigger(string name) => MoveTo(Graph.Find(name));

    public void SetBool(string name, bool value)
    {
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
        FollowFlags();
    }

    /// <summary>Jumps to the start of a state, without a transition.</summary>
    public void Play(string name)
    {
        Next = null;
        Enter(Graph.Find(name));
    }

    /// <summary>Back to the template's pose and the first state, with no flag set and no transition pending.</summary>
    public void Rewind()
    {
        flags.Clear();
        Next = null;
        Enter(Graph.States[0]);
    }

    protected internal override void OnEnable()
    {
        Enter(Graph.States[0]);
        FollowFlags();
        Pose(0);
    }

    protected internal override void OnLateFrame()
    {
        if (Next != null && transitionSeen)
        {
            Enter(Next);
            Next = null;
        }

        transitionSeen = true;
        if (Current is not { Clip: var clip } state)
            return;

        seconds += Clock.Delta * Speed;
        if (clip.Loops)
            seconds %= clip.Seconds;
        Pose(Math.Min(seconds / clip.Seconds, 1));

        if (clip.Loops || seconds < clip.Seconds)
            return;
        if (state.Then == null)
            Current = null;
        else if (Next == null)
            MoveTo(Graph.Find(state.Then));
    }

    private void FollowFlags()
    {
        foreach (var (flag, on, off) in Graph.Switches)
        {
            var (from, to) = flags.Contains(flag) ? (off, on) : (on, off);
            if ((Next ?? Current)?.Name == from)
                MoveTo(Graph.Find(to));
        }
    }

    private void MoveTo(AnimationState state) => (Next, transitionSeen) = (state, false);

    private void Enter(AnimationState state)
    {
        bindings ??= Bind();
        foreach (var track in posed)
            track.Rest();
        (Current, seconds, posed) = (state, 0, bindings[state]);
    }

    private Dictionary<AnimationState, BoundTrack[]> Bind() => Graph.States.ToDictionary(
        state => state,
        state => state.Clip.Tracks.Select(track => new BoundTrack(track, Node.Child(track.Path))).ToArray());

    private void Pose(float progress)
    {
        foreach (var track in posed)
            track.Pose(progress);
    }
}
