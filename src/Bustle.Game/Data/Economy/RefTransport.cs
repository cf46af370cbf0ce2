/*
 * Holds one table row per transport level and collects the bonus levels of all rows in a static
 * list shared by the whole type. LoadByLine reads the cells by column name and then indexes the
 * row; ClearIndexes empties the list so that the table can be loaded afresh.
 */
namespace Bustle.Game.Data;

/// <summary>One level of the transport line, the same in every area.</summary>
public sealed class RefTransport : RefRow<RefTransport>
{
    /// <summary>The bonus levels, in file order.</summary>
    public static readonly List<int> bigUpdateList = [];

    public int Level { get; private set; }

    public float CostNum { get; private set; }

    public int CostUnits { get; private set; }

    /// <summary>The price of reaching this level.</summary>
    public BigNumber Cost => new(CostNum, CostUnits);

    public int NumberOfWorkers { get; private set; }

    public float CapacityNum { get; private set; }

    public int CapacityUnits { get; private set; }

    /// <summary>What one transporter carries.</summary>
    public BigNumber Capacity => new(CapacityNum, CapacityUnits);

    public int WorkerWalkingSpeed { get; private set; }

    public float LoadingSpeedNum { get; private set; }

    public int LoadingSpeedUnits { get; private set; }

    /// <summary>
    /// Computed from the two cells on each read, so it needs no loading of its own.
    /// </summary>
    public BigNumber LoadingSpeed => new(LoadingSpeedNum, LoadingSpeedUnits);

    /// <summary>1 marks a bonus level.</summary>
    public int BigUpdate { get; private set; }

    public override string GetFirstKeyName() => nameof(Level);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        // The line is passed only to the base, so this call precedes the getters that read from
        // it.
        base.LoadByLine(cells, lineNumber);
        Level = GetInt(nameof(Level));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        NumberOfWorkers = GetInt(nameof(NumberOfWorkers));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        WorkerWalkingSpeed = GetInt(nameof(WorkerWalkingSpeed));
        LoadingSpeedNum = GetFloat(nameof(LoadingSpeedNum));
        LoadingSpeedUnits = GetInt(nameof(LoadingSpeedUnits));
        BigUpdate = GetInt(nameof(BigUpdate));

        // Runs after Level is read, since before that it would add 0. Rows are appended without
        // sorting or a check for duplicates.
        if (BigUpdate == 1)
            bigUpdateList.Add(Level);
    }

    /// <summary>
    /// Affects the shared list alone; the rows keep their own BigUpdate.
    /// </summary>
    protected internal override void ClearIndexes() => bigUpdateList.Clear();
}
