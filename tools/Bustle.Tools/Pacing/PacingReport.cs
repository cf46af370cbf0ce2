/*
 * Lays out the milestones, then the bottleneck shares and the super cash, then the news by day,
 * each as a padded row. Numbers are formatted with the invariant culture, so they read the same on
 * every machine. The diary must hold at least one piece of news and one day of super cash.
 */
using System.Globalization;
using System.Text;

namespace Bustle.Tools.Pacing;

/// <summary>A diary as text.</summary>
internal static class PacingReport
{
    public static string Of(Diary diary)
    {
        var text = new StringBuilder();
        void Row(string name, string value) => text.AppendLine(CultureInfo.InvariantCulture, $"{name,-34}{value}");

        Row("first level", Time(diary.FirstLevel));
        Row("first manager", Time(diary.FirstManager));
        Row("all three managed", Time(diary.AllThreeManaged));
        Row("fourth store", Time(diary.When("store 4")));
        Row("tutorial's end", Time(diary.TutorialEnd));
        Row("longest wait in the first hour", Time(diary.LongestWait));
        Row("second area", Time(diary.When("area")));
        Row("first prestige", Time(diary.When("prestige")));
        Row("its income first took, and again", $"{Time(diary.Recovery?.First)}, {Time(diary.Recovery?.Again)}");
        Row("longest time with nothing new", Time(LongestGap(diary)));
        Row("store 30 of the first area", Time(diary.HomeStores.TryGetValue(30, out var last) ? last : null));

        double played = diary.SecondsAsBottleneck.Values.Sum();
        Row("bottleneck", string.Join(", ", diary.SecondsAsBottleneck.Select(link => $"{link.Key} {Percent(link.Value / played)}")));
        // Sorted, so the ends are the least and the most; of four days the median is index 2, the
        // higher of the middle two.
        var daily = diary.SuperCashEarned.Values.Order().ToList();
        Row("super cash a day", FormattableString.Invariant($"least {daily[0]:0}, median {daily[daily.Count / 2]:0}, most {daily[^1]:0}"));

        text.AppendLine();
        // Days counts whole days from zero, so news at 25 hours falls under day 2; a day without
        // news gets no row.
        foreach (var day in diary.News.GroupBy(news => news.At.Days))
            Row($"day {day.Key + 1}", string.Join(", ", day.Select(news => $"{news.What} ({Time(news.At)})")));
        return text.ToString();
    }

    /// <summary>
    /// The diary's end counts as a last event: news at 1 and 4 hours in a diary of 6 leaves gaps of
    /// 3 and 2, so the result is 3 hours. The wait before the first news is not counted.
    /// </summary>
    private static TimeSpan LongestGap(Diary diary)
    {
        List<TimeSpan> times = [.. diary.News.Select(news => news.At), diary.Length];
        return times.Zip(times.Skip(1), (before, after) => after - before).Max();
    }

    private static string Percent(double share) => share.ToString("0 %", CultureInfo.InvariantCulture);

    /// <summary>
    /// From one hour on, the minutes format would drop the hours, so days are used: 36 hours read
    /// 1.50 days.
    /// </summary>
    private static string Time(TimeSpan? time) => time switch
    {
        null => "never",
        { TotalHours: < 1 } minutes => minutes.ToString(@"m\:ss", CultureInfo.InvariantCulture),
        { TotalDays: var days } => days.ToString("0.00 'days'", CultureInfo.InvariantCulture),
    };
}
