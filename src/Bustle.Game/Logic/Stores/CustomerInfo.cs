namespace Bustle.Game.Logic.Stores;

/// <summary>The timing of one customer who walks up the street, queues and goes into a store.</summary>
public sealed class CustomerInfo
{
    /// <summary>Seconds between two new customers.</summary>
    private const float spawnTime = 1;

    /// <summary>The length of the walk through the door.</summary>
    private const float lastLenght = 1.5f;

    /// <summary>The share of the street between two places of the queue.</summary>
    private const float QueueSpacing = 0.125f;

    private readonly StoreInfo storeInfo;

    /// <summary>Negative until the customer appears.</summary>
    private float curTime;

    private float maxTime = 1;
    private float targetTime;
    private float extraSpeed = 1;

    public CustomerInfo(StoreInfo storeInfo, int index, int offsetIndex)
    {
        this.storeInfo = storeInfo;
        Join(index, offsetIndex);
    }

    /// <summary>The place in the queue; 0 is at the door.</summary>
    public int index { get; private set; }

    public CustomerState state { get; private set; } = CustomerState.Walk;

    /// <summary>The customer belongs to a running cycle and goes in.</summary>
    public bool canEnter { get; private set; }

    public float progress { get; private set; }

    private bool IsQueueing => !canEnter && state != CustomerState.WaitEnter;

    /// <summary>Aims at the customer's place in the queue, keeping the share of the street already walked.</summary>
    public void SetTarget()
    {
        if (!IsQueueing)
            return;

        float walked = curTime / maxTime;
        maxTime = storeInfo.WalkTime;
        if (walked > 0)
            curTime = maxTime * walked;

        float scaleTime = maxTime * QueueSpacing;
        targetTime = maxTime - scaleTime * index;
    }

    /// <returns>False when the customer is through the door, and the queue has become shorter.</returns>
    public bool Update()
    {
        switch (state)
        {
            case CustomerState.Enter:
                curTime += Clock.Delta;
                if (curTime < maxTime)
                    break;
                storeInfo.RemoveCustomer();
                return false;
            case CustomerState.WaitEnter when canEnter:
                (state, curTime, maxTime) = (CustomerState.Enter, 0, lastLenght / storeInfo.WalkSpeed);
                break;
            case CustomerState.Walk:
                curTime = Math.Min(curTime + Clock.Delta * extraSpeed, targetTime);
                if (curTime >= targetTime)
                    state = targetTime >= maxTime ? CustomerState.WaitEnter : CustomerState.Idle;
                break;
        }

        if (curTime > 0 && storeInfo.IsThisArea())
        {
            progress = Math.Min(curTime / maxTime, 1);
            bool showTip = !canEnter && storeInfo.CanShowCustomerTip();
            Send.SendMsg(SendType.CustomerMove, Boxed.Of(storeInfo.storeID), Boxed.Of(index), Boxed.Of(state), progress,
                Boxed.Of(showTip));
        }

        return true;
    }

    /// <summary>Starts afresh at the far end of the queue, as a new customer would; the store reuses those who went in.</summary>
    public void Join(int index, int offsetIndex)
    {
        (this.index, state, canEnter, progress) = (index, CustomerState.Walk, false, 0);
        (curTime, maxTime, extraSpeed) = (0, 1, 1);
        SetTarget();
        curTime = -spawnTime * (index - offsetIndex);
    }

    /// <summary>It is this customer's turn: whoever is not at the door yet hurries there.</summary>
    public void Enter()
    {
        if (maxTime > targetTime)
            extraSpeed = storeInfo.WalkSpeed;
        (canEnter, state, targetTime) = (true, CustomerState.Walk, maxTime);
    }

    public void ChangeIndex(int index)
    {
        this.index = index;
        if (!IsQueueing)
            return;

        SetTarget();
        state = CustomerState.Walk;
    }
}
