using static Bustle.Tools.Tables.Balance;

namespace Bustle.Tools.Tables;

/// <summary>The levels of the lessor or the transport line, which grow just fast enough to carry all the stores.</summary>
/// <param name="FirstRate">The coins carried a second at level 1.</param>
/// <param name="FirstStep">What level 2 adds to that.</param>
/// <param name="FirstPrice">The price of level 2. It scales every price of the post.</param>
/// <param name="LoadingTime">The seconds that a full load takes, on or off.</param>
internal sealed record HaulerCurve(double FirstRate, double FirstStep, double FirstPrice, double LoadingTime)
{
    /// <summary>What a level costs at least, as a multiple of the level before.</summary>
    private const double LeastRise = 1.05;

    public IEnumerable<(int Level, double Price, double Rate, double Tier)> Levels()
    {
        // The first levels grow fast enough to keep up with the first tiers in a few taps, and the rest share what is left.
        double lastStep = StoreCurve.TopIncome * HaulerHeadroom / Bonuses.FactorAt(HaulerLevels);
        double earlyGrowth = Math.Pow(IncomePerTier, 1 / HaulerEarlyLevelsPerTier);
        double earlyRise = Math.Pow(earlyGrowth, HaulerEarlyLevels - 2);
        double growth = Math.Pow(lastStep / FirstStep / earlyRise, 1.0 / (HaulerLevels - HaulerEarlyLevels));
        var levels = new (int Level, double Scale, double Rate, double Tier)[HaulerLevels];
        double rate = FirstRate, step = 1 / earlyGrowth;
        for (int level = 1; level <= HaulerLevels; level++)
        {
            if (level > 1)
                rate += FirstStep * (step *= level <= HaulerEarlyLevels ? earlyGrowth : growth);
            levels[level - 1] = (level, step, rate, StoreCurve.TierOf(rate * Bonuses.SmoothFactorAt(level)));
        }

        // The first tiers are cheap, and so are the levels that lead to them. Yet each level costs more than the one before,
        // and none less than the first store, which the starting cash must buy before anything else.
        double drag = double.MaxValue, last = FirstStorePrice;
        var drags = levels.Reverse().Select(level => drag = Math.Min(drag, Drag(level.Tier))).Reverse().ToArray();
        foreach (var (level, scale, levelRate, tier) in levels)
        {
            double bonus = Bonuses.SmoothFactorAt(level);
            double price = FirstPrice * scale * bonus / Bonuses.SmoothFactorAt(2) * drags[level - 1];
            if (level > 1)
                last = price = Math.Max(price, last * LeastRise);
            yield return (level, price, levelRate * Bonuses.FactorAt(level), tier);
        }
    }
}
