namespace Bustle.Game.Data;

/// <summary>A boost in one of the shop's lists.</summary>
public sealed class RefShopBoost : RefRow<RefShopBoost>
{
    public int Index { get; private set; }

    public int BoostID { get; private set; }

    /// <summary>In a mystery pool the chance of all rows with this value together, in a limited offer its price.</summary>
    public float Param { get; private set; }

    public ShopBoostType ShopBoostType { get; private set; }

    public static new RefShopBoost? GetRef(int key) => Find(key, "RefBoostProbability");

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        BoostID = GetInt(nameof(BoostID));
        Param = GetFloat(nameof(Param));
        ShopBoostType = GetEnum<ShopBoostType>(nameof(ShopBoostType));
    }
}
