using static Bustle.Tools.Tables.Balance;

namespace Bustle.Tools.Tables;

/// <summary>The price and the income of each store at each level.</summary>
internal static class StoreCurve
{
    /// <summary>The level to which a player has about brought a store when the next one is worth buying.</summary>
    private const int UsualLevel = 10;

    /// <summary>What all the stores together earn a second at their top level.</summary>
    public static double TopIncome => Enumerable.Range(1, StoreCount).Sum(store => Income(store, StoreLevels));

    public static double Price(int store, int level) =>
        PriceAt(store) * Math.Pow(StorePricePerLevel, level - 1) * FirstLevelsShare(level);

    /// <summary>1 for the store itself; from <see cref="SecondLevelShare"/> at level 2 up to 1 at the first bonus level.</summary>
    private static double FirstLevelsShare(int level)
    {
        int firstBonus = Bonuses.Early[0];
        return level > 1 && level < firstBonus ? Math.Pow(SecondLevelShare, (double)(firstBonus - level) / (firstBonus - 2)) : 1;
    }

    /// <summary>A second.</summary>
    public static double Income(int store, int level) =>
        FirstStoreIncome * Math.Pow(IncomePerTier, store - 1)
        * level * Math.Pow(StoreIncomePerLevel, level - 1) * Bonuses.FactorAt(level);

    /// <summary>The tier of a street that earns so much a second.</summary>
    public static double TierOf(double income) => Math.Max(1, 1 + Math.Log(income / Income(1, UsualLevel), IncomePerTier));
}
