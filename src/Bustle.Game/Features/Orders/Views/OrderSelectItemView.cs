/*
 * Fills one row from an offer and remembers that offer, so that the button, hooked up once in the
 * constructor, sends whichever offer the row shows at the time of the click.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>One offer in the list, with the button that takes it.</summary>
public sealed class OrderSelectItemView
{
    private readonly Label txtTime;
    private readonly Label txtGold;
    private readonly Label txtDesc;
    private readonly Node stars;
    private readonly RowPool<OrderTeaskItemView> itemProxyList;
    private OrderShowInfo? orderShowInfo;

    public OrderSelectItemView(Node itemGO)
    {
        txtTime = itemGO.Child<Label>("txtTime");
        txtGold = itemGO.Child<Label>("btnUpgrade/txtGold");
        txtDesc = itemGO.Child<Label>("txtDesc");
        stars = itemGO.Child("stars");
        itemProxyList = new(itemGO.Child("taskRoot/task"), taskGO => new OrderTeaskItemView(taskGO));
        itemGO.Child<Button>("btnUpgrade").Clicked += OnBtnUpgradeClick;
    }

    public void SetData(OrderShowInfo offer)
    {
        var orders = OrderMgr.Instance;
        orderShowInfo = offer;
        txtTime.Text = ToolMgr.Format3LengthTime(offer.GetOrderTime());
        txtGold.Text = "+" + orders.GetRewardValue(offer).To3LengthString();
        // The description names only the first task; the tiles below show them all.
        if (offer is { targets: [var target, ..], taskValue: [var count, ..] })
            Util.SetText(txtDesc, orders.GetTargetDesc(target), new BigNumber(count).To3LengthString());

        // The type's number is the count of stars: Medium is 2, so the stars at 0 and 1 light up.
        for (int i = 0; i < stars.Children.Count; i++)
            stars.Children[i].Active = i < (int)offer.CurOrderType;
        RefreshList(offer);
    }

    private void RefreshList(OrderShowInfo offer)
    {
        // The three lists run in parallel, so taskValue and targets need an entry for each area in
        // taskKey.
        List<OrderTaskData?> tasks =
            [.. offer.taskKey.Select((area, i) => new OrderTaskData(area, new BigNumber(offer.taskValue[i]), offer.targets[i]))];
        // Null makes an empty tile, which fills the row up to SHOW_TARGET_COUNT.
        while (tasks.Count < OrderMgr.SHOW_TARGET_COUNT)
            tasks.Add(null);
        itemProxyList.Show(tasks, (cell, task) => cell.SetData(task));
    }

    private void OnBtnUpgradeClick()
    {
        if (orderShowInfo == null)
            return;

        // Sends the offer object itself, not a copy; OrderMgr makes it the current order and
        // changes its state.
        Send.SendMsg(SendType.SelectOrder, orderShowInfo);
        WindowMgr.Instance.CloseWindow<OrderSelectWindow>();
    }
}
