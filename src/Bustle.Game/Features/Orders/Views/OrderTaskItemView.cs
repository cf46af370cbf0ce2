/*
 * Draws the task's icon, description, bar and count from the live OrderTaskInfo; it keeps no task,
 * so SetData must be called again after a change.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>The row of one task of the current order, with its progress.</summary>
public sealed class OrderTaskItemView(Node itemGO)
{
    private readonly Image imgIcon = itemGO.Child<Image>("imgIcon");
    private readonly Image imgFill = itemGO.Child<Image>("count/imgFill");
    private readonly Label txtCount = itemGO.Child<Label>("count/txtCount");
    private readonly Label txtDesc = itemGO.Child<Label>("txtDesc");

    public void SetData(OrderTaskInfo taskInfo)
    {
        var orders = OrderMgr.Instance;
        ToolMgr.SetSprite(imgIcon, orders.GetTargetIconStr(taskInfo.target, taskInfo.WorldID));
        Util.SetText(txtDesc, orders.GetTargetDesc(taskInfo.target), taskInfo.m_targetCount.To3LengthString());
        // Can be above 1, since counting goes on past the target.
        imgFill.Fill = taskInfo.GetProgress();
        txtCount.Text = taskInfo.GetDes();
    }
}
