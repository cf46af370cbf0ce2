namespace Bustle.Game.Logic.Stores;

// The purchase cycle. The customers are only timing for the views: the takings never depend on them.
public sealed partial class StoreInfo
{
    /// <summary>Each customer takes this share at the end of the cycle to leave.</summary>
    private const double LeavingShare = 0.05;

    // Those who have gone in or left, kept for the next ones: a full street would otherwise make hundreds of them a minute.
    private readonly Stack<CustomerInfo> spareCustomers = [];
    private readonly Stack<CustomerLeaveInfo> spareLeaves = [];

    private int curRemoveCount;
    private bool leaveCustomer;

    public List<CustomerInfo> customerList { get; } = [];

    public List<CustomerLeaveInfo> leaveList { get; } = [];

    /// <summary>A cycle is running.</summary>
    public bool isActive { get; private set; }

    public float curTime { get; private set; }

    /// <summary>The length of a cycle, in seconds.</summary>
    public double maxTime { get; private set; }

    internal float WalkSpeed => mgrSpeedFactor * speed;

    /// <summary>Seconds that a customer takes up the street.</summary>
    internal float WalkTime => length / WalkSpeed * 2;

    public void Update()
    {
        UpdateManager();
        if (!IsUnlock())
            return;

        if (isActive || HasManager)
            RunCycle();

        // A customer who is through takes the first one off the list, and then the next one has moved up to this index.
        for (int i = 0; i < customerList.Count;)
            i += customerList[i].Update() ? 1 : 0;
        for (int i = 0; i < leaveList.Count;)
            i += leaveList[i].Update() ? 1 : 0;
    }

    /// <summary>A tap on the customers runs one cycle of a store without a manager.</summary>
    public void StoreClick()
    {
        if (!IsUnlock() || HasManager || isActive)
            return;

        isActive = true;
        EnterCustomer();
        HideTip();
    }

    /// <summary>Lets a cycle's customers in, and a new one join the far end of the queue for each.</summary>
    public void EnterCustomer()
    {
        int offset = customerList.Count > 0 ? customerList[^1].index : 0;
        int entered = 0;
        for (int i = 0; i < customerList.Count && entered < NumberOfCustomer; i++)
        {
            // Someone still on the way in from the last cycle has been replaced already.
            if (customerList[i].canEnter)
                continue;

            customerList[i].Enter();
            AddCustomer(1, offset);
            entered++;
        }

        Send.SendMsg(SendType.OpenDoor, storeID, 0);
    }

    public void AddCustomer(int count, int offsetIndex)
    {
        for (int i = 0; i < count; i++)
        {
            if (spareCustomers.TryPop(out var customer))
                customer.Join(customerList.Count, offsetIndex);
            customerList.Add(customer ?? new CustomerInfo(this, customerList.Count, offsetIndex));
        }
    }

    public void AddLeave(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (spareLeaves.TryPop(out var leaving))
                leaving.Join(leaveList.Count);
            leaveList.Add(leaving ?? new CustomerLeaveInfo(this, leaveList.Count));
        }
    }

    public void RemoveCustomer()
    {
        if (customerList.Count > 0)
        {
            spareCustomers.Push(customerList[0]);
            customerList.RemoveAt(0);
        }

        if (IsThisArea())
            Send.SendMsg(SendType.RemoveCustomer, storeID, curRemoveCount);
        ResetIndex();
    }

    public void RemoveLeave()
    {
        if (leaveList.Count > 0)
        {
            spareLeaves.Push(leaveList[0]);
            leaveList.RemoveAt(0);
        }

        if (IsThisArea())
            Send.SendMsg(SendType.RemoveLeaveCustomer, storeID);
        for (int i = 0; i < leaveList.Count; i++)
            leaveList[i].ChangeIndex(i);
    }

    public void SetCustomerTarget()
    {
        foreach (var customer in customerList)
            customer.SetTarget();
    }

    /// <summary>Only the first store shows the hint to tap its customers.</summary>
    public bool CanShowCustomerTip() => storeID == 1 && !isActive && !HasManager && !TutorialMgr.Instance.IsUrgingHire(areaID);

    private void ResetIndex()
    {
        for (int i = 0; i < customerList.Count; i++)
            customerList[i].ChangeIndex(i);
    }

    private void RunCycle()
    {
        curTime += Clock.Delta;
        if (curTime >= maxTime)
            EndCycle();

        double progress = curTime / maxTime;
        if (!leaveCustomer && progress >= 1 - LeavingShare * NumberOfCustomer)
        {
            leaveCustomer = true;
            AddLeave(NumberOfCustomer);
            Send.SendMsg(SendType.OpenDoor, storeID, NumberOfCustomer);
        }

        if (IsThisArea())
            Send.SendMsg(SendType.StoreProgress, storeID, progress);
    }

    private void EndCycle()
    {
        TutorialMgr.Instance.Complete(TutorialType.TouchCustomer);
        (curTime, isActive, leaveCustomer, curRemoveCount) = (0, HasManager, false, NumberOfCustomer);

        var takings = Capacity * NumberOfCustomer;
        StoreCoin.Add(takings);
        Send.SendMsg(SendType.TryAddOrderCount, Boxed.Of(OrderTarget.Customer), areaID, new BigNumber(NumberOfCustomer));
        Send.SendMsg(SendType.AddIncomeReward, areaID, takings);
        StoreCoinChange();

        if (HasManager)
            EnterCustomer();
    }

    /// <summary>The figures have queued one cycle's customers; one more keeps the street from ever looking empty.</summary>
    private void OpenQueue()
    {
        isActive = HasManager;
        curRemoveCount = NumberOfCustomer;
        AddCustomer(1, 0);
    }

    private void ClearCycle()
    {
        customerList.Clear();
        leaveList.Clear();
        (curTime, leaveCustomer, NumberOfCustomer) = (0, false, 0);
    }
}
