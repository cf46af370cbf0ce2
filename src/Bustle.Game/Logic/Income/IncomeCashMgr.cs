namespace Bustle.Game.Logic.Income;

/// <summary>Defines the base income, in seconds of which most rewards are counted, and keeps the cash items.</summary>
public sealed class IncomeCashMgr : Singleton<IncomeCashMgr>
{
    public List<IncomeCashInfo> cashList { get; private set; } = [];

    public void Init() => InitList();

    public void InitList() => cashList = [.. RefCashItem.cacheMap.Values.Select(row => new IncomeCashInfo(row))];

    public void InitMsg() { }

    public void ClearMsg() { }

    public IncomeCashInfo? GetCashInfo(int index) => cashList.Find(item => item.index == index);

    public List<IncomeCashInfo> GetBackpackList() => cashList.FindAll(item => item.CashBackpack > 0);

    /// <summary>What the boosts and an area's double income together multiply its banked coins by.</summary>
    public float GetIncomeMultiple(int areaID) =>
        BoostMgr.Instance.totalMul * (AdRewardMgr.Instance.GetRvTime(areaID)?.Multiple ?? 1);

    /// <summary>Coins a second of all the current world's areas, managed or not.</summary>
    public BigNumber GetBaseIncome()
    {
        float boostFactor = GetIncomeMultiple(AreaMgr.Instance.m_curAreaID);
        var sum = new BigNumber(0);
        foreach (var area in AreaMgr.Instance.GetWorldAreas(WorldMgr.Instance.m_curWorldID))
            sum.Add(GetSqrtBoosts(area.AreaID, boostFactor));

        float wholeIncome = 1 / OfflineMgr.Instance.idleFactor;
        return sum.Times(wholeIncome);
    }

    /// <summary>One area's share of the base income. Boosts count only by their square root.</summary>
    public BigNumber GetSqrtBoosts(int areaID, float boostFactor) =>
        OfflineMgr.Instance.GetBaseOfflineIncom(areaID, true).Times(Math.Sqrt(Math.Max(boostFactor, 1)));
}
