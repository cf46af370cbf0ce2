namespace Bustle.Desktop.Hosting;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
public sealed class StartFailure(string reason) : Exception(reason)
{
    /// <summary>Gives the player the reason, on stderr where there is one to read and else in a message box.</summary>
    /// <remarks>The box waits for the player, so whatever the start held must have been let go of by then.</remarks>
    public static void Tell(string reason)
    {
        if (OperatingSystem.IsWindows() && !WindowsConsole.Attach())
            WindowsConsole.Show(InBox(reason));
        else
            Console.Error.WriteLine("bustle: " + reason);
    }

    /// <summary>The reason as a sentence of its own, without the program's name that begins a line on a terminal.</summary>
    public static string InBox(string reason) => reason is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : reason;
}
