namespace Bustle.Game.World.Stores;

/// <summary>A customer who walks up to a store, waits at its door and goes in.</summary>
public sealed class CustomerProxy : CustomerFigure
{
    /// <summary>The path's second anchor is the head of the queue; the rest of it leads through the door.</summary>
    private const int HeadOfQueue = 3;

    private readonly float firstTimes;
    private CustomerState state;
    private bool showTip;

    public CustomerProxy(StoreProxy storeProxy, Node go)
        : base(storeProxy, go, storeProxy.path, product: null) => firstTimes = path.ClosestTime(path.GetPoint(HeadOfQueue));

    public void Move(CustomerState state, float progress, bool showTip)
    {
        if (state != this.state && state != CustomerState.Shopping)
            Walk(state is CustomerState.Walk or CustomerState.Enter);
        this.state = state;

        if (showTip && !this.showTip && state == CustomerState.WaitEnter)
        {
            this.showTip = true;
            Send.SendMsg(SendType.ShowStoreTip, storeProxy.storeID, path.PointAt(firstTimes), true);
        }

        SetPos(progress);
    }

    private void SetPos(float progress) => Place(state switch
    {
        CustomerState.Enter => float.Lerp(firstTimes, 1, progress),
        CustomerState.Shopping => progress,
        _ => firstTimes * progress,
    });
}
