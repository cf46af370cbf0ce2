using System.Globalization;

namespace Bustle.Game.Framework.Numbers;

/// <summary>An amount of money as a mantissa times a power of 1000, which saves itself when it has a key.</summary>
/// <remarks>Methods change the amount in place; operators leave their operands' values alone and return a new amount.</remarks>
public sealed partial class BigNumber
{
    public const string NUMBER_KEY = "NUMBER_KEY";
    public const string UNITS_KEY = "UNITS_KEY";

    private const int Thousand = 1000;

    /// <summary>An amount more than this many units smaller is too small to subtract.</summary>
    private const int SubtractableUnits = 5;

    /// <summary>The share of its larger operand by which rounding may put a sum or a difference off.</summary>
    private const double Drift = 1e-14;

    /// <summary>Up to here the drift is far less than 1, so a whole result can be told from its neighbours.</summary>
    private const double LargestCountable = 1e12;

    /// <summary>Play stays well below this, and a double ends not far above it: a saved amount beyond it is damage.</summary>
    private const double LargestSaved = 1e303;

    private readonly string? numberKey;
    private readonly string? unitsKey;
    private double m_number;
    private int m_units;

    public BigNumber(double _num) => ResetBigNum(_num);

    public BigNumber(double _num, int _units) => SetNumber(_num, _units);

    public BigNumber(BigNumber num) => SetNumber(num);

    /// <summary>The amount saved under the key <paramref name="_str"/>, or <paramref name="_num"/> when there is none.</summary>
    public BigNumber(string? _str, double _num)
    {
        if (_str == null)
        {
            ResetBigNum(_num);
            return;
        }

        numberKey = NUMBER_KEY + _str;
        unitsKey = UNITS_KEY + _str;
        (m_number, m_units) = Read(numberKey, unitsKey, Finite(_num));
    }

    /// <summary>The mantissa.</summary>
    public double Number
    {
        get => m_number;
        set => Set(value, m_units);
    }

    /// <summary>The power of 1000.</summary>
    public int Units
    {
        get => m_units;
        set => Set(m_number, value);
    }

    public static void FixEqualUnit(BigNumber current, BigNumber next)
    {
        next.FixUnit();
        current.FixUnit();
    }

    public void SetNumber(BigNumber num) => Set(num.m_number, num.m_units);

    public void SetNumber(double num, int unit)
    {
        var (number, units) = StepUp(Finite(num), unit);
        Set(number, number == 0 ? 0 : units);
    }

    public void SetNumber(double num) => SetNumber(num, 0);

    public void ResetBigNum(double num) => SetNumber(num, 0);

    public void SetIntegerNumber(BigNumber num) => Set((int)num.m_number, num.m_units);

    /// <summary>Steps units up until the mantissa is below 1000.</summary>
    public void BalanceUnits()
    {
        if (m_number >= Thousand)
            SetNumber(m_number, m_units);
    }

    public double FixNumberLowerThan1000()
    {
        BalanceUnits();
        return m_number;
    }

    /// <summary>Steps one unit down if the mantissa is below 1.</summary>
    public double FixNumber()
    {
        if (m_number < 1)
            FixUnit();
        return m_number;
    }

    /// <summary>Steps one unit down, if there is one.</summary>
    public void FixUnit()
    {
        if (m_units >= 1)
            Set(m_number * Thousand, m_units - 1);
    }

    /// <summary>Moves the whole value into the mantissa.</summary>
    public double SetDouble()
    {
        if (m_units >= 1)
            Set(ToDouble(), 0);
        return m_number;
    }

    public int BalanceNum() => Thousand;

    public BigNumber Add(BigNumber b)
    {
        // A zero may stand at any unit, and must not drag the sum up there.
        if (b.m_number == 0)
            SetNumber(m_number, m_units);
        else if (m_number == 0)
            SetNumber(b.m_number, b.m_units);
        else if (m_units > b.m_units)
            SetSum(m_number + Shrink(b.m_number, m_units - b.m_units), m_units);
        else
            SetSum(b.m_number + Shrink(m_number, b.m_units - m_units), b.m_units);
        return this;
    }

    /// <summary>An undefined or infinite <paramref name="num"/> changes nothing.</summary>
    public BigNumber Add(double num)
    {
        if (double.IsFinite(num))
            SetSum(m_number + Shrink(num, m_units), m_units);
        return this;
    }

