/*
 * Keeps one timed order going from choice to payout. Init loads the saved record, rebuilds the
 * tasks in m_orderInfo and then subscribes; after that, messages and the per-frame Update drive
 * it. The state sits in CurOrderShowInfo: None turns to Doing on selection, then to Done when the
 * tasks are complete or to OutTime when the time is up, and an expired order can still be
 * completed or get more time. SetState saves a change and announces it with RefreshOrder, on which
 * the views redraw. Collecting or cancelling ends in ClearOrder, which goes back to None.
 */
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Game.Features.Orders;

/// <summary>Runs the timed orders: the current one with its tasks, time and payout. Others change it only by message.</summary>
public sealed partial class OrderMgr : Singleton<OrderMgr>
{
    public const float ADD_ORDER_TIME = 3600;

    private const float DebugSeconds = 3600;
    private const int DebugCustomers = 1000;

    private readonly Subscriptions messages = new();
    private readonly OrderInfo m_orderInfo = new();
    /// <summary>
    /// The payout before the multiplier of the reward window. It has no save key, so Init works it
    /// out again after a restart.
    /// </summary>
    private readonly BigNumber rewardNum = new(0);
    /// <summary>
    /// Load fills this directly, without the message and the expiry check that the OrderTime setter
    /// brings.
    /// </summary>
    private float m_orderTime;

    /// <summary>The current order; its state is None when there is none.</summary>
    public OrderShowInfo CurOrderShowInfo { get; private set; } = new();

    public OrderInfo CurOrderInfo => m_orderInfo;

    public OrderState State => CurOrderShowInfo.CurOrderState;

    /// <summary>The payout of a completed order. Until then, ask <see cref="GetRewardValue"/>.</summary>
    public BigNumber RewardNum => rewardNum;

    /// <summary>The seconds left, never below 0. A running order expires when they reach it.</summary>
    public float OrderTime
    {
        get => m_orderTime;
        set
        {
            // The state changes before the time is stored and sent, so that OrderTimeChange
            // already carries OutTime; OrderWindow needs both to hand over. With 10 seconds left
            // and 25 taken off, -15 expires the order and 0 is stored.
            if (value <= 0 && State == OrderState.Doing)
                SetState(OrderState.OutTime);

            LocalSave.SetFloat(ORDER_TIME, m_orderTime = Math.Max(value, 0));
            Send.SendMsg(SendType.OrderTimeChange, m_orderTime, State);
        }
    }

    public void Init()
    {
        Load();
        // The list is empty when nothing was saved or when Load rejected what was.
        if (orderShowInfoList.Count == 0)
            CreateShowOrder();

        if (State != OrderState.None)
        {
            m_orderInfo.SetData(CurOrderShowInfo);

            // No further customer would count for an order that was saved unfinished with its target reached.
            if (m_orderInfo.IsDone())
                SetState(OrderState.Done);
        }

        CalcRwardGold();
        InitMsg();
    }

    public void Clear() => ClearMsg();

    public void InitMsg()
    {
        messages.On(SendType.NewOrder, NewOrder);
        messages.On(SendType.SelectOrder, OnSelectOrder);
        messages.On(SendType.CancelOrder, OnCancelOrder);
        messages.On(SendType.CheckOffline, OnCheckOffline);
        messages.On(SendType.AddOrderTime, OnAddOrderTime);
        messages.On(SendType.SaveLastTime, OnSaveLastTime);
        messages.On(SendType.OrderTaskDone, OnOrderTaskDone);
        messages.On(SendType.BtnOrderClick, OnBtnOrderClick);
        messages.On(SendType.TryAddOrderCount, OnTryAddOrderCount);
        messages.On(SendType.CollectOrderReward, OnCollectOrderReward);
        messages.On(SendType.UnlockOrder, UnlockOrder);
    }

    public void ClearMsg() => messages.Clear();

