namespace Bustle.Engine.Runtime;

/// <summary>The only source of time for the game.</summary>
public static class Clock
{
    /// <summary>Seconds that this frame stands for, times <see cref="Scale"/>.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    public static float UnscaledDelta => Stage.Current.Time.UnscaledDelta;

    /// <summary>Game time: scaled seconds since the run began. A float would lose whole frames after a few days.</summary>
    public static double Elapsed => Stage.Current.Time.Elapsed;

    /// <summary>Real seconds since the run began, however the game's time is scaled.</summary>
    public static double UnscaledElapsed => Stage.Current.Time.UnscaledElapsed;

    public static long Frame => Stage.Current.Time.Frame;

    /// <summary>The local wall clock, sampled once a frame.</summary>
    public static DateTime Now => Stage.Current.Time.Now;

    public static DateTimeOffset NowWithOffset => Stage.Current.Time.NowWithOffset;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }
}
