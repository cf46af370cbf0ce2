using System.CommandLine;
using System.Globalization;
using Bustle.Desktop.Hosting;

namespace Bustle.Tools.Bench;

/// <summary>
/// Measures a full street against the targets of docs/performance.md. A missed target is reported, and is no failure.
/// </summary>
public static class BenchCommand
{
    public static int Run(string[] args)
    {
        // The child process that the start is compared with: it must not pay for parsing a command line.
        if (args is [EmptyWindow.Argument])
            return EmptyWindow.Show();

        // Windows come first, because a first opening also pays for compiling its code.
        (string Name, Action Measure)[] benches =
        [
            ("windows", WindowBench.Measure),
            ("start", ProcessBench.MeasureStart),
            ("rest", ProcessBench.MeasureMemoryAndRest),
            ("frame", FrameBench.Measure),
            ("step", StepBench.Measure),
            ("hours", StepBench.MeasureHours),
        ];
        string[] names = [.. benches.Select(bench => bench.Name)];
        var only = new Argument<string[]>("BENCH") { DefaultValueFactory = _ => names }.AcceptOnlyFromAmong(names);
        var command = new RootCommand("Measures the game; needs a display with a window manager, and xdotool") { only };
        command.SetAction(options =>
        {
            GameWindow.RequireDisplay();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#if DEBUG
            Console.WriteLine("This is a Debug build: the targets are for Release.");
#endif
            foreach (var bench in benches.Where(bench => options.GetRequiredValue(only).Contains(bench.Name)))
                bench.Measure();
        });
        return command.Parse(args).Invoke();
    }
}
