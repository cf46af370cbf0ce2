/*
 * Checks that a prestige puts a street back to its beginning, including what lives only in memory:
 * running skills, queues, trips and bonus levels. Most tests start from a busy street, let it run
 * until there is something to reset, call Respawn on the area and then reopen the first store to
 * see how the street starts again.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class PrestigeTests
{
    /// <summary>
    /// Built anew on each read, with far more cash than a prestige costs.
    /// </summary>
    private static Preferences BusyStreet => Saves.Street(stores: 4, level: 60).WithCash(1e120);

    [Fact]
    public void Dismissed_managers_stop_working_and_take_their_skills_along()
    {
        using var game = Play(BusyStreet);
        Workplace[] places = [game.Store(1), game.Lessor, game.Transport];
        foreach (var place in places)
            place.mgrInfo!.UseSkill();
        game.Run(20);
        // A skill may raise either speed or loading speed, so the product shows an effect in both
        // cases. This also proves that the skills still run when the prestige comes.
        Assert.All(places, place => Assert.True(place.mgrSpeedFactor * place.mgrLoadingSpeedFactor > 1));

        game.Area.Respawn();
        Assert.All(places, place => Assert.Equal((null, false), (place.mgrInfo, place.managerInUse)));
        Assert.All(places, place => Assert.Equal(1, place.mgrSpeedFactor * place.mgrLoadingSpeedFactor));

        game.Store(1).LevelUp(1);
        // Twenty seconds would be enough for a manager left behind to move coins; with none, both
        // carriers stay idle.
        game.Run(20);
        Assert.Equal(0, game.CoinsUnderWay());
        Assert.Equal((LessorState.Idle, TransporterState.Idle), (game.Lessor.state, game.Transporter().state));
    }

    [Theory]
    [InlineData(ManagerPost.Store)]
    [InlineData(ManagerPost.Transport)]
    public void Bonus_levels_pay_again(ManagerPost post)
    {
        using var game = Play(BusyStreet);
        var place = game.Workplace(post);
        Assert.Equal(0, place.CheckBonusCount(25));
        game.Area.Respawn();
        // At level 60 the bonuses up to level 25 were already paid, hence 0 before. After the
        // prestige the next one is at level 10 again, and two lie on the way to 25.
        Assert.Equal((0, 10, 2), (place.preBonusLv, place.nextBonusLv, place.CheckBonusCount(25)));
    }

    [Fact]
    public void A_prestige_paid_with_all_the_cash_leaves_enough_to_open_the_first_store()
    {
        using var game = Play(Saves.Street(stores: 4, level: 60).WithCash(0));
        // Exactly the price of the prestige is in the bank, so the first store can only be opened
        // if the prestige itself provides the cash.
        CurrencyMgr.Instance.AddCoin(WorldMgr.FirstWorldID, game.Area.cost);
        game.Area.Respawn();
        Assert.Equal((1, 0), (game.Area.RespawnCount, game.Store(1).Level));

        game.Store(1).LevelUp(1);
        Assert.Equal(1, game.Store(1).Level);
    }

    [Fact]
    public void The_queue_is_filled_as_in_a_new_street()
    {
        using var game = Play(BusyStreet);
        game.Run(10);
        game.Area.Respawn();
        // Area 1002 has not been played in this save, so its first store shows how long a new
        // queue is.
        Assert.Equal(StoreMgr.Instance.GetStoreInfo(1002, 1)!.customerList.Count, game.Store(1).customerList.Count);

        game.Store(1).LevelUp(1);
        game.RunUntil(() => game.Store(1).customerList[0].state == CustomerState.WaitEnter, seconds: 5);
    }

    [Fact]
    public void The_first_trip_heads_for_the_first_store()
    {
        using var game = Play(BusyStreet);
        // Waits until the lessor is bound for the third store, so there is an old target that the
        // prestige has to forget.
        game.RunUntil(() => game.Lessor.nextStoreIndex == 3);
        game.Area.Respawn();
        game.Store(1).LevelUp(1);
        game.Lessor.LessorClick();
        game.RunUntil(() => game.Lessor.state == LessorState.Loading);
        // The test road has a stop each second, so one second of travel means the first store; an
        // old target would show a longer trip.
        Assert.Equal(1, game.Lessor.curTime, 0.01);
    }

    [Fact]
    public void A_prestige_from_afar_empties_the_income_bar_and_the_last_one_is_the_last()
    {
        var save = BusyStreet.WithArea(1001, prestiges: 4).InArea(1002);
        // A full bar for the area the player is not in, which the prestige has to empty from
        // outside.
        save.SetFloat("IncomeReward_1001", 1);
        using var game = Play(save);
        var home = AreaMgr.Instance.GetAreaInfo(1001)!;
        home.Respawn();
        // Five prestiges are the limit, so the second call must change neither the count nor the
        // factor.
        home.Respawn();
        Assert.Equal((5, true, home.GetFactor(5)), (home.RespawnCount, home.IsMax(), home.factor));
        Assert.False(IncomeRewardMgr.Instance.GetInfo(1001)!.canGetReward);
    }
}
