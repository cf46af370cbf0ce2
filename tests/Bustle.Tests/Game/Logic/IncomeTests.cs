/*
 * Checks the ways of getting cash besides the coin run: cash items, the income bar and the timed
 * flying rewards, along with the wait before interstitials. Expected sums are worked out from the
 * income figures the managers report, so changes to the tables do not break them.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class IncomeTests
{
    [Fact]
    public void Cash_items_pay_the_whole_worlds_income_with_the_root_of_the_boosts()
    {
        var save = Saves.TappedStreet.WithManagedStreet(1, area: 1002).WithManagedStreet(5, area: 2001);
        using var game = Play(save.WithCashItem(1, 3));
        // Areas 1001 and 1002 share a world and 2001 belongs to another, so its better street must
        // add nothing. The gain is read before the boost starts.
        double income = (StoreMgr.Instance.GetTotalGain(1001, true) + StoreMgr.Instance.GetTotalGain(1002, true)).ToDouble();
        BoostMgr.Instance.AddTime(BoostType.Boost_x4, 60);

        var item = IncomeCashMgr.Instance.GetCashInfo(1)!;
        item.Use(2);
        item.Use(2);
        game.ExpectError("Not much cash_1");
        // Only the first Use(2) counts, as one item is left for the second. The x4 boost doubles
        // the payout, since its root is taken.
        AssertAbout(2 * item.GetTime() * income * Math.Sqrt(4), game.Cash);
        Assert.Equal(1, item.CashBackpack);
    }

    [Fact]
    public void The_income_bar_fills_in_a_minute_keeps_its_share_and_pays_half()
    {
        using var game = Play(Saves.Street(stores: 1));
        game.Run(30);
        float share = game.IncomeBar.progress;
        Assert.Equal(0.5, share, 0.05);
        game.Store(1).AddLv(5);
        // New levels change what the bar pays but not how full it is. After 30 + 25 = 55 seconds
        // it is still short of its minute.
        Assert.Equal(share, game.IncomeBar.progress);
        game.Run(25);
        Assert.False(game.IncomeBar.canGetReward);
        game.RunUntil(() => game.IncomeBar.canGetReward, seconds: 15);

        double cash = game.Cash;
        game.IncomeBar.Collect(isAD: true);
        // The reward is half a minute of income at level 6, the level reached by AddLv(5), times
        // ten for the video.
        AssertAbout(cash + 10 * 30 * game.Store(1).TotalGain(6).ToDouble(), game.Cash);
        Assert.Equal(0, game.IncomeBar.progress);
    }

    [Theory]
    [InlineData(TutorialType.HireManager, false)]
    [InlineData(TutorialType.BuyBoost, true)]
    public void Flying_rewards_and_interstitials_wait_until_a_manager_is_hired(TutorialType step, bool come)
    {
        using var game = Play(Saves.AtTutorial(step).WithStores(1));
        var flights = Listen(SendType.ShowFlyBtn);
        // The checks at 29, 58 and 61 seconds enclose the two moments: the first flight comes
        // between the first two, the interstitial is allowed between the last two.
        game.Run(29);
        Assert.Empty(flights);
        game.Run(29);
        Assert.Equal((come ? 1 : 0, false), (flights.Count, BattleCtrl.Instance.canShowInter));
        game.Run(3);
        Assert.Equal(come, BattleCtrl.Instance.canShowInter);
    }
}
