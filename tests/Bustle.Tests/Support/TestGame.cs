// The game keeps its run in statics, so only one can be played at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Bustle.Tests.Support;

/// <summary>A headless game that fails its test on any logged error that the test did not expect.</summary>
public sealed class TestGame : HeadlessGame
{
    private TestGame(Preferences save, PlayOptions? options)
        : base(save, options)
    {
    }

    /// <summary>Starts the game, a new one unless a save is given, and plays until the street is up.</summary>
    public static TestGame Start(Preferences? save = null, PlayOptions? options = null)
    {
        var game = new TestGame(save ?? Saves.NewGame, options);
        try
        {
            game.FinishLoading();
            return game;
        }
        catch
        {
            game.Errors.Clear();
            game.Dispose();
            throw;
        }
    }

    /// <summary>Asserts that an error with this text was logged, and excuses it.</summary>
    public void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"No error said \"{text}\".");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, "The game logged errors:\n" + string.Join('\n', Errors.Distinct().Take(5)));
    }
}
