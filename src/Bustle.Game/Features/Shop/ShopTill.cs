namespace Bustle.Game.Features.Shop;

/// <summary>Takes super cash for the shop, and tells the player when there is too little.</summary>
public static class ShopTill
{
    public static bool Accepts(long cost)
    {
        if (CurrencyMgr.Instance.SuperCash >= new BigNumber(cost))
            return true;

        MiniTipWindow.Instance.ShowTip("Not Enough Super Cash");
        return false;
    }

    /// <returns>Whether the price was paid; nothing may be handed over otherwise.</returns>
    public static bool Charge(long cost) => Accepts(cost) && CurrencyMgr.Instance.MinusSuperCash(new BigNumber(cost));
}
