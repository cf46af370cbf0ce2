using Bustle.Game.Logic.Tasks;

namespace Bustle.Game.Logic.Offline;

/// <summary>What one area has earned while the player was away from it.</summary>
/// <remarks>
/// The reward has two shares: what has been offered to the player, which is theirs until they collect it, and what the
/// absence since <see cref="LastTime"/> is worth, which is measured afresh each time.
/// </remarks>
public sealed class AreaOffline
{
    public const string LAST_TIME_KEY = "AreaLastTime_";
    public const string OFFLINE_TIME_KEY = "AreaOfflineTime_";
    public const string REWARD_KEY = "OfflineReward_";
    public const string OFFERED_TIME_KEY = "AreaOfferedTime_";
    public const string OFFERED_REWARD_KEY = "OfferedReward_";

    /// <summary>The shortest absence, in seconds, that opens the offline window on its own.</summary>
    public const float offlineLimit = 120;

    /// <summary>The longest absence that is paid: 30 days.</summary>
    public const long maxOfflineTime = 2_592_000;

    private readonly BigNumber offeredReward;
    private long offeredTime;
    private long m_lastTime;

    public AreaOffline(RefArea refArea)
    {
        this.refArea = refArea;
        m_lastTime = Saved.Seconds(LAST_TIME_KEY + areaID);
        m_offlineTime = Math.Min(Saved.Seconds(OFFLINE_TIME_KEY + areaID), maxOfflineTime);
        OffLineReward = new BigNumber(REWARD_KEY + areaID, 0);
        offeredTime = Saved.Seconds(OFFERED_TIME_KEY + areaID);
        offeredReward = new BigNumber(OFFERED_REWARD_KEY + areaID, 0);
    }

    public RefArea refArea { get; }

    public int areaID => refArea.AreaID;

    /// <summary>When the absence began; 0 when the area has not been left since the last collection.</summary>
    public long LastTime
    {
        get => m_lastTime;
        set => LocalSave.SetSeconds(LAST_TIME_KEY + areaID, m_lastTime = value);
    }

    public long m_offlineTime { get; private set; }

    /// <summary>The seconds that <see cref="OffLineReward"/> was earned in.</summary>
    public long OffLineTime
    {
        get => m_offlineTime;
        set => LocalSave.SetSeconds(OFFLINE_TIME_KEY + areaID, m_offlineTime = Math.Min(value, maxOfflineTime));
    }

    public BigNumber OffLineReward { get; }

    /// <summary>Seconds of the absence that are paid. A clock that was set back pays nothing.</summary>
    public long CountOffTime() => LastTime == 0 ? 0 : Math.Clamp(TimeMgr.GetTimeStamp() - LastTime, 0, maxOfflineTime);

    /// <summary>Brings the reward up to now. The very first check after installation pays nothing.</summary>
    public void GetOffTime()
    {
        if (LocalSave.GetInt(TaskType.GameTimes) == 0)
            LocalSave.SetInt(TaskType.GameTimes, 1);
        else
            CountOffLineReward(CountOffTime());
    }

    public void CountOffLineReward(long time)
    {
        var income = OfflineMgr.Instance.GetBaseOfflineIncom(areaID, false);
        if (income.Number <= 0)
            return;

        // An amount that the map has shown must not shrink, as it would once the boosts of the absence have run out.
        var reward = offeredReward + CountBoostIncome(income, time);
        if (reward > OffLineReward)
            OffLineReward.SetNumber(reward);
        OffLineTime = Math.Max(OffLineTime, offeredTime + time);
    }

    /// <summary>
    /// What <paramref name="time"/> seconds away earn. The boosts that were left running make consecutive stretches, the
    /// shortest first, each paid at the sum of its own and the longer ones' multiples. Double income counts only within them.
    /// </summary>
    public BigNumber CountBoostIncome(BigNumber income, long time)
    {
        var boosts = BoostMgr.Instance.GetUseTimeDic();
        long doubleLeft = AdRewardMgr.Instance.GetRvTime(areaID)?.GetChange() ?? 0;
        float multiple = boosts.Sum(boost => boost.Multiple);
        double paidSeconds = 0;
        foreach (var boost in boosts)
        {
            long stretch = Math.Min(boost.Seconds, time);
            long doubled = Math.Min(doubleLeft, stretch);
            paidSeconds += (double)multiple * (stretch + doubled);
            time -= stretch;
            doubleLeft -= doubled;
            multiple -= boost.Multiple;
        }

        return income * (paidSeconds + time);
    }

    public bool CanShow(bool isChangeArea) =>
        OffLineTime >= 1 && OffLineReward.Number > 0 && (isChangeArea || offeredTime > 0 || CountOffTime() >= offlineLimit);

    /// <summary>The reward as it stands is now the player's; whatever comes on top is counted from this moment.</summary>
    public void MarkOffered()
    {
        SetOffered(OffLineReward, OffLineTime);
        LastTime = TimeMgr.GetTimeStamp();
    }

    /// <summary>Pays the reward, <paramref name="mul"/> times, and clears it.</summary>
    public void GetOfflineReward(int mul)
    {
        var amount = OffLineReward * mul;
        SetOffered(new BigNumber(0), 0);
        StartAbsence(0);
        CurrencyMgr.Instance.AddCoin(refArea.WorldID, amount);
    }

    public void OnQuitGame() => StartAbsence(TimeMgr.GetTimeStamp());

    /// <summary>Only what was offered carries over: any other measure may include time that was played.</summary>
    internal void StartAbsence(long since)
    {
        OffLineReward.SetNumber(offeredReward);
        OffLineTime = offeredTime;
        LastTime = since;
    }

    private void SetOffered(BigNumber reward, long time)
    {
        offeredReward.SetNumber(reward);
        LocalSave.SetSeconds(OFFERED_TIME_KEY + areaID, offeredTime = time);
    }
}
