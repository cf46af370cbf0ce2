using System.Globalization;
using Bustle.Engine.Storage;

namespace Bustle.Desktop.Hosting;

/// <summary>The folder of the save file and the logs, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;
    private readonly BoundedFile log;

    private DataFolder(string path, FileStream lockFile)
    {
        (FullPath, this.lockFile) = (path, lockFile);
        log = new BoundedFile(Path.Combine(path, "game.log"));
        Log.Written += WriteLog;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bustle");

    public string FullPath { get; }

    /// <exception cref="StartFailure">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? lockFile = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            lockFile = Lock(path);
            File.Create(Path.Combine(path, "write.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, lockFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartFailure($"cannot write to the data folder \"{path}\": {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= WriteLog;
        lockFile.Dispose();
    }

    // The system lets go of the lock however the process ends, so a crash never leaves the folder taken.
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"another game is already running on \"{folder}\".");
        }
    }

    private void WriteLog(LogLevel level, string message) =>
        log.TryAppendLine(string.Create(CultureInfo.InvariantCulture,
            $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}"));
}
