/*
 * Builds one RvTime for each area in RefArea, ticks them from BattleCtrl's frame loop, and counts
 * videos towards a super cash bonus. The timers save their own state; only the video count is kept
 * here. OnQuitGame stamps the timers, and RvTime.GetChange later measures the seconds that were
 * left from that stamp.
 */
namespace Bustle.Game.Logic.DoubleIncome;

/// <summary>Owns every area's double-income timer, and pays a bonus for every sixth video.</summary>
public sealed class AdRewardMgr : Singleton<AdRewardMgr>
{
    public const string CUR_WATCH_COUNT_KEY = "CurWatchCount";

    /// <summary>Videos for one bonus.</summary>
    public int GetExtraRewardCount => 6;

    /// <summary>Super cash of one bonus.</summary>
    public int ExtraReward => 30;

    public OrderedDictionary<int, RvTime> rvTimeDic { get; } = [];

    public int m_CurWatchCount { get; private set; }

    /// <summary>Videos since the last bonus.</summary>
    public int CurWatchCount
    {
        get => m_CurWatchCount;
        set => LocalSave.SetInt(CUR_WATCH_COUNT_KEY, m_CurWatchCount = value);
    }

    public void Init()
    {
        // Read with the range 0 to 5, because the count goes back to 0 as soon as it reaches 6.
        m_CurWatchCount = LocalSave.GetInt(CUR_WATCH_COUNT_KEY, 0, 0, GetExtraRewardCount - 1);
        foreach (int areaID in RefArea.cacheMap.Keys)
            rvTimeDic[areaID] = new RvTime(areaID);
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public void Update()
    {
        foreach (var timer in rvTimeDic.Values)
            timer.Update();
    }

    public RvTime? GetRvTime(int areaID) => rvTimeDic.GetValueOrDefault(areaID);

    public void OnQuitGame()
    {
        foreach (var timer in rvTimeDic.Values)
            timer.QuitGame();
    }

    public void AddExtraCount()
    {
        // The increment goes through the property, so each video is saved at once. A count of 5
        // becomes 6, which falls through to the reset and pays 30.
        if (++CurWatchCount < GetExtraRewardCount)
            return;

        CurWatchCount = 0;
        CurrencyMgr.Instance.AwardSuperCash(ExtraReward);
    }
}
