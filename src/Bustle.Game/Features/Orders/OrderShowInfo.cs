namespace Bustle.Game.Features.Orders;

/// <summary>An offer, and once it is chosen the record of the current order. Its fields are saved as JSON, by name.</summary>
public sealed class OrderShowInfo
{
    public OrderType CurOrderType;
    public OrderState CurOrderState;

    /// <summary>For each task, its area.</summary>
    public List<int> taskKey = [];

    /// <summary>For each task, the count to reach.</summary>
    public List<double> taskValue = [];

    /// <summary>For each task, what is counted.</summary>
    public List<OrderTarget> targets = [];

    /// <summary>The seconds that the order allows.</summary>
    public float GetOrderTime() => OrderMgr.Instance.GetOrderTime(CurOrderType);
}
