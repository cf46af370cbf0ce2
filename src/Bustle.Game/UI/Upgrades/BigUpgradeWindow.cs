namespace Bustle.Game.UI.Upgrades;

/// <summary>Pays the super cash of bonus levels, or a multiple of it for a video.</summary>
public sealed class BigUpgradeWindow() : ADSelectWindow<BigUpgradeWindow>(Placement.BigUpgrade)
{
    private const string UnpaidKey = "UnpaidBonus";

    /// <summary>The super cash that has been earned and not paid yet.</summary>
    public int rewardCount
    {
        get;
        private set => LocalSave.SetInt(UnpaidKey, field = value);
    }

    public int multiple { get; private set; } = 1;

    /// <summary>At start-up: pays the bonus that was on show when the game was killed.</summary>
    public static void PayWhatIsOwed()
    {
        if (Saved.Count(UnpaidKey) is not (> 0 and var owed))
            return;

        LocalSave.SetInt(UnpaidKey, 0);
        CurrencyMgr.Instance.AddSuperCash(new BigNumber(owed));
    }

    /// <summary>A bonus that comes before the last one is collected is added to it.</summary>
    public void OpenWindow(int perBonus, int count, int mul)
    {
        rewardCount += perBonus * count;
        multiple = mul;
        txtCount.Text = "+" + rewardCount;
        Util.SetText(txtBtnAD, "Collect x{0}", multiple);
        WindowMgr.Instance.OpenWindow<BigUpgradeWindow>();
    }

    // The level is saved already and pays only once, so the reward must not depend on a button.
    protected override void OnPreClose() => Pay(1);

    protected override void OnQuit() => Pay(1);

    protected override void RefreshBtn() => Offer.Refresh(btnAD);

    protected override void OnADClick() => Offer.Watch(SuccessAD, FailAD);

    protected override void OnCollectClick() => Collect(ad: false);

    private void SuccessAD() => Collect(ad: true);

    private void FailAD() => RefreshBtn();

    private void Collect(bool ad)
    {
        MainWindow.Instance.FlySuperCash(Pay(ad ? multiple : 1));
        CloseWindow();
    }

    private int Pay(int factor)
    {
        int amount = rewardCount * factor;
        rewardCount = 0;
        if (amount > 0)
            CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
        return amount;
    }
}
