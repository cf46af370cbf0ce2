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
