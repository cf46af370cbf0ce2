using System.Globalization;

namespace Bustle.Tools.Play;

/// <summary>The circumstances of a game played without a window.</summary>
public sealed record PlayOptions
{
    /// <summary>When games start unless they are told otherwise: a Monday morning.</summary>
    public static readonly DateTime DefaultStart = new(2030, 3, 4, 10, 0, 0);

    public int Seed { get; init; } = 1;

    public DateTime Start { get; init; } = DefaultStart;

    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public bool Debug { get; init; }

    /// <summary>The length of one frame; longer frames get through more game time in the same real time.</summary>
    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Has the last word on each run's setup.</summary>
    public Func<StageSetup, StageSetup> Equip { get; init; } = setup => setup;
}
