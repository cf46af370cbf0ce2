namespace Bustle.Engine.Storage;

/// <summary>
/// The preferences as read from the folder, and what reading found there but has not yet done about it: damaged files
/// to set aside, a newer save to put in place, and the lines to log.
/// </summary>
public sealed class SavedPreferences(Preferences preferences, IReadOnlyList<DamagedFile> damaged, IReadOnlyList<string> notes,
    Action? putInPlace = null)
{
    public Preferences Preferences => preferences;

    /// <summary>
    /// Logs which save is played, keeps each damaged file under a free name, so that no save ever overwrites it, and puts
    /// the save played in place if it is not.
    /// </summary>
    /// <exception cref="IOException">A file could not be set aside.</exception>
    /// <exception cref="UnauthorizedAccessException">A file could not be set aside.</exception>
    public void SetAside()
    {
        foreach (string note in notes)
            Log.Info(note);
        foreach (var file in damaged)
            file.SetAside();
        putInPlace?.Invoke();
    }
}

/// <summary>A save file that could not be read whole.</summary>
/// <param name="Problem">Why it could not be read, or which of its values could not.</param>
/// <param name="Used">Whether the values that could be read are played: then it stays where it is and a copy is kept.</param>
public sealed record DamagedFile(string Path, string Problem, bool Used)
{
    internal void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{Path}.damaged-{number}")
            .First(name => !System.IO.Path.Exists(name));
        if (Used)
        {
            File.Copy(Path, aside);
            Log.Warning($"{Path} has unreadable values ({Problem}); a copy is kept as {aside}");
        }
        else
        {
            File.Move(Path, aside);
            Log.Warning($"{Path} cannot be read ({Problem}) and is kept as {aside}");
        }
    }
}
