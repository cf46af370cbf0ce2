/*
 * Draws the payout, tasks and time on opening, then follows OrderMgr's messages while open.
 * Completion is noticed through RefreshOrder and expiry through OrderTimeChange; either closes
 * this window and opens the one that fits.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>Shows the running order, and makes way for the next window when it completes or expires.</summary>
public sealed class OrderWindow : BaseWindowWrapper<OrderWindow>
{
    private readonly SecondWatch shownSecond = new();
    private OrderSummary summary = null!;
    private Image imgFillTime = null!;
    private Label txtTime = null!;
    private Button btnClose = null!;

    protected override void InitCtrl()
    {
        summary = new OrderSummary(Node, "Root/information/txtGold");
        imgFillTime = Node.Child<Image>("Root/information/time/imgFillTime");
        txtTime = Node.Child<Label>("Root/information/time/txtTime");
        btnClose = Node.Child<Button>("Root/btnClose");
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, CloseWindow);
        WhileOpen.On(SendType.RefreshOrder, OnRefreshOrder);
        WhileOpen.On(SendType.OrderTimeChange, OnOrderTimeChange);
        WhileOpen.On(SendType.OrderTaskCountChange, OnTaskCountChange);
    }

    private void Refresh()
    {
        summary.Refresh();
        ShowTime(OrderMgr.Instance.OrderTime);
    }

    private void ShowTime(float seconds)
    {
        // Read from OrderMgr, which stores the new time before it sends the message. The bar moves
        // every time, the text only when the second changes.
        imgFillTime.Fill = OrderMgr.Instance.GetOrderTimeProgress();
        if (shownSecond.MoveTo(seconds))
            Util.SetText(txtTime, "Time left: {0}", ToolMgr.Format3LengthTime(seconds));
    }

    private void OnRefreshOrder(object[] objs)
    {
        // On expiry this message comes first, with the state at OutTime but the last time still
        // stored. It only redraws; the time message that follows opens the next window.
        if (OrderMgr.Instance.State == OrderState.Done)
            GiveWayTo<OrderGetRewardWindow>();
        else
            Refresh();
    }

    private void OnOrderTimeChange(object[] objs)
    {
        float seconds = (float)objs[0];
        ShowTime(seconds);
        // The state was sent along with the time, so a time of 0 in another state does not open
        // the expiry window.
        if (seconds <= 0 && (OrderState)objs[1] == OrderState.OutTime)
            GiveWayTo<OrderOutTimeWindow>();
    }

    private void OnTaskCountChange(object[] objs) => summary.RefreshList();

    private void GiveWayTo<TNext>() where TNext : BaseWindow
    {
        CloseWindow();
        WindowMgr.Instance.OpenWindow<TNext>();
    }
}
