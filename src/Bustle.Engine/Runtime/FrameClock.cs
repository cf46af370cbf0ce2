/*
 * Keeps frame time, which grows only by what Advance is given, apart from a wall clock frozen
 * between Sample calls; Stage must read SinceLastSample before sampling again, as that resets the
 * gap.
 */
namespace Bustle.Engine.Runtime;

/// <summary>The state behind <see cref="Clock"/>: frame time, and the wall clock as last sampled.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 1f / 3;

    private readonly TimeProvider provider;
    private DateTimeOffset sampled;

    public FrameClock(TimeProvider provider)
    {
        this.provider = provider;
        Sample();
    }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    public DateTime Now => sampled.DateTime;

    public DateTimeOffset NowWithOffset => sampled;

    public TimeSpan SinceLastSample => provider.GetUtcNow() - sampled;

    public void Sample() => sampled = provider.GetLocalNow();

    public void Advance(float seconds)
    {
        // A frame of 2 seconds counts as 1/3, so with Scale at 0.5 Delta is 1/6; both totals build
        // on the clamped time.
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }
}
