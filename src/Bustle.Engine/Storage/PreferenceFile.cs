using System.Text.Json;

namespace Bustle.Engine.Storage;

/// <summary>The save file and its backup. Nothing here ever overwrites a file that it could not read.</summary>
public sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.bak");
    private readonly string temporaryPath = Path.Combine(folder, "preferences.tmp");

    /// <summary>The saved preferences, else the backup's, else none, with what is damaged set aside.</summary>
    public Preferences Load()
    {
        var saved = Read();
        saved.SetAside();
        return saved.Preferences;
    }

    /// <summary>As <see cref="Load"/>, but only reading: what is damaged is set aside once the caller is sure to play on.</summary>
    public SavedPreferences Read()
    {
        List<DamagedFile> damaged = [];
        return new SavedPreferences(TryLoad(path, damaged) ?? TryLoad(backupPath, damaged) ?? new Preferences(), damaged);
    }

    /// <summary>Whenever the process dies, the folder holds a whole save: the old one or the new.</summary>
    public void Save(Preferences preferences)
    {
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            PreferenceJson.Write(preferences, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporaryPath, path, backupPath);
        else
            File.Move(temporaryPath, path);
    }

    private static Preferences? TryLoad(string file, List<DamagedFile> damaged)
    {
        if (!File.Exists(file))
            return null;

        List<string> skipped = [];
        Preferences preferences;
        try
        {
            using var stream = File.OpenRead(file);
            preferences = PreferenceJson.Read(stream, skipped);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            damaged.Add(new DamagedFile(file, failure.Message, Used: false));
            return null;
        }

        if (skipped.Count > 0)
            damaged.Add(new DamagedFile(file, string.Join(", ", skipped), Used: true));
        return preferences;
    }
}
