using System.Text.Json;

namespace Bustle.Engine.Storage;

/// <summary>The save file and its backup. Nothing here ever overwrites a file that it could not read.</summary>
public sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.bak");
    private readonly string temporaryPath = Path.Combine(folder, "preferences.tmp");

    /// <summary>The saved preferences, else the backup's, else none.</summary>
    public Preferences Load() => TryLoad(path) ?? TryLoad(backupPath) ?? new Preferences();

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

    private static Preferences? TryLoad(string file)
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
            string aside = FreeNameFor(file);
            File.Move(file, aside);
            Log.Warning($"{file} cannot be read ({failure.Message}) and is kept as {aside}");
            return null;
        }

        if (skipped.Count > 0)
        {
            string aside = FreeNameFor(file);
            File.Copy(file, aside);
            Log.Warning($"{file} has unreadable values ({string.Join(", ", skipped)}); a copy is kept as {aside}");
        }

        return preferences;
    }

    private static string FreeNameFor(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
}
