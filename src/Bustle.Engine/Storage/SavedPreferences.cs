namespace Bustle.Engine.Storage;

/// <summary>The preferences as read from the folder, and the files there that were found damaged but not yet set aside.</summary>
public sealed class SavedPreferences(Preferences preferences, IReadOnlyList<DamagedFile> damaged)
{
    public Preferences Preferences => preferences;

    /// <summary>Keeps each damaged file under a free name, so that no save ever overwrites it.</summary>
    /// <exception cref="IOException">A file could not be set aside.</exception>
    /// <exception cref="UnauthorizedAccessException">A file could not be set aside.</exception>
    public void SetAside()
    {
        foreach (var file in damaged)
            file.SetAside();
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
