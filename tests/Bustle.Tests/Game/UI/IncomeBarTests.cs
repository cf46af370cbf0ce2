/*
 * Plays the income bar through a headless game: the bar is filled by hand, then its payout is
 * taken in the reward window and the cash compared. Further tests follow the video button as
 * adverts come and go, and the bar's entrance during the tutorial.
 */
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.IncomeBar;

namespace Bustle.Tests.Game.UI;

public sealed class IncomeBarTests
{
    private const string Bar = "top_container/IncomeSlot/rail/IncomeReward";

    [Theory]
    [InlineData("btnCollect", 0.5)]
    [InlineData("btnAD", 5)]
    public void AFullBarPaysWhatItsButtonShowsAndEmpties(string button, double bars)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var full = game.IncomeBar.maxNum;
        // 45.67% has to read 45.7%, so the label rounds to one decimal and doesn't cut off.
        // Interpolating the expected number gives it the current culture's decimal separator.
        game.IncomeBar.Add(full * 0.4567);
        Assert.Equal($"{45.7}%", game.TextOf<MainWindow>(Bar + "/progress/Text"));
        Assert.False(game.Shows<MainWindow>(Bar + "/btnGet"));

        // The bar now has 1.4567 times its maximum added, yet the payout below is reckoned from
        // one full bar, so the surplus isn't paid.
        game.IncomeBar.Add(full);
        game.Tap<MainWindow>(Bar + "/btnGet");
        Assert.Equal((full * bars).To3LengthString(), game.TextOf<IncomeRewardWindow>($"imgBG/buttons/{button}/txtCoin"));
        game.Tap<IncomeRewardWindow>("imgBG/buttons/" + button);
        if (button == "btnAD")
            game.WatchVideo();

        Assert.Equal(full.ToDouble() * bars, game.Cash, tolerance: 0.01);
        Assert.False(game.IsOpen<IncomeRewardWindow>());
        Assert.True(game.Shows<MainWindow>(Bar + "/progress"));
    }

    [Fact]
    public void TheVideoButtonWakesWithinASecondAndItsDisplayIsLoggedOnce()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        game.Adverts.HasVideos = false;
        var button = game.Open<IncomeRewardWindow>().Node.Child<Button>("imgBG/buttons/btnAD");
        Assert.False(button.Enabled);
        Assert.DoesNotContain("Tip_Reward_Display", game.Events);

        game.Adverts.HasVideos = true;
        game.Run(1.1);
        Assert.True(button.Enabled);
        // Three more seconds give later checks time to log the display again, which Single would
        // catch.
        game.Run(3);
        Assert.Single(game.Events, "Tip_Reward_Display");
    }

    [Fact]
    public void TheBarSlidesInAfterTheFirstStepOfTheTutorial()
    {
        using var game = TestGame.Start();
        var bar = game.Window<MainWindow>().Node.Child(Bar);
        Assert.Equal(80, bar.LocalPosition.Y);

        TutorialMgr.Instance.Complete(TutorialType.UnlockStore);
        game.Run(0.4);
        Assert.Equal(-60, bar.LocalPosition.Y);
    }
}
