namespace Bustle.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly PreferenceFile file;

    public SaveFileTests() => file = new PreferenceFile(folder.Root);

    private const string Whole = "{ \"version\": 1, \"ints\": { \"Level\": 1 } }";

    public void Dispose() => folder.Dispose();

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
        file.Save(Saves.NewGame.With("Level", 1));
        file.Save(Saves.NewGame.With("Level", 2));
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
        Assert.Equal(level, saved.Preferences.GetInt("Level"));
        Assert.Equal(before, Contents());

        saved.SetAside();
        Assert.Equal(setAside, string.Join(" ", Contents().Keys));
        Assert.Equal(before.Values.Order(), Contents().Values.Distinct().Order());
    }

    [Fact]
    public void ValuesOfTheWrongTypeAreDroppedAndTheRestKept()
    {
        File.WriteAllText(folder["preferences.json"], """
            { "version": 1, "ints": { "a": "x", "b": 99999999999, "c": 3 }, "floats": { "d": "NaN", "e": 1e99 }, "strings": { "f": null, "g": "ok" } }
            """);

        var loaded = file.Load();

        Assert.Equal(["c", "g"], loaded.Ints.Keys.Concat(loaded.Floats.Keys).Concat(loaded.Strings.Keys));
        Assert.True(File.Exists(folder["preferences.json.damaged-1"]));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        var live = Saves.NewGame;
        var saver = new PreferenceSaver(live, file);
        live.SetInt("Level", 1);
        saver.Flush();

        Directory.CreateDirectory(folder["preferences.tmp"]);
        live.SetInt("Level", 2);
        saver.Flush();
        Assert.Equal(1, file.Load().GetInt("Level"));

        Directory.Delete(folder["preferences.tmp"]);
        saver.Flush();
        Assert.Equal(2, file.Load().GetInt("Level"));
    }

    [Fact]
    public void ALogNeverOutgrowsItsBound()
    {
        var log = new BoundedFile(folder["game.log"], maxBytes: 100);
        for (int i = 0; i < 200; i++)
            log.TryAppendLine($"line {i}");

        Assert.Equal("line 199", File.ReadLines(folder["game.log"]).Last());
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(path => new FileInfo(path).Length), 100, 200);
    }
}
