namespace Bustle.Game.Features.Orders;

// The three offers, and what each difficulty asks and pays.
public sealed partial class OrderMgr
{
    public const int SHOW_ORDER_COUNT = 3;
    public const int SHOW_TARGET_COUNT = 1;

    private const int superCashReward = 5;
    private const float BaseSeconds = 2400;
    private const float SecondsPerType = 3000;

    private readonly List<OrderType> orderTypeList = [OrderType.Low, OrderType.Medium, OrderType.High, OrderType.Super];

    /// <summary>For each slot, the weights of the types in <see cref="orderTypeList"/>.</summary>
    private readonly Dictionary<int, List<int>> orderTypeDic = new()
    {
        [0] = [10, 0, 0, 0],
        [1] = [0, 10, 0, 0],
        [2] = [0, 0, 15, 15],
    };

    private List<OrderShowInfo> orderShowInfoList = [];

    public IReadOnlyList<OrderShowInfo> OrderShowInfoList => orderShowInfoList;

    /// <summary>Replaces the offers by new ones, sized to what the current area's stores serve now.</summary>
    public void CreateShowOrder()
    {
        orderShowInfoList.Clear();
        int areaID = AreaMgr.Instance.GetUnlockList().FirstOrDefault(AreaMgr.FirstAreaID);
        for (int slot = 0; slot < SHOW_ORDER_COUNT; slot++)
        {
            var type = orderTypeList[ToolMgr.Probability(orderTypeDic[slot])];
            var target = GetTarget(areaID);

            // A task of no customers could never be counted to its end.
            long count = Math.Max(GetTaskCount(target, areaID, type, SHOW_TARGET_COUNT), 1);
            orderShowInfoList.Add(new() { CurOrderType = type, taskKey = [areaID], taskValue = [count], targets = [target] });
        }

        Save();
        Send.SendMsg(SendType.RefreshSelectOrder);
    }

    public OrderTarget GetTarget(int worldIndex) => OrderTarget.Customer;

    /// <summary>The count of one of an order's <paramref name="taskCount"/> tasks.</summary>
    public long GetTaskCount(OrderTarget target, int worldIndex, OrderType orderType, int taskCount)
    {
        if (target != OrderTarget.Customer)
            return 0;

        // An empty street would ask for next to nobody, and pay super cash for a few taps, so no street is taken to
        // serve less than store 1 does by itself at its first level. The difficulty still takes its share of that.
        float perSecond = Math.Max(StoreMgr.Instance.GetCustomerCount(), StoreMgr.Instance.GetFirstStoreCustomerCount());
        long served = (long)(perSecond * GetOrderTime(orderType));
        return (long)(GetDifficulty(orderType) * (served / taskCount));
    }

    /// <summary>In super cash.</summary>
    public BigNumber GetRewardValue(OrderShowInfo info) => new BigNumber(superCashReward).Times(GetBonusReward(info.CurOrderType));

    public float GetOrderTime(OrderType orderType) => (int)orderType * SecondsPerType + BaseSeconds;

    /// <summary>The share of the customers that today's stores would serve in the order's time.</summary>
    public float GetDifficulty(OrderType orderType) => orderType switch
    {
        OrderType.Low => 0.5f,
        OrderType.Medium => 0.8f,
        OrderType.High => 1.1f,
        OrderType.Super => 1.5f,
        _ => 1,
    };

    public float GetBonusReward(OrderType orderType) => orderType switch
    {
        OrderType.Medium => 2,
        OrderType.High => 3,
        OrderType.Super => 4,
        _ => 1,
    };

    public string GetTargetIconStr(OrderTarget target, int worldIndex) => target == OrderTarget.Customer ? "common/icn_order" : "";

    /// <summary>A language key, which takes the count.</summary>
    public string GetTargetDesc(OrderTarget target) => target == OrderTarget.Customer ? "Receive {0} customers" : "";
}
