namespace Bustle.Game.Data;

/// <summary>A day of the sign-in calendar.</summary>
public sealed class RefSign : RefRow<RefSign>
{
    public int Day { get; private set; }

    public RewardType RewardType { get; private set; }

    public int RewardNum { get; private set; }

    /// <summary>A boost or a kind of chest, by the type.</summary>
    public int Param { get; private set; }

    /// <summary>How many cells wide the day's tile is: 0 means one.</summary>
    public int IsBigReward { get; private set; }

    /// <summary>A sprite under "popup/".</summary>
    public string BGSprite { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Day);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Day = GetInt(nameof(Day));
        RewardType = GetEnum<RewardType>(nameof(RewardType));
        RewardNum = GetInt(nameof(RewardNum));
        Param = GetInt(nameof(Param));
        IsBigReward = GetInt(nameof(IsBigReward));
        BGSprite = GetString(nameof(BGSprite));
    }
}
