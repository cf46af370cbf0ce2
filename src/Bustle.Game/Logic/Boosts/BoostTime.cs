namespace Bustle.Game.Logic.Boosts;

/// <summary>The wall-clock timer of one kind of boost.</summary>
public sealed class BoostTime
{
    public const string TOTAL_TIME_KEY = "BoostTotalTime_";
    public const string LAST_TIME_KEY = "BoostLastTime_";

    private readonly IntervalTimer refresh = new();
    private long m_totalTime;
    private long m_lastTime;

    public BoostTime(BoostType type)
    {
        this.type = type;
        var row = RefBoost.cacheMap.Values.FirstOrDefault(row => row.BoostType == type);
        multiple = row?.Multiple ?? 1;
        iconStr = row?.IconStr ?? "";
        m_totalTime = Saved.Seconds(TOTAL_TIME_KEY + type);
        m_lastTime = Saved.Seconds(LAST_TIME_KEY + type);
        CountTime();
    }

    public BoostType type { get; }

    public float multiple { get; }

    public string iconStr { get; }

    /// <summary>When the boost ends.</summary>
    public long TotalTime
    {
        get => m_totalTime;
        set => LocalSave.SetSeconds(TOTAL_TIME_KEY + type, m_totalTime = value);
    }

    /// <summary>When the game was last left, or the boost last started.</summary>
    public long LastTime
    {
        get => m_lastTime;
        set => LocalSave.SetSeconds(LAST_TIME_KEY + type, m_lastTime = value);
    }

    /// <summary>Seconds left, counted once a second; 0 or less once the boost has ended.</summary>
    public long OffestTime { get; private set; }

    public bool inUse { get; private set; }

    public void AddTime(long seconds)
    {
        long now = TimeMgr.GetTimeStamp();
        if (now >= TotalTime)
            TotalTime = LastTime = now;

        TotalTime += seconds;
        OffestTime = TotalTime - now;
        inUse = true;
        BoostMgr.Instance.GetTotalMul();
    }

    public void Update()
    {
        if (inUse && refresh.Tick())
            CountTime();
    }

    public void CountTime()
    {
        bool wasInUse = inUse;
        OffestTime = TotalTime - TimeMgr.GetTimeStamp();
        inUse = OffestTime > 0;
        if (wasInUse && !inUse)
            BoostMgr.Instance.GetTotalMul();
        Send.SendMsg(SendType.BoostTime, type, OffestTime, multiple);
    }

    public void QuitGame() => LastTime = TimeMgr.GetTimeStamp();

    /// <summary>The seconds that were left when the game was last left.</summary>
    public long GetChange() => LastTime == 0 ? 0 : Math.Max(TotalTime - LastTime, 0);
}
