/*
 * Reads the command line, runs one of two simulations, and hands the resulting diary to the report
 * and, on request, to the plot. The work sits in an action, which runs only when the parsed
 * arguments are invoked at the end.
 */
using System.CommandLine;

namespace Bustle.Tools.Pacing;

/// <summary>Lets a simulated player play from a new save, and prints when each milestone fell.</summary>
public static class PacingCommand
{
    public static int Run(string[] args)
    {
        var days = new Option<int>("--days") { Description = "0 for the first hour only", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var videos = new Option<bool>("--videos") { Description = "Take the videos that are offered" };
        var plot = new Option<string?>("--plot") { Description = "An SVG file for the income over the days" };
        var follower = new Option<bool>("--follower") { Description = "The first hour of a player who only follows the finger" };
        var every = new Option<int>("--every")
        {
            Description = "How many seconds the follower takes over each look at the street",
            DefaultValueFactory = _ => 1,
        };
        var command = new RootCommand("Measures the game's pace") { days, seed, videos, plot, follower, every };
        command.SetAction(options =>
        {
            // The follower's run uses only the seed and the look interval; days and videos count
            // only for the other player.
            var diary = options.GetValue(follower)
                ? Career.FollowTheFinger(options.GetValue(seed), secondsPerLook: options.GetValue(every))
                : Career.Play(options.GetValue(days), options.GetValue(seed), options.GetValue(videos));
            Console.Write(PacingReport.Of(diary));
            // Without the option the value is null and no file is written; an existing file is
            // overwritten.
            if (options.GetValue(plot) is { } file)
                File.WriteAllText(file, IncomePlot.Of(diary));
        });
        // Arguments that do not parse give a non-zero exit code, and the action is skipped.
        return command.Parse(args).Invoke();
    }
}
