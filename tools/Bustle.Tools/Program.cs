/*
 * Hands the command line to the tool that its first argument names and exits with that tool's
 * result.
 */
using Bustle.Tools.Bench;
using Bustle.Tools.Gallery;
using Bustle.Tools.Monkey;
using Bustle.Tools.Pacing;
using Bustle.Tools.Tables;

var commands = new Dictionary<string, Func<string[], int>>
{
    ["bench"] = BenchCommand.Run,
    ["gallery"] = GalleryCommand.Run,
    ["monkey"] = MonkeyCommand.Run,
    ["pacing"] = PacingCommand.Run,
    ["tables"] = TablesCommand.Run,
};

// The lookup is case-sensitive, and no arguments at all also falls through to the usage text.
if (args is [var name, .. var rest] && commands.TryGetValue(name, out var command))
    return command(rest);

Console.Error.WriteLine($"usage: Bustle.Tools {string.Join('|', commands.Keys)} [options]");
return 2;
