namespace Bustle.Game.Features.Expeditions;

/// <summary>Keeps three expeditions on offer, times the one that runs, and gives one reroll a day.</summary>
public sealed class ExpeditionMgr : Singleton<ExpeditionMgr>
{
    // Saved games have these keys, misspellings and all.
    public const string INDEX_KEY = "ExpeditionIndex";
    public const string START_TIME_KEY = "StartExpedtionTime";
    public const string LAST_TIME_KEY = "ExpeditionLastRefreshTime";
    public const string CAN_RANDOM_KEY = "ExpeditonCanRandom";

    public const int SecondsPerDay = 86400;

    private const int maxCount = 3;
    private const int Percent = 100;

    private int m_expeditionIndex;
    private long m_startTime;
    private long m_lastTime;
    private bool m_canRandom;

    public List<ExpeditionInfo> infoList { get; } = [];

    /// <summary>The seconds that the running expedition takes in all.</summary>
    public long totalTime { get; private set; }

    /// <summary>The seconds that a video takes off.</summary>
    public int accelerateTime => 1800;

    /// <summary>The running slot; 0 when none runs.</summary>
    public int ExpeditionIndex
    {
        get => m_expeditionIndex;
        set => LocalSave.SetInt(INDEX_KEY, m_expeditionIndex = value);
    }

    public long StartTime
    {
        get => m_startTime;
        set => LocalSave.SetSeconds(START_TIME_KEY, m_startTime = value);
    }

    /// <summary>The midnight that began the day of the last daily refresh.</summary>
    public long LastTime
    {
        get => m_lastTime;
        set => LocalSave.SetSeconds(LAST_TIME_KEY, m_lastTime = value);
    }

    /// <summary>Whether the day's reroll is still to be had.</summary>
    public bool CanRandom
    {
        get => m_canRandom;
        set => LocalSave.SetBool(CAN_RANDOM_KEY, m_canRandom = value);
    }

    public void Init()
    {
        int index = LocalSave.GetInt(INDEX_KEY);
        m_expeditionIndex = index is >= 0 and <= maxCount ? index : Saved.Replace(INDEX_KEY, index, 0);
        m_startTime = Saved.Seconds(START_TIME_KEY);
        m_lastTime = Saved.Seconds(LAST_TIME_KEY);
        m_canRandom = LocalSave.GetBool(CAN_RANDOM_KEY, true);
        InitList();
        totalTime = GetInfo(ExpeditionIndex)?.Time ?? 0;
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public void InitList()
    {
        infoList.Clear();
        for (int index = 1; index <= maxCount; index++)
        {
            var slot = new ExpeditionInfo(index);
            infoList.Add(slot);
            slot.SetData(slot.Rarity);
        }

        RefreshDay();
        RandomRare();
    }

    public ExpeditionInfo? GetInfo(int index) => infoList.Find(slot => slot.index == index);

    /// <summary>Gives the reroll back if a midnight has passed since the last refresh.</summary>
    public void RefreshDay()
    {
        // A clock that was set back gives no reroll and moves nothing, so that setting it right again gives none either.
        long today = TimeMgr.GetDateTimeStamp();
        if (today - LastTime >= SecondsPerDay)
            (LastTime, CanRandom) = (today, true);
    }

    /// <summary>Gives every empty slot a new offer.</summary>
    public void RandomRare()
    {
        foreach (var slot in infoList)
        {
            if (slot.Rarity == 0)
                slot.SetData(DrawRarity());
        }
    }

    /// <summary>Uses the day's reroll on all the offers. A running expedition is no longer an offer, and stays.</summary>
    public void RandomExpedition()
    {
        RefreshDay();
        if (!CanRandom)
            return;

        CanRandom = false;
        foreach (var slot in infoList)
        {
            if (slot.index != ExpeditionIndex)
                slot.Reset();
        }

        RandomRare();
    }

    /// <summary>Starts the offer of a slot.</summary>
    public void SetTime(int index)
    {
        if (GetInfo(index) is not { } slot)
            return;

        ExpeditionIndex = index;
        totalTime = slot.Time;
        EventLogMgr.Instance.Log_Event("Expedition_Start", slot.Rarity, "Rarity");
        StartTime = TimeMgr.GetTimeStamp();
        Send.SendMsg(SendType.StartExpedition);
    }

    /// <summary>The seconds left of the running expedition.</summary>
    /// <remarks>
    /// A clock set back before the start shows the whole wait it gives, longer than the expedition: that is what the
    /// player waits, and what a video shortens. The start stays where it was, so that setting the clock right again
    /// leaves the expedition as it was.
    /// </remarks>
    public long CountTime() => Math.Max(0, StartTime + totalTime - TimeMgr.GetTimeStamp());

    public bool IsComplete() => ExpeditionIndex != 0 && CountTime() == 0;

    /// <summary>The share of a day that is left until the reroll comes back.</summary>
    public float GetCoolDownProgress() => Math.Clamp(1 - (TimeMgr.GetTimeStamp() - LastTime) / (float)SecondsPerDay, 0, 1);

    public void ADAccelerate()
    {
        if (ExpeditionIndex != 0)
            StartTime -= accelerateTime;
    }

    /// <summary>Pays the running expedition and refills its slot. Ask <see cref="IsComplete"/> first.</summary>
    public void CompleteExpedition()
    {
        if (GetInfo(ExpeditionIndex) is not { } slot)
            return;

        EventLogMgr.Instance.Log_Event("Expedition_Complete", slot.Rarity, "Rarity");
        slot.GetReward();
        ExpeditionIndex = 0;
        StartTime = 0;
        RandomRare();
        Send.SendMsg(SendType.CompleteExpedition);
    }

    /// <summary>0 when the table is empty.</summary>
    private static int DrawRarity()
    {
        var rows = RefExpedition.cacheMap.Values;
        float total = rows.Aggregate(0f, (sum, row) => sum + row.Probability);
        int draw = ToolMgr.RangeWithMax(1, Math.Max((int)(total * Percent), 1));

        int rarity = 0;
        float passed = 0;
        foreach (var row in rows)
        {
            if (passed >= draw)
                break;

            rarity = row.Rarity;
            passed += row.Probability * Percent;
        }

        return rarity;
    }
}
