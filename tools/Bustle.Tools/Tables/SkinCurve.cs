namespace Bustle.Tools.Tables;

/// <summary>How the skins of one rarity grow. The first card unlocks a skin; level 0 is a skin not owned yet.</summary>
internal sealed record SkinCurve(double FirstFactor, double FactorPerLevel, int SecondLevelCards, double CardGrowth)
{
    public double Factor(int level) => FirstFactor + FactorPerLevel * Math.Max(level - 1, 0);

    public int Cards(int level) => level <= 1 ? level : (int)Math.Ceiling(SecondLevelCards * Math.Pow(CardGrowth, level - 2));
}
