/*
 * Builds one AreaStore for each row of the area table, keyed by area ID, and passes updates,
 * messages and queries on to it. Init fills the dictionary before it subscribes, because the
 * message handlers look areas up there. Update advances the current area alone, while respawns,
 * clicks and skin changes can reach other areas too. GetStoreInfo, GetTotalGain and GetStoreList
 * answer an unknown area with null, zero or an empty list.
 */
namespace Bustle.Game.Logic.Stores;

/// <summary>Owns the stores of every area, and runs those of the current one.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    private readonly Subscriptions messages = new();

    public OrderedDictionary<int, AreaStore> areaStoreDic { get; } = [];

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void InitDic()
    {
        // Assigning by key lets a second call replace an area's stores, where Add would throw on
        // the repeated key.
        foreach (var area in RefArea.cacheMap.Values)
            areaStoreDic[area.AreaID] = new AreaStore(area);
    }

    public void InitMsg()
    {
        messages.On(SendType.AreaRespawn, AreaRespawn);
        messages.On(SendType.StoreClick, StoreClick);
        messages.On(SendType.ChangeSkin, ChangeSkin);
    }

    public void ClearMsg() => messages.Clear();

    /// <summary>
    /// The indexer throws if the current area has no entry, so InitDic must have run first.
    /// </summary>
    public void Update() => areaStoreDic[AreaMgr.Instance.m_curAreaID].Update();

    public StoreInfo? GetStoreInfo(int areaID, int storeID) => areaStoreDic.GetValueOrDefault(areaID)?.GetStoreInfo(storeID);

    public BigNumber GetTotalGain(int areaID, bool skipMgr) =>
        areaStoreDic.GetValueOrDefault(areaID)?.GetTotalGain(skipMgr) ?? new BigNumber(0);

    public List<StoreInfo> GetStoreList(int areaID) => areaStoreDic.GetValueOrDefault(areaID)?.GetCanUseStore() ?? [];

    public List<int> GetUnlockList(int areaID) => GetStoreList(areaID).ConvertAll(store => store.storeID);

    /// <summary>Customers served a second in the current area.</summary>
    public float GetCustomerCount() => GetStoreList(AreaMgr.Instance.m_curAreaID).Sum(store => store.GetPerSecondCustomerCount());

    /// <summary>Customers served a second by the current area's first store at its first level, the least that any street serves.</summary>
    public float GetFirstStoreCustomerCount() => GetStoreInfo(AreaMgr.Instance.m_curAreaID, 1)?.GetPerSecondCustomerCount(1) ?? 0;

    private void AreaRespawn(object[] objs) => areaStoreDic[(int)objs[0]].Respawn();

    private void StoreClick(object[] objs)
    {
        // An unknown store is skipped, but the pointer below is hidden either way.
        GetStoreInfo((int)objs[0], (int)objs[1])?.StoreClick();
        TutorialMgr.Instance.HidePointer(TutorialType.TouchCustomer);
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] != SkinType.Store)
            return;

        foreach (var stores in areaStoreDic.Values)
            stores.ChangeSkin();
    }
}
