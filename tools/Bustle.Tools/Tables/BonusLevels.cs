namespace Bustle.Tools.Tables;

/// <summary>The levels that multiply a post's output: a few early ones, then one at every multiple of a number.</summary>
internal sealed record BonusLevels(int[] Early, int Every, double Factor)
{
    public bool Contains(int level) => level % Every == 0 || Early.Contains(level);

    /// <summary>All the bonuses up to the level, together.</summary>
    public double FactorAt(int level) => Math.Pow(Factor, level / Every + Early.Count(early => early <= level));

    /// <summary>The same, with each bonus spread over the levels that lead to it, for prices that should not jump.</summary>
    public double SmoothFactorAt(int level)
    {
        int last = Early.Append(level / Every * Every).Where(bonus => bonus <= level).Max();
        int next = Early.Append((level / Every + 1) * Every).Where(bonus => bonus > level).Min();
        return FactorAt(level) * Math.Pow(Factor, (double)(level - last) / (next - last));
    }
}
