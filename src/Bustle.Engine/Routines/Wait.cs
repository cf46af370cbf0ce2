namespace Bustle.Engine.Routines;

/// <summary>What a routine yields to sleep for seconds of game time.</summary>
public sealed record Wait(float Duration)
{
    public static Wait Seconds(float seconds) => new(seconds);
}
