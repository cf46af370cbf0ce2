/*
 * Shows the current area's VIP reward twice, at the ad multiplier and at the plain one, and pays
 * out the one chosen. Refresh picks the record as the window opens; both buttons lead to Collect,
 * the ad button by way of Offer.Watch, and Collect passes the choice to that record.
 */
namespace Bustle.Game.Features.Vip;

/// <summary>The VIP's offer: a tip now, or ten times as much for a video.</summary>
public sealed class VipCustomerWindow() : ADSelectWindow<VipCustomerWindow>(Placement.Vip)
{
    private VipCustomerInfo? info;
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

    protected override void OnADClick() => Offer.Watch(() => Collect(true), cancel: RefreshBtn);

    protected override void OnCollectClick() => Collect(false);

    private void Refresh()
    {
        info = VipCustomerMgr.Instance.GetInfo(AreaMgr.Instance.m_curAreaID);
        // Without a record the labels keep their former text, and Collect only closes the window.
        if (info == null)
            return;

        txtADCoin.Text = info.GetReward(VipCustomerInfo.adRewardTime).To3LengthString();
        txtCoin.Text = info.GetReward(VipCustomerInfo.rewardTime).To3LengthString();
    }

    private void Collect(bool ad)
    {
        info?.Collect(ad);
        CloseWindow();
    }
}