    /// <summary>Stops at zero.</summary>
    public BigNumber Minus(BigNumber b)
    {
        if (Compare(this, b) <= 0)
        {
            ResetBigNum(0);
            return this;
        }

        var (number, units) = Normalise(m_number, m_units);
        var (taken, takenUnits) = Normalise(b.m_number, b.m_units);
        if (units - takenUnits <= SubtractableUnits)
            number = Math.Max(0, number - Shrink(taken, units - takenUnits));

        (number, units) = Normalise(number, units);
        SetSum(number, units);
        return this;
    }

    /// <summary>An undefined or infinite <paramref name="t"/> changes nothing.</summary>
    public BigNumber Times(double t)
    {
        if (!double.IsFinite(t))
            return this;

        double product = m_number * t;
        if (t < 1 && product < 1 && m_units >= 1)
            SetNumber(product * Thousand, m_units - 1);
        else
            SetNumber(product, m_units);
        return this;
    }

    public BigNumber Times(BigNumber b)
    {
        SetNumber(m_number * b.m_number, m_units + b.m_units);
        return this;
    }

    /// <summary>Grows by the share <paramref name="t"/>: 0.5 adds half.</summary>
    public BigNumber PerTimes(double t)
    {
        if (!double.IsFinite(t))
            return this;

        Number *= t + 1;
        if (t >= 1)
            BalanceUnits();
        else
            FixNumber();
        return this;
    }

    public double ToDouble() => MantissaAt(0);

    public BigNumber Pow(float p) => new(Math.Pow(ToDouble(), p));

    public BigNumber Sqrt() => new(Math.Sqrt(ToDouble()));

    private static (double Number, int Units) Read(string numberKey, string unitsKey, double fallback)
    {
        string text = LocalSave.GetString(numberKey, fallback.ToString(CultureInfo.InvariantCulture));
        bool parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        if (!parsed || number is not (>= 0 and <= LargestSaved))
        {
            LocalSave.ReportUnreadable(numberKey, text);
            return (fallback, 0);
        }

        int units = LocalSave.GetInt(unitsKey, 0);
        if (units >= 0 && number * Math.Pow(Thousand, units) <= LargestSaved)
            return (number, units);

        LocalSave.ReportUnreadable(unitsKey, units);
        return (number, 0);
    }

    private static double Finite(double number) =>
        double.IsNaN(number) ? 0 : Math.Clamp(number, double.MinValue, double.MaxValue);

    private static double Shrink(double number, int units) => units == 0 ? number : number * Math.Pow(0.001, units);

    private static (double Number, int Units) StepUp(double number, int units)
    {
        for (; number >= Thousand; units++)
            number /= Thousand;
        return (number, units);
    }

    private static (double Number, int Units) Normalise(double number, int units)
    {
        for (; Math.Abs(number) < 1 && units >= 1; units--)
            number *= Thousand;
        return StepUp(number, units);
    }

    private static double Grow(double number, int units)
    {
        for (; units > 0; units--)
            number *= Thousand;
        return number;
    }

    /// <summary>The mantissa that this value would have at fewer units.</summary>
    private double MantissaAt(int units) => Grow(m_number, m_units - units);

    /// <summary>Takes the result of adding to or subtracting from this amount, and keeps a whole one whole.</summary>
    /// <remarks>Mantissas drift: 1.599K + 1 would fall just short of a price of 1600, and 1.15K - 1K of one of 150.</remarks>
    private void SetSum(double number, int units)
    {
        double value = Grow(number, units), whole = Math.Round(value);
        double largest = Math.Max(value, ToDouble());
        if (whole > 0 && largest < LargestCountable && Math.Abs(value - whole) <= largest * Drift)
            SetNumber(whole);
        else
            SetNumber(number, units);
    }

    /// <summary>Every change ends here, so the two saved halves always belong together.</summary>
    private void Set(double number, int units)
    {
        m_number = Finite(number);
        m_units = units;
        if (numberKey == null || unitsKey == null)
            return;

        LocalSave.SetString(numberKey, m_number.ToString(CultureInfo.InvariantCulture));
        LocalSave.SetInt(unitsKey, m_units);
    }
}
