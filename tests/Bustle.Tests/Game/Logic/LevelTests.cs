/*
 * Checks what levels cost, where they stop and what comes with them: free level-ups, unlocking
 * with super cash, rating requests and skin factors. Tests that hold for stores and both carriers
 * run once per ManagerPost and reach the place through Workplace. Expected prices come from the
 * same tables the game reads, combined here by a separate calculation.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class LevelTests
{
    public static TheoryData<ManagerPost> Posts => [.. Enum.GetValues<ManagerPost>()];

    [Theory]
    [MemberData(nameof(Posts))]
    public void Levels_cost_their_table_prices_times_the_difficulty_and_need_the_cash(ManagerPost post)
    {
        using var game = Play(Saves.Street(stores: 1, area: 1002).WithCash(0));
        var place = game.Workplace(post);
        // From level 1, three level-ups buy levels 2, 3 and 4, so those rows are added and
        // multiplied by the area's difficulty.
        double price = game.Area.refArea.Difficulty * Enumerable.Range(2, 3).Sum(level => post switch
        {
            ManagerPost.Store => RefStore.GetRef(1, level)!.Cost.ToDouble(),
            ManagerPost.Lessor => RefLessor.GetRef(level)!.Cost.ToDouble(),
            _ => RefTransport.GetRef(level)!.Cost.ToDouble(),
        });

        // One coin short of three levels must buy none, not two. Two more coins make the price
        // plus one, so exactly 1 is left after the purchase.
        game.GiveCash(price - 1);
        Assert.False(place.CanLvUp(3));
        place.LevelUp(3);
        game.ExpectError("World_1000: NotMuchCoin!");
        Assert.Equal(1, place.Level);

        game.GiveCash(2);
        place.LevelUp(3);
        Assert.Equal(4, place.Level);
        AssertAbout(1, game.Cash);
    }

    [Theory]
    [MemberData(nameof(Posts))]
    public void The_level_stops_at_the_top_of_the_table(ManagerPost post)
    {
        using var game = Play(Saves.Rich);
        var place = game.Workplace(post);
        // Stops two levels below the top, so a request for 50 is priced, and later carried out, as
        // a request for 2.
        place.AddLv(place.maxLevel - place.Level - 2);
        Assert.Equal(place.CountCost(2), place.CountCost(50), (a, b) => a == b);

        place.LevelUp(50);
        place.LevelUp(1);
        // Adding this to the current level would overflow an int, yet the level has to stay at the
        // top.
        place.AddLv(int.MaxValue);
        Assert.Equal((place.maxLevel, 0), (place.Level, place.GetFreeLevelUpCount()));
        Assert.True(place.TotalGain(place.Level).Number > 0);
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(0.34, 1)]
    [InlineData(0.32, 0)]
    public void A_free_level_up_is_worth_five_minutes_of_income(double prices, int levels)
    {
        using var game = Play(Saves.Street(stores: 1));
        double budget = IncomeCashMgr.Instance.GetBaseIncome().ToDouble() * 300;

        // The store is the bottleneck, so the lessor's level moves the price and not the budget.
        var lessor = game.Lessor;
        // Raises the lessor until the budget covers no more than the wanted number of prices. Each
        // level makes the price jump, so the ratio lands somewhat below its target. At 0.34 that
        // could fall under the limit of about a third where a level is still given, so the loop
        // stops earlier, at 0.34 x 1.12 = 0.38.
        while (budget / lessor.Cost.ToDouble() > (levels == 1 ? prices * 1.12 : prices))
            lessor.AddLv(1);
        Assert.Equal(levels, lessor.GetFreeLevelUpCount());
    }

    [Fact]
    public void A_store_is_unlocked_with_super_cash_only_if_that_is_paid()
    {
        using var game = Play(Saves.ManagedStreet.WithSuperCash(9));
        double seconds = game.Store(4).Cost.ToDouble() / IncomeCashMgr.Instance.GetBaseIncome().ToDouble();
        // The price grows with the time the street needs to earn the store's cost: 1000 seconds
        // would give 0.65 x 1000^0.65, or about 57.9 super cash.
        double price = 0.65 * Math.Pow(seconds, 0.65);
        AssertAbout(price, game.Store(4).GetUnlockSuperCost());

        game.Store(4).SuperCashUnlock();
        game.ExpectError("Not enough supercash!");
        Assert.Equal((0, 9), (game.Store(4).Level, game.SuperCash));

        // With the 9 already there the price can be paid in full and 9 remain, so the refused
        // attempt took nothing.
        game.GiveSuperCash(price);
        game.Store(4).SuperCashUnlock();
        Assert.Equal(1, game.Store(4).Level);
        Assert.Equal(9, game.SuperCash, 0.001);
    }

    [Theory]
    [InlineData(5, 1, 0, true)]
    [InlineData(5, 2, 0, false)]
    [InlineData(10, 2, 0, true)]
    [InlineData(10, 3, 0, false)]
    [InlineData(5, 0, 1, false)]
    public void The_first_street_asks_for_a_rating_at_two_milestones(int store, int askedBefore, int prestiges, bool asks)
    {
        using var game = Play(Saves.Street(store - 1).WithArea(1001, prestiges).With("RateCount", askedBefore));
        // The street starts one store short, so this first level opens the store that is the
        // milestone. Store 5 asks only if there was at most one request before, store 10 only if
        // there were at most two, and after a prestige store 5 no longer asks.
        game.Store(store).AddLv(1);
        Assert.Equal(askedBefore + (asks ? 1 : 0), BattleMgr.Instance.RateCount);
    }

    [Fact]
    public void A_skin_in_use_multiplies_its_workplaces_as_soon_as_it_gains_a_level()
    {
        const int Chefs = 3;
        using var game = Play(Saves.ManagedStreet.WithSkin(Chefs));
        var skin = SkinMgr.Instance.GetSkinInfo(Chefs)!;
        double plain = game.Store(1).Capacity.ToDouble();
        skin.Use();
        AssertAbout(plain * RefSkinLevel.GetRef(Chefs, 1)!.ProductionFactor, game.Store(1).Capacity);

        // One point more than the level needs must carry over: level 2 with 1 point.
        skin.AddExp(skin.maxExp + 1);
        var row = RefSkinLevel.GetRef(Chefs, 2)!;
        Assert.Equal((2, 1), (skin.Level, skin.CurExp));
        AssertAbout(plain * row.ProductionFactor, game.Store(1).Capacity);
        // In area 1002 the secondary effect multiplies the factor too, while the store in 1001
        // above gets the production factor alone.
        Assert.Equal(row.ProductionFactor * row.SecondaryEffectFactor, SkinMgr.Instance.GetSkinFactor(SkinType.Store, 1002));
    }
}
