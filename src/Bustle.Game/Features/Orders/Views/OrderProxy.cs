/*
 * Mirrors OrderMgr's state on the HUD. Init must run first, as it finds the nodes and parks the
 * widget off to the side; OnOpen then draws the state and subscribes, and OnClose unsubscribes.
 * Refresh picks one of three faces by state, while the time and count messages touch only their
 * own texts and the fill bar. A click only sends BtnOrderClick, and OrderMgr decides which window
 * opens.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>The HUD's widget that slides in while there is an order, and shows its progress, its end or its expiry.</summary>
public sealed class OrderProxy : Component
{
    public const float HIDE_POS = 105;
    public const float SHOW_POS = -64;
    public const float MOVE_TIME = 0.35f;

    private readonly Subscriptions whileOpen = new();
    private readonly SecondWatch shownSecond = new();
    private Button btnOrder = null!;
    private Label txtTime = null!;
    private Label txtCount = null!;
    private Image imgIcon = null!;
    private Image imgFill = null!;
    private Node doingGO = null!;
    private Node doneGO = null!;
    private Node outTimeGO = null!;
    private Tween? moveTW;

    private Frame rt => Node.Frame;

    /// <summary>Whether the widget is in, or on its way.</summary>
    private bool IsShown => btnOrder.Enabled || moveTW is { IsRunning: true };

    /// <summary>
    /// The button's Enabled flag doubles as the mark that the slide has finished, so HideOrder has
    /// to set the starting point.
    /// </summary>
    public void Init()
    {
        btnOrder = Node.Require<Button>();
        txtTime = Node.Child<Label>("orderBG/txtTime");
        txtCount = Node.Child<Label>("orderBG/txtProgress");
        imgIcon = Node.Child<Image>("orderBG/icon");
        imgFill = Node.Child<Image>("orderBG/imgFill");
        doingGO = Node.Child("orderBG");
        doneGO = Node.Child("getReward");
        outTimeGO = Node.Child("addTime");
        HideOrder();
    }

    public void OnOpen()
    {
        // Catches up with whatever changed while no messages were heard.
        Refresh();
        whileOpen.On(btnOrder, OnBtnOrderClick);
        whileOpen.On(SendType.RefreshOrder, OnRefreshOrder);
        whileOpen.On(SendType.OrderTaskDone, OnOrderTaskDone);
        whileOpen.On(SendType.OrderTimeChange, OnOrderTimeChange);
        whileOpen.On(SendType.OrderTaskCountChange, OnOrderTaskCountChange);
    }

    public void OnClose() => whileOpen.Clear();

    public void Refresh()
    {
        var state = OrderMgr.Instance.State;
        if (state == OrderState.None)
        {
            HideOrder();
            return;
        }

        ShowOrder();
        doingGO.Active = state == OrderState.Doing;
        doneGO.Active = state == OrderState.Done;
        outTimeGO.Active = state == OrderState.OutTime;
        if (state == OrderState.Doing)
            SetData();
    }

    public void ShowOrder()
    {
        // Refresh runs on many messages; without this check each one would start the slide over.
        if (IsShown)
            return;

        rt.AnchoredPosition = rt.AnchoredPosition with { X = HIDE_POS };
        // The button takes clicks only once the widget has arrived.
        moveTW = Node.TweenAnchoredX(SHOW_POS, MOVE_TIME).OnComplete(() => btnOrder.Enabled = true);
    }

    public void HideOrder()
    {
        // A slide still under way must stop, or it would go on moving the widget in and enable the
        // button once it ends.
        moveTW?.Kill();
        btnOrder.Enabled = false;
        rt.AnchoredPosition = rt.AnchoredPosition with { X = HIDE_POS };
    }

    public void SetData()
    {
        var orders = OrderMgr.Instance;
        // Picks the task to show with the help of the area the player is in; without one the old
        // texts stay.
        if (orders.CurOrderInfo.GetTipTaskInfo(AreaMgr.Instance.CurAreadID) is not { } task)
        {
            Log.Error("task info is null!");
            return;
        }

        ShowProgress(task);
        ShowTime(orders.OrderTime);
        ToolMgr.SetSprite(imgIcon, orders.GetTargetIconStr(task.target, task.WorldID));
    }

    private static void OnBtnOrderClick() => Send.SendMsg(SendType.BtnOrderClick);

    private void OnRefreshOrder(object[] objs) => Refresh();

    private void OnOrderTaskDone(object[] objs) => Refresh();

    private void OnOrderTimeChange(object[] objs) => ShowTime((float)objs[0]);

    private void OnOrderTaskCountChange(object[] objs) => ShowProgress((OrderTaskInfo)objs[0]);

    private void ShowTime(float seconds)
    {
        // The time changes every frame, but 59.8 and 59.2 both round up to 60, so the text is
        // built once for the two.
        if (shownSecond.MoveTo(seconds))
            txtTime.Text = ToolMgr.Format3LengthTime(seconds);
    }

    private void ShowProgress(OrderTaskInfo task)
    {
        float progress = task.GetProgress();
        // A count of 30 out of 40 reads 75%, and 50 out of 40 reads 125%, as the progress is not
        // capped.
        txtCount.Text = $"{progress * 100:0}%";
        imgFill.Fill = progress;
    }
}
