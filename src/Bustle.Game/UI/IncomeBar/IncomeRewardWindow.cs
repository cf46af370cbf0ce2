namespace Bustle.Game.UI.IncomeBar;

/// <summary>Pays the full income bar's bonus, or many times as much for a video, and empties the bar.</summary>
public sealed class IncomeRewardWindow() : ADSelectWindow<IncomeRewardWindow>(Placement.Tip)
{
    private IncomeRewardInfo? info;
    private Label txtADCoin = null!;
    private Label txtCoin = null!;

    protected override void InitCtrl()
    {
        base.InitCtrl();
        txtADCoin = btnAD.Node.Child<Label>("txtCoin");
        txtCoin = btnCollect.Node.Child<Label>("txtCoin");
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        Refresh();
    }

    protected override void InitMsg()
    {
        base.InitMsg();

        // The bonus follows the stores' income, which can change while the window is open.
        WhileOpen.On(SendType.RefreshSotreInfo, _ => Refresh());
    }

    protected override void RefreshBtn() => Offer.Refresh(btnAD);

    protected override void OnADClick() => Offer.Watch(SuccessAD, FailAD);

    protected override void OnCollectClick() => Collect(ad: false);

    private void Refresh()
    {
        info = IncomeRewardMgr.Instance.GetInfo(AreaMgr.Instance.m_curAreaID);
        if (info == null)
            return;

        txtADCoin.Text = (info.GetReward() * info.adMul).To3LengthString();
        txtCoin.Text = info.GetReward().To3LengthString();
        txtCount.Text = "+" + txtCoin.Text;
        Util.SetText(txtBtnAD, "Collect x{0}", info.adMul);
    }

    private void SuccessAD() => Collect(ad: true);

    private void FailAD() => RefreshBtn();

    private void Collect(bool ad)
    {
        info?.Collect(ad);
        CloseWindow();
    }
}
