namespace Bustle.Engine.Storage;

/// <summary>Why the last save could not be written, in terms a player can act on.</summary>
public enum SaveProblem
{
    None,
    DiskFull,

    /// <summary>The folder or the disk refuses writes: its permissions, or a read-only disk.</summary>
    NotAllowed,
    FolderMissing,

    /// <summary>Any other failure of the disk.</summary>
    DiskError,
}
