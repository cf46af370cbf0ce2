/*
 * Covers the map's collect panel, which gathers the offline income of several areas and worlds, or
 * boosts them, in return for a video. OpenPanel starts the game and brings the panel out; the
 * tests then tap a button, play or skip the video, and compare cash and clocks with what was
 * waiting before. Cash is kept per world (1000, 2000), offline income per area (1001, 2001).
 */
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Offline;

namespace Bustle.Tests.Game.UI.Map;

public sealed class CollectPlaneTests
{
    private const string Tab = "Collect/btnCollect";
    private const string CollectAll = "Collect/Panel/Total/btnCollect";
    private const string BoostAll = "Collect/Panel/Total/btnBoost";

    /// <summary>Long enough that what is earned during a test is lost in the rounding.</summary>
    private static readonly TimeSpan Absence = TimeSpan.FromDays(20);

    /// <summary>The player is in the first area, and one more area of each world has been earning.</summary>
    private static Preferences ThreeAreas => Saves.ManagedStreet.WithCash(0)
        .WithManagedStreet(3, area: 1002).LeftAgo(Absence, 1002)
        .WithManagedStreet(3, area: 2001).LeftAgo(Absence, 2001);

    [Fact]
    public void AVideoPaysEachWorldTwiceWhatItsRowsShowAndOnlyOnce()
    {
        using var game = OpenPanel(ThreeAreas);
        // Taken before any payment, since collecting changes what is waiting. Area 1002 is row 1,
        // after the player's own area.
        var (home, frontier) = (Waiting(1002), Waiting(2001));
        Assert.Equal(home.To3LengthString(), game.MapRows("Collect")[1].Child<Label>("imgCoin/txtCoin").Text);
        Assert.Equal((home + frontier).To3LengthString(), game.TextOf<MapWindow>("Collect/Panel/Total/txtCoin"));

        game.Tap<MapWindow>(CollectAll);
        // A skipped video must pay nothing, so the other world's cash stays near 0.
        game.SkipVideo();
        Assert.Equal(0, CashOf(2000) / frontier.ToDouble(), tolerance: 0.01);

        // The first video pays double. The second finds next to nothing waiting, so both ratios
        // stay at 2 and don't climb to 4.
        for (int video = 0; video < 2; video++)
        {
            game.WaitForVideo();
            game.Tap<MapWindow>(CollectAll);
            game.WatchVideo();
            Assert.Equal(2, CashOf(1000) / home.ToDouble(), tolerance: 0.01);
            Assert.Equal(2, CashOf(2000) / frontier.ToDouble(), tolerance: 0.01);
        }

        Assert.Equal(0, AdRewardMgr.Instance.CurWatchCount);
        game.Crash(after: Absence);
        OfflineMgr.Instance.offlineDic[2001].GetOffTime();
        // After a crash and a second absence of equal length, one absence's income is waiting
        // again, not the sum of the two.
        Assert.Equal(1, Waiting(2001).ToDouble() / frontier.ToDouble(), tolerance: 0.01);
    }

    [Fact]
    public void AVideoStillPaysWhenAnOfflineWindowClosesTheMapBehindIt()
    {
        using var game = OpenPanel(ThreeAreas);
        double frontier = Waiting(2001).ToDouble();
        game.Tap<MapWindow>(CollectAll);

        // Coming back after ten minutes brings up the offline window while the video is still
        // pending.
        game.Away(TimeSpan.FromMinutes(10));
        double offered = Waiting(1001).ToDouble();
        game.WatchVideo();

        Assert.Equal(2, CashOf(2000) / frontier, tolerance: 0.01);
        // The video pays for the panel's areas only as they stood; the sum offered in the offline
        // window must remain for its own button to collect.
        Assert.Equal(offered, Waiting(1001).ToDouble());
        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");
        game.OpenMap();
    }

    [Fact]
    public void BoostAllWindsUpEveryOwnedAreaAsFarAsTheCap()
    {
        // Area 1002 starts with 3500 seconds. Another 300 would make 3800, but the clock stops at
        // 3600, shown as 1:00:00; the other two go from 0 to 5:00.
        using var game = OpenPanel(ThreeAreas.WithTime(RvTime.DOUBLE_RV_TIME_KEY + 1002, TimeSpan.FromSeconds(3500)));
        IEnumerable<string> Clocks() => game.MapRows("Collect").Select(row => row.Child<Label>("txtBoost").Text);
        Assert.Equal("Not Boosted", Clocks().First());

        game.Tap<MapWindow>(BoostAll);
        // Stops as soon as the boost takes effect, so the clocks are read before they have counted
        // down a second.
        game.RunUntil(() => game.DoubleIncome.Multiple > 1);

        Assert.Equal(["Boost: 0:05:00", "Boost: 1:00:00", "Boost: 0:05:00"], Clocks());
        // Area 1003 isn't owned, so its multiple must stay at 1.
        Assert.Equal(1, AdRewardMgr.Instance.rvTimeDic[1003].Multiple);
        Assert.Equal(1, AdRewardMgr.Instance.CurWatchCount);
        Assert.Equal(
            ["CollectAll_Reward_Display", "CollectAll_Reward_Click", "CollectAll_Reward_Done"],
            game.Events.Where(name => name.StartsWith("CollectAll", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheButtonsWaitForAVideoAndAreLoggedOnlyWhileSeen()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.OpenMap();
        // The advert check runs while the map is open but the panel is still away, which mustn't
        // count as a display.
        Send.SendMsg(SendType.CheckAD);
        game.Adverts.HasVideos = false;
        game.Tap<MapWindow>(Tab);
        var buttons = game.Window<MapWindow>().Node.Child("Collect/Panel/Total").GetAllInChildren<Button>();
        Assert.All(buttons, button => Assert.False(button.Enabled));
        Assert.DoesNotContain("CollectAll_Reward_Display", game.Events);

        game.Adverts.HasVideos = true;
        game.WaitForVideo();
        Assert.All(buttons, button => Assert.True(button.Enabled));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame OpenPanel(Preferences save)
    {
        var game = TestGame.Start(save);
        game.OpenMap();
        game.Tap<MapWindow>(Tab);
        return game;
    }

    private static BigNumber Waiting(int area) => new(OfflineMgr.Instance.offlineDic[area].OffLineReward);

    private static double CashOf(int world) => CurrencyMgr.Instance.GetCoinInfo(world).curCoin.ToDouble();
}
