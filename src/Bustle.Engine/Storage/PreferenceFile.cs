using System.Text.Json;

namespace Bustle.Engine.Storage;

/// <summary>The save file and its backup. Nothing here ever overwrites a file that it could not read.</summary>
public sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.bak");
    private readonly string temporaryPath = Path.Combine(folder, "preferences.tmp");

    /// <summary>The number of the last save written or found, which the next one goes beyond.</summary>
    private long serial;

    /// <summary>The newest whole save of the three files, else none, with the folder settled as <see cref="Read"/> says.</summary>
    public Preferences Load()
    {
        var saved = Read();
        saved.SetAside();
        return saved.Preferences;
    }

    /// <summary>
    /// The newest whole save of the three files, else none, read without touching the folder or the log: a start refused
    /// for want of a window must leave them as they were. <see cref="SavedPreferences.SetAside"/> then keeps damaged files
    /// under other names, and puts in place a save that was written but not yet renamed, as when the process died between
    /// the two steps of a replace.
    /// </summary>
    public SavedPreferences Read()
    {
        List<string> notes = [];
        List<DamagedFile> damaged = [];

        // In this order, so that of two saves that cannot be told apart the one in place is taken.
        var found = new[] { TryLoad(path, damaged, notes), TryLoad(temporaryPath, damaged, notes, whole: false), TryLoad(backupPath, damaged, notes) }
            .OfType<Found>().ToList();
        if (found.Count == 0)
            return new SavedPreferences(new Preferences(), damaged, [.. notes, "There is no save yet: a new game begins."]);

        // A file from a build that did not count its saves can be placed among the others by its time alone.
        var newest = found.All(save => save.Serial != null)
            ? found.MaxBy(save => save.Serial)!
            : found.MaxBy(save => save.Written)!;
        serial = found.Max(save => save.Serial ?? 0);
        notes.Add($"Playing on from {newest.File}, the newest whole save of "
            + $"{string.Join(", ", found.Select(save => $"{Path.GetFileName(save.File)} ({save.Describe()})"))}.");
        return new SavedPreferences(newest.Preferences, damaged, notes, newest.File == temporaryPath ? Promote : null);
    }

    /// <summary>Whenever the process dies, the folder holds a whole save: the old one or the new.</summary>
    /// <remarks>A write that fails leaves no temporary file behind, and the save in place as it was.</remarks>
    public void Save(Preferences preferences)
    {
        long number = ++serial;
        try
        {
            using var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write);
            PreferenceJson.Write(preferences, number, stream);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A full disk fails in the middle of the write, or at its flush, and would leave a file with nothing in it.
            TryDelete(temporaryPath);
            throw;
        }

        PutInPlace();
    }

    /// <summary>Whether a failure comes from the disk or the folder, which may mend, rather than from the program.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void PutInPlace()
    {
        if (File.Exists(path))
            File.Replace(temporaryPath, path, backupPath);
        else
            File.Move(temporaryPath, path);
    }

    private void Promote()
    {
        try
        {
            PutInPlace();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"{temporaryPath} cannot be put in place ({failure.Message}); it is kept as it is");
        }
    }

    /// <summary>
    /// Reads a save. A file that is not one is to be set aside as damaged, unless it may be a temporary file that the
    /// process did not finish writing: that one is not <paramref name="whole"/>, and is passed over, with a line in
    /// <paramref name="notes"/>, and left for the next save to overwrite.
    /// </summary>
    private static Found? TryLoad(string file, List<DamagedFile> damaged, List<string> notes, bool whole = true)
    {
        if (!File.Exists(file))
            return null;

        List<string> skipped = [];
        Preferences preferences;
        long? serial;
        try
        {
            using var stream = File.OpenRead(file);
            preferences = PreferenceJson.Read(stream, skipped, out serial);
        }
        catch (Exception failure) when (failure is JsonException || IsDiskFailure(failure))
        {
            if (!whole)
                notes.Add($"{file} is not a whole save ({failure.Message}) and is passed over");
            else
                damaged.Add(new DamagedFile(file, failure.Message, Used: false));
            return null;
        }

        if (skipped.Count > 0)
            damaged.Add(new DamagedFile(file, string.Join(", ", skipped), Used: true));
        return new Found(file, preferences, serial, File.GetLastWriteTimeUtc(file));
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"{file} cannot be removed: {failure.Message}");
        }
    }

    private sealed record Found(string File, Preferences Preferences, long? Serial, DateTime Written)
    {
        public string Describe() => Serial is { } number ? $"save {number}" : $"written {Written:u}";
    }
}
