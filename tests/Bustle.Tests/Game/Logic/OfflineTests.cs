/*
 * Checks what is paid for time the player was away. Away, Restart and Crash each move the clock in
 * their own way, and OfflineMgr turns the gap into a reward that stays on offer until
 * GetOfflineReward collects it. Expected rewards are seconds times an income rate, so each test
 * mainly decides which seconds count.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class OfflineTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static double Rate => OfflineMgr.Instance.GetBaseOfflineIncom(1001, false).ToDouble();

    [Theory]
    [InlineData(100, 0, 0, 50, 100)]
    [InlineData(72, 36, 0, 0, 108)]
    [InlineData(100, 36, 72, 0, 6 * 36 + 4 * 64)]
    [InlineData(30, 50, 0, 10, 80)]
    [InlineData(50, 10, 20, 6, 2 * 6 * 6 + 6 * 4 + 4 * 20 + 20)]
    public void Boosts_left_running_pay_in_consecutive_stretches(int away, int x2Left, int x4Left, int doubleLeft, int paidSeconds)
    {
        using var game = Play(Saves.ManagedStreet);
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, x2Left);
        BoostMgr.Instance.AddTime(BoostType.Boost_x4, x4Left);
        // This field holds the moment when the doubling ends, unlike AddTime, which takes a
        // duration.
        game.DoubleIncome.doubleRvTime = TimeMgr.GetTimeStamp() + doubleLeft;
        OfflineMgr.Instance.OnFocus(false);
        AssertAbout(paidSeconds, game.Offline.CountBoostIncome(new BigNumber(1), away));
    }

    [Theory]
    [InlineData(118, 118, false)]
    [InlineData(120, 120, true)]
    [InlineData(40 * 86400, 30 * 86400, true)]
    [InlineData(-3600, 0, false)]
    public void An_absence_pays_a_tenth_of_the_bottleneck_and_is_offered_from_two_minutes(int away, int paid, bool offered)
    {
        using var game = Play(Saves.Street(stores: 3).WithCarriers(1));
        var offers = Listen(SendType.MainWindowShow);
        game.Away(TimeSpan.FromSeconds(away));
        // Level 1 carriers behind three stores make the lessor the bottleneck, so its gain sets
        // the rate.
        AssertAbout(0.1 * paid * game.Lessor.totalGain.ToDouble(), game.Offline.OffLineReward);
        Assert.Equal(offered, offers.Count > 0);
    }

    [Fact]
    public void An_offered_reward_outlives_quits_crashes_and_a_clock_set_back_and_is_paid_once()
    {
        using var game = Play(Saves.ManagedStreet);
        game.Restart(after: Hour);
        game.Restart();
        game.Crash();
        game.Away(-Hour);
        Assert.True(game.Offline.CanShow(false));
        game.Away(Hour);

        double reward = game.Offline.OffLineReward.ToDouble();
        // Two of the steps add an hour each; the plain restart, the crash and the clock set back
        // add nothing and must not take the offer away.
        AssertAbout(2 * 3600 * Rate, reward, share: 0.002);

        double cash = game.Cash;
        game.Offline.GetOfflineReward(2);
        AssertAbout(cash + 2 * reward, game.Cash);
        // Only the new hour may be there after the crash; a payment that was not saved would bring
        // the old reward back.
        game.Crash(after: Hour);
        AssertAbout(3600 * Rate, game.Offline.OffLineReward.ToDouble(), share: 0.002);
    }

    [Fact]
    public void Time_that_was_played_is_not_paid_again_as_time_away()
    {
        using var game = Play(Saves.ManagedStreet);
        game.Away(TimeSpan.FromSeconds(30));
        game.Run(200);
        game.Offline.GetOffTime();
        game.Away(Hour);
        // Neither the 200 seconds played nor the 30-second absence before them may add to the
        // hour.
        AssertAbout(3600 * Rate, game.Offline.OffLineReward);
    }

    [Fact]
    public void Another_area_stands_still_and_offers_its_earnings_on_return()
    {
        using var game = Play(Saves.ManagedStreet.WithArea(2001));
        double coins = game.CoinsUnderWay();
        AreaMgr.Instance.ChangeArea(2001);
        Assert.Equal((2000, 10), (WorldMgr.Instance.m_curWorldID, game.Cash));
        game.Run(30);

        var offers = Listen(SendType.MainWindowShow);
        AreaMgr.Instance.ChangeArea(1001);
        Assert.Equal(coins, game.CoinsUnderWay());
        // The 30 seconds spent in the other area are paid as an absence here and offered at once,
        // although an ordinary absence is offered only from two minutes.
        AssertAbout(30 * Rate, game.Offline.OffLineReward);
        Assert.Single(offers);
    }

    [Fact]
    public void Nothing_is_earned_without_managers_on_both_carriers()
    {
        using var game = Play(Saves.ManagedStreet);
        // Manager 0 stands for nobody, so this takes the lessor's manager away while the stores
        // and the transport keep theirs.
        game.Post(ManagerPost.Lessor).AssignManager(0, 0);
        game.Away(Hour);
        Assert.Equal(0, game.Offline.OffLineReward.Number);
    }
}
