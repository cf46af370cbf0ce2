namespace Bustle.Game.Logic.DoubleIncome;

/// <summary>The double-income timer of one area, which rewarded videos wind up.</summary>
public sealed class RvTime
{
    public const string DOUBLE_RV_TIME_KEY = "DoubleRvTime_";
    public const string LAST_TIME_KEY = "DoubleRvLastTime_";

    private const float Doubled = 2;

    private readonly IntervalTimer refresh = new();
    private long m_lastTime;

    public RvTime(int areaID)
    {
        this.areaID = areaID;
        m_doubleRvTime = Saved.Seconds(DOUBLE_RV_TIME_KEY + areaID);
        m_lastTime = Saved.Seconds(LAST_TIME_KEY + areaID);
        CountProgress();
        Multiple = progress > 0 ? Doubled : 1;
    }

    public int areaID { get; }

    /// <summary>Seconds that one video adds.</summary>
    public long perAddTime => 300;

    /// <summary>How far ahead the end may lie.</summary>
    public long maxRvTime => 3600;

    public long m_doubleRvTime { get; private set; }

    /// <summary>When the double income ends.</summary>
    public long doubleRvTime
    {
        get => m_doubleRvTime;
        set => LocalSave.SetSeconds(DOUBLE_RV_TIME_KEY + areaID, m_doubleRvTime = value);
    }

    /// <summary>When the game was last left.</summary>
    public long LastTime
    {
        get => m_lastTime;
        set => LocalSave.SetSeconds(LAST_TIME_KEY + areaID, m_lastTime = value);
    }

    /// <summary>The share of <see cref="maxRvTime"/> that is left.</summary>
    public float progress { get; private set; }

    /// <summary>2 while the timer runs, otherwise 1.</summary>
    public float Multiple { get; private set; }

    /// <summary>When the time left was last worked out.</summary>
    public long curTimeStamp { get; private set; }

    public void Update()
    {
        if (Multiple > 1 && refresh.Tick())
            CountProgress();
    }

    public void CountProgress()
    {
        curTimeStamp = TimeMgr.GetTimeStamp();
        progress = Math.Clamp((float)(doubleRvTime - curTimeStamp) / maxRvTime, 0, 1);
        if (progress <= 0)
            Multiple = 1;
        if (IsThisArea())
            Send.SendMsg(SendType.RvDoubleTime, areaID, maxRvTime, progress);
    }

    public bool IsThisArea() => areaID == AreaMgr.Instance.m_curAreaID;

    /// <summary>Another video's time still fits under the cap.</summary>
    public bool CanWatch() => doubleRvTime + perAddTime <= TimeMgr.GetTimeStamp() + maxRvTime;

    public void AddTime()
    {
        refresh.Expire();
        curTimeStamp = TimeMgr.GetTimeStamp();
        doubleRvTime = Math.Min(Math.Max(doubleRvTime, curTimeStamp) + perAddTime, curTimeStamp + maxRvTime);
        Multiple = Doubled;
    }

    public void QuitGame() => LastTime = TimeMgr.GetTimeStamp();

    /// <summary>The seconds that were left when the game was last left.</summary>
    public long GetChange() => LastTime == 0 ? 0 : Math.Max(doubleRvTime - LastTime, 0);
}
