namespace Bustle.Tools.Tables;

/// <summary>An area and its place in the game's progress.</summary>
/// <param name="Difficulty">Multiplies its level prices.</param>
/// <param name="Factor">Multiplies its income before any prestige.</param>
/// <param name="UnlockTier">The tier whose price unlocks it; null for a free area.</param>
/// <param name="PrestigeTiers">The tiers whose prices its first and last prestige cost; the others lie evenly between.</param>
internal sealed record AreaCurve(
    int Id, string Name, int World, double Difficulty, double Factor, double? UnlockTier, (double First, double Last) PrestigeTiers)
{
    /// <summary>The price of reaching a prestige count; count 0 is the unlock.</summary>
    public double Price(int count)
    {
        if (count == 0)
            return UnlockTier is { } tier ? Balance.PriceAt(tier) : 0;

        double share = (count - 1.0) / (Balance.Prestiges.Length - 2);
        return Balance.PriceAt(double.Lerp(PrestigeTiers.First, PrestigeTiers.Last, share));
    }
}
