/*
 * Checks that a data folder opened for a start that is never played is cleared away again, and
 * that what was there before stays untouched. The tests open a path under a temporary folder and
 * look at what is left once the using block has closed it. Closing removes what the opening made
 * unless Keep was called first, so that call is what separates a played game from a refused start.
 */
using Bustle.Desktop.Hosting;
using Bustle.Tests.Support;

namespace Bustle.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AStartRefusedOnceTheFolderIsHeldLeavesNoFolderBehind()
    {
        string path = temp["new/Bustle"];
        using (DataFolder.Open(path))
        {
            // The first opening still holds the folder, so the second is refused, and that refusal
            // must not disturb the clearing up by the first.
            Assert.Throws<StartFailure>(() => DataFolder.Open(path));
            Log.Warning("GLFW: Failed to initialize Window");
        }

        // The opening made both levels, new and Bustle, so both must go for the root to be empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp.Root));
    }

    [Fact]
    public void AStartRefusedInAFolderThatWasThereLeavesItAsItWas()
    {
        File.WriteAllText(temp["preferences.json"], "{}");
        using (DataFolder.Open(temp.Root))
            Log.Warning("GLFW: Failed to initialize Window");

        Assert.Equal([temp["preferences.json"]], Directory.EnumerateFileSystemEntries(temp.Root));
    }

    [Fact]
    public void AStartedGameKeepsItsFolderForTheNext()
    {
        string path = temp["new/Bustle"];
        using (var folder = DataFolder.Open(path))
        {
            folder.Keep();
            Log.Info(DesktopGame.PlayableMessage);
        }

        // This opening is not kept, yet the log and lock of the earlier game outlive it.
        using (DataFolder.Open(path))
            Assert.Contains(DesktopGame.PlayableMessage, File.ReadAllText(Path.Combine(path, "game.log")));
        Assert.True(File.Exists(Path.Combine(path, "game.lock")));
    }

    [Theory]
    [InlineData("new/Bustle/")]
    [InlineData("new/Bustle//")]
    public void AStartRefusedOnAFolderWrittenWithExtraSlashesLeavesNoFolderBehind(string written)
    {
        string path = temp[written];
        // For a path that ends in a slash, Path.GetDirectoryName only strips the slash, so a walk
        // upwards must not take that for the parent folder.
        using (DataFolder.Open(path))
        {
            Assert.Throws<StartFailure>(() => DataFolder.Open(path));
            Log.Warning("GLFW: Error: 65542 Description: GLX: GLX extension not found");
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(temp.Root));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFilesOfThePlayerStayWhateverTheyAreCalled(bool played)
    {
        string[] own = [temp["write.probe"], temp["notes.txt"]];
        foreach (string file in own)
            File.WriteAllText(file, "mine");

        using (var folder = DataFolder.Open(temp.Root))
        {
            if (played)
                folder.Keep();
            Log.Info("Started.");
        }

        Assert.All(own, file => Assert.Equal("mine", File.ReadAllText(file)));
        // Four are the two own files with game.log and game.lock; without Keep only the two own
        // files remain.
        Assert.Equal(played ? 4 : 2, Directory.EnumerateFileSystemEntries(temp.Root).Count());
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedAndNothingIsLeft()
    {
        // A file stands where the path needs a folder, so no level below it can be made.
        File.WriteAllText(temp["taken"], "");

        var failure = Assert.Throws<StartFailure>(() => DataFolder.Open(temp["taken/Bustle/saves"]));
        Assert.StartsWith("cannot write to the data folder", failure.Message);
        Assert.Equal([temp["taken"]], Directory.EnumerateFileSystemEntries(temp.Root));
    }
}
