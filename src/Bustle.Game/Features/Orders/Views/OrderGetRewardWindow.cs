/*
 * Both ways out end in CollectGold, which sends only a multiplier; OrderMgr pays and clears the
 * order, so closing this window collects too.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>Pays a completed order: once through its close button, twice for a video.</summary>
public sealed class OrderGetRewardWindow() : OrderVideoWindow<OrderGetRewardWindow>(Placement.OrderRewardx3, "Root/btnCollect")
{
    private const int AD_REWARD_MUL = 2;
    private const int NORMAL_REWARD_MUL = 1;

    private Label txtGold = null!;

    protected override void InitCtrl()
    {
        base.InitCtrl();
        txtGold = Node.Child<Label>("Root/img/gold/txtGold");
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        txtGold.Text = $"+{OrderMgr.Instance.RewardNum}";
    }

    protected override void OnBtnCloseClick() => CollectGold(NORMAL_REWARD_MUL);

    protected override void OnVideoDone() => CollectGold(AD_REWARD_MUL);

    private void CollectGold(int mul)
    {
        // OrderMgr multiplies its RewardNum by this: a payout of 500 gives 500 at the close button
        // and 1000 after the video.
        Send.SendMsg(SendType.CollectOrderReward, mul);
        CloseWindow();
    }
}
