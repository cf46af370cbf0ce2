using Bustle.Game.Features.Expeditions;
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Tools.Play;

// Short ways to the orders and the expeditions.
public partial class HeadlessGame
{
    public OrderMgr Orders => OrderMgr.Instance;

    public ExpeditionMgr Expeditions => ExpeditionMgr.Instance;

    /// <summary>Takes the offer in a slot, from 0, and leaves the order's window open.</summary>
    public void AcceptOrder(int slot) =>
        Tap(Open<OrderSelectWindow>().Node.Child("Root/oderRoot").Children[slot + 1].Child("btnUpgrade"));

    /// <summary>Counts this share of the current order's target as served.</summary>
    public void ServeOrder(double share = 1)
    {
        var customers = new BigNumber(Math.Ceiling(Orders.CurOrderShowInfo.taskValue[0] * share));
        Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Customer, Area.AreaID, customers);
        Settle();
    }
}
