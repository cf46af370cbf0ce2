namespace Bustle.Game.Data;

/// <summary>A reward that an expedition can draw.</summary>
public sealed class RefExpeditionReward : RefRow<RefExpeditionReward>
{
    public int Index { get; private set; }

    public ExpeditionRewardType ExpeditionRewardType { get; private set; }

    /// <summary>A cash item, a boost or a kind of chest, by the type.</summary>
    public int RewardNum { get; private set; }

    /// <summary>A tier that is compared with the expedition's rarity.</summary>
    public int Weight { get; private set; }

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        ExpeditionRewardType = GetEnum<ExpeditionRewardType>(nameof(ExpeditionRewardType));
        RewardNum = GetInt(nameof(RewardNum));
        Weight = GetInt(nameof(Weight));
    }
}
