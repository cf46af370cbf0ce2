namespace Bustle.Game.Data;

/// <summary>A world: a group of areas that share one cash balance.</summary>
public sealed class RefWorld : RefRow<RefWorld>
{
    public int WorldID { get; private set; }

    /// <summary>The name of the world's node in the map.</summary>
    public string WorldName { get; private set; } = "";

    public string CoinKey { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(WorldID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        WorldID = GetInt(nameof(WorldID));
        WorldName = GetString(nameof(WorldName));
        CoinKey = GetString(nameof(CoinKey));
    }
}
