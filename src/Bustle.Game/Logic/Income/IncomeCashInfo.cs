/*
 * Keeps the saved count of one cash item and turns items into coins for the current world. The
 * payout follows IncomeCashMgr's base income at the moment of use, not at the moment the item was
 * gained. Use checks the stock, takes the items and only then pays.
 */
namespace Bustle.Game.Logic.Income;

/// <summary>The player's stock of one cash item, which pays a stretch of income at once.</summary>
public sealed class IncomeCashInfo(RefCashItem refCashItem)
{
    public const string CASH_BACKPACK_KEY = "CashBackpack_";

    public RefCashItem refCashItem { get; } = refCashItem;

    public int index => refCashItem.Index;

    public int m_cashBackpack { get; private set; } = Saved.Count(CASH_BACKPACK_KEY + refCashItem.Index);

    public int CashBackpack
    {
        get => m_cashBackpack;
        set
        {
            LocalSave.SetInt(CASH_BACKPACK_KEY + index, m_cashBackpack = value);
            Send.SendMsg(SendType.CashBackpackChange);
        }
    }

    public long GetTime() => refCashItem.RewardTime;

    /// <summary>
    /// The worth of a single item: a base income of 10 a second and a RewardTime of 600 give 6000
    /// coins, so Use with a count of 2 pays 12000.
    /// </summary>
    public BigNumber GetIncome() => IncomeCashMgr.Instance.GetBaseIncome() * refCashItem.RewardTime;

    public string GetDesc() => RefLanguage.GetValueParam(refCashItem.Desc, refCashItem.ShortTime);

    public void Add()
    {
        CashBackpack++;
        TipCtrl.Instance.SaveTip("You Get:", GetDesc(), "common/icn_currency", "");
    }

    public void Use(int count)
    {
        if (CashBackpack < count)
        {
            Log.Error("Not much cash_" + index);
            return;
        }

        CashBackpack -= count;
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, GetIncome() * count);
        TipCtrl.Instance.SaveTip("You Use:", GetDesc(), "common/icn_currency", "");
    }
}
