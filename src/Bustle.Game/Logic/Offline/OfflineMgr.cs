using Bustle.Game.UI.Map;
using Bustle.Game.UI.Offline;

namespace Bustle.Game.Logic.Offline;

/// <summary>Works out what the areas earn without the player, and offers it on the player's return.</summary>
public sealed class OfflineMgr : Singleton<OfflineMgr>
{
    public const string LAST_TIME_KEY = "LastTime";

    /// <summary>The group of the dialogs that give way to the offline window.</summary>
    private const int DialogGroup = 1;

    /// <summary>The chance of an extra chest is counted in ten-thousandths.</summary>
    private const int ChestRollSteps = 10_000;

    private long m_lastTime;

    /// <summary>The share of the managed income that is earned offline.</summary>
    public float idleFactor => 0.1f;

    public OrderedDictionary<int, AreaOffline> offlineDic { get; } = [];

    /// <summary>Offline chests waiting to be granted.</summary>
    public int chestCount { get; private set; }

    /// <summary>When the game last lost focus, quit or changed area.</summary>
    public long LastTime
    {
        get => m_lastTime;
        set => LocalSave.SetSeconds(LAST_TIME_KEY, m_lastTime = value);
    }

    public void Init()
    {
        m_lastTime = Saved.Seconds(LAST_TIME_KEY);
        if (m_lastTime == 0)
            LastTime = TimeMgr.GetTimeStamp();
        foreach (var area in RefArea.cacheMap.Values)
            offlineDic[area.AreaID] = new AreaOffline(area);
        if (TimeMgr.Instance.LastSeen > LastTime)
            LeaveAt(TimeMgr.Instance.LastSeen);
        InitMsg();
    }

    public void InitMsg() => Send.RegisterMsg(SendType.AreaChange, AreaChange);

    public void ClearMsg() => Send.UnregisterMsg(SendType.AreaChange, AreaChange);

    public void Clear() => ClearMsg();

    public void Update() { }

    public AreaOffline? GetAreaOffline(int areaID) => offlineDic.GetValueOrDefault(areaID);

    /// <summary>Coins a second that an area earns offline: a share of what its slowest link can handle.</summary>
    /// <param name="skipMgr">Whether workplaces without a manager count too.</param>
    public BigNumber GetBaseOfflineIncom(int areaID, bool skipMgr)
    {
        var stores = StoreMgr.Instance.GetTotalGain(areaID, skipMgr);
        var transport = TransportMgr.Instance.GetTotalTransport(areaID, skipMgr);
        var lessor = LessorMgr.Instance.GetTotalGain(areaID, skipMgr);
        var carriers = transport < lessor ? transport : lessor;
        return (stores < carriers ? stores : carriers) * idleFactor;
    }

    /// <param name="force">True when the player comes to the current area, false when they leave it.</param>
    public void OnFocus(bool force)
    {
        if (force)
        {
            OpenAreaOffline(AreaMgr.Instance.m_curAreaID, false);
            return;
        }

        OnQuitGame(AreaMgr.Instance.m_curAreaID);
        LastTime = TimeMgr.GetTimeStamp();
    }

    public void OnQuitGame(int areaID)
    {
        GetAreaOffline(areaID)?.OnQuitGame();
        BoostMgr.Instance.OnQuitGame();
        AdRewardMgr.Instance.OnQuitGame();
    }

    public void OpenAreaOffline(int areaID, bool isChangeArea)
    {
        if (GetAreaOffline(areaID) is not { } offline)
            return;

        offline.GetOffTime();
        if (!offline.CanShow(isChangeArea))
            return;

        offline.MarkOffered();
        WindowMgr.Instance.CloseGroupWindow(DialogGroup);
        MapWindow.ReturnToHud();
        OfflineWindow.Instance.Present();
    }

    /// <summary>Rolls how many chests the time away is worth.</summary>
    public void GetOfflineReward()
    {
        long elapsed = TimeMgr.GetTimeStamp() - LastTime;
        if (RefOfflineChest.cacheMap.Values.TakeWhile(row => row.IdleTime <= elapsed).LastOrDefault() is not { } step)
        {
            Log.Error("【Offline】Cant find refOfflineChest");
            return;
        }

        bool extra = Dice.Range(0, ChestRollSteps) <= step.ChanceAdd && step.ChanceAdd != 0;
        chestCount = step.ChestNumber + (extra ? 1 : 0);
    }

    /// <summary>Hands over the waiting offline chests.</summary>
    public void GetOfflineChest()
    {
        if (chestCount <= 0)
            return;

        if (ChestMgr.Instance.GetInfo(ChestType.Common) is not { } chest)
        {
            Log.Error("【Offline】Cant find chestInfo");
            EventLogMgr.Instance.Log_Event("GetChestForCheat");
            return;
        }

        chest.AddChest(chestCount, false);
        chest.FlyToHud(chestCount);
        chestCount = 0;
    }

    /// <summary>The last run was killed before it could note the time of leaving, so that is made up for now.</summary>
    private void LeaveAt(long time)
    {
        offlineDic[AreaMgr.Instance.m_curAreaID].StartAbsence(time);
        foreach (var timer in BoostMgr.Instance.timeList)
            timer.LastTime = time;
        foreach (var timer in AdRewardMgr.Instance.rvTimeDic.Values)
            timer.LastTime = time;
        LastTime = time;
    }

    private void AreaChange(object[] objs) => OpenAreaOffline(AreaMgr.Instance.m_curAreaID, true);
}
