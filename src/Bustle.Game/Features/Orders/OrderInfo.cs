namespace Bustle.Game.Features.Orders;

/// <summary>The tasks of the current order; none while there is no order.</summary>
public sealed class OrderInfo
{
    public List<OrderTaskInfo> taskInfoList { get; } = [];

    public void SetData(OrderShowInfo showTask)
    {
        taskInfoList.Clear();
        for (int i = 0; i < showTask.taskKey.Count; i++)
        {
            var task = new OrderTaskInfo(showTask.taskKey[i]);
            task.SetData(showTask.targets[i], showTask.taskValue[i]);
            taskInfoList.Add(task);
        }
    }

    public void ClearData()
    {
        foreach (var task in taskInfoList)
            task.ClearData();
        taskInfoList.Clear();
    }

    public bool IsDone() => taskInfoList.TrueForAll(task => task.IsDone());

    /// <summary>The unfinished task to show on the HUD: one of this area if there is one.</summary>
    public OrderTaskInfo? GetTipTaskInfo(int worldID) =>
        taskInfoList.FindLast(task => !task.IsDone() && task.WorldID == worldID) ?? taskInfoList.FindLast(task => !task.IsDone());

    /// <summary>The last unfinished task that counts this target, whatever its area.</summary>
    public OrderTaskInfo? GetTaskInfo(OrderTarget target, int worldID)
    {
        for (int i = taskInfoList.Count - 1; i >= 0; i--)
        {
            if (taskInfoList[i].target == target && !taskInfoList[i].IsDone())
                return taskInfoList[i];
        }

        return null;
    }
}
