/*
 * Shows OrderMgr's offer list when it opens and again on each RefreshSelectOrder. The window makes
 * no offers itself: a finished video sends NewOrder, and OrderMgr creates them.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>Lists the three offers to choose from; a video brings three new ones.</summary>
public sealed class OrderSelectWindow() : OrderVideoWindow<OrderSelectWindow>(Placement.OrderRefresh, "Root/btnNew")
{
    private RowPool<OrderSelectItemView> itemProxyList = null!;

    protected override void InitCtrl()
    {
        base.InitCtrl();
        itemProxyList = new(Node.Child("Root/oderRoot/orders"), itemGO => new OrderSelectItemView(itemGO));
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        RefreshList();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.RefreshSelectOrder, OnRefreshSelectOrder);
    }

    /// <summary>
    /// The window stays open, so the player can choose among the new offers.
    /// </summary>
    protected override void OnVideoDone() => Send.SendMsg(SendType.NewOrder);

    private void OnRefreshSelectOrder(object[] objs) => RefreshList();

    private void RefreshList() => itemProxyList.Show(OrderMgr.Instance.OrderShowInfoList, (cell, offer) => cell.SetData(offer));
}
