namespace Bustle.Game.Logic;

/// <summary>Reads the economy's counts, ids and times, with a warning and the nearest sound value for damaged ones.</summary>
public static class Saved
{
    /// <summary>More than anyone will own of one thing, and small enough to add and multiply safely.</summary>
    private const int LargestCount = 999_999;

    public static int Count(string key) => LocalSave.GetInt(key, 0, 0, LargestCount);

    /// <summary>A saved id, or the nearest of the known ones.</summary>
    public static int Id(string key, int fallback, IEnumerable<int> known)
    {
        int id = LocalSave.GetInt(key, fallback);
        int nearest = known.DefaultIfEmpty(fallback).MinBy(other => Math.Abs((long)other - id));
        return id == nearest ? id : Replace(key, id, nearest);
    }

    /// <summary>A timestamp or a duration; 0 when there is none.</summary>
    public static long Seconds(string key)
    {
        long seconds = LocalSave.GetSeconds(key);
        if (seconds < 0)
            LocalSave.ReportUnreadable(key, seconds);
        return Math.Max(seconds, 0);
    }

    /// <summary>Logs a damaged number and saves the sound one in its place.</summary>
    public static int Replace(string key, int damaged, int sound)
    {
        LocalSave.ReportUnreadable(key, damaged);
        LocalSave.SetInt(key, sound);
        return sound;
    }
}
