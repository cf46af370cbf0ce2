/*
 * Checks BigNumber, whose value is Number times 1000 to the power of Units, in arithmetic,
 * comparison, printing and saving. Operators return new numbers, while Add and Minus change the
 * number they are called on and, if it has a key, write it to the save. The TableStage supplies
 * that save and collects the logged complaints.
 */
using System.Globalization;
using Bustle.Game.Framework.Numbers;
using Bustle.Tests.Game.Data;

namespace Bustle.Tests.Game.Framework.Numbers;

public sealed class BigNumberTests : IDisposable
{
    private readonly TableStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Results are brought back to a fitting unit, so 500 + 2K gives 2.5K. A difference below zero
    /// becomes 0, as does a division by zero.
    /// </summary>
    [Theory]
    [InlineData(999, 0, '+', 1, 0, 1, 1)]
    [InlineData(500, 0, '+', 2, 1, 2.5, 1)]
    [InlineData(5, 0, '+', 0, 9, 5, 0)]
    [InlineData(1, 1, '-', 1, 2, 0, 0)]
    [InlineData(1.5, 1, '-', 1.6, 1, 0, 0)]
    [InlineData(5, 3, '-', 5, 0, 4.999999995, 3)]
    [InlineData(5, 9, '-', 999, 3, 5, 9)]
    [InlineData(999, 0, '-', 0, 4, 999, 0)]
    [InlineData(999, 0, '-', 0.0005, 2, 499, 0)]
    [InlineData(2500, 0, '-', 1, 1, 1.5, 1)]
    [InlineData(2, 1, '*', 0.25, 0, 500, 0)]
    [InlineData(5, 2, '*', 0.0001, 0, 0.5, 1)]
    [InlineData(5, 4, '*', 0, 0, 0, 0)]
    [InlineData(3, 3, '/', 2, 1, 1.5, 2)]
    [InlineData(3, 3, '/', 0, 0, 0, 0)]
    public void CalculatesByValue(double a, int aUnits, char operation, double b, int bUnits, double number, int units)
    {
        var (left, right) = (Raw(a, aUnits), Raw(b, bUnits));

        // Multiplication takes b as a plain factor and ignores bUnits.
        var result = operation switch
        {
            '+' => left + right,
            '-' => left - right,
            '*' => left * b,
            _ => left / right,
        };

        Assert.Equal(number, result.Number, precision: 11);
        Assert.Equal(units, result.Units);
        // The operands must come through unchanged, even when their units had to be matched.
        Assert.Equal((a, aUnits, b, bUnits), (left.Number, left.Units, right.Number, right.Units));
    }

    /// <summary>
    /// In thousands, 1.15 - 1 is slightly under 0.15 in binary floating point, so without rounding
    /// the player could not pay 150.
    /// </summary>
    [Fact]
    public void WhatIsLeftOfAThousandPaysItsExactPrice() =>
        Assert.True(new BigNumber(1150) - new BigNumber(1000) >= new BigNumber(150));

    /// <summary>
    /// Values that are not normalised must compare correctly too: 1500 equals 1.5K, and 0.5K is
    /// less than 999.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5, 1, 0)]
    [InlineData(1500, 0, 1.5, 1, 0)]
    [InlineData(1, 1, 999, 0, 1)]
    [InlineData(0, 5, 999, 0, -1)]
    [InlineData(0.5, 1, 999, 0, -1)]
    [InlineData(2, 200, 1, 200, 1)]
    public void ComparesByValue(double a, int aUnits, double b, int bUnits, int order)
    {
        var (left, right) = (Raw(a, aUnits), Raw(b, bUnits));

        Assert.Equal(
            (order == 0, order > 0, order >= 0, order < 0, order <= 0, order > 0),
            (left == right, left > right, left >= right, left < right, left <= right, left.IsBiggerAndNotEquals(right)));
    }

    /// <summary>
    /// The runs cross a change of unit: 990,000 + 3000 * 7 is 1,011,000, which passes a million on
    /// the way up and again on the way down.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(990_000, 7)]
    [InlineData(999_000_000, 1234)]
    public void WholeAmountsStayExactThroughLongRunsOfSumsAndDifferences(double start, int step)
    {
        const int Steps = 3000;
        var amount = new BigNumber(start);
        for (int i = 1; i <= Steps; i++)
            Assert.True(amount.Add(new BigNumber(step)) == new BigNumber(start + i * step), $"up, step {i}");
        for (int i = Steps - 1; i >= 0; i--)
            Assert.True(amount.Minus(new BigNumber(step)) == new BigNumber(start + i * step), $"down, step {i}");
    }

    /// <summary>
    /// 999.6K rounds to 1,000K without moving up to the next letter, and units beyond the known
    /// letters print none.
    /// </summary>
    [Theory]
    [InlineData(12345, 0, "12,345", "12K", "12.3K")]
    [InlineData(99.96, 0, "100", "100.0", "100.0")]
    [InlineData(150, 0, "150", "150.0", "150")]
    [InlineData(999.6, 1, "1,000K", "1000K", "1,000K")]
    [InlineData(2.5, 5, "3aa", "3aa", "2.5aa")]
    [InlineData(0.5, 2, "500K", "1M", "0.5M")]
    [InlineData(7, 500, "7", "7", "7.0")]
    public void PrintsWithUnitLetters(double number, int units, string plain, string round, string threeDigits)
    {
        // German writes the decimal point as a comma, which must not reach the printed text.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal(plain, Raw(number, units).ToString());
        Assert.Equal(round, Raw(number, units).ToRoundString());
        Assert.Equal(threeDigits, Raw(number, units).To3LengthString());
    }

    [Fact]
    public void AKeyedAmountSavesEveryChangeInAnyCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var cash = new BigNumber("cash", 10);
        // The operator makes a new number without the key, so nothing is saved.
        _ = cash + 5;
        Assert.False(stage.Saved.HasKey("NUMBER_KEYcash"));

        cash.Add(1490);

        Assert.Equal(("1.5", 1), (stage.Saved.GetString("NUMBER_KEYcash"), stage.Saved.GetInt("UNITS_KEYcash")));
        // 10 is only the default for an absent save; here the saved 1.5 and unit 1 win.
        Assert.Equal(1500, new BigNumber("cash", 10).ToDouble());
    }

    /// <summary>
    /// An unusable number brings back the default of 10 and drops its units as well, while unusable
    /// units count as 0 and leave the number 4.
    /// </summary>
    [Theory]
    [InlineData("lots", 3, 10)]
    [InlineData("1,5", 0, 10)]
    [InlineData("NaN", 0, 10)]
    [InlineData("1e999", 0, 10)]
    [InlineData("-4", 0, 10)]
    [InlineData("4", int.MaxValue, 4)]
    [InlineData("4", -1, 4)]
    public void DamageInTheSaveIsLoggedAndReplaced(string number, int units, double expected)
    {
        stage.Saved.SetString("NUMBER_KEYcash", number);
        stage.Saved.SetInt("UNITS_KEYcash", units);

        Assert.Equal(expected, new BigNumber("cash", 10).ToDouble());
        Assert.Single(stage.Complaints);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void AnUndefinedOrInfiniteNumberIsNeverKept(double bad)
    {
        // A bad operand leaves the amount as it was, so 7 survives all three calls.
        Assert.Equal(7, new BigNumber(7).Add(bad).Times(bad).PerTimes(bad).ToDouble());
        Assert.InRange(new BigNumber(bad).Number, 0, 1000);
    }

    /// <summary>Through the setters, which do not normalise.</summary>
    private static BigNumber Raw(double number, int units) => new(0) { Number = number, Units = units };
}
