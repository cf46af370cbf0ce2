/*
 * Checks that saves outlast damaged files, failed writes and starts cut short. PreferenceFile
 * keeps the save in preferences.json and the one before in preferences.bak, and writes a new one
 * to preferences.tmp before it is renamed into place. Read picks the newest whole save without
 * touching the folder; SetAside then puts damaged files aside and secures the one chosen, and Load
 * does both. PreferenceSaver writes live preferences and reports failures, which SaveProblems
 * sorts by exception. A fresh PreferenceFile on the same folder plays the next start.
 */
using System.Globalization;

namespace Bustle.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly PreferenceFile file;

    /// <summary>
    /// Field initialisers run before this body, so the folder is there when the file is placed in
    /// it.
    /// </summary>
    public SaveFileTests() => file = new PreferenceFile(folder.Root);

    private const string Whole = "{ \"version\": 1, \"ints\": { \"Level\": 1 } }";

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Ordinal order by name gives the joined keys and the comparisons one fixed order, whatever
    /// order the disk lists the files in.
    /// </summary>
    private SortedDictionary<string, string> Contents() => new(
        Directory.GetFiles(folder.Root).ToDictionary(path => Path.GetFileName(path), File.ReadAllText), StringComparer.Ordinal);

    [Fact]
    public void AnyKeyAndValueComeBack()
    {
        var saved = Saves.NewGame.With("", -7).With("名\"\n", "12.5");
        saved.SetFloat("time", 0.1f);
        saved.SetFloat("undefined", float.NaN);
        file.Save(saved);

        var loaded = file.Load();
        // NaN comes back as 0 and not as the fallback 1, so the key survives although its value
        // does not.
        Assert.Equal((-7, "12.5", 0.1f, 0f), (loaded.GetInt(""), loaded.GetString("名\"\n"),
            loaded.GetFloat("time"), loaded.GetFloat("undefined", 1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"version\": 1, \"ints\": { \"Level\": ")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1]")]
    [InlineData("{ \"version\": 2 }")]
    [InlineData("{ \"version\": 1, \"ints\": 5 }")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        // Two saves leave Level 2 in preferences.json and Level 1 in the backup, so a 1 after the
        // damage can only come from the backup.
        file.Save(Saves.NewGame.With("Level", 1));
        file.Save(Saves.NewGame.With("Level", 2));
        // The first number is already taken, so the damaged file must go to damaged-2 and not
        // overwrite this one.
        File.WriteAllText(folder["preferences.json.damaged-1"], "earlier");
        File.WriteAllText(folder["preferences.json"], damaged);

        Assert.Equal(1, file.Load().GetInt("Level"));
        file.Save(Saves.NewGame.With("Level", 3));

        Assert.Equal("earlier", File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.json.damaged-2"]));
    }

    // A start may yet be refused after reading, and must then leave the folder as it was.
    [Theory]
    [InlineData("{ \"version\": 1, \"ints\": { \"Level\": ", Whole, 1, "preferences.bak preferences.json.damaged-1")]
    [InlineData("{ \"version\": 1, \"ints\": { \"Level\": ", "garbage", 0, "preferences.bak.damaged-1 preferences.json.damaged-1")]
    [InlineData("{ \"version\": 1, \"ints\": { \"Level\": 3, \"Coins\": \"x\" } }", Whole, 3,
        "preferences.bak preferences.json preferences.json.damaged-1")]
    public void ReadingADamagedSaveChangesNothingUntilItIsSetAside(string save, string backup, int level, string setAside)
    {
        File.WriteAllText(folder["preferences.json"], save);
        File.WriteAllText(folder["preferences.bak"], backup);
        var before = Contents();

        var saved = file.Read();
        // With neither file readable there is no Level key, and GetInt gives 0.
        Assert.Equal(level, saved.Preferences.GetInt("Level"));
        Assert.Equal(before, Contents());

        saved.SetAside();
        Assert.Equal(setAside, string.Join(" ", Contents().Keys));
        // In the third row preferences.json stays in use and a copy is put aside, so its text
        // occurs twice and Distinct drops one. In the others the files only change names, so no
        // content is lost.
        Assert.Equal(before.Values.Order(), Contents().Values.Distinct().Order());
    }

    [Fact]
    public void ValuesOfTheWrongTypeAreDroppedAndTheRestKept()
    {
        // a and d are strings, b is too large for an int, e is too large for a float, and f is
        // null, which leaves c and g. Since values were dropped, the file as it was is put aside
        // too.
        File.WriteAllText(folder["preferences.json"], """
            { "version": 1, "ints": { "a": "x", "b": 99999999999, "c": 3 }, "floats": { "d": "NaN", "e": 1e99 }, "strings": { "f": null, "g": "ok" } }
            """);

        var loaded = file.Load();

        Assert.Equal(["c", "g"], loaded.Ints.Keys.Concat(loaded.Floats.Keys).Concat(loaded.Strings.Keys));
        Assert.True(File.Exists(folder["preferences.json.damaged-1"]));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveSaysSoAndIsTriedAgain()
    {
        var live = Saves.NewGame;
        var saver = new PreferenceSaver(live, file);
        live.SetInt("Level", 1);
        Assert.True(saver.Flush());

        // A folder of this name stands in the way of the temporary file, so the write fails before
        // preferences.json is touched.
        Directory.CreateDirectory(folder["preferences.tmp"]);
        live.SetInt("Level", 2);
        Assert.False(saver.Flush());
        Assert.NotEqual(SaveProblem.None, saver.Problem);
        Assert.Equal(1, new PreferenceFile(folder.Root).Load().GetInt("Level"));

        Directory.Delete(folder["preferences.tmp"]);
        // Nothing was set since the failure, so Level 2 on the disk shows that the saver still
        // held the change as unsaved.
        Assert.True(saver.Flush());
        Assert.Equal((SaveProblem.None, 2), (saver.Problem, new PreferenceFile(folder.Root).Load().GetInt("Level")));
    }

    [Fact]
    public void AWriteThatFillsTheDiskLeavesNoTemporaryFile()
    {
        // Every write to this device fails as on a full disk, after the file has been opened and emptied.
        if (!File.Exists("/dev/full"))
            return;
        file.Save(Saves.NewGame.With("Level", 1));
        // The link sends the write of the temporary file to the device; after the failure, Save
        // must remove the link as it would a real file.
        File.CreateSymbolicLink(folder["preferences.tmp"], "/dev/full");

        var failure = Assert.ThrowsAny<IOException>(() => file.Save(Saves.NewGame.With("Level", 2)));

        Assert.Equal(SaveProblem.DiskFull, SaveProblems.Of(failure));
        Assert.False(Path.Exists(folder["preferences.tmp"]));
        Assert.Equal(1, new PreferenceFile(folder.Root).Load().GetInt("Level"));
    }

    [Theory]
    [InlineData(typeof(UnauthorizedAccessException), 0, SaveProblem.NotAllowed)]
    [InlineData(typeof(DirectoryNotFoundException), 0, SaveProblem.FolderMissing)]
    [InlineData(typeof(IOException), 28, SaveProblem.DiskFull)]
    [InlineData(typeof(IOException), unchecked((int)0x80070070), SaveProblem.DiskFull)]
    [InlineData(typeof(IOException), 30, SaveProblem.NotAllowed)]
    [InlineData(typeof(IOException), 5, SaveProblem.DiskError)]
    public void AFailureIsToldInThePlayersTerms(Type type, int code, SaveProblem problem)
    {
        var failure = (Exception)Activator.CreateInstance(type)!;
        // Code 0 keeps the HResult that the type brings along, so the first two rows are told by
        // type, while the IOException rows differ only by code.
        failure.HResult = code == 0 ? failure.HResult : code;
        Assert.Equal(problem, SaveProblems.Of(failure));
    }

    // Each file is absent (""), cut off in its middle ("half"), or a whole save of a level, with the number of the save
    // ("#7") or, from a build that did not count them, without, written so many minutes ago ("-3m").
    [Theory]
    [InlineData("", "2 #2 -2m", "3 #3 -1m", 3, "preferences.tmp")] // torn between the two renames of a replace
    [InlineData("2 #2 -2m", "1 #1 -3m", "3 #3 -1m", 3, "preferences.tmp")] // written, but not yet renamed
    [InlineData("3 #3 -1m", "2 #2 -2m", "half", 3, "preferences.json")] // cut off in its writing
    [InlineData("", "2 #2 -2m", "half", 2, "preferences.bak")]
    [InlineData("", "2 -2m", "3 -1m", 3, "preferences.tmp")]
    [InlineData("", "2 #2 -2m", "3 -1m", 3, "preferences.tmp")] // a newer save by an older build
    [InlineData("5 #5 -3m", "4 #4 -1m", "", 5, "preferences.json")] // the count outweighs a clock set back
    public void AStartTakesTheNewestWholeSaveAndKeepsIt(string json, string backup, string temporary, int level, string taken)
    {
        Put("preferences.json", json);
        Put("preferences.bak", backup);
        Put("preferences.tmp", temporary);
        var logged = new List<string>();
        void Record(LogLevel _, string message) => logged.Add(message);
        // The event outlives this test, so the finally block takes Record off again even when an
        // assertion fails.
        Log.Written += Record;
        try
        {
            // Nothing is put in place or logged before the start is sure to play on.
            var before = Contents();
            var saved = file.Read();
            Assert.Equal(before, Contents());
            Assert.Empty(logged);
            saved.SetAside();
            Assert.Equal(level, saved.Preferences.GetInt("Level"));
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Contains(logged, line => line.StartsWith($"Playing on from {folder[taken]},", StringComparison.Ordinal));
        // A temporary file cut off in its writing is an unfinished save, not a damaged one, so it
        // gets no copy either.
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged-*"));
        // The save taken must outlast a death in the middle of the next write, and the next save must go beyond it.
        File.WriteAllText(folder["preferences.tmp"], "{ \"version\": 1, \"ints\": {");
        // Where the save was taken from preferences.tmp, that file has just been overwritten, so
        // the level is found only if SetAside had already put the save under another name.
        Assert.Equal(level, new PreferenceFile(folder.Root).Load().GetInt("Level"));
        file.Save(Saves.NewGame.With("Level", 9));
        Assert.Equal(9, new PreferenceFile(folder.Root).Load().GetInt("Level"));
    }

    /// <summary>
    /// Turns the short notation into a file: "2 #2 -2m" becomes version 1, serial 2 and Level 2,
    /// last written two minutes ago. An empty text makes no file.
    /// </summary>
    private void Put(string name, string content)
    {
        if (content == "")
            return;
        if (content == "half")
        {
            // No time is set here, so this file is the newest by the clock and must lose only
            // because it is cut off.
            File.WriteAllText(folder[name], "{\n  \"version\": 1,\n  \"ints\": {\n    \"Level\": 1");
            return;
        }

        string[] parts = content.Split(' ');
        // Without a # part the serial is left out of the JSON altogether, not written as 0.
        string serial = parts.FirstOrDefault(part => part[0] == '#') is { } number ? $"\"serial\": {number[1..]}, " : "";
        File.WriteAllText(folder[name], $"{{ \"version\": 1, {serial}\"ints\": {{ \"Level\": {parts[0]} }} }}");
        int minutes = int.Parse(parts[^1].TrimEnd('m'), CultureInfo.InvariantCulture);
        // This has to follow the write, which itself sets the time to now.
        File.SetLastWriteTimeUtc(folder[name], DateTime.UtcNow.AddMinutes(minutes));
    }

    [Fact]
    public void ALogNeverOutgrowsItsBound()
    {
        var log = new BoundedFile(folder["game.log"], maxBytes: 100);
        for (int i = 0; i < 200; i++)
            log.TryAppendLine($"line {i}");

        Assert.Equal("line 199", File.ReadLines(folder["game.log"]).Last());
        // The sum takes in every file in the folder, so older text moved to another file counts
        // too; together they may reach twice maxBytes.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(path => new FileInfo(path).Length), 100, 200);
    }
}
