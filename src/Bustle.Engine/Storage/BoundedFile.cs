using System.Text;

namespace Bustle.Engine.Storage;

/// <summary>A file of appended lines that cannot grow without end: when full it becomes "name.old" and a new one begins.</summary>
public sealed class BoundedFile(string path, long maxBytes = 1 << 20)
{
    private readonly Lock gate = new();

    /// <summary>False when the line could not be written. A full disk must not stop the game, so nothing is thrown.</summary>
    public bool TryAppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
