namespace Bustle.Game.Features.SignIn;

/// <summary>One day of the sign-in calendar and its reward.</summary>
public sealed class SignInfo
{
    /// <summary>For a reward with no picture of its own.</summary>
    public const string PlainIcon = "star";

    public SignInfo(RefSign refSign)
    {
        this.refSign = refSign;
        Refresh();
    }

    public RefSign refSign { get; }

    public SignState signState { get; private set; }

    /// <summary>The boost that the day pays, if it pays one.</summary>
    public BoostInfo? Boost => refSign.RewardType == RewardType.Boost ? BoostMgr.Instance.GetInfo(refSign.Param) : null;

    /// <summary>The chest that the day pays, if it pays one.</summary>
    public ChestInfo? Chest => refSign.RewardType == RewardType.Chest ? ChestMgr.Instance.GetInfo(refSign.Param) : null;

    public string Icon => refSign.RewardType switch
    {
        RewardType.Coin => "common/icn_currency",
        RewardType.SuperCash => "common/icn_supercash",
        _ => Boost?.Icon ?? Chest?.iconStr ?? PlainIcon,
    };

    public void Refresh()
    {
        var calendar = SignMgr.Instance;
        int signed = calendar.SignDay;
        if (refSign.Day <= signed)
            signState = SignState.Signed;
        else
            signState = refSign.Day == signed + 1 && calendar.dayInterval > 0 ? SignState.CanSign : SignState.SignLock;
    }

    /// <summary>Pays without a notice. Only super cash, boosts and chests can be paid.</summary>
    internal void Pay()
    {
        if (refSign.RewardType == RewardType.SuperCash)
            CurrencyMgr.Instance.AddSuperCash(new BigNumber(refSign.RewardNum));
        Boost?.Add(showTip: false);
        Chest?.AddChest(1, showTip: false);
    }
}
