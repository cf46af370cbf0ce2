namespace Bustle.Game.Data;

/// <summary>The letters shown after an amount.</summary>
public sealed class RefUnits : RefRow<RefUnits>
{
    /// <summary>Row k names 1000 to the power k + 1.</summary>
    public int UnitsID { get; private set; }

    public string Part { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(UnitsID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        UnitsID = GetInt(nameof(UnitsID));
        Part = GetString(nameof(Part));
    }
}
