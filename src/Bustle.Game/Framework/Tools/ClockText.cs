namespace Bustle.Game.Framework.Tools;

/// <summary>The ways in which a number of seconds is shown as a clock. Fractions are dropped, and a negative time is 0.</summary>
public static class ClockText
{
    /// <summary>Days count as hours: 1:02:05, 25:00:00.</summary>
    public static string Hours(double seconds) => $"{Whole(seconds) / 3600}:{Minutes(seconds)}";

    /// <summary>Days count as hours, of at least two digits: 01:02:05, 25:00:00.</summary>
    public static string PaddedHours(double seconds) => $"{Whole(seconds) / 3600:00}:{Minutes(seconds)}";

    /// <summary>Whole days are dropped: 25 hours read 01:00:00.</summary>
    public static string WithinDay(double seconds) => PaddedHours(Whole(seconds) % 86400);

    /// <summary>Whole hours are dropped: 65 minutes read 05:00.</summary>
    public static string Minutes(double seconds) => $"{Whole(seconds) / 60 % 60:00}:{Whole(seconds) % 60:00}";

    private static long Whole(double seconds) => seconds > 0 ? (long)seconds : 0;
}
