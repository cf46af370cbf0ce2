namespace Bustle.Game.Features.Chests;

/// <summary>Keeps the stock of chests, the timer of the free chest and the shop's target chest of the day.</summary>
public sealed class ChestMgr : Singleton<ChestMgr>
{
    public const string LAST_REFRESH_CHEST_TIME = "LastRefreshChestTime";
    public const string CUR_SHOP_TARGET_CHEST_ID = "CurShopTargetChestID";

    /// <summary>Empty, and it must stay so: saved games have the time under this key.</summary>
    public const string LAST_FREE_CHEST_TIME = "";

    private DateTime m_lastRefreshChestTime;
    private int m_curShopTargetChestID;
    private long m_LastFreeTime;

    public List<ChestInfo> chestInfoList { get; } = [];

    /// <summary>The kinds of which the player holds at least one.</summary>
    public List<ChestInfo> canUseList { get; } = [];

    public int freeChestID => (int)ChestType.Common;

    /// <summary>Seconds between two free chests.</summary>
    public int freeTime => 7200;

    /// <summary>Seconds that a video takes off the wait.</summary>
    public int adReduceTime => 3600;

    /// <summary>The day on which the target chest was picked.</summary>
    public DateTime LastRefreshChestTime
    {
        get => m_lastRefreshChestTime;
        set => LocalSave.SetDate(LAST_REFRESH_CHEST_TIME, m_lastRefreshChestTime = value);
    }

    public int CurShopTargetChestID
    {
        get => m_curShopTargetChestID;
        set => LocalSave.SetInt(CUR_SHOP_TARGET_CHEST_ID, m_curShopTargetChestID = value);
    }

    public long LastFreeTime
    {
        get => m_LastFreeTime;
        set => LocalSave.SetSeconds(LAST_FREE_CHEST_TIME, m_LastFreeTime = value);
    }

    public void Init()
    {
        InitList();
        m_lastRefreshChestTime = LocalSave.GetDate(LAST_REFRESH_CHEST_TIME, DateTime.MinValue).Date;
        m_curShopTargetChestID = LocalSave.GetInt(CUR_SHOP_TARGET_CHEST_ID);
        m_LastFreeTime = LocalSave.GetSeconds(LAST_FREE_CHEST_TIME, TimeMgr.GetTimeStamp() - freeTime);
        RefreshTargetChestTime();

        if (!RefTargetChest.cacheMap.ContainsKey(CurShopTargetChestID))
        {
            LocalSave.ReportUnreadable(CUR_SHOP_TARGET_CHEST_ID, CurShopTargetChestID);
            RandomTargetChest();
        }
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public void InitList()
    {
        chestInfoList.Clear();
        chestInfoList.Add(new ChestInfo((int)ChestType.Tutorial));
        chestInfoList.AddRange(RefChest.cacheMap.Values.Select(row => new ChestInfo(row.ChestID)));
        chestInfoList.AddRange(RefTargetChest.cacheMap.Values.Select(row => new ChestInfo(row.TargetChestId)));
        GetCanUseList();
    }

    /// <summary>Brings <see cref="canUseList"/> up to date and announces it.</summary>
    public void GetCanUseList()
    {
        canUseList.Clear();
        canUseList.AddRange(chestInfoList.Where(chest => chest.ChestCount > 0));
        Send.SendMsg(SendType.ChestCountChange);
    }

    public ChestInfo? GetInfo(int id) => chestInfoList.Find(chest => chest.index == id);

    public ChestInfo? GetInfo(ChestType type) => GetInfo((int)type);

    public int GetChestCount() => canUseList.Sum(chest => chest.ChestCount);

    public void RandomTargetChest()
    {
        var rows = RefTargetChest.cacheMap;
        CurShopTargetChestID = rows.GetAt(Dice.Range(0, rows.Count)).Value.TargetChestId;
    }

    /// <summary>Picks a new target chest if the day of the last pick is over.</summary>
    public void RefreshTargetChestTime()
    {
        if (Clock.Now.Date <= LastRefreshChestTime)
            return;

        LastRefreshChestTime = Clock.Now.Date;
        RandomTargetChest();
    }

    /// <summary>The timestamp of the midnight at which the target chest changes.</summary>
    public long GetRefreshTime() => TimeMgr.GetNextMidnight(LastRefreshChestTime);

    /// <summary>Seconds since the last free chest was taken.</summary>
    public long GetFreeTime() => TimeMgr.GetTimeStamp() - LastFreeTime;

    public bool HasFreeChest() => GetFreeTime() >= freeTime;

    /// <summary>Takes the free chest if it is due.</summary>
    public void GetFreeChest()
    {
        if (!HasFreeChest() || GetInfo(freeChestID) is not { } chest)
            return;

        LastFreeTime = TimeMgr.GetTimeStamp();
        chest.AddChest(1, true);
        chest.FlyToHud(1);
    }

    public void ADReduce() => LastFreeTime -= adReduceTime;
}
