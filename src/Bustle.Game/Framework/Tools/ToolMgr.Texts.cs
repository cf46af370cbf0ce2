using System.Globalization;

namespace Bustle.Game.Framework.Tools;

// Texts for times and languages.
public sealed partial class ToolMgr
{
    /// <summary>Splits seconds into a small number and the largest unit that keeps it whole.</summary>
    public static void TimeFormat(int sec, out int timeNum, out string timeUnits, bool shorten = false)
    {
        int index = 0;
        for (timeNum = sec; timeNum > 59 && index < 2; index++)
            timeNum /= 60;
        if (index == 2 && timeNum >= 24)
            (timeNum, index) = (timeNum / 24, 3);
        timeUnits = TimeUnits(index, shorten);
    }

    /// <summary>A duration in its largest unit, in the current language: 30s, 5m, 4h.</summary>
    public static string ShortTime(long seconds)
    {
        TimeFormat((int)seconds, out int number, out string unit, shorten: true);
        return number + RefLanguage.GetValue(unit);
    }

    public static string TimeUnits(int index, bool shorten) => index switch
    {
        1 => shorten ? "m" : "min",
        2 => shorten ? "h" : "hour",
        3 => shorten ? "d" : "day",
        _ => shorten ? "s" : "sec",
    };

    /// <summary>Like <see cref="ClockText.WithinDay"/>, but a begun second counts as a whole one.</summary>
    public static string Format3LengthTime(float time) => ClockText.WithinDay(Math.Ceiling(time));

    public static string GetTimeDesc(float second, bool containZero)
    {
        int whole = (int)second;
        return second == 0 && !containZero ? "--:--" : $"{whole / 60:00}:{whole % 60:00}";
    }

    /// <summary>A language's name for itself.</summary>
    public static string GetLangDesc(CultureInfo language) => (language.TwoLetterISOLanguageName, language.Name) switch
    {
        (_, "pt-PT") => "Português (PT)",
        (_, "es-419") => "Español (AL)",
        ("zh", _) => "中文",
        ("nl", _) => "Nederlands",
        ("fr", _) => "Français",
        ("de", _) => "Deutsch",
        ("el", _) => "Ελληνικά",
        ("it", _) => "Italiano",
        ("ja", _) => "日本語",
        ("ko", _) => "한국의",
        ("pt", _) => "Português (BR)",
        ("ru", _) => "Русский",
        ("es", _) => "Español (ES)",
        ("tr", _) => "Türk",
        ("uk", _) => "Українська",
        _ => "English",
    };
}
