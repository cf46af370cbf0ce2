namespace Bustle.Engine.Animation;

/// <summary>The states of an animator and what leads to them. The first state is where it begins.</summary>
public sealed class AnimationGraph : IAsset
{
    internal List<AnimationState> States { get; } = [];

    internal List<(string Flag, string On, string Off)> Switches { get; } = [];

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimationGraph Of(Clip clip) => new AnimationGraph().State("Play", clip);

    /// <summary>
    /// Adds a state; the trigger of the same name leads to it. When a one-shot clip ends, the animator goes on to
    /// <paramref name="then"/>, or holds the last pose in no state at all.
    /// </summary>
    public AnimationGraph State(string name, Clip clip, string? then = null)
    {
        States.Add(new AnimationState(name, clip, then));
        return this;
    }

    /// <summary>Moves between two states as a flag is set and cleared.</summary>
    public AnimationGraph Switch(string flag, string on, string off)
    {
        Switches.Add((flag, on, off));
        return this;
    }

    internal AnimationState Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new InvalidOperationException($"The animation has no state \"{name}\".");
    }
}
