/*
 * Checks the store gifts, which the normal game leaves off: a gift fills in 300 seconds, then pays
 * 30 seconds of its store's income. Tests that need gifts call SwitchOn, again after every
 * restart, and then pass time with Tick, which updates the gift manager alone. Cash therefore
 * changes by gifts only and can be compared exactly.
 */
using Bustle.Game.Features.StoreGifts;
using Bustle.Game.Framework.Resources;

namespace Bustle.Tests.Game.Features.StoreGifts;

public sealed class StoreGiftTests
{
    private const int Home = AreaMgr.FirstAreaID;

    /// <summary>
    /// Quarter-second frames keep the loops short: 200 seconds take 800 updates.
    /// </summary>
    private static readonly PlayOptions LongFrames = new() { FrameSeconds = 0.25f };

    [Fact]
    public void The_game_leaves_the_gifts_switched_off()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Restart();
        Assert.Null(StoreGiftMgr.Instance.GetInfo(Home, 1));
        Assert.False(game.Save.HasKey($"{StoreGiftInfo.GIFT_TIME_KEY}{Home}_1"));
    }

    [Fact]
    public void A_gift_fills_across_a_restart_and_pays_half_a_minute_of_income()
    {
        using var game = TestGame.Start(Saves.TappedStreet, LongFrames);
        SwitchOn();
        Tick(200);
        game.Restart(after: TimeSpan.FromHours(1));
        var marker = SwitchOn();
        // 200 seconds before the restart and 99 after it make 299, one too few; the hour away does
        // not count.
        Tick(99);
        marker.GetRay();
        Assert.False(game.IsOpen<StoreGiftWindow>());

        Tick(1);
        marker.GetRay();
        game.Settle();
        game.Tap<StoreGiftWindow>("imgBG/buttons/btnCollect");
        // The gift is already collected, so this second call must pay nothing.
        Gift(1).GetGift();
        Assert.Equal(30 * game.Store(1).TotalGain(1).ToDouble(), game.Cash, precision: 6);
        Assert.Equal((0, 0), (Gift(1).GiftTime, Gift(2).GiftTime));
    }

    [Fact]
    public void A_video_collects_the_gifts_of_the_next_hour()
    {
        using var game = TestGame.Start(Saves.TappedStreet, LongFrames);
        var marker = SwitchOn();
        Tick(300);
        marker.GetRay();
        game.Settle();
        game.Tap<StoreGiftWindow>("imgBG/buttons/btnAD");
        game.WatchVideo();

        Tick(2 * 3600);
        // One gift for the video itself, then 3600 / 300 = 12 in the hour that follows. The next
        // gift fills but waits to be collected.
        Assert.Equal(13 * Gift(1).reward.ToDouble(), game.Cash, precision: 6);
        Assert.Equal((true, false), (Gift(1).canGet, Gift(1).isAuto));
    }

    [Fact]
    public void Levels_reprice_a_gift_and_prestige_empties_it()
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithCash(1e6), LongFrames);
        SwitchOn();
        Tick(300);
        Gift(1).AutoGet();
        // Goes from level 1 to 6, and the waiting gift is priced at the new level.
        game.Store(1).AddLv(5);
        Assert.Equal(30 * game.Store(1).TotalGain(6).ToDouble(), Gift(1).reward.ToDouble(), precision: 6);

        Send.SendMsg(SendType.AreaRespawn, Home);
        Assert.Equal((0, false, false), (Gift(1).GiftTime, Gift(1).canGet, Gift(1).isAuto));
    }

    private static StoreGiftInfo Gift(int store) => StoreGiftMgr.Instance.GetInfo(Home, store)!;

    /// <returns>The marker of the first store.</returns>
    private static StoreGiftProxy SwitchOn()
    {
        StoreGiftMgr.Instance.Init();
        var marker = LocalAssetMgr.Instance.Load_Prefab("StoreGift")!.Instantiate().Require<StoreGiftProxy>();
        marker.Init(1);
        return marker;
    }

    /// <summary>
    /// Correct only in a game started with LongFrames, whose frame length sets the number of
    /// updates.
    /// </summary>
    private static void Tick(int seconds)
    {
        for (int frame = 0; frame < seconds / LongFrames.FrameSeconds; frame++)
            StoreGiftMgr.Instance.Update();
    }
}
