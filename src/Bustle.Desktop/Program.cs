/*
 * Parses the command line, runs the game and turns failures into exit statuses: 2 for a bad
 * command line, 1 for a failed start, 3 for unsaved progress. Refuse tells the player the reason
 * before the status is returned.
 */
using System.CommandLine;
using Bustle.Desktop.Hosting;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save file and the logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var debug = new Option<bool>("--debug") { Description = "Let the keyboard reach the game; F1 opens the cheats" };

var command = new RootCommand("Bustle, an idle tycoon game") { dataDir, debug };
command.SetAction(options => DesktopGame.Play(options.GetRequiredValue(dataDir), options.GetValue(debug)));

var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors is [var error, ..])
    return Refuse($"{error.Message} Try --help.", exitCode: 2);
// A windowed program has no console of its own to give the help or the version on.
if (OperatingSystem.IsWindows() && parsed.Action != command.Action)
    WindowsConsole.Attach();

try
{
    // The library's default handler would catch both exceptions before the catches below could.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (StartFailure failure)
{
    return Refuse(failure.Message, exitCode: 1);
}
catch (UnsavedQuit unsaved)
{
    return Refuse(unsaved.Message, UnsavedQuit.ExitCode);
}

static int Refuse(string reason, int exitCode)
{
    StartFailure.Tell(reason);
    return exitCode;
}
