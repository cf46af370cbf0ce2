/*
 * Parses the number of actions and the seed, then plays each of MonkeyPlay's starting points in
 * turn with the same seed. MonkeyPlay.Run throws when something goes wrong, so a line is printed
 * only for a save that came through, and the saves after a failure are not played.
 */
using System.CommandLine;

namespace Bustle.Tools.Monkey;

/// <summary>Sets the monkey loose on a new, a middle and a late save.</summary>
public static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        var actions = new Option<int>("--actions") { Description = "In all", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new RootCommand("Plays at random, and stops at the first thing that goes wrong") { actions, seed };
        command.SetAction(options =>
        {
            foreach (var (name, save) in MonkeyPlay.StartingPoints)
            {
                // Whole-number division drops the remainder: 1,000,000 actions over three saves
                // give 333,333 each.
                int share = options.GetValue(actions) / MonkeyPlay.StartingPoints.Count;
                var seen = MonkeyPlay.Run(save(), options.GetValue(seed), share);
                Console.WriteLine($"{name}: {share} actions through {seen.Count} kinds of window, and nothing went wrong");
            }
        });
        return command.Parse(args).Invoke();
    }
}
