/*
 * Arithmetic and comparison for BigNumber. Sums, differences and products change a copy of the
 * left operand that has no save key, so results are not saved; division goes through double.
 * Comparisons go by value, but the ordering ones may first move an operand to another mantissa and
 * unit for the same amount, which an operand with a key also saves.
 */
namespace Bustle.Game.Framework.Numbers;

public sealed partial class BigNumber
{
    public static BigNumber operator +(BigNumber a, BigNumber b) => new BigNumber(a).Add(b);

    public static BigNumber operator +(BigNumber a, double d) => new BigNumber(a).Add(d);

    public static BigNumber operator -(BigNumber a, BigNumber b) => new BigNumber(a).Minus(b);

    public static BigNumber operator *(BigNumber a, double d) => new BigNumber(a).Times(d);

    public static BigNumber operator *(BigNumber a, BigNumber b) => new BigNumber(a).Times(b);

    /// <summary>Zero when <paramref name="b"/> is zero.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) => Divide(a.ToDouble(), b.ToDouble());

    /// <summary>Zero when <paramref name="f"/> is zero.</summary>
    public static BigNumber operator /(BigNumber a, float f) => Divide(a.ToDouble(), f);

    public static bool operator >=(BigNumber a, BigNumber b) => a.IsBiggerThan(b);

    public static bool operator <=(BigNumber a, BigNumber b) => b.IsBiggerThan(a);

    /// <summary>
    /// Equality is ruled out first because IsBiggerThan is also true for equal amounts.
    /// </summary>
    public static bool operator >(BigNumber a, BigNumber b) => !a.ExactEquals(b) && a.IsBiggerThan(b);

    public static bool operator <(BigNumber a, BigNumber b) => b > a;

    public static bool operator ==(BigNumber? a, BigNumber? b) => a is null ? b is null : b is not null && a.ExactEquals(b);

    public static bool operator !=(BigNumber? a, BigNumber? b) => !(a == b);

    /// <summary>True on equality too.</summary>
    public bool IsBiggerThan(BigNumber b)
    {
        BalanceUnits();
        b.BalanceUnits();
        return Compare(this, b) >= 0;
    }

    public bool IsBiggerAndNotEquals(BigNumber b)
    {
        // Steps each operand down one unit, if it has one, and leaves it there: 2 at unit 1
        // becomes 2000 at unit 0.
        FixEqualUnit(this, b);
        return Compare(this, b) > 0;
    }

    public bool ExactEquals(BigNumber b)
    {
        double value = ToDouble();
        // Beyond the range of a double both sides could be infinite and seem equal, so the
        // mantissas are then compared at a common unit.
        return double.IsFinite(value) ? value == b.ToDouble() : Compare(this, b) == 0;
    }

    /// <summary>An amount changes, so as an object it equals only itself; == compares values.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    private static BigNumber Divide(double dividend, double divisor) => new(divisor == 0 ? 0 : dividend / divisor);

    /// <summary>By value: a tiny mantissa may stand at a high unit.</summary>
    private static int Compare(BigNumber a, BigNumber b)
    {
        // The lower unit serves both: 0.5 at unit 2 against 400 at unit 1 is compared as 500
        // against 400.
        int units = Math.Min(a.m_units, b.m_units);
        return a.MantissaAt(units).CompareTo(b.MantissaAt(units));
    }
}
