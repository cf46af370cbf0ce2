/*
 * Reads, writes and lists .dp text files and images on disk. Each file operation runs
 * synchronously inside Attempt, so a callback has either run or been skipped by the time the
 * method returns. Writes go to EditorFilePath, which EditorFile creates when needed, while reads
 * and listings take their folder from the caller.
 */
namespace Bustle.Game.Framework.Resources;

// Loose files beside the game, for editing content. A failure is logged and never reaches the caller.
public sealed partial class LocalAssetMgr
{
    public string EditorFilePath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets") + "/Editor";

    /// <summary>
    /// Looked up at each use, so a host without a codec fails only when an image is handled, and
    /// Attempt logs that.
    /// </summary>
    private static IImageCodec Codec =>
        Stage.Current.Setup.Images ?? throw new NotSupportedException("This host has no image codec.");

    // Only where the backslash separates folders: elsewhere it would become part of a name.
    public void Init() => EditorFilePath = EditorFilePath.Replace('/', Path.DirectorySeparatorChar);

    public void Clear()
    {
    }

    public void CreateOrOpenFile(string name, string info) => Attempt(() => File.WriteAllText(EditorFile(name + ".dp"), info));

    public void CreatPng(string name, Texture texture) =>
        Attempt(() => File.WriteAllBytes(EditorFile(name + ".png"), Codec.EncodePng(texture)));

    public void LoadFile(string filePath, string name, Action<string> callback) => Attempt(() =>
    {
        // Only the first line is read and passed on; an empty file has none, so its callback is
        // not called.
        if (File.ReadLines(Path.Join(filePath, name + ".dp")).FirstOrDefault() is { } line)
            callback(line);
        else
            Log.Error("line is null");
    });

    /// <summary>
    /// The name must bring its own extension here, whereas LoadFile adds .dp itself.
    /// </summary>
    public void LoadPng(string filePath, string name, Action<Texture> callback) =>
        Attempt(() => callback(Codec.Decode(File.ReadAllBytes(Path.Join(filePath, name)))));

    public List<FileSystemInfo> GetAllDP(string path, SearchOption option) => Entries(path, option, "*.dp");

    public List<FileSystemInfo> GetAllPng(string path, SearchOption option) => Entries(path, option, "*.png", "*.jpg");

    private static List<FileSystemInfo> Entries(string path, SearchOption option, params string[] patterns)
    {
        List<FileSystemInfo> entries = [];
        // CreateDirectory also returns a folder that exists, so a missing path is created and
        // gives an empty list instead of a failure.
        Attempt(() => entries.AddRange(patterns.SelectMany(
            pattern => Directory.CreateDirectory(path).GetFileSystemInfos(pattern, option))));
        return entries;
    }

    private static void Attempt(Action operation)
    {
        // Callbacks run in here too, so an exception that one of them throws is logged and goes no
        // further.
        try
        {
            operation();
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    private string EditorFile(string name) => Path.Join(Directory.CreateDirectory(EditorFilePath).FullName, name);
}
