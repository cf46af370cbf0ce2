namespace Bustle.Game.Logic.Income;

/// <summary>Owns every area's income bar, and feeds them from the stores' cycles.</summary>
public sealed class IncomeRewardMgr : Singleton<IncomeRewardMgr>
{
    private readonly Subscriptions messages = new();

    public OrderedDictionary<int, IncomeRewardInfo> incomeDic { get; } = [];

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void InitDic()
    {
        foreach (int areaID in RefArea.cacheMap.Keys)
            incomeDic[areaID] = new IncomeRewardInfo(areaID);
    }

    public void InitMsg()
    {
        messages.On(SendType.AddIncomeReward, AddIncomeReward);
        messages.On(SendType.ResetStore, ResetStore);
        messages.On(SendType.RefreshSotreInfo, RefreshSotreInfo);

        // The stores speak only for the current area, but a prestige or a new skin also changes the others.
        messages.On(SendType.AreaRespawn, ResetStore);
        messages.On(SendType.AreaChange, RefreshSotreInfo);
    }

    public void ClearMsg() => messages.Clear();

    public void Clear() => ClearMsg();

    public IncomeRewardInfo? GetInfo(int areaID) => incomeDic.GetValueOrDefault(areaID);

    private void AddIncomeReward(object[] objs) => GetInfo((int)objs[0])?.Add((BigNumber)objs[1]);

    private void ResetStore(object[] objs) => GetInfo((int)objs[0])?.Reset();

    private void RefreshSotreInfo(object[] objs) => GetInfo(AreaMgr.Instance.m_curAreaID)?.SetData();
}