    public void Update()
    {
        if (OrderTime > 0 && State == OrderState.Doing)
            OrderTime -= Clock.Delta;

        if (Keyboard.WasPressed(Key.H))
            OrderTime -= DebugSeconds;
        if (Keyboard.WasPressed(Key.J))
        {
            var customers = new BigNumber(DebugCustomers);
            Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Customer, WorldMgr.Instance.m_curWorldID, customers);
        }
    }

    public void SetState(OrderState state)
    {
        // Setting the same state again neither saves nor sends RefreshOrder.
        if (state == State)
            return;

        CurOrderShowInfo.CurOrderState = state;
        Save();
        Send.SendMsg(SendType.RefreshOrder);
    }

    /// <summary>Drops the current order, unpaid, and makes new offers.</summary>
    public void ClearOrder()
    {
        // Comes first, while the old record is still in place: that object can also be an entry of
        // the offer list, and it must not stay marked as running there.
        SetState(OrderState.None);
        CurOrderShowInfo = new OrderShowInfo();
        m_orderInfo.ClearData();
        CreateShowOrder();
    }

    public void CalcRwardGold()
    {
        if (State != OrderState.None)
            rewardNum.SetNumber(GetRewardValue(CurOrderShowInfo));
    }

    /// <summary>The share of the order's time that is left.</summary>
    public float GetOrderTimeProgress() => CurOrderShowInfo.GetOrderTime() is > 0 and var total ? m_orderTime / total : 0;

    private void NewOrder(object[] objs) => CreateShowOrder();

    private void UnlockOrder(object[] objs) => ClearOrder();

    private void OnSelectOrder(object[] objs)
    {
        if (State != OrderState.None)
            return;

        CurOrderShowInfo = (OrderShowInfo)objs[0];
        // The record must be in place first, as its type decides the time. The state is not Doing
        // yet, so the setter cannot expire the order here.
        OrderTime = CurOrderShowInfo.GetOrderTime();
        // The tasks must be filled before SetState, because RefreshOrder makes OrderProxy look one
        // up, and it logs an error when it finds none.
        m_orderInfo.SetData(CurOrderShowInfo);
        SetState(OrderState.Doing);
        Send.SendMsg(SendType.ShowOrderProgress);
        WindowMgr.Instance.OpenWindow<OrderWindow>();
    }

    private void OnCancelOrder(object[] objs)
    {
        ClearOrder();
        WindowMgr.Instance.OpenWindow<OrderSelectWindow>();
    }

    // A clock that was set back gives no time.
    private void OnCheckOffline(object[] objs) => OrderTime -= Math.Max(TimeMgr.Instance.GetOffTime(), 0);

    private void OnAddOrderTime(object[] objs)
    {
        // Customers go on counting during the video, so the order may be complete by now.
        if (State != OrderState.OutTime)
            return;

        // Still OutTime here, so the time is only stored: 0 becomes 3600. Update counts down again
        // once the state is Doing.
        OrderTime += ADD_ORDER_TIME;
        SetState(OrderState.Doing);
        WindowMgr.Instance.OpenWindow<OrderWindow>();
    }

    private void OnSaveLastTime(object[] objs) => Save();

    private void OnTryAddOrderCount(object[] objs)
    {
        // The message carries what is counted, the area and the number, in that order. Without a
        // matching task nothing is counted.
        int areaID = (int)objs[1];
        m_orderInfo.GetTaskInfo((OrderTarget)objs[0], areaID)?.AddTaskCount((BigNumber)objs[2], areaID);
    }

    private void OnOrderTaskDone(object[] objs)
    {
        if (m_orderInfo.IsDone())
        {
            // The payout must be ready before the state changes, because RefreshOrder can open the
            // reward window, which reads RewardNum.
            CalcRwardGold();
            SetState(OrderState.Done);
        }

        Send.SendMsg(SendType.RefreshOrder);
    }

    private void OnCollectOrderReward(object[] objs)
    {
        // ClearOrder leaves the state at None, so a second message for the same order pays
        // nothing.
        if (State != OrderState.Done)
            return;

        var payout = rewardNum * (int)objs[0];
        CurrencyMgr.Instance.AddSuperCash(payout);
        MainWindow.Instance.FlySuperCash((int)payout.ToDouble());
        rewardNum.SetNumber(0);
        ClearOrder();
    }

    private void OnBtnOrderClick(object[] objs)
    {
        switch (State)
        {
            case OrderState.None:
                WindowMgr.Instance.OpenWindow<OrderSelectWindow>();
                break;
            case OrderState.Doing:
                WindowMgr.Instance.OpenWindow<OrderWindow>();
                break;
            case OrderState.Done:
                WindowMgr.Instance.OpenWindow<OrderGetRewardWindow>();
                break;
            case OrderState.OutTime:
                WindowMgr.Instance.OpenWindow<OrderOutTimeWindow>();
                break;
        }
    }
}
