/*
 * Taps through the settings and rating windows. The sound test counts the sounds played to show
 * that the switch holds across a restart and can be turned back; the rating test gives its answers
 * in turn and looks in the game's log for the request to rate.
 */
using Bustle.Game.Framework.Settings;
using Bustle.Game.UI.Rating;
using Bustle.Game.UI.Settings;

namespace Bustle.Tests.Game.UI;

public sealed class SettingAndRateWindowTests
{
    [Fact]
    public void TheSoundSwitchSilencesTheGameAndSurvivesARestart()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        game.Open<SettingWindow>();
        game.Tap<SettingWindow>("imgBG/plane/Sound/button");
        // Counted with the sound already off, so the restart and the tap on the vibrate switch
        // must leave it as it is.
        int played = game.SoundsPlayed;

        game.Restart();
        var rows = game.Open<SettingWindow>().Node.Child("imgBG/plane");
        // A toggle at -30 is off and one at 30 is on: sound stayed off, and vibration was not
        // touched.
        Assert.Equal(-30, rows.Child("Sound/button/toggle").LocalPosition.X);
        Assert.Equal(30, rows.Child("Vibrate/button/toggle").LocalPosition.X);

        game.Tap(rows.Child("Vibrate/button"));
        Assert.False(SettingsMgr.Instance.OpenVibrate);
        Assert.Equal(played, game.SoundsPlayed);

        game.Tap(rows.Child("Sound/button"));
        game.Tap<SettingWindow>("imgBG/btnClose");
        Assert.Equal(played + 1, game.SoundsPlayed);
    }

    [Theory]
    [InlineData("No", 0)]
    [InlineData("Yes No", 0)]
    [InlineData("Yes Yes", 1)]
    public void OnlyTwoYesesOpenTheStoreAndEveryOpeningStartsOver(string answers, int prompts)
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        BattleMgr.Instance.ShowRate();
        game.Settle();

        foreach (string answer in answers.Split(' '))
            game.Tap<RateWindow>("imgBG/Buttons/btn" + answer);

        Assert.False(game.IsOpen<RateWindow>());
        Assert.Equal(prompts, game.Infos.Count(line => line.EndsWith("RateUtils.ShowRate")));
        game.Open<RateWindow>();
        Assert.Equal("Do you like the Game ?", game.TextOf<RateWindow>("imgBG/txtDesc"));
    }
}
