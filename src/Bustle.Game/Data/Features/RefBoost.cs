/*
 * Holds one row of the boost table, keyed by Index; the table loader creates it and calls
 * LoadByLine, which reads each property from the column of the same name.
 */
namespace Bustle.Game.Data;

/// <summary>A boost item: a multiple of income for a time.</summary>
public sealed class RefBoost : RefRow<RefBoost>
{
    public int Index { get; private set; }

    public BoostType BoostType { get; private set; }

    public float Multiple { get; private set; }

    /// <summary>Seconds.</summary>
    public int Time { get; private set; }

    /// <summary>A sprite under "popup/icn/".</summary>
    public string IconStr { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        // Has to come first, because the readers below take their cells from the line it stores.
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        BoostType = GetEnum<BoostType>(nameof(BoostType));
        Multiple = GetFloat(nameof(Multiple));
        Time = GetInt(nameof(Time));
        IconStr = GetString(nameof(IconStr));
    }
}
