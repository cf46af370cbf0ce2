/*
 * Collects readings of one quantity and summarises them, with static helpers that time work or
 * count its allocations. Summaries are computed from the list on each call and throw when it is
 * empty.
 */
using System.Diagnostics;

namespace Bustle.Tools.Bench;

/// <summary>Repeated readings of one figure.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Mean => values.Average();

    public double Max => values.Max();

    public static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>What the work allocates on this thread.</summary>
    public static long Bytes(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static Samples Take(int count, Func<double> read)
    {
        var samples = new Samples();
        for (int i = 0; i < count; i++)
            samples.Add(read());
        return samples;
    }

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Integer division rounds the rank down: of 120 readings, the 99th percentile is index 119 *
    /// 99 / 100 = 117, which passes over the two highest.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
