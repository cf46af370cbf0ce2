/*
 * Exercises the window that sells double income for watching videos: the time a video adds, the
 * row of lamps that counts videos towards a bonus, and the cap that keeps the button disabled.
 */
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.UI;

public sealed class DoubleIncomeWindowTests
{
    private const string Time = "imgBG/imgProgress/txtTime";

    [Fact]
    public void AVideoAddsFiveMinutesAndTheSixthPaysTheBonus()
    {
        // Five videos already counted light five lamps, so the next one completes the row, pays
        // the bonus and sets the count back to 0.
        using var game = TestGame.Start(Saves.ManagedStreet.With(AdRewardMgr.CUR_WATCH_COUNT_KEY, 5));
        game.Adverts.HasVideos = false;
        game.Tap<MainWindow>("imgButtom/btnRvTime");
        game.Adverts.HasVideos = true;
        game.WaitForVideo();
        Assert.Equal("0:00:00", game.TextOf<RvTimeWindow>(Time));
        Assert.Equal(5, LitLamps(game));

        game.Tap<RvTimeWindow>("imgBG/btnAD");
        game.WatchVideo();

        Assert.True(game.IsOpen<RvTimeWindow>());
        // A second may tick away before the text is read, hence 4:59.
        Assert.Matches("^0:(05:00|04:59)$", game.TextOf<RvTimeWindow>(Time));
        Assert.Equal((130, 0), (game.SuperCash, LitLamps(game)));
    }

    [Fact]
    public void TheVideoIsOfferedOnlyOnceItsTimeFitsUnderTheCap()
    {
        // 3304 s plus a video's 300 s makes 3604 s, over the cap; seven seconds later the sum is
        // 3597 s, which fits.
        using var game = TestGame.Start(Saves.ManagedStreet.WithTime(RvTime.DOUBLE_RV_TIME_KEY + 1001, TimeSpan.FromSeconds(3304)));
        var button = game.Open<RvTimeWindow>().Node.Child<Button>("imgBG/btnAD");
        Assert.False(button.Enabled);
        Assert.DoesNotContain("BoostTime_Reward_Display", game.Events);

        game.Run(7);
        Assert.True(button.Enabled);
        Assert.Single(game.Events, "BoostTime_Reward_Display");
    }

    private static int LitLamps(TestGame game) => game.Window<RvTimeWindow>().Node.Child("imgBG/Extra/imgProgress")
        .GetAllInChildren<Image>().Count(lamp => lamp.Color.G > lamp.Color.R);
}
