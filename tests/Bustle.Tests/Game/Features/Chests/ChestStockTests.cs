/*
 * Checks how chests enter and leave the stock: the free chest and its wait, the daily target
 * chest, offline chests, damaged saves and the tutorial chest. The tests start a game from a
 * prepared save, move its clock by running or restarting it, and compare the windows with the
 * state in ChestMgr. Reading that state after a crash or restart also shows that it was saved.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Notices;

namespace Bustle.Tests.Game.Features.Chests;

public sealed class ChestStockTests
{
    private const string FreeButton = "top_container/btnFreeChest";
    /// <summary>
    /// The same button offers a video while the wait lasts and hands over the chest once it has
    /// ended.
    /// </summary>
    private const string ActionButton = "imgBG/btnAD";

    private static ChestMgr Chests => ChestMgr.Instance;

    [Fact]
    public void The_first_free_chest_is_due_at_once_and_the_next_two_hours_after_it_was_taken()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Tap<MainWindow>(FreeButton);
        Assert.Equal("00:00:00", game.TextOf<FreeChestWindow>("imgBG/txtTime"));

        game.Tap<FreeChestWindow>(ActionButton);
        Assert.False(game.IsOpen<FreeChestWindow>());
        Assert.Equal("1", game.TextOf<MainWindow>("top_container/btnChest/imgTip/Text"));
        Assert.Contains(nameof(TipWindow), game.OpenWindows);
        Assert.Single(game.Events, "GetChest");

        // With 119 of the 120 minutes gone, asking for the chest must add nothing. The count of 1
        // also shows that the first chest survived the crash.
        game.Crash(after: TimeSpan.FromMinutes(119));
        Chests.GetFreeChest();
        Assert.Equal(1, Chests.GetInfo(ChestType.Common)!.ChestCount);

        game.Open<FreeChestWindow>();
        Assert.True(game.Shows<FreeChestWindow>(ActionButton + "/layout/Image"));
        // These 61 seconds carry the clock past the two hours, and the picture on the button
        // disappears.
        game.Run(61);
        Assert.False(game.Shows<FreeChestWindow>(ActionButton + "/layout/Image"));
    }

    [Fact]
    public void Each_whole_video_takes_an_hour_off_the_wait()
    {
        // Taken 30 minutes ago, the last chest leaves 90 minutes to wait. The skipped video
        // changes nothing, so the clock reads 01:29 after a second.
        using var game = TestGame.Start(Saves.ManagedStreet.WithTime(ChestMgr.LAST_FREE_CHEST_TIME, TimeSpan.FromMinutes(-30)));
        game.WaitForVideo();
        game.Tap<MainWindow>(FreeButton);

        game.Tap<FreeChestWindow>(ActionButton);
        game.SkipVideo();
        game.Run(1.1);
        Assert.StartsWith("01:29:", game.TextOf<FreeChestWindow>("imgBG/txtTime"));
        Assert.True(game.Shows<FreeChestWindow>(ActionButton + "/imgLock"));

        // The first whole video cuts the wait to 29 minutes. The second takes off more than is
        // left, and the wait stops at zero.
        foreach (string left in (string[])["00:29:", "00:00:00"])
        {
            game.WaitForVideo();
            game.Tap<FreeChestWindow>(ActionButton);
            game.WatchVideo();
            Assert.StartsWith(left, game.TextOf<FreeChestWindow>("imgBG/txtTime"));
        }

        game.Tap<FreeChestWindow>(ActionButton);
        Assert.Equal(1, Chests.GetChestCount());
        Assert.Single(game.Events, "FreeChest_Reward_Display");
        Assert.Equal(2, game.Events.Count(name => name == "FreeChest_Reward_Done"));
    }

    [Fact]
    public void The_target_chest_is_drawn_anew_at_local_midnight_and_only_then()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        HashSet<int> offered = [];
        for (int day = 0; day < 6; day++)
        {
            // Both are read before the restart, which stops ten seconds short of midnight and so
            // must keep the chest.
            var (id, midnight) = (Chests.CurShopTargetChestID, game.Time.Now.Date.AddDays(1));
            offered.Add(id);

            game.Restart(after: midnight.AddSeconds(-10) - game.Time.Now);
            Assert.Equal(id, Chests.CurShopTargetChestID);
            Assert.InRange(Chests.GetRefreshTime() - TimeMgr.GetTimeStamp(), 1, 10);

            game.Run(10);
            // The day is compared rather than the chest, because a new draw may give the same
            // chest again.
            Chests.RefreshTargetChestTime();
            Assert.Equal(midnight, Chests.LastRefreshChestTime);
        }

        // Over six days at least two different chests must turn up, which shows that a draw really
        // happens.
        Assert.True(offered.Count > 1);
        var (last, lastDay) = (Chests.CurShopTargetChestID, Chests.LastRefreshChestTime);
        // A clock set back by three days must neither draw again nor change the stored day.
        game.Restart(after: TimeSpan.FromDays(-3));
        Assert.Equal((last, lastDay), (Chests.CurShopTargetChestID, Chests.LastRefreshChestTime));
    }

    /// <summary>
    /// The negative count and the "soon" time are damaged in both cases, and each case adds one
    /// more value, hence three warnings. The repairs give an empty stock, a free chest due at once,
    /// today's date and a target chest that exists.
    /// </summary>
    [Theory]
    [InlineData("not a date", 1010)]
    [InlineData("2030-03-04 00:00:00", 77)]
    public void Damaged_values_are_replaced(string day, int targetID)
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithChest(ChestType.Rare, -4).With(ChestMgr.LAST_FREE_CHEST_TIME, "soon")
            .With(ChestMgr.LAST_REFRESH_CHEST_TIME, day).With(ChestMgr.CUR_SHOP_TARGET_CHEST_ID, targetID));

        Assert.Equal(3, game.Warnings.Count(warning => warning.Contains("cannot be used")));
        Assert.Equal(0, Chests.GetInfo(ChestType.Rare)!.ChestCount);
        Assert.True(Chests.HasFreeChest());
        Assert.Equal(game.Time.Now.Date, Chests.LastRefreshChestTime);
        Assert.NotNull(Chests.GetInfo(Chests.CurShopTargetChestID));
    }

    [Fact]
    public void Offline_chests_arrive_once_and_without_a_notice()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithTime(OfflineMgr.LAST_TIME_KEY, TimeSpan.FromDays(-3)));
        OfflineMgr.Instance.GetOfflineReward();
        int earned = OfflineMgr.Instance.chestCount;

        // The second call must add nothing. Requiring more than one earned chest ensures that the
        // comparison means something.
        OfflineMgr.Instance.GetOfflineChest();
        OfflineMgr.Instance.GetOfflineChest();
        game.Settle();

        Assert.True(earned > 1);
        Assert.Equal(earned, Chests.GetChestCount());
        Assert.DoesNotContain(nameof(TipWindow), game.OpenWindows);
    }

    [Fact]
    public void The_tutorial_chest_holds_its_one_card_and_an_empty_stock_opens_nothing()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithChest(ChestType.Tutorial));
        var chest = Chests.GetInfo(ChestType.Tutorial)!;

        Assert.True(chest.Open());
        // The refused opening must leave the stock at 0 rather than below it, and the gains of the
        // first opening untouched.
        Assert.False(chest.Open());

        game.ExpectError("Cant Open! Not much chest_0");
        Assert.Equal(0, chest.ChestCount);
        Assert.Equal((10, 1), (Assert.Single(chest.gainList).SkinInfo.index, chest.gainList[0].Amount));
    }
}
