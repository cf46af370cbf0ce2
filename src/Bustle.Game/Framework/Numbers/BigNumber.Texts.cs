using System.Globalization;

namespace Bustle.Game.Framework.Numbers;

public sealed partial class BigNumber
{
    private const string Whole = "#,0";

    /// <summary>From here on a mantissa has three digits without a decimal.</summary>
    private const int ThreeDigits = 100;

    /// <summary>The unit letters; empty below a thousand and beyond the units table.</summary>
    public string GetUnit() => m_units >= 1 && m_units < RefUnits.cacheMap.Count ? RefUnits.GetRef(m_units - 1)?.Part ?? "" : "";

    public string Get3LengthNum() => Format(m_number < ThreeDigits ? "#,0.0" : Whole);

    /// <summary>The money text of the windows: 12.3K, 150M.</summary>
    public string To3LengthString()
    {
        BalanceUnits();
        return Get3LengthNum() + GetUnit();
    }

    /// <summary>The money text of the street: 12.3, 12K.</summary>
    public string ToRoundString()
    {
        BalanceUnits();
        return Format(m_units == 0 ? "0.0" : "0") + GetUnit();
    }

    public override string ToString()
    {
        FixNumber();
        return Format(Whole) + GetUnit();
    }

    private string Format(string format) => m_number.ToString(format, CultureInfo.InvariantCulture);
}
