using System.Globalization;

namespace Bustle.Tools.Tables;

/// <summary>A large number in a table, where it takes two cells: a mantissa and a power of 1000.</summary>
internal readonly record struct Amount(double Value)
{
    private const int Decimals = 3;

    public override string ToString()
    {
        // Through text, so that the rounding is to four digits whatever the size.
        string[] parts = Value.ToString($"E{Decimals}", CultureInfo.InvariantCulture).Split('E');
        decimal digits = decimal.Parse(parts[0], CultureInfo.InvariantCulture);
        int exponent = int.Parse(parts[1], CultureInfo.InvariantCulture);
        int units = Math.Max(exponent, 0) / 3;
        decimal mantissa = digits * (decimal)Math.Pow(10, exponent - units * 3);
        return string.Create(CultureInfo.InvariantCulture, $"{mantissa:0.######}\t{units}");
    }
}
