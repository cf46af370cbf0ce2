/*
 * Puts the whole game under strain: random play, midnight, kills, foreign locales and damaged
 * saves. BusySave plays through many features to produce a save with many kinds of keys, which the
 * locale and damage tests then load. The other tests start from ready-made saves or gallery scenes
 * and pass if the game carries on with its money and times intact.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.SignIn;
using Bustle.Game.UI.Offline;
using Bustle.Game.UI.Upgrades;
using Bustle.Tools.Gallery;
using Bustle.Tools.Monkey;

namespace Bustle.Tests.Game;

public sealed class SturdinessTests
{
    [Theory]
    [InlineData("new")]
    [InlineData("middle")]
    [InlineData("late")]
    public void AMonkeyBreaksNothing(string start) =>
        Assert.NotEmpty(MonkeyPlay.Run(MonkeyPlay.StartingPoints[start](), seed: 1, actions: 1500));

    [Fact]
    public void MidnightPassesInEveryWindow()
    {
        // Scenes whose names begin with one of these words are left out of the midnight check.
        var withWindows = GalleryCommand.AllScenes
            .Where(scene => scene.Loaded && !Regex.IsMatch(scene.Name, "^(street|scenery|buildings|figures|kit|paused)"));

        Assert.All(withWindows, scene =>
        {
            using var game = TestGame.Start(scene.Save());
            scene.Arrange(game);
            // Set to the last second of the day only once the scene is arranged, so the three
            // seconds run next cross midnight with its windows open.
            game.Time.Now = game.Time.Now.Date.AddDays(1).AddSeconds(-1);
            game.Run(3);
            game.ClearWindows();
        });
    }

    [Fact]
    public void AfterAKillOnlyTheTimeSinceCountsAsTimeAway()
    {
        // Quarter-second frames keep the long runs cheap: 600 seconds take 2400 frames.
        using var game = TestGame.Start(Saves.ManagedStreet, new PlayOptions { FrameSeconds = 0.25f });
        game.Restart();
        game.Run(600);
        // If time away were counted from the restart, the ten minutes just played would look like
        // an absence and open the offline window.
        game.Crash();
        Assert.False(game.IsOpen<OfflineWindow>());

        game.Crash(after: TimeSpan.FromHours(1));
        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");
        game.Run(300);
        game.Crash(after: TimeSpan.FromHours(2));
        // Two hours are 7200 seconds, with a little slack. Counting the 300 seconds played before
        // the kill as well would give about 7500.
        Assert.InRange(game.Offline.OffLineTime, 7200, 7203);
    }

    [Fact]
    public void ABonusOnShowAtAKillIsPaidOnce()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        game.Store(1).AddLv(game.Store(1).nextBonusLv);
        int bonus = game.Window<BigUpgradeWindow>().rewardCount;

        // The bonus is still on show and uncollected at the first kill. The second kill would pay
        // it again if it were still owed.
        game.Crash();
        game.Crash();

        // The check that the bonus is above zero keeps the test from passing on 0 equal to 0.
        Assert.Equal((true, bonus), (bonus > 0, game.SuperCash));
    }

    [Fact]
    public void ASaveReadsTheSameUnderEveryLocale()
    {
        // The culture belongs to the thread and outlives the game, so it is put back in the
        // finally block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        using var game = TestGame.Start(BusySave().WithCash(1234.5));
        try
        {
            foreach (string locale in (string[])["de-DE", "tr-TR", "ar-SA", "zh-CN", "en-US"])
            {
                // The quarter keeps a fraction in play, starting with 1234.75. Misreading a
                // decimal comma or point would change the amount.
                game.GiveCash(0.25);
                double cash = game.Cash;
                // Switched between the gift and the restart, so anything already saved under the
                // previous locale must still read correctly under this one.
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
                game.Options = game.Options with { Language = CultureInfo.CurrentCulture };
                game.Restart();

                Assert.Equal((cash, OrderState.Doing, false), (game.Cash, OrderMgr.Instance.State, SignMgr.Instance.HasCanSign()));
                Assert.Empty(game.Warnings);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Each row supplies one bad value for each type of key, but a damaged save gets only one of
    /// them: the int, the string or the float.
    /// </summary>
    [Theory]
    [InlineData(-1, "-1", -1f)]
    [InlineData(int.MaxValue, "1e308", float.MaxValue)]
    [InlineData(7777, "NaN", 1e9f)]
    [InlineData(0, "{\"target\":[null,", 0f)]
    public void OneDamagedValueCostsNothingButItself(int number, string text, float fraction)
    {
        var sound = BusySave();
        // Every damaged save starts from its own copy of the sound one, so damage never piles up
        // from case to case.
        var damages = OneOfEachKind(sound.Ints.Keys).Select(key => (key, save: sound.Copy().With(key, number)))
            .Concat(OneOfEachKind(sound.Strings.Keys).Select(key => (key, save: sound.Copy().With(key, text))))
            .Concat(OneOfEachKind(sound.Floats.Keys).Select(key => (key, save: WithFloat(sound.Copy(), key, fraction))));

        Assert.All(damages, damage =>
        {
            using var game = TestGame.Start(damage.save, new PlayOptions { FrameSeconds = 0.25f });
            game.Run(2);
            game.ClearWindows();

            Assert.True(double.IsFinite(game.Cash) && double.IsFinite(game.SuperCash), damage.key);
            // Store 3 was at level 7 in the busy save and has to keep it whichever key was
            // damaged.
            Assert.Equal(7, game.Store(3).Level);
            // Cash may fall below the 1000 given only when a cash key itself was hit. The key is
            // the failure message, so it names the culprit.
            Assert.True(damage.key.Contains("CoinKey") || game.Cash >= 1000, damage.key);
        });
    }

    /// <summary>A save in which every feature has written its keys.</summary>
    private static Preferences BusySave()
    {
        using var game = TestGame.Start(Saves.Street(stores: 3, level: 7).WithCash(1000).WithSuperCash(50).WithBoost(100, 2)
            .WithCashItem(1));
        Send.SendMsg(SendType.SelectOrder, OrderMgr.Instance.OrderShowInfoList[0]);
        ExpeditionMgr.Instance.SetTime(1);
        SignMgr.Instance.TrySign(1);
        BoostMgr.Instance.GetInfo(100)!.Use(1);
        game.DoubleIncome.AddTime();
        game.Store(1).mgrInfo!.UseSkill();
        game.TimeLock(6).Respawn();
        SkinMgr.Instance.AddSkin(2, 3);
        ChestMgr.Instance.GetFreeChest();
        game.Run(12);
        game.Away(TimeSpan.FromMinutes(3));
        // Quitting comes before the copy so that whatever is written on the way out is included.
        game.Stage.Quit();
        return game.Save.Copy();
    }

    /// <summary>Keys that differ only in their ids are read by the same code.</summary>
    private static IEnumerable<string> OneOfEachKind(IEnumerable<string> keys) =>
        keys.DistinctBy(key => Regex.Replace(key, @"[\d_]+", ""));

    private static Preferences WithFloat(Preferences save, string key, float value)
    {
        // Changes the save it is given and returns it for chaining, so callers pass a copy.
        save.SetFloat(key, value);
        return save;
    }
}
