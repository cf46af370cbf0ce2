/*
 * Shows one item's description and progress, and on a tap of the unlock button asks the item to
 * unlock itself, closing only if that succeeds.
 */
namespace Bustle.Game.Logic.Items;

/// <summary>The panel that tells how an item is unlocked, and offers to do it.</summary>
public sealed class ItemInfoView
{
    private readonly Node go;
    private readonly Label txtDesc;
    private readonly Label txtProgress;
    private readonly Button btnUnLock;
    private ShopItemInfo? itemInfo;

    public ItemInfoView(Node go)
    {
        this.go = go;
        txtDesc = go.Child<Label>("Message/info");
        txtProgress = go.Child<Label>("Message/process");
        btnUnLock = go.Child<Button>("Button/btnUnlock");
        btnUnLock.Clicked += OnUnLockClick;
        var btnClose = go.Child<Button>("Button/btnOK");
        btnClose.Clicked += OnCloseClick;
        go.Active = false;
    }

    /// <summary>
    /// Texts and button are set only here, so a panel left open does not follow later changes in
    /// gold or tasks until it is opened again.
    /// </summary>
    public void OpenInfo(ShopItemInfo item)
    {
        itemInfo = item;
        go.Active = true;
        txtDesc.Text = item.GetDesc();
        txtProgress.Text = item.GetProgress();
        btnUnLock.Node.Active = item.itemState == ShopItemState.Lock;
    }

    private void OnUnLockClick()
    {
        // A Fail or Unlocked result leaves the panel open.
        if (itemInfo?.TryUnLockItem() == UnLockItemResult.Success)
            go.Active = false;
    }

    private void OnCloseClick() => go.Active = false;
}
