namespace Bustle.Game.Data;

/// <summary>An area: one street with its stores, lessor and transport line.</summary>
public sealed class RefArea : RefRow<RefArea>
{
    public int AreaID { get; private set; }

    /// <summary>A language key.</summary>
    public string AreaName { get; private set; } = "";

    public int WorldID { get; private set; }

    /// <summary>Multiplies every level price in the area.</summary>
    public float Difficulty { get; private set; }

    public float TimeDiff { get; private set; }

    public override string GetFirstKeyName() => nameof(AreaID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        AreaID = GetInt(nameof(AreaID));
        AreaName = GetString(nameof(AreaName));
        WorldID = GetInt(nameof(WorldID));
        Difficulty = GetFloat(nameof(Difficulty));
        TimeDiff = GetFloat(nameof(TimeDiff));
    }
}
