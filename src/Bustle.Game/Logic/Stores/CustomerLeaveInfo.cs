namespace Bustle.Game.Logic.Stores;

/// <summary>The timing of one customer who leaves a store by the back path.</summary>
public sealed class CustomerLeaveInfo
{
    /// <summary>The share of the path between two leaving customers.</summary>
    private const float Spacing = 0.1f;

    private readonly StoreInfo storeInfo;
    private float curTime;
    private float maxTime;

    public CustomerLeaveInfo(StoreInfo storeInfo, int index)
    {
        this.storeInfo = storeInfo;
        Join(index);
    }

    public int index { get; private set; }

    public float progress { get; private set; }

    /// <summary>Starts afresh behind the others, as a new customer would: the store reuses those who have gone.</summary>
    public void Join(int index)
    {
        (this.index, progress) = (index, 0);
        SetTarget();
    }

    public void SetTarget()
    {
        maxTime = storeInfo.WalkTime;
        float scaleTime = maxTime * Spacing;
        curTime = -scaleTime * (index + 1);
    }

    /// <returns>False when the customer has gone, and the list has become shorter.</returns>
    public bool Update()
    {
        curTime += Clock.Delta;
        if (curTime >= maxTime)
        {
            storeInfo.RemoveLeave();
            return false;
        }

        if (curTime > 0)
        {
            progress = curTime / maxTime;
            Send.SendMsg(SendType.LeaveCustomerMove, Boxed.Of(storeInfo.storeID), Boxed.Of(index), progress);
        }

        return true;
    }

    public void ChangeIndex(int index) => this.index = index;
}
