/*
 * Extends the shared upgrade window with a lock panel for a store that is not built. The caller
 * sets storeID first; OnPreOpen then finds the store in the current area, has the base class fill
 * the upgrade part, and shows the lock panel if it is needed. Coins or super cash unlock the
 * store, and both ways end in FinishUnlock, which closes the window.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>The upgrade window of one store; while the store is not built yet, it offers to open it.</summary>
public sealed class StoreWindow() : UpgradeWindow<StoreWindow>(SendType.RefreshSotreInfo)
{
    private readonly StoreInfoType[] infoTypeList = Enum.GetValues<StoreInfoType>();

    private StoreInfo storeInfo = null!;
    private Node imgStoreLock = null!;
    private Image imgProduct = null!;
    private PriceButton btnUnlock = null!;
    private PriceButton btnUnlockSuperCash = null!;
    private Node unlockFinger = null!;
    private Node upgradeFinger = null!;

    /// <summary>The store to show, set before the window is opened.</summary>
    public int storeID { get; set; } = 1;

    protected override Workplace Holder => storeInfo;

    protected override UpgradeFigure[] GetFigures(int nextLevel) => Array.ConvertAll(infoTypeList, type => type switch
    {
        StoreInfoType.Total => UpgradeFigure.Coins(
            "popup/icn/icn_TE", "Total Gain", storeInfo.TotalGain(storeInfo.Level), storeInfo.TotalGain(nextLevel)),
        StoreInfoType.CustomerCount =>
            UpgradeFigure.Count("popup/icn/icn_Q", "Queue", storeInfo.NumberOfCustomer, storeInfo.GetCount(nextLevel)),
        StoreInfoType.Capacity =>
            UpgradeFigure.Coins("popup/icn/icn_CA", "Consuming Ability", storeInfo.Capacity, storeInfo.GetCapacity(nextLevel)),
        StoreInfoType.Gain =>
            UpgradeFigure.Coins("popup/icn/icn_SS", "Shopping Speed", storeInfo.Gain, storeInfo.GetGain(nextLevel)),
        _ => UpgradeFigure.Speed("popup/icn/icn_WS", "Walking Speed", storeInfo.speed, storeInfo.GetSpeed(nextLevel)),
    });

    protected override void InitCtrl()
    {
        base.InitCtrl();
        imgStoreLock = Node.Child("imgBG/imgLock");
        imgProduct = Node.Child<Image>("imgBG/imgLock/scene/imgProduct");
        btnUnlock = UnlockButton(Node.Child("imgBG/imgLock/buttons/btnUnlock"));
        btnUnlockSuperCash = UnlockButton(Node.Child("imgBG/imgLock/buttons/btnUnlockSuperCash"));
        unlockFinger = Node.Child("imgBG/imgLock/buttons/btnUnlock/Finger");
        upgradeFinger = Node.Child("imgBG/btnUpgrade/Finger");
    }

    protected override void OnPreOpen()
    {
        // The base call reads Holder, so the store must be found first. The lookup has to succeed:
        // a storeID without a store in this area would leave Holder null.
        storeInfo = StoreMgr.Instance.GetStoreInfo(AreaMgr.Instance.m_curAreaID, storeID)!;
        base.OnPreOpen();
        ToolMgr.SetSprite(imgIcon, "icn_shop/shop" + storeID);
        // Takes over the sprite just put on the icon, so it must come after that call.
        imgProduct.Sprite = imgIcon.Sprite;
        RefreshUnlock();
        unlockFinger.Active = TutorialMgr.Instance.IsAt(TutorialType.UnlockStore);
        upgradeFinger.Active = TutorialMgr.Instance.IsAt(TutorialType.StoreLvUp);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(btnUnlock.Button, OnUnlockClick);
        WhileOpen.On(btnUnlockSuperCash.Button, OnUnlockSuperCashClick);
        // Super cash takes the same path as gold, because the lock panel's second button depends
        // on it.
        WhileOpen.On(SendType.SuperCashChange, _ => GoldChange());
    }

    protected override void GoldChange()
    {
        base.GoldChange();
        // An unlocked store has no lock panel to update, and the base call has already renewed the
        // upgrade price.
        if (!storeInfo.IsUnlock())
            RefreshUnlock();
    }

    protected override void OnUpgraded() => upgradeFinger.Active = false;

    private static PriceButton UnlockButton(Node button) =>
        new(button.Require<Button>(), button.Child<Label>("txtCost"), Color.White);

    private void RefreshUnlock()
    {
        var superCost = storeInfo.GetUnlockSuperCost();
        imgStoreLock.Active = !storeInfo.IsUnlock();
        // Opening a store with coins is priced as one level, in keeping with OnUnlockClick, which
        // buys one level.
        btnUnlock.Show(storeInfo.CountCost(1), storeInfo.CanLvUp(1));
        btnUnlockSuperCash.Show(superCost, CurrencyMgr.Instance.SuperCash >= superCost);
        // With a super cash price of 0 this way is not offered, so the button is hidden instead of
        // showing a free unlock.
        btnUnlockSuperCash.Button.Node.Active = superCost.Number > 0;
    }

    private void OnUnlockClick()
    {
        // Tested again at the click, as the button's look is only as recent as the last refresh.
        if (!storeInfo.CanLvUp(1))
            return;

        storeInfo.LevelUp(1);
        FinishUnlock();
    }

    private void OnUnlockSuperCashClick()
    {
        if (CurrencyMgr.Instance.SuperCash < storeInfo.GetUnlockSuperCost())
            return;

        storeInfo.SuperCashUnlock();
        FinishUnlock();
    }

    private void FinishUnlock()
    {
        // Reads IsUnlock again, so that the lock panel follows the store's new state before the
        // window closes.
        RefreshUnlock();
        unlockFinger.Active = false;
        CloseWindow();
    }
}
