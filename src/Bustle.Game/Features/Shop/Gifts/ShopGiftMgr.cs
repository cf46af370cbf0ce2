/*
 * Turns a finished shop video into its reward. GetRewardGift picks the payout by gift type, and
 * the payout methods credit CurrencyMgr or go through BoostMgr's boost. The RandomWindowType
 * passed along tells the reveal window which draw it is showing.
 */
namespace Bustle.Game.Features.Shop.Gifts;

/// <summary>Grants the shop's video gifts.</summary>
public sealed class ShopGiftMgr : Singleton<ShopGiftMgr>
{
    public const int boostID = 100;

    /// <summary>Seconds of base income in the cash gift.</summary>
    public const int incomeTime = 300;

    public const int minSuperCash = 1;
    public const int maxSuperCash = 15;

    public void Init() { }

    public void InitMsg() { }

    public void Clear() { }

    public void ClearMsg() { }

    public BoostInfo? GetBoostInfo() => BoostMgr.Instance.GetInfo(boostID);

    public void GetRewardGift(ShopGiftType type)
    {
        switch (type)
        {
            case ShopGiftType.Boost:
                // If the boost table has no entry for boostID, the lookup is null and nothing is
                // granted.
                GetBoostInfo()?.Add(true);
                break;
            case ShopGiftType.SuperCash:
                GetSuperCashReward(RandomWindowType.SuperCash);
                break;
            case ShopGiftType.Random:
                Action<RandomWindowType>[] rewards = [GetCashReward, GetSuperCashReward, GetBoostReward];
                // Each reward has an equal slot in the array, so adding one here changes the odds
                // of the others.
                rewards[ToolMgr.Range(0, rewards.Length)](RandomWindowType.Total);
                break;
        }
    }

    public void GetSuperCashReward(RandomWindowType type)
    {
        int amount = ToolMgr.RangeWithMax(minSuperCash, maxSuperCash);
        // The balance is credited before the reveal, which only displays the amount.
        CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
        Reveal(type, amount.ToString(), "common/icn_supercash");
    }

    public void GetCashReward(RandomWindowType type)
    {
        // With a base income of 20, the gift is 20 * 300 = 6000, paid in the current world's coin.
        var amount = IncomeCashMgr.Instance.GetBaseIncome() * incomeTime;
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, amount);
        Reveal(type, amount.To3LengthString(), "common/icn_currency");
    }

    public void GetBoostReward(RandomWindowType type) => GetBoostInfo()?.Reveal(type, BoostMgr.MysteryIcon);

    private static void Reveal(RandomWindowType type, string amount, string icon) =>
        RandomTipWindow.Instance.ShowTip(type, "You Get:", "+" + amount, icon, "", BoostMgr.MysteryIcon);
}
