namespace Bustle.Game.Features.Orders.Views;

/// <summary>What the windows of a running and of an expired order both show: the payout to be won, and the tasks.</summary>
internal sealed class OrderSummary(Node window, string goldPath)
{
    private readonly Label txtGold = window.Child<Label>(goldPath);
    private readonly RowPool<OrderTaskItemView> itemProxyList =
        new(window.Child("Root/information/mission/order"), itemGO => new OrderTaskItemView(itemGO));

    public void Refresh()
    {
        var orders = OrderMgr.Instance;
        txtGold.Text = "+" + orders.GetRewardValue(orders.CurOrderShowInfo).To3LengthString();
        RefreshList();
    }

    public void RefreshList() => itemProxyList.Show(OrderMgr.Instance.CurOrderInfo.taskInfoList, (row, task) => row.SetData(task));
}
