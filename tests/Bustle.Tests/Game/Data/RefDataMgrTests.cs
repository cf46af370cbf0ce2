/*
 * Checks how table text becomes typed rows in the static caches of the Ref classes. Most tests
 * start a TableStage with their own text for a table or two, then read the caches and the logged
 * complaints. The caches outlive a stage, and the restart test depends on that.
 */
using System.Globalization;
using Bustle.Game.Data;
using Bustle.Game.Logic.Boosts;

namespace Bustle.Tests.Game.Data;

public sealed class RefDataMgrTests
{
    private const string Boosts = "note\nIndex\tBoostType\tMultiple\tTime\tIconStr\n";
    private const string Steps = "note\nIndex\tRespawnCount\tAreaID\tCostNum\tCostUnits\tFactor\tSuperCashGained\n";

    [Fact]
    public void TheGameStartsWithItsTablesInTheDevicesLanguage()
    {
        using var game = TestGame.Start(options: new PlayOptions { Language = new CultureInfo("zh-CN") });

        Assert.Equal("阳光草甸", RefLanguage.GetValue(RefArea.GetRef(1001)!.AreaName));
    }

    /// <summary>
    /// German writes decimals with a comma, so 0.5 would be misread if the current culture were
    /// used. Names of boost types match whatever their case. Only the unknown name is reported:
    /// "many" and the fraction in a whole-number column become 0 silently, and the missing icon
    /// becomes empty text.
    /// </summary>
    [Fact]
    public void CellsReadAlikeInEveryCultureAndBadOnesAsZero()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var stage = new TableStage(("boost", Boosts + "1\tboost_X5\t0.5\t60\ticon\n2\tnone\tmany\t1.5"));

        Assert.Equal(
            [(BoostType.Boost_x5, 0.5f, 60, "icon"), (BoostType.Boost_x2, 0, 0, "")],
            RefBoost.cacheMap.Values.Select(row => (row.BoostType, row.Multiple, row.Time, row.IconStr)));
        Assert.Contains("BoostType枚举不存在none", Assert.Single(stage.Complaints));
    }

    [Fact]
    public void ALaterRowWithTheSameKeyTakesTheEarlierOnesPlace()
    {
        // "05" and "5" differ as text but are the same number, so the third row replaces the first
        // in its place, giving 3 before 2, without a complaint. The one logged error comes from
        // the lookup of key 7.
        using var stage = new TableStage(("boost", Boosts + "5\t\t1\n6\t\t2\n05\t\t3"));

        Assert.Equal([3, 2], RefBoost.cacheMap.Values.Select(row => row.Multiple));
        Assert.Null(RefBoost.GetRef(7));
        Assert.Equal(["error RefBoost key:7"], stage.Complaints);
    }

    [Fact]
    public void ARowThatFailsIsLeftOutAndTheRestLoad()
    {
        // Row 2 repeats the respawn count and area of row 1, so it is refused, and the lookup by
        // that pair still finds the cost of 5. The boost table has no BoostType column, which
        // makes its only row fail.
        using var stage = new TableStage(
            ("respawn", Steps + "1\t0\t1001\t5\n2\t0\t1001\t6\n3\t1\t1001\t7"),
            ("boost", "note\nIndex\tTime\n1\t60"));

        Assert.Equal([1, 3], RefRespawn.cacheMap.Keys);
        Assert.Equal(5, RefRespawn.GetRef(0, 1001)!.CostNum);
        Assert.Null(RefRespawn.GetRef(0, 1002));
        Assert.Empty(RefBoost.cacheMap);
        Assert.Contains(stage.Complaints, line => line.StartsWith("respawn表第4行"));
        Assert.Contains("表\"RefBoost\"：第3行第BoostType列数据填写错误: ", stage.Complaints);
    }

    [Fact]
    public void ARestartKeepsUnchangedTablesAndRefillsChangedOnes()
    {
        // Fills the caches with the real tables, whatever ran before. The bonus list is copied
        // because the next stage changes it, while the store row is kept by reference to show that
        // an unchanged table is not rebuilt.
        new TableStage().Dispose();
        var store = RefStore.GetRef(1, 1);
        int[] bonuses = [.. RefLessor.bigUpdateList];

        using (new TableStage(("lessor", "note\nLevel\tBigUpdate\n3\t1")))
            Assert.Equal([3], RefLessor.bigUpdateList);

        using var stage = new TableStage();
        Assert.Equal(bonuses, RefLessor.bigUpdateList);
        Assert.Same(store, RefStore.GetRef(1, 1));
    }

    [Fact]
    public void ChangingAnAmountLeavesItsRowAlone()
    {
        using var stage = new TableStage(("respawn", Steps + "1\t0\t1001\t2500\t1"));

        // Had the factor reached the row, the second lookup would print 22.5M.
        RefRespawn.GetRef(1)!.Cost.Times(9);

        Assert.Equal("2.5M", RefRespawn.GetRef(1)!.Cost.To3LengthString());
    }
}
