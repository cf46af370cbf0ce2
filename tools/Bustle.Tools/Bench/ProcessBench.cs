/*
 * Starts the built game as a separate process and reports its start time, peak memory and
 * processor use while minimised. For both measurements BusySave plays a busy street in this
 * process and hands a copy of its save to GameProcess, whose constructor returns once the street
 * is up. Start times are judged as a ratio to those of an empty window, not as fixed times.
 */
using System.Diagnostics;

namespace Bustle.Tools.Bench;

/// <summary>What only the real executable can show: its start, its memory, and how it rests while minimised.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;

    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Resting = TimeSpan.FromSeconds(20);

    public static void MeasureStart()
    {
        var save = BusySave();
        Samples empty = new(), full = new();
        for (int i = 0; i < Starts; i++)
        {
            empty.Add(StartEmptyWindow().TotalMilliseconds);
            // Declared inside the loop, so each game is killed at the end of its pass and does not
            // slow the next empty window.
            using var game = new GameProcess(save);
            full.Add(game.StartTime.TotalMilliseconds);
        }

        Report.Row("start", $"{full.Median:F0} ms, {full.Median / empty.Median:F1} times an empty window's {empty.Median:F0} ms", "4 times",
            full.Median <= 4 * empty.Median);
    }

    public static void MeasureMemoryAndRest()
    {
        using var game = new GameProcess(BusySave());
        Thread.Sleep(Playing);
        game.Process.Refresh();
        long megabytes = game.Process.PeakWorkingSet64 >> 20;
        Report.Row("memory", $"{megabytes} MB resident at the peak", "350 MB", megabytes < 350);

        game.Minimise();
        Thread.Sleep(Settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Resting);
        // Processor time over elapsed time: 0.1 s used during the 20 s rest gives 0.5 %.
        double percent = (game.Process.TotalProcessorTime - before) / Resting * 100;
        Report.Row("minimised", $"{percent:F1} % of a core", "1 %", percent < 1);
    }

    // Played at the real time, so that the boosts and the order are still running when the executable reads it.
    private static Preferences BusySave()
    {
        using var street = new BusyStreet(start: DateTime.Now).WithOrder();
        street.Game.Stage.Quit();
        return street.Game.Save.Copy();
    }

    private static TimeSpan StartEmptyWindow()
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["bench", EmptyWindow.Argument]) { RedirectStandardOutput = true })!;
        // The child prints its line right after its first frame, so the clock leaves out the
        // closing of the window.
        process.StandardOutput.ReadLine();
        var time = clock.Elapsed;
        process.WaitForExit();
        return time;
    }
}
