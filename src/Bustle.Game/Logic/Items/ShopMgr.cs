/*
 * Builds one item per shop row and unlocks items along two routes: a TryUnLockItem message, whose
 * condition is checked again here, and a TaskComplete message, which unlocks the items tied to
 * that task.
 */
namespace Bustle.Game.Logic.Items;

/// <summary>Keeps the unlockable items. The game ships without any; its real shop is another thing.</summary>
public sealed class ShopMgr : Singleton<ShopMgr>
{
    private readonly Subscriptions messages = new();

    public List<ShopItemInfo> itemInfoList { get; private set; } = [];

    public void Init()
    {
        InitList();
        messages.On(SendType.TryUnLockItem, OnUnLockItem);
        messages.On(SendType.TaskComplete, OnTaskComplete);
    }

    public void Clear() => messages.Clear();

    /// <summary>
    /// Makes new objects, which read their state from the save; items handed out before are no
    /// longer in the list.
    /// </summary>
    public void InitList() => itemInfoList = [.. RefShop.cacheMap.Values.Select(row => new ShopItemInfo(row))];

    public ShopItemInfo? GetItemInfo(int itemId) => itemInfoList.Find(item => item.refShop.ItemId == itemId);

    public bool HasNewItem() => itemInfoList.Exists(item => item.HasNewItem());

    public void TryUnLockItem(int itemId)
    {
        if (GetItemInfo(itemId) is not { } item)
            Log.Error("iteminfo is null:" + itemId);
        else if (!item.CanUnLock())
            Log.Error("Condition is Fail:" + itemId);
        else
            item.UnLock();
    }

    private void OnUnLockItem(object[] objs) => TryUnLockItem((int)objs[0]);

    private void OnTaskComplete(object[] objs)
    {
        int taskId = (int)objs[0];
        // Param is a task id only for this type; without the type test, completing task 5 would
        // also unlock an item that needs 5 gold.
        foreach (var item in itemInfoList.Where(item => item.refShop.UnLockType == UnLockType.Task && item.refShop.Param == taskId))
            item.UnLock();
    }
}
