namespace Bustle.Game.Framework.Tools;

// Random draws.
public sealed partial class ToolMgr
{
    private const string EmptyList = "getrandom list is null";
    private const int MaxJitter = 3;

    /// <summary>The maximum is excluded.</summary>
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static int RangeWithMax(int min, int max) => Dice.Range(min, max + 1);

    public static bool RangeTrueOrFalse() => Dice.Range(0f, 1f) >= 0.5f;

    /// <summary>The only element, or an integer between the first two, both included.</summary>
    public static int RandomRange(List<int> list) => IsEmpty(list) ? 0 : list.Count == 1 ? list[0] : RangeWithMax(list[0], list[1]);

    public static int SumList(List<int> list) => list.Aggregate(0, (sum, value) => unchecked(sum + value));

    /// <summary>An index drawn by weight; -1 when there is no weight at all.</summary>
    public static int Probability(List<int> list) => IndexAt(list, Dice.Fraction * (double)SumList(list));

    public static T? RandomAndRemove<T>(List<T> list)
    {
        if (IsEmpty(list))
            return default;

        int index = Range(0, list.Count);
        var drawn = list[index];
        list.RemoveAt(index);
        return drawn;
    }

    public static T? RandomWithWeight<T>(List<T> list, List<int> weightList)
    {
        if (IsEmpty(list))
            return default;
        if (list.Count == 1)
            return list[0];
        if (list.Count != weightList.Count)
        {
            Log.Error("list and weight count is unique");
            return list[0];
        }

        int index = IndexAt(weightList, Range(0, SumList(weightList)));
        return index < 0 ? default : list[index];
    }

    /// <summary>A copy whose second digit is moved by up to 3 either way, so that rewards do not look calculated.</summary>
    public static BigNumber RandomOffset(BigNumber value)
    {
        var result = new BigNumber(value);
        if (value.Number < 1)
            return result;

        float leadingPower = 1;
        for (double rest = value.Number / 10; rest >= 1; rest /= 10)
            leadingPower *= 10;
        result.Number += leadingPower * 0.1f * RangeWithMax(-MaxJitter, MaxJitter);
        return result;
    }

    private static int IndexAt(List<int> weights, double roll)
    {
        for (int i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return i;
        }

        return -1;
    }

    private static bool IsEmpty<T>(List<T> list)
    {
        if (list.Count == 0)
            Log.Error(EmptyList);
        return list.Count == 0;
    }
}
