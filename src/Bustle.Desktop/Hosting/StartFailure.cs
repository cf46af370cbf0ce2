namespace Bustle.Desktop.Hosting;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
public sealed class StartFailure(string reason) : Exception(reason)
{
    /// <summary>Gives the player the reason, on stderr where there is one to read.</summary>
    public static void Tell(string reason)
    {
        string line = "bustle: " + reason;
        if (OperatingSystem.IsWindows())
            WindowsConsole.Refuse(line);
        else
            Console.Error.WriteLine(line);
    }
}
