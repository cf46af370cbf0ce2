namespace Bustle.Desktop.Hosting;

/// <summary>
/// Whether a quit ends the game. It saves first; a close of the window that cannot save is refused once, so that the
/// player learns of it while the progress is still on screen, and the next one quits without saving.
/// </summary>
public sealed class Leaving(Func<bool> save)
{
    /// <summary>A close was refused, and saving has not worked since: the next close quits unsaved.</summary>
    public bool Refused { get; private set; }

    /// <summary>The game ended without saving its progress.</summary>
    public bool Unsaved { get; private set; }

    /// <summary>Call once a frame while the game plays on: once a save works again, a close is refused again when one fails.</summary>
    public void SavingWorks(bool works) => Refused &= !works;

    /// <summary>Saves, and says whether the game ends now.</summary>
    /// <param name="insist">The system asks, or something went wrong: the game ends whether it saved or not.</param>
    public bool Quit(bool insist)
    {
        if (save())
            return true;
        if (insist || Refused)
            return Unsaved = true;

        Refused = true;
        return false;
    }
}

/// <summary>The game ended with progress that could not be saved. <see cref="Exception.Message"/> says so, in one line.</summary>
public sealed class UnsavedQuit(string reason) : Exception(reason)
{
    /// <summary>The exit status, which is neither a clean quit's 0 nor a refused start's 1.</summary>
    public const int ExitCode = 3;
}
