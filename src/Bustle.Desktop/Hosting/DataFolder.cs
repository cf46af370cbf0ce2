using System.Globalization;
using Bustle.Engine.Storage;

namespace Bustle.Desktop.Hosting;

/// <summary>The folder of the save file and the logs, held by one game at a time.</summary>
/// <remarks>
/// It is held before the window opens, so that a second game is refused first; a start refused after that, such as one
/// that finds no OpenGL 3.3, takes away what holding it made, however the process ends.
/// </remarks>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";
    private const string LogName = "game.log";
    private const string ProbePrefix = "game.probe-";

    private readonly FileStream lockFile;
    private readonly BoundedFile log;

    // Deepest first, so that each folder is empty by the time it is taken away.
    private List<string>? made;

    private DataFolder(string path, FileStream lockFile, List<string> made)
    {
        (FullPath, this.lockFile, this.made) = (path, lockFile, made);
        string logPath = Path.Combine(path, LogName);
        if (!File.Exists(logPath))
            made.Insert(0, logPath);
        log = new BoundedFile(logPath);
        Log.Written += WriteLog;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bustle");

    public string FullPath { get; }

    /// <exception cref="StartFailure">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? lockFile = null;
        var made = new List<string>();
        try
        {
            path = Path.GetFullPath(path);
            for (string? folder = path; folder is not null && !Path.Exists(folder); folder = Path.GetDirectoryName(folder))
                made.Add(folder);
            Directory.CreateDirectory(path);
            lockFile = Lock(path, made);
            Probe(path);
            return new DataFolder(path, lockFile, made);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            TakeAway(made);
            throw new StartFailure($"cannot write to the data folder \"{path}\": {failure.Message}");
        }
        catch (StartFailure)
        {
            TakeAway(made);
            throw;
        }
    }

    /// <summary>Keeps what opening made, once the game has started.</summary>
    public void Keep()
    {
        made = null;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
    }

    public void Dispose()
    {
        Log.Written -= WriteLog;
        lockFile.Dispose();
        if (Interlocked.Exchange(ref made, null) is { } unkept)
        {
            AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
            TakeAway(unkept);
        }
    }

    // Under a name no player's file can have, and only ever new, so that nothing of theirs is emptied or deleted.
    private static void Probe(string folder) =>
        new FileStream(Path.Combine(folder, $"{ProbePrefix}{Guid.NewGuid():N}.tmp"), FileMode.CreateNew, FileAccess.Write,
            FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();

    // The system lets go of the lock however the process ends, so a crash never leaves the folder taken.
    private static FileStream Lock(string folder, List<string> made)
    {
        string path = Path.Combine(folder, LockName);
        bool existed = File.Exists(path);
        try
        {
            var lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (!existed)
                made.Insert(0, path);
            return lockFile;
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"another game is already running on \"{folder}\".");
        }
    }

    // Only what is empty by then goes: anything another program put there meanwhile stays, and so does its folder.
    private static void TakeAway(List<string> made)
    {
        foreach (string path in made)
        {
            try
            {
                // The log is made only once something is said, and a folder written with a separator at its end is
                // listed twice.
                if (File.Exists(path))
                    File.Delete(path);
                else if (Directory.Exists(path))
                    Directory.Delete(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return;
            }
        }
    }

    private void OnProcessExit(object? sender, EventArgs e) => Dispose();

    private void WriteLog(LogLevel level, string message) =>
        log.TryAppendLine(string.Create(CultureInfo.InvariantCulture,
            $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}"));
}
