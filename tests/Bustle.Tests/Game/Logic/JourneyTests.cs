/*
 * Plays whole stretches of the game and checks the flow of coins from the stores' tills by way of
 * the lessor and the transporter to the bank. The first test goes through a career and restarts at
 * each stage; the others follow coins across crashes, compare real earnings with the promised
 * figures and try full streets. Roads are not kept over a restart or a crash, so WithStraightRoads
 * must follow each one that coins have to travel after.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class JourneyTests
{
    [Fact]
    public void A_new_game_goes_from_ten_cash_to_a_prestige_and_survives_a_restart_at_every_stage()
    {
        using var game = Play();
        Assert.Equal(10, game.Cash);
        game.Store(1).LevelUp(1);
        Assert.Equal((0, TutorialType.TouchCustomer), (game.Cash, game.TutorialStep));
        AssertRestartChangesNothing(game);

        // Without managers each worker needs its own click, and the tutorial step tells when the
        // next one is due. One round therefore banks exactly one store capacity and leaves nothing
        // on the way.
        Send.SendMsg(SendType.StoreClick, 1001, 1);
        game.RunUntil(() => game.TutorialStep == TutorialType.TouchLessor);
        Send.SendMsg(SendType.LessorClick, 1001);
        game.RunUntil(() => game.TutorialStep == TutorialType.TouchTransporter);
        Send.SendMsg(SendType.TransporterClick, 1001);
        game.RunUntil(() => game.TutorialStep == TutorialType.StoreLvUp);
        game.Run(20);
        AssertAbout(game.Cash, game.Store(1).Capacity);
        Assert.Equal(0, game.CoinsUnderWay());

        game.GiveCash(1000);
        game.Store(1).LevelUp(4);
        foreach (var post in Enum.GetValues<ManagerPost>())
            game.Post(post).Hire(autoAssign: true, storeID: 1);
        Assert.Equal((TutorialType.BuyBoost, 1), (game.TutorialStep, BattleMgr.Instance.RateCount));
        double cash = game.Cash;
        // Nobody clicks any more, so growing cash shows that the hired managers keep the round
        // going.
        game.RunUntil(() => game.Cash > cash + 30);
        // Boost, double income and a skill are all running at the restart below, so their
        // multipliers have to survive it as well.
        BoostMgr.Instance.AddBoost(102, showTip: false);
        BoostMgr.Instance.GetInfo(102)!.Use(1);
        game.DoubleIncome.AddTime();
        game.Store(1).mgrInfo!.UseSkill();
        game.Step();
        AssertRestartChangesNothing(game);

        game.GiveCash(1e30);
        for (int store = 2; store <= 5; store++)
            game.Store(store).LevelUp(1);
        game.TimeLock(6).StartTimeLock();
        AssertRestartChangesNothing(game);
        // The whole build time passes while the game is off, so the lock has to find itself
        // complete on loading. TimeUnLock then opens the store for its first level.
        game.Restart(after: TimeSpan.FromSeconds(game.TimeLock(6).buildTime));
        game.RunUntil(() => game.TimeLock(6).timeLockState == TimeLockState.Complete, seconds: 1);
        Assert.True(game.Store(6).TimeLock);
        game.TimeLock(6).TimeUnLock();
        game.Store(6).LevelUp(1);
        Assert.Equal(6, game.Lessor.storeList.Count);
        AssertRestartChangesNothing(game);

        AreaMgr.Instance.GetAreaInfo(1002)!.Unlock();
        AreaMgr.Instance.ChangeArea(1002);
        game.Store(1).LevelUp(1);
        AssertAbout(RefStore.GetRef(1, 1)!.CapacityNum * game.Area.GetFactor(0), game.Store(1).Capacity);
        AssertRestartChangesNothing(game);

        AreaMgr.Instance.ChangeArea(1001);
        game.Lessor.LevelUp(5);
        game.Transport.LevelUp(5);
        double superCash = game.SuperCash;
        game.Area.Respawn();
        // The lessor is expected to keep the level it reached, 1 + 5 = 6, while the stores return
        // to 0 and the transport to 1.
        Assert.Equal((0, 6, 1), (game.Store(1).Level, game.Lessor.Level, game.Transport.Level));
        Assert.Equal(superCash + RefRespawn.GetRef(1, 1001)!.SuperCashGained, game.SuperCash);
        Assert.False(game.Store(6).TimeLock);
        AssertRestartChangesNothing(game);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void No_coin_is_made_or_lost_between_the_tills_and_the_bank()
    {
        // Weak carriers, so that loads are split.
        using var game = Play(Saves.Street(stores: 2).WithCarriers(12).WithCash(0));
        double earned = 0;
        for (int round = 0; round < 12; round++)
        {
            // A crash drops the listener, so each round registers a new one and adds its sum to
            // earned. The second item of the payload is the amount.
            var cycles = Listen(SendType.AddIncomeReward);
            game.Lessor.mgrInfo!.UseSkill();
            // Rounds last from 6 to 24.7 seconds, so the crashes hit the carriers at different
            // points of their trips.
            game.Run(6 + round * 1.7);
            earned += cycles.Sum(cycle => ((BigNumber)cycle[1]).ToDouble());
            AssertAbout(earned, game.Cash + game.CoinsUnderWay(), share: 1e-9);

            // What the crash did to the coins shows in the next round's balance, which still
            // compares with all that was earned since the start.
            game.Crash();
            game.WithStraightRoads();
        }

        // Without this the balance would also hold for a street that never banked anything.
        Assert.True(game.Cash > 0);
    }

    [Fact]
    public void A_managed_street_banks_what_its_figures_promise()
    {
        using var game = Play(Saves.Street(stores: 2, level: 30).WithCarriers(200).WithCash(0));
        game.Run(600);
        // The five percent leave room for the first trips, when coins are earned but not yet
        // banked.
        AssertAbout(600 * IncomeCashMgr.Instance.GetBaseIncome().ToDouble(), game.Cash, share: 0.05);
        Assert.InRange(game.Store(1).customerList.Count, 4, 7);
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(2002)]
    public void A_full_street_of_any_area_earns_for_its_world(int area)
    {
        using var game = Play(Saves.FullStreet(area));
        game.RunUntil(() => game.Cash > 10, seconds: 90);
        Assert.Equal((area, 30), (game.Area.AreaID, game.Lessor.storeList.Count));
        Assert.Empty(game.Warnings);
    }

    private static void AssertRestartChangesNothing(TestGame game)
    {
        // The state is compared as text, entry by entry, so a failure shows the line that changed.
        // Coins are left out of it and compared with a tolerance, because their sum may differ by
        // rounding.
        var before = Describe(game);
        double coins = game.CoinsUnderWay();
        game.Restart();
        game.WithStraightRoads();
        Assert.Equal(before, Describe(game));
        AssertAbout(coins, game.CoinsUnderWay());
    }

    /// <summary>
    /// Only what is listed here is covered by the restart checks; a newly saved value has to be
    /// added to one of these lines. The stores and both carriers share one format because all are
    /// Workplaces.
    /// </summary>
    private static List<string> Describe(TestGame game)
    {
        List<Workplace> workplaces = [.. game.Store(1).areaStore.storeList, game.Lessor, game.Transport];
        return
        [
            $"{game.Area.AreaID} x{game.Area.factor} {game.Area.cost.ToDouble()} {game.Cash} {game.SuperCash} {game.TutorialStep}",
            $"{BoostMgr.Instance.totalMul} {game.DoubleIncome.Multiple} {game.IncomeBar.progress} {game.TimeLock(6).timeLockState}",
            .. BoostMgr.Instance.limitBoostList.Select(offer => $"{offer.BoostIndex} {offer.Cost}"),
            .. workplaces.Select(place =>
                $"{place.Post} {place.storeID} Lv{place.Level} {place.preBonusLv}-{place.nextBonusLv} {place.perBouns} "
                + $"{place.TotalGain(place.Level).ToDouble()} {place.CountCost(1).ToDouble()} {place.postInfo.cost.ToDouble()} "
                + $"{place.mgrInfo?.Index} {place.mgrInfo?.ModelName} {place.managerInUse} {place.mgrSpeedFactor}"),
        ];
    }
}
