/*
 * Checks the shop's gifts: when their buttons unlock, what a watched or skipped video brings, and
 * whether the prize shown is the prize paid. The first two tests go through ShopWindow, where Ask
 * waits for a video before it taps a gift. The last calls ShopGiftMgr directly, so that it can
 * draw the random gift many times without videos.
 */
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Gifts;
using Bustle.Game.UI.Notices;

namespace Bustle.Tests.Game.Features.Shop;

public sealed class ShopGiftTests
{
    private static int GiftBoosts => BoostMgr.Instance.GetInfo(100)!.BoostBackpack;

    [Fact]
    public void The_gifts_unlock_with_a_video_and_count_one_display_an_opening()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.WaitForVideo();
        game.Open<ShopWindow>();
        Assert.Equal(1, Displays(game));

        game.Tap<ShopWindow>("btnClose");
        game.Adverts.HasVideos = false;
        game.Open<ShopWindow>();
        Assert.Equal((true, 1), (IsLocked(game), Displays(game)));

        game.Adverts.HasVideos = true;
        game.WaitForVideo();
        // A little over a second, so that the open window has time to notice the video.
        game.Run(1.1);
        Assert.Equal((false, 2), (IsLocked(game), Displays(game)));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_the_gift()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSuperCash(0));
        game.Open<ShopWindow>();
        Ask(game, ShopGiftType.Boost);
        game.SkipVideo();
        Assert.Equal(0, GiftBoosts);

        Ask(game, ShopGiftType.Boost);
        game.WatchVideo();
        // The boost arrives without a RandomTipWindow, and the buttons are locked again once the
        // video is used up.
        Assert.Equal((1, true, false), (GiftBoosts, IsLocked(game), game.IsOpen<RandomTipWindow>()));

        Ask(game, ShopGiftType.SuperCash);
        game.WatchVideo();
        Assert.InRange(game.SuperCash, 1, 15);
        Assert.Equal($"+{game.SuperCash}", Prize(game));
    }

    [Fact]
    public void The_surprise_is_any_of_three_prizes_and_pays_what_it_reveals()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        // The cash prize is worth 300 s of base income.
        double fiveMinutes = IncomeCashMgr.Instance.GetBaseIncome().ToDouble() * 300;
        HashSet<(bool, bool, bool)> outcomes = [];
        for (int i = 0; i < 30; i++)
        {
            var (cash, superCash, boosts) = (game.Cash, game.SuperCash, GiftBoosts);
            ShopGiftMgr.Instance.GetRewardGift(ShopGiftType.Random);
            // Each flag tells whether one of the three balances rose.
            outcomes.Add((game.Cash > cash, game.SuperCash > superCash, GiftBoosts > boosts));

            if (game.Cash > cash)
                Assert.Equal(1, (game.Cash - cash) / fiveMinutes, precision: 4);
            string paid = game.Cash > cash ? new BigNumber(fiveMinutes).To3LengthString() : $"{game.SuperCash - superCash:0}";
            Assert.Equal(GiftBoosts > boosts ? "2x Income Boost" : "+" + paid, Prize(game));
        }

        // In sorted order, false before true: boost, super cash, cash. Exactly one flag is set in
        // each, so no draw paid nothing or two prizes, and 30 draws must show all three.
        Assert.Equal([(false, false, true), (false, true, false), (true, false, false)], outcomes.Order());
    }

    private static void Ask(TestGame game, ShopGiftType type)
    {
        // The video has to be ready and the window refreshed before the tap, or the button is
        // still locked.
        game.WaitForVideo();
        game.Run(1.1);
        game.Tap(game.InShop($"Gift/panel/{type}/btnAD"));
    }

    private static string Prize(TestGame game) => game.TextOf<RandomTipWindow>("imgBG/imgDesc/txtDesc");

    private static int Displays(TestGame game) => game.Events.Count(name => name == "ShopGift_Reward_Display");

    /// <summary>
    /// True only if every button is both disabled and shows its lock; a single open one makes it
    /// false.
    /// </summary>
    private static bool IsLocked(TestGame game) =>
        game.InShop("Gift/panel").GetAllInChildren<Button>().All(button => !button.Enabled && button.Node.Child("imgLock").Active);
}
