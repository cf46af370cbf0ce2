/*
 * Keeps the offer of one slot, with rarity and duration written through to the local save under
 * keys that end in the slot number. Construction reads only those two values; SetData must follow
 * to look up the row, settle the duration and build the rewards. ExpeditionMgr calls it with the
 * saved rarity at load, and with a drawn one for an empty slot. Reset leaves rarity 0, the mark by
 * which the manager finds a slot to refill.
 */
namespace Bustle.Game.Features.Expeditions;

/// <summary>One slot of the expeditions, with the rarity, duration and rewards of its offer.</summary>
public sealed class ExpeditionInfo(int index)
{
    public const string RARITY_KEY = "ExpeditionRarity_";
    public const string TIME_KEY = "ExpeditionTime_";

    private const int SecondsPerRarity = 21600;
    private const int MostMinutesOff = 30;
    private const int SecondsPerMinute = 60;

    private int m_rarity = LocalSave.GetInt(RARITY_KEY + index);
    private long m_time = Saved.Seconds(TIME_KEY + index);

    /// <summary>From 1.</summary>
    public int index { get; } = index;

    /// <summary>0 while the slot is empty.</summary>
    public int Rarity
    {
        get => m_rarity;
        set => LocalSave.SetInt(RARITY_KEY + index, m_rarity = value);
    }

    /// <summary>The duration in seconds.</summary>
    public long Time
    {
        get => m_time;
        set => LocalSave.SetSeconds(TIME_KEY + index, m_time = value);
    }

    public RefExpedition? refExpedition { get; private set; }

    public List<ExpeditionReward> rewardList { get; } = [];

    /// <summary>Builds the offer, keeping what is saved of it. A rarity that has no row leaves the slot empty.</summary>
    public void SetData(int rarity)
    {
        if (rarity == 0)
            return;

        if (!RefExpedition.cacheMap.TryGetValue(rarity, out var row))
        {
            LocalSave.ReportUnreadable(RARITY_KEY + index, rarity);
            Reset();
            return;
        }

        Rarity = rarity;
        refExpedition = row;
        // Needs the Rarity set above, from which the usual duration is worked out.
        SetDuration();
        rewardList.Clear();
        for (int i = 0; i < row.GenericRewards + row.HiddenRewards; i++)
            rewardList.Add(new ExpeditionReward(index, i + 1, rarity, isGenericReward: i == 0));
    }

    public void Select() => ExpeditionMgr.Instance.SetTime(index);

    /// <summary>Pays every reward and empties the slot.</summary>
    public void GetReward()
    {
        foreach (var reward in rewardList)
            reward.GetReward();
        Reset();
    }

    public void Reset()
    {
        Rarity = 0;
        Time = 0;
        refExpedition = null;
        // Zeroes the saved rolls while the list still holds them; otherwise the next offer in this
        // slot would load the old rewards instead of rolling new ones.
        foreach (var reward in rewardList)
            reward.Reward = 0;
        rewardList.Clear();
    }

    public ExpeditionReward? GetRewardInfo(int index) => rewardList.Find(reward => reward.index == index);

    public void GetRewardInfo(int index, out string strIcon, out string desc, out string num)
    {
        var reward = GetRewardInfo(index);
        (strIcon, desc, num) = (reward?.Icon ?? ExpeditionReward.SuperCashIcon, reward?.desc ?? "", reward?.num ?? "");
    }

    /// <summary>
    /// Keeps a saved duration up to the longest that can be rolled. Rarity 2 usually takes 43200
    /// seconds, give or take 30 minutes, so at most 45000: a saved 50000 is reported and becomes
    /// 43200, while 0 means not rolled yet.
    /// </summary>
    private void SetDuration()
    {
        long usual = Rarity * SecondsPerRarity;
        if (Time > usual + MostMinutesOff * SecondsPerMinute)
        {
            LocalSave.ReportUnreadable(TIME_KEY + index, Time);
            Time = usual;
        }

        if (Time == 0)
            Time = usual + ToolMgr.RangeWithMax(-MostMinutesOff, MostMinutesOff) * SecondsPerMinute;
    }
}
