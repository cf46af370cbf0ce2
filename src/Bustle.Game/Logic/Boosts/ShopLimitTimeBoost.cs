/*
 * Holds one slot's boost, price and sold-out mark, each saved under its own key that ends in the
 * slot number. BoostMgr builds the slots, and its daily draw clears SellOut before it writes a new
 * BoostIndex and Cost. The save is read once, at construction; after that the setters keep field
 * and save in step.
 */
namespace Bustle.Game.Logic.Boosts;

/// <summary>One of the shop's daily boost offers.</summary>
public sealed class ShopLimitTimeBoost(int index)
{
    public const string SHOP_LIMIT_TIME_BOOST_KEY = "ShopLimitTimeBoost_";
    public const string SHOP_LIMIT_TIME_BOOST_SELLOUT = "ShopLimitTimeBoostSellOut_";
    public const string SHOP_LIMIT_TIME_BOOST_COST = "ShopLimitTimeBoostCost_";

    private const int DefaultCost = 100;

    /// <summary>The slot's number.</summary>
    public int index { get; } = index;

    /// <summary>
    /// Holds a boost's index, not the key of a shop row; at start BoostMgr redraws a slot whose
    /// index matches no boost.
    /// </summary>
    public int m_boostIndex { get; private set; } = LocalSave.GetInt(SHOP_LIMIT_TIME_BOOST_KEY + index);

    public bool m_sellOut { get; private set; } = LocalSave.GetBool(SHOP_LIMIT_TIME_BOOST_SELLOUT + index);

    public int m_cost { get; private set; } = LocalSave.GetInt(SHOP_LIMIT_TIME_BOOST_COST + index, DefaultCost, 0, int.MaxValue);

    public int BoostIndex
    {
        get => m_boostIndex;
        set => LocalSave.SetInt(SHOP_LIMIT_TIME_BOOST_KEY + index, m_boostIndex = value);
    }

    public bool SellOut
    {
        get => m_sellOut;
        set => LocalSave.SetBool(SHOP_LIMIT_TIME_BOOST_SELLOUT + index, m_sellOut = value);
    }

    /// <summary>In super cash.</summary>
    public int Cost
    {
        get => m_cost;
        set => LocalSave.SetInt(SHOP_LIMIT_TIME_BOOST_COST + index, m_cost = value);
    }
}
