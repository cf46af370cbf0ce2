/*
 * Holds one table row per lessor level and gathers the bonus levels of all rows in a shared static
 * list. LoadByLine fills a row from its named cells and adds its level to that list, while
 * ClearIndexes empties it.
 */
namespace Bustle.Game.Data;

/// <summary>One level of the lessor, the same in every area.</summary>
public sealed class RefLessor : RefRow<RefLessor>
{
    /// <summary>The bonus levels, in file order.</summary>
    public static readonly List<int> bigUpdateList = [];

    public int Level { get; private set; }

    public float CapacityNum { get; private set; }

    public int CapacityUnits { get; private set; }

    /// <summary>
    /// Put together from its two cells on each read, as are the cost and the loading speed.
    /// </summary>
    public BigNumber Capacity => new(CapacityNum, CapacityUnits);

    public float CostNum { get; private set; }

    public int CostUnits { get; private set; }

    /// <summary>The price of reaching this level.</summary>
    public BigNumber Cost => new(CostNum, CostUnits);

    public float LoadingSpeedNum { get; private set; }

    public int LoadingSpeedUnits { get; private set; }

    public BigNumber LoadingSpeed => new(LoadingSpeedNum, LoadingSpeedUnits);

    public float Speed { get; private set; }

    /// <summary>1 marks a bonus level.</summary>
    public int BigUpdate { get; private set; }

    public override string GetFirstKeyName() => nameof(Level);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        // Comes first because it receives the line, while the getters below are given only a
        // column name.
        base.LoadByLine(cells, lineNumber);
        Level = GetInt(nameof(Level));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        LoadingSpeedNum = GetFloat(nameof(LoadingSpeedNum));
        LoadingSpeedUnits = GetInt(nameof(LoadingSpeedUnits));
        Speed = GetFloat(nameof(Speed));
        BigUpdate = GetInt(nameof(BigUpdate));

        // A row with Level 10 and BigUpdate 1 adds 10; with BigUpdate 0 it adds nothing.
        if (BigUpdate == 1)
            bigUpdateList.Add(Level);
    }

    /// <summary>
    /// Without this, loading the table again would list each bonus level twice.
    /// </summary>
    protected internal override void ClearIndexes() => bigUpdateList.Clear();
}
