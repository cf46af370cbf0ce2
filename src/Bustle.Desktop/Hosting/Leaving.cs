namespace Bustle.Desktop.Hosting;

/// <summary>
/// Whether a quit ends the game. A close of the window saves first, before the game hears of the quit, and one that cannot
/// save is refused once, so that the player learns of it while the progress is still on screen; the next one quits
/// without saving.
/// </summary>
public sealed class Leaving(Func<bool> save, Action tellGame)
{
    /// <summary>A close was refused, and saving has not worked since: the next close quits unsaved.</summary>
    public bool Refused { get; private set; }

    /// <summary>The game ended without saving its progress.</summary>
    public bool Unsaved { get; private set; }

    /// <summary>Call once a frame while the game plays on: once a save works again, a close is refused again when one fails.</summary>
    public void SavingWorks(bool works) => Refused &= !works;

    /// <summary>Tells the game of the quit and saves what it wrote then, unless the close is refused; says whether it ends.</summary>
    /// <param name="insist">The system asks, or something went wrong: the game ends whether it can save or not.</param>
    public bool Quit(bool insist)
    {
        if (!insist && !Refused && !save())
        {
            Refused = true;
            return false;
        }

        tellGame();
        Unsaved = !save();
        return true;
    }
}
