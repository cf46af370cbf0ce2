using System.Text.Json;

namespace Bustle.Game.Features.Orders;

// The order and the offers as JSON. They are written whenever they change, which is rare: the time and the counts, which change
// all the while, have keys of their own.
public sealed partial class OrderMgr
{
    public const string ORDER_TIME = "ORDER_TIME";
    public const string ORDER_JSON_NAME = "ORDER_JSON_NAME";
    public const string ORDER_SHOW_JSON_NAME = "ORDER_SHOW_JSON_NAME";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Null when nothing is saved, and, with a warning, when it cannot be used.</summary>
    private static T? Read<T>(string key, Predicate<T> isSound) where T : class
    {
        string json = LocalSave.GetString(key);
        if (json.Length == 0)
            return null;
        if (Parse<T>(json) is { } value && isSound(value))
            return value;

        LocalSave.ReportUnreadable(key, json);
        return null;
    }

    private static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsPlayable(OrderShowInfo? order) =>
        order is { CurOrderType: >= OrderType.Low and <= OrderType.Super, taskKey.Count: > 0 and var tasks }
        && Enum.IsDefined(order.CurOrderState)
        && order.taskValue.Count == tasks
        && order.targets.Count == tasks
        && order.taskKey.TrueForAll(AreaMgr.Instance.AreaDic.ContainsKey)
        && order.taskValue.TrueForAll(count => count is >= 1 and <= long.MaxValue)
        && order.targets.TrueForAll(Enum.IsDefined);

    private static bool IsSoundOrder(OrderShowInfo order) => order.CurOrderState == OrderState.None || IsPlayable(order);

    private static bool AreSoundOffers(Serialization<OrderShowInfo> offers) =>
        offers.target is { Count: SHOW_ORDER_COUNT } list && list.TrueForAll(IsPlayable);

    /// <summary>So that the count of an order that could not be read is no head start for the next one.</summary>
    private static void ForgetCounts()
    {
        foreach (int areaID in AreaMgr.Instance.AreaDic.Keys)
        {
            var task = new OrderTaskInfo(areaID);
            if (task.m_taskCount.Number > 0)
                task.ClearData();
        }
    }

    private void Load()
    {
        CurOrderShowInfo = Read<OrderShowInfo>(ORDER_JSON_NAME, IsSoundOrder) ?? new OrderShowInfo();
        orderShowInfoList = Read<Serialization<OrderShowInfo>>(ORDER_SHOW_JSON_NAME, AreSoundOffers)?.ToList() ?? [];

        // The chosen offer is saved in the list too, state and all; that copy is not an order of its own.
        foreach (var offer in orderShowInfoList)
            offer.CurOrderState = OrderState.None;
        if (State == OrderState.None)
            ForgetCounts();

        float seconds = LocalSave.GetFloat(ORDER_TIME);
        m_orderTime = Math.Clamp(seconds, 0, GetOrderTime(OrderType.Super));
        if (m_orderTime != seconds)
            LocalSave.ReportUnreadable(ORDER_TIME, seconds);
    }

    private void Save()
    {
        var offers = new Serialization<OrderShowInfo>(orderShowInfoList);
        LocalSave.SetString(ORDER_JSON_NAME, JsonSerializer.Serialize(CurOrderShowInfo, JsonOptions));
        LocalSave.SetString(ORDER_SHOW_JSON_NAME, JsonSerializer.Serialize(offers, JsonOptions));
    }
}
