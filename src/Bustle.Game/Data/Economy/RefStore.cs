namespace Bustle.Game.Data;

/// <summary>One level of one store, the same in every area.</summary>
public sealed class RefStore : RefRow<RefStore>
{
    /// <summary>Store, then level. The stores are in street order.</summary>
    public static readonly OrderedDictionary<int, Dictionary<int, RefStore>> dic = [];

    /// <summary>The bonus levels of each store that has any, in file order.</summary>
    public static readonly Dictionary<int, List<int>> bigUpdateDic = [];

    public int Index { get; private set; }

    public int StoreID { get; private set; }

    public int Level { get; private set; }

    public float CostNum { get; private set; }

    public int CostUnits { get; private set; }

    /// <summary>The price of reaching this level.</summary>
    public BigNumber Cost => new(CostNum, CostUnits);

    public int NumOfCustomer { get; private set; }

    public float GainNum { get; private set; }

    public int GainUnits { get; private set; }

    /// <summary>The goods made a second.</summary>
    public BigNumber Gain => new(GainNum, GainUnits);

    public float CapacityNum { get; private set; }

    public int CapacityUnits { get; private set; }

    /// <summary>What one customer pays.</summary>
    public BigNumber Capacity => new(CapacityNum, CapacityUnits);

    public int CustomerSpeed { get; private set; }

    /// <summary>1 marks a bonus level.</summary>
    public int BigUpdate { get; private set; }

    /// <summary>Null, without a log, when there is no such row.</summary>
    public static RefStore? GetRef(int storeID, int level) => dic.Find(storeID, level);

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        StoreID = GetInt(nameof(StoreID));
        Level = GetInt(nameof(Level));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        NumOfCustomer = GetInt(nameof(NumOfCustomer));
        GainNum = GetFloat(nameof(GainNum));
        GainUnits = GetInt(nameof(GainUnits));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        CustomerSpeed = GetInt(nameof(CustomerSpeed));
        BigUpdate = GetInt(nameof(BigUpdate));

        dic.Group(StoreID).Add(Level, this);
        if (BigUpdate == 1)
            bigUpdateDic.Group(StoreID).Add(Level);
    }

    protected internal override void ClearIndexes()
    {
        dic.Clear();
        bigUpdateDic.Clear();
    }
}
