using static Bustle.Tools.Tables.Balance;

namespace Bustle.Tools.Tables;

/// <summary>The levels of the lessor or the transport line, which grow just fast enough to carry all the stores.</summary>
/// <param name="FirstRate">The coins carried a second at level 1.</param>
/// <param name="FirstStep">What level 2 adds to that.</param>
/// <param name="FirstPrice">The price of level 2. It scales every price of the post.</param>
/// <param name="LoadingTime">The seconds that a full load takes, on or off.</param>
internal sealed record HaulerCurve(double FirstRate, double FirstStep, double FirstPrice, double LoadingTime)
{
    public IEnumerable<(int Level, double Price, double Rate, double Tier)> Levels()
    {
        double lastStep = StoreCurve.TopIncome * HaulerHeadroom / Bonuses.FactorAt(HaulerLevels);
        double growth = Math.Pow(lastStep / FirstStep, 1.0 / (HaulerLevels - 2));
        double rate = FirstRate;
        for (int level = 1; level <= HaulerLevels; level++)
        {
            double scale = Math.Pow(growth, level - 2);
            if (level > 1)
                rate += FirstStep * scale;

            double bonus = Bonuses.SmoothFactorAt(level);
            double tier = StoreCurve.TierOf(rate * bonus);
            double price = FirstPrice * scale * bonus / Bonuses.SmoothFactorAt(2) * Drag(tier);
            yield return (level, price, rate * Bonuses.FactorAt(level), tier);
        }
    }
}
