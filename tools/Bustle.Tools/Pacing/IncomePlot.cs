/*
 * Turns a diary into one SVG string. The ranges of the axes come first, then local functions that
 * map days and powers of ten to pixels, and the pieces are collected in painting order, so that
 * the curve lies over the grid and the dots over the curve. The diary needs at least one income
 * point, and one at or after each piece of news that is drawn.
 */
using static System.FormattableString;

namespace Bustle.Tools.Pacing;

/// <summary>Draws a diary's income over the days, on a logarithmic scale, as SVG.</summary>
internal static class IncomePlot
{
    private const int Width = 720, Height = 380, Margin = 52;
    private const int DaysPerLine = 5, PowersPerLine = 10;

    public static string Of(Diary diary)
    {
        int days = (int)Math.Ceiling(diary.Length.TotalDays);
        // Rounded up to a whole grid step: a best rate of 3e23 has a logarithm of about 23.5, so
        // the axis ends at 30.
        int powers = (int)Math.Ceiling(Math.Log10(diary.Income.Max(point => point.Rate)) / PowersPerLine) * PowersPerLine;
        double X(double day) => Margin + (Width - 2 * Margin) * day / days;
        // SVG counts y downwards, so power 0 lies at 328 and the top power at 52.
        double Y(double power) => Height - Margin - (Height - 2 * Margin) * power / powers;
        // Takes the first point not earlier than the time, which relies on Income being in time
        // order.
        double PowerAt(TimeSpan at) => Math.Log10(diary.Income.First(point => point.At >= at).Rate);

        List<string> parts =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif" font-size="12">""",
            $"""<rect width="{Width}" height="{Height}" fill="#FFF6E5"/>""",
            $"""<text x="{Margin}" y="30" font-size="14">Income a second of the best area (green: a new area; violet: a prestige)</text>""",
        ];
        for (int day = 0; day <= days; day += DaysPerLine)
            parts.Add(Invariant($"""<text x="{X(day):0}" y="{Height - 30}" text-anchor="middle">day {day}</text>"""));
        for (int power = 0; power <= powers; power += PowersPerLine)
        {
            parts.Add(Invariant($"""<path d="M{Margin} {Y(power):0}H{Width - Margin}" stroke="#E2C99B"/>"""));
            parts.Add(Invariant($"""<text x="{Margin - 6}" y="{Y(power) + 4:0}" text-anchor="end">1e{power}</text>"""));
        }

        // Invariant keeps the decimal point; a decimal comma would break up the coordinates.
        var line = diary.Income.Select(point => Invariant($"{X(point.At.TotalDays):0.#},{Y(PowerAt(point.At)):0.#}"));
        parts.Add($"""<polyline points="{string.Join(' ', line)}" fill="none" stroke="#2469C9" stroke-width="2"/>""");
        foreach (var (at, what) in diary.News.Where(news => !news.What.StartsWith("store", StringComparison.Ordinal)))
        {
            string colour = what.StartsWith("area", StringComparison.Ordinal) ? "#2A9E45" : "#B07CFF";
            parts.Add(Invariant($"""<circle cx="{X(at.TotalDays):0.#}" cy="{Y(PowerAt(at)):0.#}" r="4" fill="{colour}"/>"""));
        }

        return string.Join('\n', [.. parts, "</svg>\n"]);
    }
}
