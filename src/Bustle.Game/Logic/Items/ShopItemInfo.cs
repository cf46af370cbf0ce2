/*
 * Ties one shop row to its saved unlock flag, and tells whether and how it can be unlocked. A
 * request runs through TryUnLockItem, which checks the condition and sends a message; ShopMgr
 * takes that message, checks again and calls UnLock, which saves the flag. What Param means
 * depends on UnLockType: an amount of gold, or the id of a task.
 */
using System.Globalization;
using Bustle.Game.Logic.Tasks;

namespace Bustle.Game.Logic.Items;

/// <summary>One item that is unlocked for free, by owning enough gold, or by completing a task.</summary>
public sealed class ShopItemInfo
{
    public const string UNLOCK_KEY = "UnLockItemId";
    public const string NEW_ITEM_KEY = "NewItemId";

    public ShopItemInfo(RefShop refShop)
    {
        this.refShop = refShop;
        Refresh();
    }

    public RefShop refShop { get; }

    public ShopItemState itemState { get; private set; }

    public void Refresh() => itemState = LocalSave.GetBool(UNLOCK_KEY + refShop.ItemId) ? ShopItemState.CanUse : ShopItemState.Lock;

    public bool CanUnLock() => refShop.UnLockType switch
    {
        UnLockType.None => true,
        UnLockType.Gold => CurrencyMgr.Instance.Gold >= refShop.Param,
        UnLockType.Task => TaskMgr.Instance.TaskHasComplete(refShop.Param),
        _ => UndefinedType(false),
    };

    public UnLockItemResult TryUnLockItem()
    {
        if (itemState != ShopItemState.Lock)
            return UnLockItemResult.Unlocked;
        if (!CanUnLock())
            return UnLockItemResult.Fail;

        // Nothing is saved at this point: Success means that the condition held and the request
        // was sent.
        Send.SendMsg(SendType.TryUnLockItem, refShop.ItemId);
        return UnLockItemResult.Success;
    }

    public void UnLock()
    {
        // Saved first, because Refresh reads the state back from the save and the message then
        // carries it. The condition is not checked here; that is left to the caller.
        LocalSave.SetBool(UNLOCK_KEY + refShop.ItemId, true);
        Refresh();
        Send.SendMsg(SendType.UnLockItemSuccess, itemState);
    }

    /// <summary>
    /// An unlocked item without a saved flag counts as new, since the default is true.
    /// </summary>
    public bool HasNewItem() => itemState == ShopItemState.CanUse && LocalSave.GetBool(NEW_ITEM_KEY + refShop.ItemId, true);

    public bool FindItem() => LocalSave.GetBool(NEW_ITEM_KEY + refShop.ItemId);

    public string GetDesc() => refShop.UnLockType switch
    {
        UnLockType.None => refShop.Desc,
        UnLockType.Gold => Describe(refShop.Param),
        UnLockType.Task => RefTask.GetRef(refShop.Param) is { } task ? Describe(task.Condition) : "",
        _ => UndefinedType(""),
    };

    public string GetProgress() => refShop.UnLockType switch
    {
        UnLockType.None => "",
        UnLockType.Gold => Progress(CurrencyMgr.Instance.Gold, refShop.Param),
        UnLockType.Task =>
            TaskMgr.Instance.ExpectTask(refShop.Param) is { } task ? Progress(task.CurValue, task.refTask.Condition) : "",
        _ => UndefinedType(""),
    };

    private string Describe(int goal) => string.Format(CultureInfo.InvariantCulture, refShop.Desc, goal);

    /// <summary>
    /// The colour follows CanUnLock, not the two numbers given: with 200 gold of 500 needed the 200
    /// is red, and from 500 on it is green.
    /// </summary>
    private string Progress(int value, int goal) =>
        CanUnLock() ? $"<color=#00FF00>{value}</color>/{goal}" : $"<color=#FF0000>{value}</color>/{goal}";

    private T UndefinedType<T>(T fallback)
    {
        Log.Error("not define type:" + refShop.UnLockType);
        return fallback;
    }
}
