namespace Bustle.Engine.Animation;

/// <summary>A named clip of an <see cref="AnimationGraph"/>.</summary>
public sealed class AnimationState(string name, Clip clip, string? then)
{
    public string Name { get; } = name;

    /// <summary>Stands for the name, and is never 0, which callers use for "no state".</summary>
    public int NameHash { get; } = name.GetHashCode() | 1;

    internal Clip Clip { get; } = clip;

    internal string? Then { get; } = then;
}
