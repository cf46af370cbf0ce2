/*
 * Checks boosts, the daily boost offers, mystery draws and double income through their managers,
 * with no window involved. Play starts a game from a prepared save, and Restart moves the clock
 * while the game is off, which is how the tests reach expiry times and other dates. The managers
 * are singletons, so Boosts and Offers are read afresh after each restart.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class BoostTests
{
    private const int TwiceForFiveMinutes = 100, TenTimesForTwoMinutes = 130;

    private static BoostMgr Boosts => BoostMgr.Instance;

    private static int[] Offers => [.. Boosts.limitBoostList.Select(slot => slot.BoostIndex)];

    [Fact]
    public void Boosts_of_a_kind_add_time_and_different_kinds_add_up()
    {
        using var game = Play(Saves.TappedStreet.WithBoost(TwiceForFiveMinutes, 3).WithBoost(TenTimesForTwoMinutes));
        // Of three items two are used, the next request for two is refused because one is left,
        // and that one is then used. This gives 3 x 300 = 900 seconds of x2 beside 120 seconds of
        // x10, so the factors add up to 12 and x10 ends first. After 890 seconds x2 still runs; 11
        // more pass its end.
        Boosts.GetInfo(TwiceForFiveMinutes)!.Use(2);
        Boosts.GetInfo(TwiceForFiveMinutes)!.Use(2);
        game.ExpectError("Not much boost_100");
        Boosts.GetInfo(TwiceForFiveMinutes)!.Use(1);
        Boosts.GetInfo(TenTimesForTwoMinutes)!.Use(1);
        Assert.Equal((12, BoostType.Boost_x10), (Boosts.totalMul, Boosts.minBoostTime!.type));
        Assert.Equal(("boost_4", "boost_1"), (Boosts.GetSimilarIcon(12), Boosts.GetSimilarIcon(1)));

        game.Restart(after: TimeSpan.FromSeconds(890));
        Assert.Equal(2, Boosts.totalMul);
        game.Run(11);
        Assert.Equal((1, null), (Boosts.totalMul, Boosts.minBoostTime));
    }

    [Fact]
    public void The_daily_offers_change_at_midnight_and_not_when_the_date_is_set_back()
    {
        using var game = Play();
        int[] monday = Offers;
        Boosts.limitBoostList[0].SellOut = true;
        Assert.Equal(TimeMgr.GetDateTimeStamp() + 86400, Boosts.GetRefreshTime());

        game.Restart(after: TimeSpan.FromDays(-2));
        Assert.Equal(monday, Offers);
        Assert.True(Boosts.limitBoostList[0].SellOut);

        // Two days back and 2.6 forward end 0.6 days after the first start, which is the next date
        // only if the game's clock starts later than 09:36.
        game.Restart(after: TimeSpan.FromDays(2.6));
        Assert.Equal(3, Offers.Distinct().Count());
        Assert.All(monday.Zip(Offers), slot => Assert.NotEqual(slot.First, slot.Second));
        Assert.False(Boosts.limitBoostList[0].SellOut);

        int[] tuesday = Offers;
        // The pool is cut to the current offers, so a redraw finds nothing new and must leave each
        // slot as it was.
        Boosts.totalLimitBoostList.RemoveAll(key => !tuesday.Contains(RefShopBoost.GetRef(key)!.BoostID));
        Boosts.RandomLimitBoost();
        Assert.Equal(tuesday, Offers);
    }

    [Fact]
    public void Mystery_boosts_come_as_often_as_their_groups_say()
    {
        const int Draws = 2000;
        using var game = Play();
        for (int i = 0; i < Draws; i++)
            Boosts.GetRandomBoost(ShopBoostType.SuperBoost);
        // The key is the chance of the whole group, so the draws of its members are summed. With
        // 2000 draws the standard deviation is at most about 0.011, which makes the tolerance
        // roughly three of them.
        foreach (var (chance, ids) in Boosts.superBoostShopDic)
            Assert.Equal(chance, ids.Sum(id => Boosts.GetInfo(id)!.BoostBackpack) / (double)Draws, 0.035);
    }

    [Fact]
    public void Double_income_is_capped_at_an_hour_and_every_sixth_video_pays_super_cash()
    {
        using var game = Play(Saves.TappedStreet);
        for (int video = 0; video < 13; video++)
        {
            AdRewardMgr.Instance.AddExtraCount();
            game.DoubleIncome.AddTime();
        }

        // Thirteen videos complete two rounds of six and leave a count of 1. The hour is full, so
        // no more can be watched; 3590 + 11 seconds then run past it.
        Assert.Equal((60, 1, false), (game.SuperCash, AdRewardMgr.Instance.CurWatchCount, game.DoubleIncome.CanWatch()));
        game.Restart(after: TimeSpan.FromSeconds(3590));
        Assert.Equal(2, game.DoubleIncome.Multiple);
        game.Run(11);
        Assert.Equal(1, game.DoubleIncome.Multiple);
    }
}
