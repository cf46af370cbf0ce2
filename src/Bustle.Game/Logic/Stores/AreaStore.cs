/*
 * Builds a store for each key of the store table, matches the managers to them and adds up their
 * gains. totalGain is a stored sum that only SetTotalGain renews, so a change to a store's level,
 * manager or skin shows in it after that call; GetTotalGain adds up afresh. Update, Respawn and
 * ChangeSkin pass through to the stores.
 */
namespace Bustle.Game.Logic.Stores;

/// <summary>The stores of one area in street order, and what they earn together.</summary>
public sealed class AreaStore
{
    public AreaStore(RefArea refArea)
    {
        this.refArea = refArea;
        var stores = RefStore.dic.Keys.Select(storeID => new StoreInfo(storeID, this)).ToList();
        storeList = stores;
        // Comes before the first total, which counts only stores with a manager. The post's info
        // must already exist for this area.
        ManagerMgr.Instance.GetPostInfo(refArea.AreaID, ManagerPost.Store)!.MatchAssignments(stores);
        SetTotalGain();
    }

    public RefArea refArea { get; }

    public int maxStore => storeList.Count;

    public List<StoreInfo> storeList { get; } = [];

    /// <summary>Coins a second from the stores that have a manager.</summary>
    public BigNumber totalGain { get; private set; } = new(0);

    public StoreInfo? GetStoreInfo(int storeID)
    {
        foreach (var store in storeList)
        {
            if (store.storeID == storeID)
                return store;
        }

        return null;
    }

    /// <summary>The leading run of unlocked stores.</summary>
    public List<StoreInfo> GetCanUseStore() => [.. storeList.TakeWhile(store => store.IsUnlock())];

    /// <param name="skipMgr">Whether stores without a manager count too.</param>
    public BigNumber GetTotalGain(bool skipMgr)
    {
        var total = new BigNumber(0);
        foreach (var store in storeList)
        {
            // Stops at the first locked store: if the third of four is locked, the fourth adds
            // nothing even when unlocked.
            if (!store.IsUnlock())
                break;
            if (skipMgr || store.HasManager)
                total.Add(store.TotalGain(store.Level));
        }

        return total;
    }

    public void SetTotalGain()
    {
        totalGain = GetTotalGain(false);
        // Other areas renew their total silently; the message is only for the area the player is
        // in.
        if (IsThisArea())
            Send.SendMsg(SendType.TotalChange);
    }

    public void Update()
    {
        if (!AreaMgr.Instance.AreaDic[refArea.AreaID].IsUnlock)
            return;

        foreach (var store in storeList)
            store.Update();
    }

    public bool IsThisArea() => refArea.AreaID == AreaMgr.Instance.m_curAreaID;

    public void Respawn()
    {
        foreach (var store in storeList)
            store.Respawn();
    }

    public void ChangeSkin()
    {
        foreach (var store in storeList)
        {
            store.SetData();
            Send.SendMsg(SendType.RefreshSotreInfo, store.storeID);
        }

        // Summed last, once each store has refreshed its data for the new skin.
        SetTotalGain();
    }
}
