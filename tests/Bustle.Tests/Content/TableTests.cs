/*
 * Loads the game's tables through a TableStage and checks that they fit together: references lead
 * to rows, prices and yields rise, odds add up and rewards exist. Most checks go through Require
 * or a helper built on it, which note a fault and carry on; AssertSound then fails the test with
 * all the faults and the stage's own complaints. Plain assertions, which stop at once, serve for
 * single facts. A test that uses Require must therefore end its checks with AssertSound, or its
 * faults go unseen.
 */
using Bustle.Engine.Rendering;
using Bustle.Game.Data;
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.Features.SignIn;
using Bustle.Game.Framework.Numbers;
using Bustle.Game.Logic.Boosts;
using Bustle.Game.Logic.Managers;
using Bustle.Game.Logic.Skins;
using Bustle.Tests.Game.Data;

namespace Bustle.Tests.Content;

/// <summary>Loads the real tables and follows every reference in them. A failure lists all that is wrong.</summary>
public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The first store must cost exactly this, and each other first purchase more, so that a new
    /// player has just one thing to buy.
    /// </summary>
    private const int StartingCash = 10;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the stage and the faults start
    /// afresh every time.
    /// </summary>
    private readonly TableStage stage = new();
    /// <summary>
    /// A set, so a fault met through several rows is listed once.
    /// </summary>
    private readonly HashSet<string> faults = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AreasHaveTheirWorldsPrestigesAndLocks()
    {
        Refer(RefWorld.cacheMap, 1000, "a new game");
        Refer(RefArea.cacheMap, 1001, "a new game");
        foreach (var area in RefArea.cacheMap.Values)
        {
            Refer(RefWorld.cacheMap, area.WorldID, $"area {area.AreaID}");
            Translated(area.AreaName);
            // One row is expected for each prestige count from 0 up, in this area.
            var steps = Enumerable.Range(0, RefRespawn.dic.Count).Select(count => RefRespawn.GetRef(count, area.AreaID)).ToList();
            // The steps are compared only when none is missing, since the figures below read each
            // of them without a null check.
            if (Require(!steps.Contains(null), $"area {area.AreaID} lacks a prestige row"))
                Rises(steps, $"area {area.AreaID}'s prestige", step => step!.Cost.ToDouble(), step => step!.Factor);
        }

        foreach (var step in RefRespawn.cacheMap.Values)
        {
            Refer(RefArea.cacheMap, step.AreaID, $"prestige row {step.Index}");
            Refer(RefSuperCash.cacheMap, step.RespawnCount, $"prestige row {step.Index}");
        }

        foreach (int store in RefBuildTime.cacheMap.Keys)
            Require(RefStore.dic.ContainsKey(store), $"a time lock is on the missing store {store}");
        AssertSound();
    }

    [Fact]
    public void EachWorldStartsWithCashForItsFirstStoreAndNothingElse()
    {
        // Row 0 is the price of the first hire, when nobody has been hired yet.
        var hire = RefManagerCost.GetRef(0)!;
        var others = new[]
        {
            RefStore.GetRef(2, 1)!.Cost, RefLessor.GetRef(2)!.Cost, RefTransport.GetRef(2)!.Cost,
            hire.StoreCost, hire.LessorCost, hire.TransportCost,
        };
        Assert.Equal(StartingCash, RefStore.GetRef(1, 1)!.Cost.ToDouble());
        Assert.All(others, price => Assert.True(price.ToDouble() > StartingCash));
        Assert.All(RefWorld.cacheMap.Keys, world =>
        {
            // The first area of a world is the one that comes first in the table, so the order of
            // the rows matters.
            var first = RefArea.cacheMap.Values.First(area => area.WorldID == world);
            Assert.Equal((1, 0), (first.Difficulty, RefRespawn.GetRef(0, first.AreaID)!.CostNum));
        });
    }

    [Fact]
    public void EveryLevelCostsMoreAndGivesMore()
    {
        Assert.Equal(Enumerable.Range(1, 30), RefStore.dic.Keys);
        foreach (var (store, levels) in RefStore.dic)
        {
            // This runs before the figures are compared, and it also holds the last bonus to the
            // top level.
            Levels($"store {store}", levels.Keys, RefStore.bigUpdateDic[store]);

            // Opening a store is a price of its own: the first upgrades after it are cheap, for a player who has just paid.
            Rises(levels.Values.Skip(1), $"store {store}'s price", row => row.Cost.ToDouble());
            // Yield, unlike price, has to rise from the very first level. Income is checked
            // besides gain and capacity because a longer walk at higher levels could eat up what
            // those two add.
            Rises(levels.Values, $"store {store}", row => row.Gain.ToDouble(), row => row.Capacity.ToDouble(), Income);
        }

        Levels("the lessor", RefLessor.cacheMap.Keys, RefLessor.bigUpdateList);
        Rises(RefLessor.cacheMap.Values, "the lessor",
            row => row.Cost.ToDouble(), row => row.Capacity.ToDouble(), row => row.LoadingSpeed.ToDouble(), Rate);
        Levels("the transport line", RefTransport.cacheMap.Keys, RefTransport.bigUpdateList);
        Rises(RefTransport.cacheMap.Values, "the transport line",
            row => row.Cost.ToDouble(), row => row.Capacity.ToDouble(), row => row.LoadingSpeed.ToDouble(), Rate);

        // With other speeds the figures shown would not be what the street earns.
        Require(RefStore.cacheMap.Values.All(row => row is { CustomerSpeed: 2, NumOfCustomer: >= 1 and <= 6 }), "odd customers");
        // Rate divides a walk of 10 by this speed, and a divisor of 10 keeps the quotient whole: 5
        // gives 2, while 4 would leave a remainder.
        Require(RefTransport.cacheMap.Values.All(row => 10 % row.WorkerWalkingSpeed == 0), "a walking speed does not divide 10");
        AssertSound();
    }

    [Fact]
    public void TheTopLevelsCarryAllTheStoresAndStayPrintable()
    {
        const double BoostsSkinsAndAYear = 1e13;
        // Levels count from 1 without a gap, so the count of a store's levels is also the key of
        // its top one.
        double income = RefStore.dic.Values.Sum(levels => Income(levels[levels.Count]));
        var (lessor, transport) = (RefLessor.cacheMap.Values.Last(), RefTransport.cacheMap.Values.Last());
        var hire = RefManagerCost.cacheMap[230];
        double difficulty = RefArea.cacheMap.Values.Max(area => area.Difficulty);

        // At their top levels the lessor and the transport line must each be able to carry what
        // all the stores earn together, or money would pile up behind them for good.
        Assert.True(Rate(lessor) >= income && Rate(transport) >= income);
        double[] largest =
        [
            income * RefRespawn.cacheMap.Values.Max(step => step.Factor) * BoostsSkinsAndAYear,
            RefStore.cacheMap.Values.Sum(row => row.Cost.ToDouble()) * difficulty,
            (lessor.Cost + transport.Cost).ToDouble() * difficulty,
            (hire.StoreCost + hire.LessorCost + hire.TransportCost).ToDouble(),
        ];
        // The bound leaves room below the largest double, about 1.8e308.
        Assert.All(largest, amount => Assert.InRange(amount, 1, 1e300));
        // Each of the first hundred units needs a name of its own; an empty or repeated one lowers
        // the count.
        var letters = Enumerable.Range(1, 100).Select(units => new BigNumber(1, units).GetUnit());
        Assert.Equal(100, letters.Where(unit => unit.Length > 0).Distinct().Count());
    }

    [Fact]
    public void EverySkillHasManagersOfEveryRarityOnItsOwnPost()
    {
        foreach (var skill in Enum.GetValues<ManagerSkill>())
        {
            // Only managers who can be bought count, so a rarity held by others alone is reported
            // as lacking.
            var rarities = RefManager.cacheMap.Values.Where(row => row.EffectID == (int)skill && row.CanPurchase == 1)
                .Select(row => (ManagerRarity)row.RarityID);
            Require(rarities.ToHashSet().SetEquals(Enum.GetValues<ManagerRarity>()), $"{skill} lacks a rarity");
        }

        foreach (var row in RefManager.cacheMap.Values)
        {
            string skill = ((ManagerSkill)row.EffectID).ToString();
            string prefix =
                row.Post switch { ManagerPost.Transport => "Ground", ManagerPost.Lessor => "Elevator", _ => "Corridor" };
            Require(skill.StartsWith(prefix), $"{row.Name}'s skill {skill} is not for the post {row.Post}");
            // The value is a factor: a cost skill must bring it below 1 to make things cheaper,
            // and any other skill must raise it above 1.
            Require(skill.Contains("Cost") ? row.ValueX is > 0 and < 1 : row.ValueX > 1, $"{row.Name}'s skill does not help");
            Require(row is { ActiveTime: > 0, Cooldown: > 0 and < 3600 }, $"{row.Name}'s times cannot be shown");
        }

        Require(RefManagerCost.cacheMap.Keys.SequenceEqual(Enumerable.Range(0, 231)), "hiring prices are not for counts 0 to 230");
        AssertSound();
    }

    [Fact]
    public void TheShopSellsWhatItPromises()
    {
        foreach (int boost in new[] { 100, 102 })
            Refer(RefBoost.cacheMap, boost, "the shop");
        foreach (int pack in new[] { 1001, 1002, 1003 })
            Refer(RefCashItem.cacheMap, pack, "the shop");
        foreach (var offer in RefShopBoost.cacheMap.Values)
            Refer(RefBoost.cacheMap, offer.BoostID, $"shop row {offer.Index}");
        foreach (var pack in RefCashItem.cacheMap.Values)
            Translated(pack.Desc);
        foreach (var boost in RefBoost.cacheMap.Values)
        {
            // The name of the type has to spell out the multiple: a boost of 2 must be Boost_x2.
            Require(boost.BoostType.ToString() == $"Boost_x{boost.Multiple}", $"boost {boost.Index} is not of its type");
            Drawn("popup/icn/" + boost.IconStr);
        }

        // Faults are raised here already, because the lookups by BoostID below would throw on a
        // missing boost and hide the clearer message.
        AssertSound();

        var offers = RefShopBoost.cacheMap.Values.ToLookup(row => row.ShopBoostType);
        foreach (var (pool, least, most) in new[] { (ShopBoostType.Boost, 2f, 50f), (ShopBoostType.SuperBoost, 10f, 1000f) })
        {
            var multiples = offers[pool].Select(row => RefBoost.cacheMap[row.BoostID].Multiple).ToList();
            Assert.Equal((least, most), (multiples.Min(), multiples.Max()));
            // Param is a chance that rows may share, and equal values are added once: rows with
            // 0.5, 0.5, 0.3 and 0.2 make 1. Two groups with the same chance would fall short.
            Assert.Equal(1, offers[pool].Select(row => row.Param).Distinct().Sum(), precision: 4);
        }

        Assert.True(offers[ShopBoostType.Limit].DistinctBy(row => row.BoostID).Count() >= 8);
        // The order counts as well: the boosts must first mention their types in the order of the
        // enum's values.
        Assert.Equal(Enum.GetValues<BoostType>(), RefBoost.cacheMap.Values.Select(row => row.BoostType).Distinct());
    }

    [Fact]
    public void SkinsHaveEveryLevelAndEachTypeOneDefault()
    {
        Refer(RefSkin.cacheMap, 10, "the tutorial chest");
        foreach (var skin in RefSkin.cacheMap.Values)
        {
            // Levels run from 0 to MaxLevel inclusive. Level 0 needs a row but no experience, as
            // it is where a skin starts.
            for (int level = 0; level <= skin.MaxLevel; level++)
            {
                var row = RefSkinLevel.GetRef(skin.SkinID, level);
                Require(row != null && (level == 0 || row.Exp > 0), $"skin {skin.SkinID} has no sound level {level}");
            }

            // Zero means that the second effect is not tied to an area.
            if (skin.SecondaryEffectTargetId != 0)
                Refer(RefArea.cacheMap, skin.SecondaryEffectTargetId, $"skin {skin.SkinID}");
        }

        foreach (var type in Enum.GetValues<SkinType>())
        {
            var skins = RefSkin.cacheMap.Values.Where(skin => skin.SkinType == type).ToList();
            Require(skins.Count(skin => skin.IsActivated == 1) == 1, $"{type} has not exactly one default skin");
            Require(skins.Select(skin => (SkinRarity)skin.Rarity).ToHashSet().SetEquals(Enum.GetValues<SkinRarity>()),
                $"{type} lacks a rarity");
        }

        AssertSound();
    }

    [Fact]
    public void EveryChestCanBeRolled()
    {
        // The enum's lowest value is no chest and is skipped. The others must match the ids of
        // both chest tables in order, plain chests first.
        Assert.Equal(Enum.GetValues<ChestType>().Skip(1).Select(kind => (int)kind), ChestIds());
        foreach (var chest in RefChest.cacheMap.Values)
        {
            var rows = RefChestRarityConditions.cacheMap.Values.Where(row => row.ChestID == chest.ChestID).ToList();

            // Without a row for each rarity, the roll fails once the others' skins are full.
            Require(rows.Select(row => row.RarityID).SequenceEqual([1, 2, 3, 4]), $"chest {chest.ChestID} lacks a rarity");
            // Each range must start right after the one before: if one ends at 60, the next begins
            // at 61. An overlap fails just as a gap does.
            Require(rows.All(row => row.IsInRange(row.MinRoll))
                && rows.Zip(rows.Skip(1)).All(pair => pair.Second.MinRoll == pair.First.MaxRoll + 1),
                $"chest {chest.ChestID}'s rolls have a gap");

            // Works out the chance of at least one legendary among the draws that are not
            // guaranteed. If the last row covers 98 to 100 of rolls 1 to 100, a draw misses with
            // 0.97; ten draws give 100 * (1 - 0.97^10), about 26.3, so the table must show 26. A
            // guaranteed legendary makes it 100 outright.
            double missChance = 1 - (rows[^1].MaxRoll - rows[^1].MinRoll + 1.0) / (rows[^1].MaxRoll - rows[0].MinRoll + 1);
            int draws = chest.PartsInChest - rows.Sum(row => row.MinAmount);
            double percent = rows[^1].MinAmount > 0 ? 100 : 100 * (1 - Math.Pow(missChance, draws));
            Require(Math.Round(percent) == chest.ShownLegendaryChance,
                $"chest {chest.ChestID}'s legendary chance is {percent:0.0}");
        }

        foreach (var chest in RefTargetChest.cacheMap.Values)
            Refer(RefChest.cacheMap, chest.ChestRarity, $"target chest {chest.TargetChestId}");
        Rises(RefOfflineChest.cacheMap.Values, "the offline chests", row => row.IdleTime);
        AssertSound();
    }

    [Fact]
    public void EveryRewardExists()
    {
        foreach (var expedition in RefExpedition.cacheMap.Values)
        {
            Translated(expedition.ExpeditionName);
            Require(expedition is { GenericRewards: >= 1, Probability: > 0 }, $"expedition {expedition.Rarity} gives nothing");
            // The reward's Weight is matched with the expedition's Rarity here, so it acts as a
            // tier.
            Require(RefExpeditionReward.cacheMap.Values.Any(reward => reward.Weight == expedition.Rarity),
                $"no expedition reward is of tier {expedition.Rarity}");
        }

        foreach (var reward in RefExpeditionReward.cacheMap.Values)
        {
            // RewardNum is an id for cash, boosts and chests and is looked up in the table of its
            // kind; super cash refers to no row. A type not listed counts as a fault.
            Require(reward.ExpeditionRewardType switch
            {
                ExpeditionRewardType.SuperCash => true,
                ExpeditionRewardType.Cash => RefCashItem.cacheMap.ContainsKey(reward.RewardNum),
                ExpeditionRewardType.Boost => RefBoost.cacheMap.ContainsKey(reward.RewardNum),
                ExpeditionRewardType.Chest => ChestIds().Contains(reward.RewardNum),
                _ => false,
            }, $"expedition reward {reward.Index} names the missing {reward.ExpeditionRewardType} {reward.RewardNum}");
        }

        Require(RefSign.cacheMap.Keys.SequenceEqual(Enumerable.Range(1, RefSign.cacheMap.Count)), "the calendar skips a day");
        foreach (var day in RefSign.cacheMap.Values)
        {
            Drawn("popup/" + day.BGSprite);
            // Here the id of a boost or chest is in Param, not in RewardNum as with expeditions;
            // RewardNum is checked only for super cash.
            Require(day.RewardType switch
            {
                RewardType.SuperCash => day.RewardNum > 0,
                RewardType.Boost => RefBoost.cacheMap.ContainsKey(day.Param),
                RewardType.Chest => ChestIds().Contains(day.Param),
                _ => false,
            }, $"sign-in day {day.Day} pays nothing");
        }

        AssertSound();
    }

    /// <summary>
    /// Rewards may name a chest from either table, so both sets of ids are joined.
    /// </summary>
    private static IEnumerable<int> ChestIds() => RefChest.cacheMap.Keys.Concat(RefTargetChest.cacheMap.Keys);

    /// <summary>
    /// What a store earns per unit of time: the load of all its customers over the time to fill one
    /// of them plus the walk. The walk grows with the level from 2 towards 10: with 100 levels it
    /// is 2 at level 1 and 6 at level 51. The 8.0 keeps the division from being cut to whole
    /// numbers.
    /// </summary>
    private static double Income(RefStore row)
    {
        double walk = 2 + 8.0 * (row.Level - 1) / RefStore.dic[row.StoreID].Count;
        return row.Capacity.ToDouble() * row.NumOfCustomer / ((row.Capacity / row.Gain).ToDouble() + walk);
    }

    /// <summary>
    /// A load over the time of a full round: loading and travel both count twice. The way is one
    /// longer than the number of stores. A capacity of 100 with 10 to load and 15 to travel gives
    /// 100 / 50 = 2.
    /// </summary>
    private static double Rate(RefLessor row) =>
        row.Capacity.ToDouble() / (2 * ((row.Capacity / row.LoadingSpeed).ToDouble() + (RefStore.dic.Count + 1) / row.Speed));

    /// <summary>
    /// The same round as the lessor's, but over a fixed way of 10 and multiplied by the number of
    /// workers.
    /// </summary>
    private static double Rate(RefTransport row) =>
        row.Capacity.ToDouble() * row.NumberOfWorkers
        / (2 * ((row.Capacity / row.LoadingSpeed).ToDouble() + 10 / row.WorkerWalkingSpeed));

    /// <summary>
    /// Notes a fault instead of throwing, and returns the condition so that a caller can skip
    /// checks that depend on it.
    /// </summary>
    private bool Require(bool sound, string fault)
    {
        if (!sound)
            faults.Add(fault);
        return sound;
    }

    private void Refer<TRow>(OrderedDictionary<int, TRow> table, int key, string from) =>
        Require(table.ContainsKey(key), $"{from} needs the missing {typeof(TRow).Name} {key}");

    private void Translated(string key) =>
        Require(RefLanguage.cacheMap.TryGetValue(key, out var row) && row.CN.Length > 0, $"\"{key}\" has no Chinese text");

    private void Drawn(string sprite) =>
        Require(stage.Load<Sprite>("Atlas/UI/" + sprite) != null, $"the sprite {sprite} is missing");

    /// <summary>
    /// The last bonus must fall on the top level. Both lists need their order: levels have to come
    /// as 1, 2, 3 and so on.
    /// </summary>
    private void Levels(string post, ICollection<int> levels, List<int> bonuses) =>
        Require(levels.SequenceEqual(Enumerable.Range(1, levels.Count)) && bonuses[^1] == levels.Count,
            $"{post} skips a level or does not end on a bonus");

    /// <summary>
    /// Checks that each figure grows strictly from row to row, and reports the first row that fails
    /// for each. The rows must not be empty, as the range below would get a negative count; a
    /// single row passes.
    /// </summary>
    private void Rises<TRow>(IEnumerable<TRow> rows, string what, params Func<TRow, double>[] figures)
    {
        foreach (var (index, figure) in figures.Index())
        {
            double[] values = [.. rows.Select(figure)];
            // Comparison starts at index 1, so the default of 0 can only mean that nothing was
            // found. For 5, 8, 8, 9 the index is 2, reported as row 3 of the rows passed in.
            int flat = Enumerable.Range(1, values.Length - 1).FirstOrDefault(row => values[row] <= values[row - 1]);
            Require(flat == 0, $"figure {index + 1} of {what} does not rise at row {flat + 1}");
        }
    }

    /// <summary>
    /// The stage's complaints fail the test too, even when no fault was noted, and are listed
    /// first.
    /// </summary>
    private void AssertSound() =>
        Assert.True(faults.Count + stage.Complaints.Count == 0, string.Join('\n', [.. stage.Complaints, .. faults]));
}
