namespace Bustle.Game.Logic.TimeLocks;

/// <summary>The building work before one store: paid for with cash, waited out or shortened, and then opened by a tap.</summary>
public sealed class BuildTimeInfo
{
    public const string TIME_LOCK_KEY = "TimeLock_";
    public const string LAST_TIME_LOCK_KEY = "LastTimeLock_";
    public const string COMPLETE_KEY = "CompleteTimeLock_";
    public const string WATCH_COUNT_KEY = "WatchRvCount_";
    public const string LAST_WATCH_TIME_KEY = "LastWatchTime_";

    private const int SecondsPerSuperCash = 60;

    private readonly IntervalTimer refresh = new();
    private long m_lastTimeLock;
    private bool m_completeTimeLock;
    private int m_watchCount;
    private long m_lastWatchTime;

    public BuildTimeInfo(RefArea refArea, RefBuildTime refBuildTime)
    {
        this.refArea = refArea;
        this.refBuildTime = refBuildTime;
        m_timeLock = LocalSave.GetBool(Key(TIME_LOCK_KEY), true);
        m_lastTimeLock = ReadPastTime(Key(LAST_TIME_LOCK_KEY));
        m_completeTimeLock = LocalSave.GetBool(Key(COMPLETE_KEY));
        m_watchCount = Saved.Count(Key(WATCH_COUNT_KEY));
        m_lastWatchTime = ReadPastTime(Key(LAST_WATCH_TIME_KEY));
        GetTimeLock();
        GetADTimeLock();
        timeLockState = this switch
        {
            { TimeLock: false } => TimeLockState.Unlock,
            { CompleteTimeLock: true } => TimeLockState.Complete,
            { LastTimeLock: > 0 } => TimeLockState.CountTime,
            _ => TimeLockState.Idle,
        };
        if (LastTimeLock > 0)
            progress = ShareSince(LastTimeLock, buildTime);
    }

    public RefArea refArea { get; }

    public RefBuildTime refBuildTime { get; }

    public int areaID => refArea.AreaID;

    public int storeID => refBuildTime.FromIndex;

    public bool m_timeLock { get; private set; }

    /// <summary>The lock is still in force.</summary>
    public bool TimeLock
    {
        get => m_timeLock;
        set => LocalSave.SetBool(Key(TIME_LOCK_KEY), m_timeLock = value);
    }

    /// <summary>When the work began; 0 before it is paid for. Shortening the wait moves it back.</summary>
    public long LastTimeLock
    {
        get => m_lastTimeLock;
        set => LocalSave.SetSeconds(Key(LAST_TIME_LOCK_KEY), m_lastTimeLock = value);
    }

    public bool CompleteTimeLock
    {
        get => m_completeTimeLock;
        set => LocalSave.SetBool(Key(COMPLETE_KEY), m_completeTimeLock = value);
    }

    /// <summary>Videos watched since <see cref="LastWatchTime"/>.</summary>
    public int WatchCount
    {
        get => m_watchCount;
        set => LocalSave.SetInt(Key(WATCH_COUNT_KEY), m_watchCount = value);
    }

    /// <summary>When the first video of the current cool-down was watched.</summary>
    public long LastWatchTime
    {
        get => m_lastWatchTime;
        set => LocalSave.SetSeconds(Key(LAST_WATCH_TIME_KEY), m_lastWatchTime = value);
    }

    public TimeLockState timeLockState { get; private set; }

    /// <summary>The cash price of starting the work.</summary>
    public BigNumber timeLockCost { get; private set; } = new(0);

    public int buildTime { get; private set; } = 3600;

    public int reducedPerRv { get; private set; } = 1800;

    /// <summary>Videos allowed within one cool-down.</summary>
    public int limitTimes { get; private set; } = 2;

    public int adCoolDownTime => 3600;

    public float progress { get; private set; }

    public float adCoolDownProgress { get; private set; }

