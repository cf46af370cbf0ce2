namespace Bustle.Game.Data;

/// <summary>The chests found after time away.</summary>
public sealed class RefOfflineChest : RefRow<RefOfflineChest>
{
    /// <summary>The seconds away from which the row applies.</summary>
    public int IdleTime { get; private set; }

    public int ChestNumber { get; private set; }

    /// <summary>The chance of one more, in ten-thousandths.</summary>
    public int ChanceAdd { get; private set; }

    public override string GetFirstKeyName() => nameof(IdleTime);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        IdleTime = GetInt(nameof(IdleTime));
        ChestNumber = GetInt(nameof(ChestNumber));
        ChanceAdd = GetInt(nameof(ChanceAdd));
    }
}
