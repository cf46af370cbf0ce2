/*
 * Checks that the income of an absence is paid the right number of times, however the offline
 * window is left. The tests start from a save left 26 hours ago with no cash, read the reward
 * before tapping anything, and divide the cash held at the end by it: 1 means paid once, 2 means
 * doubled by the video or earned by two absences.
 */
using Bustle.Game.UI.Offline;

namespace Bustle.Tests.Game.UI;

public sealed class OfflineWindowTests
{
    /// <summary>Long enough that what the street earns during a test is lost in the rounding.</summary>
    private static readonly TimeSpan Absence = TimeSpan.FromHours(26);

    private static Preferences Returning => Saves.ManagedStreet.WithCash(0).LeftAgo(Absence);

    [Theory]
    [InlineData("imgBG/btnClose", 1)]
    [InlineData("imgBG/buttons/btnCollect", 1)]
    [InlineData("imgBG/buttons/btnAD", 2)]
    public void EachButtonPaysWhatIsShownAndNothingIsOfferedAgain(string button, int times)
    {
        using var game = TestGame.Start(Returning);
        double reward = game.Offline.OffLineReward.ToDouble();
        Assert.Equal("26:00:00", game.TextOf<OfflineWindow>("imgBG/txtTime"));
        Assert.Equal(game.Offline.OffLineReward.To3LengthString(), game.TextOf<OfflineWindow>("imgBG/txtCoin"));

        game.Tap<OfflineWindow>(button);
        if (times == 2)
            game.WatchVideo();
        Assert.False(game.IsOpen<OfflineWindow>());
        // If the payment were not saved, the restart would offer the reward again; the closed
        // window and the ratio below rule that out.
        game.Restart();

        Assert.False(game.IsOpen<OfflineWindow>());
        Assert.Equal(times, game.Cash / reward, tolerance: 0.01);
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void AnInterruptedVideoLeavesTheRewardToBeCollected(string interruption)
    {
        using var game = TestGame.Start(Returning);
        double reward = game.Offline.OffLineReward.ToDouble();
        game.Tap<OfflineWindow>("imgBG/buttons/btnAD");

        if (interruption == "skip")
            game.SkipVideo();
        else if (interruption == "quit")
            game.Restart();
        else
            game.Crash();

        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");
        Assert.Equal(1, game.Cash / reward, tolerance: 0.01);
    }

    [Fact]
    public void ASecondAbsenceBehindTheOpenWindowIsAddedToIt()
    {
        using var game = TestGame.Start(Returning);
        double reward = game.Offline.OffLineReward.ToDouble();
        game.TapAt(new Vector2(20, 20));

        game.Sleep(Absence);
        // The last digit is left open, so up to nine seconds beyond 26 + 26 = 52 hours still
        // match.
        Assert.StartsWith("52:00:0", game.TextOf<OfflineWindow>("imgBG/txtTime"));

        game.Tap<OfflineWindow>("imgBG/btnClose");
        Assert.Equal(2, game.Cash / reward, tolerance: 0.01);
    }
}
