namespace Bustle.Engine.Storage;

/// <summary>A save file that could not be read whole.</summary>
/// <param name="Problem">Why it could not be read, or which of its values could not.</param>
/// <param name="Used">Whether the values that could be read are played: then it stays where it is and a copy is kept.</param>
public sealed record DamagedFile(string Path, string Problem, bool Used)
{
    internal void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{Path}.damaged-{number}")
            .First(name => !System.IO.Path.Exists(name));
        if (Used)
        {
            File.Copy(Path, aside);
            Log.Warning($"{Path} has unreadable values ({Problem}); a copy is kept as {aside}");
        }
        else
        {
            File.Move(Path, aside);
            Log.Warning($"{Path} cannot be read ({Problem}) and is kept as {aside}");
        }
    }
}
