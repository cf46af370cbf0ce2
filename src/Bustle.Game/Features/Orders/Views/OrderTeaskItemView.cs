/*
 * Switches between a task's picture and the empty picture, depending on whether SetData gets a
 * task or null.
 */
namespace Bustle.Game.Features.Orders.Views;

/// <summary>The tile of one task of an offer, or an empty one.</summary>
public sealed class OrderTeaskItemView
{
    private readonly Image imgTask;
    private readonly Image imgEmpty;
    private readonly Label txtValue;

    public OrderTeaskItemView(Node itemGO)
    {
        imgTask = itemGO.Child<Image>("imgTask");
        imgEmpty = itemGO.Child<Image>("imgEmpty");
        txtValue = itemGO.Child<Label>("txtValue");
        // Starts out empty, so that the tile shows a dash until it gets data.
        SetData(null);
    }

    public void SetData(OrderTaskData? data)
    {
        txtValue.Text = data?.num.To3LengthString() ?? "-";
        SetState(data != null);
        if (data != null)
            ToolMgr.SetSprite(imgTask, OrderMgr.Instance.GetTargetIconStr(data.target, data.worldID));
    }

    private void SetState(bool show) => (imgTask.Node.Active, imgEmpty.Node.Active) = (show, !show);
}
