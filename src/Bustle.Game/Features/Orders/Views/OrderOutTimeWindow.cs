namespace Bustle.Game.Features.Orders.Views;

/// <summary>Shows an order whose time is up: a video buys another hour, or the order is cancelled.</summary>
public sealed class OrderOutTimeWindow() : OrderVideoWindow<OrderOutTimeWindow>(Placement.OrderAddTime, "Root/btn/btnAddTime")
{
    private OrderSummary summary = null!;
    private Button btnCancel = null!;

    protected override void InitCtrl()
    {
        base.InitCtrl();
        summary = new OrderSummary(Node, "Root/information/reward/txtGold");
        btnCancel = Node.Child<Button>("Root/btn/btnCancel");
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        summary.Refresh();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(btnCancel, OnBtnCancelClick);

        // Customers still count, so the order can complete under the player's eyes.
        WhileOpen.On(SendType.OrderTaskCountChange, _ => summary.RefreshList());
        WhileOpen.On(SendType.RefreshOrder, OnRefreshOrder);
    }

    protected override void OnVideoDone()
    {
        CloseWindow();
        Send.SendMsg(SendType.AddOrderTime);
    }

    private void OnBtnCancelClick()
    {
        CloseWindow();
        Send.SendMsg(SendType.CancelOrder);
    }

    private void OnRefreshOrder(object[] objs)
    {
        if (OrderMgr.Instance.State != OrderState.Done)
            return;

        CloseWindow();
        WindowMgr.Instance.OpenWindow<OrderGetRewardWindow>();
    }
}
