namespace Bustle.Game.Data;

/// <summary>One prestige step of one area.</summary>
public sealed class RefRespawn : RefRow<RefRespawn>
{
    /// <summary>Prestige count, then area.</summary>
    public static readonly OrderedDictionary<int, Dictionary<int, RefRespawn>> dic = [];

    public int Index { get; private set; }

    public int RespawnCount { get; private set; }

    public int AreaID { get; private set; }

    public float CostNum { get; private set; }

    public int CostUnits { get; private set; }

    /// <summary>At count 0 the area's unlock price, then the price of the prestige that reaches the count.</summary>
    public BigNumber Cost => new(CostNum, CostUnits);

    /// <summary>The area's income factor at this count.</summary>
    public float Factor { get; private set; }

    public int SuperCashGained { get; private set; }

    /// <summary>Null, without a log, when there is no such row.</summary>
    public static RefRespawn? GetRef(int count, int areaID) => dic.Find(count, areaID);

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        RespawnCount = GetInt(nameof(RespawnCount));
        AreaID = GetInt(nameof(AreaID));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        Factor = GetFloat(nameof(Factor));
        SuperCashGained = GetInt(nameof(SuperCashGained));

        dic.Group(RespawnCount).Add(AreaID, this);
    }

    protected internal override void ClearIndexes() => dic.Clear();
}
