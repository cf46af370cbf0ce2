/*
 * Writes console lines in fixed columns, verdict first, so that rows align and details sit
 * indented beneath them.
 */
namespace Bustle.Tools.Bench;

/// <summary>Prints the figures beside their targets.</summary>
internal static class Report
{
    public static void Row(string what, string measured, string target, bool met) =>
        Console.WriteLine($"{(met ? "met" : "MISSED"),-7}{what,-30}{measured}  (target: {target})");

    public static void Detail(string text) => Console.WriteLine($"{"",-9}{text}");
}
