/*
 * Steps a busy street without drawing it, and reports the time and allocation of a step, then the
 * growth of heap and node count over simulated hours. Measure uses one street for all its phases,
 * and the engine phase must stay last because it switches the game's components off and never on
 * again. MeasureHours builds a street of its own.
 */
namespace Bustle.Tools.Bench;

/// <summary>The game without drawing: the time and garbage of a step, and whether anything piles up over the hours.</summary>
internal static class StepBench
{
    private const int Frames = 3600;
    private const double Kilobyte = 1024;
    private const double Megabyte = 1024 * 1024;

    public static void Measure()
    {
        using var street = new BusyStreet().WithOrder();
        Action step = street.Step;
        // These readings are dropped: the pass lets code be compiled and lists grow before
        // anything counts.
        Samples.Take(Frames, () => Samples.Milliseconds(step));

        var times = Samples.Take(Frames, () => Samples.Milliseconds(step));
        Report.Row("step", $"median {times.Median:F2} ms, 99th percentile {times.Percentile(99):F2} ms", "0.5 and 2 ms",
            times.Median < 0.5 && times.Percentile(99) < 2);

        var garbage = Samples.Take(Frames, () => Samples.Bytes(step) / Kilobyte);
        Report.Row("garbage, game", $"mean {garbage.Mean:F1} KB, 99th percentile {garbage.Percentile(99):F1} KB", "64 KB",
            garbage.Percentile(99) < 64);
        Report.Detail($"the worst frame {garbage.Max:F1} KB");

        // With the game's components switched off, the engine still moves every animator, emitter and layout of the street.
        foreach (var component in street.Game.Stage.Root.GetAllInChildren<Component>())
            component.Enabled &= component.GetType().Assembly == typeof(Stage).Assembly;
        street.Game.Run(10);
        // Calls the game's own Step, because street.Step would also tick the saver. A single
        // allocating frame out of 3600 misses the target, since the maximum must be 0.
        var engine = Samples.Take(Frames, () => Samples.Bytes(() => street.Game.Step()));
        Report.Row("garbage, engine", $"{engine.Mean:F0} bytes", "none", engine.Max == 0);
    }

    public static void MeasureHours()
    {
        const int Hours = 8;
        const double Flat = 1.05;
        using var street = new BusyStreet().WithOrder();
        // Longer frames cut an hour to 3600 / 0.25 = 14,400 steps.
        street.Game.Options = street.Game.Options with { FrameSeconds = 0.25f };

        List<(double Heap, int Nodes)> hourly = [];
        for (int hour = 0; hour < Hours; hour++)
        {
            for (double played = 0; played < TimeSpan.SecondsPerHour; played += street.Game.Options.FrameSeconds)
                street.Step();
            // The forced collection leaves out garbage merely awaiting collection, so a rise from
            // hour to hour means memory still held.
            hourly.Add((GC.GetTotalMemory(forceFullCollection: true) / Megabyte, CountNodes(street.Game.Stage.Root)));
        }

        // The baseline is read after an hour of play, not from the fresh street. From 40 MB, the
        // last hour must end below 42 MB.
        var (first, last) = (hourly[0], hourly[^1]);
        Report.Row("hour 1 to hour 8", $"heap {first.Heap:F1} to {last.Heap:F1} MB, nodes {first.Nodes} to {last.Nodes}", "flat",
            last.Heap < first.Heap * Flat && last.Nodes < first.Nodes * Flat);
        Report.Detail(string.Join(", ", hourly.Select(hour => $"{hour.Heap:F1} MB/{hour.Nodes}")));
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
