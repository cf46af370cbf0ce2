namespace Bustle.Game.Features.Expeditions;

/// <summary>One reward of an expedition: rolled with the offer, and paid when the expedition is collected.</summary>
public sealed class ExpeditionReward
{
    public const string REWARD_KEY = "ExpeditionReward_";
    public const string SuperCashIcon = "common/icn_supercash";

    private const int LeastSuperCash = 10;
    private const int MostSuperCash = 20;

    private int m_reward;

    public ExpeditionReward(int expeditionID, int index, int rarity, bool isGenericReward)
    {
        (this.expeditionID, this.index, this.rarity, this.isGenericReward) = (expeditionID, index, rarity, isGenericReward);
        m_reward = LocalSave.GetInt(SaveKey);
        if (m_reward != 0 && refReward == null)
            m_reward = Saved.Replace(SaveKey, m_reward, 0);
        if (m_reward == 0)
            RandomReward();
        Describe();
    }

    /// <summary>The slot.</summary>
    public int expeditionID { get; }

    /// <summary>The place among the slot's rewards, from 1.</summary>
    public int index { get; }

    public int rarity { get; }

    /// <summary>The one reward that the offer shows; the others are a surprise.</summary>
    public bool isGenericReward { get; }

    /// <summary>The row that was rolled; 0 when there is none.</summary>
    public int Reward
    {
        get => m_reward;
        set => LocalSave.SetInt(SaveKey, m_reward = value);
    }

    public RefExpeditionReward? refReward => RefExpeditionReward.cacheMap.GetValueOrDefault(Reward);

    /// <summary>Looked up when it is shown: the chests are not ready yet when the saved offers are built.</summary>
    public string Icon => refReward?.ExpeditionRewardType switch
    {
        ExpeditionRewardType.Cash => "common/icn_currency",
        ExpeditionRewardType.Boost => BoostMgr.Instance.GetInfo(refReward.RewardNum)?.Icon,
        ExpeditionRewardType.Chest => ChestMgr.Instance.GetInfo(refReward.RewardNum)?.iconStr,
        _ => null,
    } ?? SuperCashIcon;

    public string desc { get; private set; } = "";

    /// <summary>The caption on the icon.</summary>
    public string num { get; private set; } = "";

    private string SaveKey => $"{REWARD_KEY}{expeditionID}_{index}";

    /// <summary>The shown reward comes from the offer's two top tiers, the hidden ones from the tiers below the top.</summary>
    public void RandomReward()
    {
        int low = Math.Max(rarity - 1, 1);
        var (from, to) = isGenericReward ? (low, rarity) : (1, low);
        var candidates = RefExpeditionReward.cacheMap.Values.Where(row => row.Weight >= from && row.Weight <= to).ToList();
        if (candidates.Count > 0)
            Reward = candidates[ToolMgr.Range(0, candidates.Count)].Index;
    }

    public void GetReward()
    {
        switch (refReward?.ExpeditionRewardType)
        {
            case ExpeditionRewardType.SuperCash:
                int amount = ToolMgr.RangeWithMax(LeastSuperCash, MostSuperCash);
                CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
                TipCtrl.Instance.SaveTip("You Get:", "+" + amount, SuperCashIcon, "");
                break;
            case ExpeditionRewardType.Cash:
                IncomeCashMgr.Instance.GetCashInfo(refReward.RewardNum)?.Add();
                break;
            case ExpeditionRewardType.Boost:
                BoostMgr.Instance.AddBoost(refReward.RewardNum, true);
                break;
            case ExpeditionRewardType.Chest:
                ChestMgr.Instance.GetInfo(refReward.RewardNum)?.AddChest(1, true);
                break;
        }
    }

    private void Describe()
    {
        switch (refReward?.ExpeditionRewardType)
        {
            case ExpeditionRewardType.SuperCash:
                desc = "Up to 20";
                break;
            case ExpeditionRewardType.Cash when IncomeCashMgr.Instance.GetCashInfo(refReward.RewardNum) is { } item:
                desc = ToolMgr.ShortTime(item.GetTime());
                break;
            case ExpeditionRewardType.Boost when BoostMgr.Instance.GetInfo(refReward.RewardNum) is { } boost:
                (desc, num) = (ToolMgr.ShortTime(boost.refBoost.Time), boost.Caption);
                break;
        }
    }
}
