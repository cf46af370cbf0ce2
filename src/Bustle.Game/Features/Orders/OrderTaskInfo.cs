namespace Bustle.Game.Features.Orders;

/// <summary>One task of the current order. Its count and target save themselves, under keys of its area.</summary>
public sealed class OrderTaskInfo
{
    public const string ORDER_TASK = "ORDER_TASK";
    public const string ORDER_TARGET_TASK = "ORDER_TARGET_TASK";

    public OrderTaskInfo(int worldID)
    {
        WorldID = worldID;
        m_taskCount = new BigNumber(GetSaveKey(ORDER_TASK), 0);
        m_targetCount = new BigNumber(GetSaveKey(ORDER_TARGET_TASK), 0);
        CurTaskState = m_targetCount.Number > 0 ? OrderTaskState.Doing : OrderTaskState.None;
    }

    /// <summary>The id of the task's area.</summary>
    public int WorldID { get; }

    public OrderTaskState CurTaskState { get; private set; }

    public BigNumber m_taskCount { get; }

    public BigNumber m_targetCount { get; }

    public OrderTarget target { get; private set; }

    public string GetSaveKey(string key) => $"{key}_{WorldID}";

    /// <summary>Leaves the count alone, so that a task rebuilt after a restart goes on where it was.</summary>
    public void SetData(OrderTarget target, double count)
    {
        this.target = target;
        m_targetCount.SetNumber(count);
        CurTaskState = OrderTaskState.Doing;
    }

    public void ClearData()
    {
        m_taskCount.SetNumber(0);
        m_targetCount.SetNumber(0);
        CurTaskState = OrderTaskState.None;
    }

    public bool IsDone() => m_taskCount.IsBiggerThan(m_targetCount);

    /// <summary>Customers count in whichever area they were served.</summary>
    public void AddTaskCount(BigNumber num, int worldID)
    {
        // As whole numbers: sums of thousandths drift, and could stop a hair short of the target.
        m_taskCount.SetNumber(Math.Round(m_taskCount.ToDouble() + num.ToDouble()));
        Send.SendMsg(SendType.OrderTaskCountChange, this);
        if (!IsDone())
            return;

        CurTaskState = OrderTaskState.Done;
        Send.SendMsg(SendType.OrderTaskDone, this);
    }

    /// <summary>Above 1 once the count has passed the target.</summary>
    public float GetProgress() => (float)(m_taskCount / m_targetCount).ToDouble();

    public string GetDes() => m_taskCount.To3LengthString() + "/" + m_targetCount.To3LengthString();
}
