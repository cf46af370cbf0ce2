using System.Globalization;
using Bustle.Engine.Storage;

namespace Bustle.Game.Framework.Storage;

/// <summary>
/// Typed access to the preferences. Numbers and dates kept as text are in the invariant culture, whatever the device's.
/// </summary>
public static class LocalSave
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The seconds from 1970 to the year 9000: no timestamp or duration of the game comes near it.</summary>
    private const long MaxSeconds = 221_845_392_000;

    private static Preferences Store => Stage.Current.Setup.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static int GetInt(object obj, int defaultValue = 0) => GetInt(KeyOf(obj), defaultValue);

    /// <summary>A stored value outside the range is logged, and the nearest bound is used.</summary>
    public static int GetInt(string key, int defaultValue, int min, int max)
    {
        int value = GetInt(key, defaultValue);
        if (value >= min && value <= max)
            return value;

        ReportUnreadable(key, value);
        return value < min ? min : max;
    }

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetInt(object obj, int value) => SetInt(KeyOf(obj), value);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A timestamp or a duration in seconds, kept as decimal text.</summary>
    public static long GetSeconds(string key, long defaultValue = 0)
    {
        if (!Store.Strings.TryGetValue(key, out string? text))
            return defaultValue;
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long value) && value is > -MaxSeconds and < MaxSeconds)
            return value;

        ReportUnreadable(key, text);
        return defaultValue;
    }

    public static void SetSeconds(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime defaultValue)
    {
        if (!Store.Strings.TryGetValue(key, out string? text))
            return defaultValue;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var value) && value.Year is > 1000 and < 9000)
            return value;

        ReportUnreadable(key, text);
        return defaultValue;
    }

    public static void SetDate(string key, DateTime value) =>
        SetString(key, value.ToString(DateFormat, CultureInfo.InvariantCulture));

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Notes that a stored value cannot be used and that the game goes on with a sound one.</summary>
    public static void ReportUnreadable(string key, object value) =>
        Log.Warning($"The saved value \"{value}\" of \"{key}\" cannot be used and is replaced.");

    private static string KeyOf(object obj) => Convert.ToString(obj, CultureInfo.InvariantCulture) ?? "";
}
