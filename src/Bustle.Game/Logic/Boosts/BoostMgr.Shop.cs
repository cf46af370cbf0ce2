namespace Bustle.Game.Logic.Boosts;

// What the shop sells: the two mystery draws, and three offers that change every day.
public sealed partial class BoostMgr
{
    public const string LAST_REFRESH_BOOST_TIME = "LastRefreshBoostTime";
    public const int limitCount = 3;
    public const string MysteryIcon = "popup/icn/Mystery Boost";
    public const string SuperMysteryIcon = "popup/icn/Super Mystery Boost";

    private const int MysteryRollSteps = 100;

    private DateTime m_lastRefreshBoostTime;

    public List<ShopLimitTimeBoost> limitBoostList { get; } = [];

    /// <summary>The boosts of the mystery draw, grouped by their chance, the least likely first.</summary>
    public SortedDictionary<float, List<int>> boostShopDic { get; } = [];

    public SortedDictionary<float, List<int>> superBoostShopDic { get; } = [];

    /// <summary>The keys of the shop rows that can become a daily offer.</summary>
    public List<int> totalLimitBoostList { get; } = [];

    /// <summary>The day on which the offers were last drawn.</summary>
    public DateTime LastRefreshBoostTime
    {
        get => m_lastRefreshBoostTime;
        set => LocalSave.SetDate(LAST_REFRESH_BOOST_TIME, m_lastRefreshBoostTime = value);
    }

    /// <summary>Draws a mystery boost into the backpack.</summary>
    public void GetRandomBoost(ShopBoostType type)
    {
        int id = DrawMystery(type);
        if (GetInfo(id) is not { } boost)
        {
            Log.Error($"BoostID:{id} is Null");
            return;
        }

        boost.Reveal(RandomWindowType.Boost, type == ShopBoostType.SuperBoost ? SuperMysteryIcon : MysteryIcon);
    }

    public void RandomLimitBoost()
    {
        foreach (var slot in limitBoostList)
            DrawOffer(slot);
    }

    public void RefreshLimitBoostTime()
    {
        if (Clock.Now.Date - LastRefreshBoostTime < TimeSpan.FromDays(1))
            return;

        LastRefreshBoostTime = Clock.Now.Date;
        RandomLimitBoost();
    }

    /// <summary>The timestamp at which the offers change next.</summary>
    public long GetRefreshTime() => TimeMgr.GetNextMidnight(LastRefreshBoostTime);

    public ShopLimitTimeBoost? GetLimitBoost(int boostIndex) => limitBoostList.Find(slot => slot.BoostIndex == boostIndex);

    private SortedDictionary<float, List<int>>? MysteryGroups(ShopBoostType type) => type switch
    {
        ShopBoostType.Boost => boostShopDic,
        ShopBoostType.SuperBoost => superBoostShopDic,
        _ => null,
    };

    private void InitBoostShop()
    {
        foreach (var row in RefShopBoost.cacheMap.Values)
        {
            if (MysteryGroups(row.ShopBoostType) is not { } groups)
                totalLimitBoostList.Add(row.Index);
            else if (!groups.TryAdd(row.Param, [row.BoostID]))
                groups[row.Param].Add(row.BoostID);
        }
    }

    private void InitLimitBoosts()
    {
        m_lastRefreshBoostTime = LocalSave.GetDate(LAST_REFRESH_BOOST_TIME, DateTime.MinValue);
        RefreshLimitBoostTime();
        foreach (var slot in limitBoostList.Where(slot => GetInfo(slot.BoostIndex) == null))
        {
            LocalSave.ReportUnreadable(ShopLimitTimeBoost.SHOP_LIMIT_TIME_BOOST_KEY + slot.index, slot.BoostIndex);
            DrawOffer(slot);
        }
    }

    /// <summary>The least likely group owns the top of the range; a roll that passes no bound takes the last group.</summary>
    private int DrawMystery(ShopBoostType type)
    {
        float roll = ToolMgr.RangeWithMax(0, MysteryRollSteps) / (float)MysteryRollSteps;
        float bound = 1;
        List<int>? chosen = null;
        foreach (var (chance, group) in MysteryGroups(type) ?? [])
        {
            chosen = group;
            bound -= chance;
            if (roll > bound)
                break;
        }

        return chosen?[Dice.Range(0, chosen.Count)] ?? 0;
    }

    /// <summary>Gives a slot a boost that no slot offers now; if there is none, it keeps its old offer.</summary>
    private void DrawOffer(ShopLimitTimeBoost slot)
    {
        var fresh = totalLimitBoostList
            .Select(key => RefShopBoost.cacheMap[key])
            .Where(row => GetLimitBoost(row.BoostID) == null)
            .ToList();
        slot.SellOut = false;
        if (fresh.Count == 0)
            return;

        var offer = fresh[Dice.Range(0, fresh.Count)];
        (slot.BoostIndex, slot.Cost) = (offer.BoostID, (int)offer.Param);
    }
}
