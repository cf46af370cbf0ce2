namespace Bustle.Engine.Storage;

/// <summary>What a failure to save means for the player.</summary>
public static class SaveProblems
{
    // The codes of a full disk (no space, or the quota spent) and of a read-only one: errno on Linux and macOS (where the
    // quota's is 69), and on Windows its error inside an HRESULT.
    private static readonly int[] Full = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    /// <summary>What a failure of <see cref="PreferenceFile.Save"/> means for the player.</summary>
    public static SaveProblem Of(Exception failure) => failure switch
    {
        UnauthorizedAccessException => SaveProblem.NotAllowed,
        DirectoryNotFoundException => SaveProblem.FolderMissing,
        IOException when Full.Contains(failure.HResult) => SaveProblem.DiskFull,
        IOException when ReadOnly.Contains(failure.HResult) => SaveProblem.NotAllowed,
        _ => SaveProblem.DiskError,
    };

    /// <summary>The problem in a sentence for the player, which is also the key of its translations.</summary>
    public static string Reason(SaveProblem problem) => problem switch
    {
        SaveProblem.None => "",
        SaveProblem.DiskFull => "The disk is full.",
        SaveProblem.NotAllowed => "The save folder cannot be written to.",
        SaveProblem.FolderMissing => "The save folder is gone.",
        _ => "The disk reports an error.",
    };
}
