namespace Bustle.Desktop.Hosting;

/// <summary>The game ended with progress that could not be saved. <see cref="Exception.Message"/> says so, in one line.</summary>
public sealed class UnsavedQuit(string reason) : Exception(reason)
{
    /// <summary>The exit status, which is neither a clean quit's 0 nor a refused start's 1.</summary>
    public const int ExitCode = 3;
}