    public void GetTimeLock()
    {
        if (refBuildTime.LockTime <= 0)
        {
            TimeLock = false;
            return;
        }

        timeLockCost = refBuildTime.Cost;
        buildTime = refBuildTime.LockTime;
        reducedPerRv = refBuildTime.SecondsReducedPerRv;
        limitTimes = refBuildTime.NumberOfRvPerHour;
    }

    public void GetADTimeLock()
    {
        adCoolDownProgress = ShareSince(LastWatchTime, adCoolDownTime);
        if (adCoolDownProgress >= 1 && WatchCount != 0)
            WatchCount = 0;
    }

    public void Update()
    {
        if (timeLockState != TimeLockState.CountTime || !refresh.Tick())
            return;

        progress = ShareSince(LastTimeLock, buildTime);
        if (progress >= 1)
            (CompleteTimeLock, timeLockState) = (true, TimeLockState.Complete);

        GetADTimeLock();
        if (IsThisArea())
            Send.SendMsg(SendType.TimeLock, storeID, buildTime, progress, adCoolDownTime, adCoolDownProgress);
    }

    public bool IsThisArea() => areaID == AreaMgr.Instance.m_curAreaID;

    public bool CanWatchRv() => WatchCount < limitTimes;

    public bool CanTimeUnlock() => CurrencyMgr.Instance.CanAfford(refArea.WorldID, timeLockCost);

    public bool CanCashReduce() => CurrencyMgr.Instance.SuperCash >= new BigNumber(GetSuperCashCost());

    /// <summary>The price of skipping the wait: one super cash for each whole minute left.</summary>
    public long GetSuperCashCost() => Math.Max(buildTime + LastTimeLock - TimeMgr.GetTimeStamp(), 0) / SecondsPerSuperCash;

    public void StartTimeLock()
    {
        if (!CanTimeUnlock() || !CurrencyMgr.Instance.MinusCoin(refArea.WorldID, timeLockCost))
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
            return;
        }

        refresh.Expire();
        LastTimeLock = TimeMgr.GetTimeStamp();
        timeLockState = TimeLockState.CountTime;
    }

    /// <summary>A video has been watched to shorten the wait.</summary>
    public void RvReduce()
    {
        if (WatchCount == 0)
            LastWatchTime = TimeMgr.GetTimeStamp();
        WatchCount++;
        LastTimeLock -= reducedPerRv;
    }

    public void SuperCashReduce()
    {
        if (!CanCashReduce())
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Super Cash");
            return;
        }

        CurrencyMgr.Instance.MinusSuperCash(new BigNumber(GetSuperCashCost()));

        // From now at the latest, so that the skip also ends a wait whose start a clock set back has put in the future.
        LastTimeLock = Math.Min(LastTimeLock, TimeMgr.GetTimeStamp()) - buildTime;
    }

    public void TimeUnLock()
    {
        TimeLock = false;
        timeLockState = TimeLockState.Unlock;
        StoreMgr.Instance.GetStoreInfo(areaID, storeID)?.TimeLock = false;
        Send.SendMsg(SendType.TimeUnlcok, storeID);
    }

    public void Respawn()
    {
        (TimeLock, LastTimeLock, CompleteTimeLock, WatchCount, LastWatchTime) = (true, 0, false, 0, 0);
        GetTimeLock();
        GetADTimeLock();
    }

    private static float ShareSince(long start, int duration) =>
        Math.Clamp((float)(TimeMgr.GetTimeStamp() - start) / duration, 0, 1);

    /// <summary>A start in the future would keep the player waiting for longer than the whole lock.</summary>
    private static long ReadPastTime(string key)
    {
        long time = Saved.Seconds(key), now = TimeMgr.GetTimeStamp();
        if (time <= now)
            return time;

        LocalSave.ReportUnreadable(key, time);
        LocalSave.SetSeconds(key, now);
        return now;
    }

    private string Key(string prefix) => $"{prefix}{areaID}_{storeID}";
}
