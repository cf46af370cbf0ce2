/*
 * Loads the balances in Init, which must run before coins are paid in or out, since a world
 * missing from coinDic is refused. Each world's cash lives in a CoinInfo that sends its own
 * GoldChange, while super cash is changed and announced here. Spending checks the balance first
 * and tells by its result whether it went through.
 */
namespace Bustle.Game.Logic.Currencies;

/// <summary>Holds each world's cash and the one super cash balance, and is the only place where they change.</summary>
public sealed class CurrencyMgr : Singleton<CurrencyMgr>
{
    public const string GOLD = "Gold";
    public const string SUPER_CASH_KEY = "SuperCash";

    private int m_gold;

    public int Gold
    {
        get => m_gold;
        set
        {
            // Worked out before m_gold is overwritten: going from 50 to 80 sends 30 and 80.
            // CoinInfo sends the same message with a single BigNumber, so the arguments differ by
            // sender.
            int change = value - m_gold;
            LocalSave.SetInt(GOLD, m_gold = value);
            Send.SendMsg(SendType.GoldChange, change, value);
        }
    }

    public BigNumber SuperCash { get; private set; } = new(0);

    public OrderedDictionary<int, CoinInfo> coinDic { get; } = [];

    public void Init()
    {
        m_gold = LocalSave.GetInt(GOLD, 0, 0, int.MaxValue);
        // Replaces the object that SuperCash held until now, so a reference taken before Init no
        // longer follows the balance.
        SuperCash = new BigNumber(SUPER_CASH_KEY, 0);
        foreach (var world in RefWorld.cacheMap.Values)
            coinDic[world.WorldID] = new CoinInfo(world.WorldID);
    }

    public void Clear() { }

    public void InitMsg() { }

    /// <summary>
    /// Throws for a world that Init did not add, whereas CanAfford, AddCoin and MinusCoin return
    /// false.
    /// </summary>
    public CoinInfo GetCoinInfo(int worldID) => coinDic[worldID];

    public bool CanAfford(int worldID, BigNumber price) => coinDic.TryGetValue(worldID, out var cash) && cash.curCoin >= price;

    public bool AddCoin(int worldID, BigNumber value)
    {
        if (!coinDic.TryGetValue(worldID, out var cash))
            return false;

        cash.Add(value);
        return true;
    }

    public bool MinusCoin(int worldID, BigNumber value)
    {
        if (!coinDic.TryGetValue(worldID, out var cash))
            return false;

        // A price equal to the balance passes and leaves 0; a shortfall is logged and changes
        // nothing.
        if (cash.curCoin < value)
        {
            Log.Error($"World_{worldID}: NotMuchCoin!");
            return false;
        }

        cash.Minus(value);
        return true;
    }

    public void AddSuperCash(BigNumber value)
    {
        SuperCash.Add(value);
        Send.SendMsg(SendType.SuperCashChange);
    }

    /// <summary>Adds super cash as a prize that the player is told about.</summary>
    public void AwardSuperCash(int amount)
    {
        AddSuperCash(new BigNumber(amount));
        TipCtrl.Instance.SaveTip("You Get:", "+" + amount, "common/icn_supercash", "");
        MainWindow.Instance.FlySuperCash(amount);
    }

    /// <returns>Whether the amount was paid.</returns>
    public bool MinusSuperCash(BigNumber value)
    {
        if (SuperCash < value)
        {
            Log.Error("Not enough supercash!");
            return false;
        }

        SuperCash.Minus(value);
        Send.SendMsg(SendType.SuperCashChange);
        return true;
    }
}
