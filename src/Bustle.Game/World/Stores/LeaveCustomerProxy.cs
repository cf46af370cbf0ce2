namespace Bustle.Game.World.Stores;

/// <summary>A customer who carries a store's product away.</summary>
public sealed class LeaveCustomerProxy : CustomerFigure
{
    public LeaveCustomerProxy(StoreProxy storeProxy, Node go)
        : base(storeProxy, go, storeProxy.leavePath, storeProxy.Product) => Walk(true);

    public void Move(float progress) => Place(progress, upright: true);
}
