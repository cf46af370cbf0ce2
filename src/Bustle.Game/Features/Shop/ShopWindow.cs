/*
 * Frames the shop and owns the two tips that the shelf tiles open through ShopWindow.Instance.
 * InitCtrl finds the controls, and OnPreOpen brings the balances and the chest badge up to date.
 * While the window is open, currency and chest messages call the same refresh methods, so both
 * paths show the same values.
 */
namespace Bustle.Game.Features.Shop;

/// <summary>The shop: the player's balances, the two confirmation pop-ups, and four panels that run by themselves.</summary>
public sealed class ShopWindow : BaseWindowWrapper<ShopWindow>
{
    private BigNumAnimText txtCash = null!;
    private BigNumAnimText txtSuperCash = null!;
    private Button btnClose = null!;
    private Button btnSign = null!;
    private Label txtChestTip = null!;
    private ScrollView shelves = null!;

    /// <summary>Where bought chests fly to.</summary>
    public Button btnChest { get; private set; } = null!;

    public ShopTip shopTip { get; private set; } = null!;

    public ChestTip chestTip { get; private set; } = null!;

    protected override void InitCtrl()
    {
        txtCash = Node.Child<BigNumAnimText>("top_container/cash/Text");
        txtSuperCash = Node.Child<BigNumAnimText>("top_container/super cash/Text");
        btnClose = Node.Child<Button>("btnClose");
        btnSign = Node.Child<Button>("btnSign");
        btnChest = Node.Child<Button>("btnChest");
        txtChestTip = Node.Child<Label>("btnChest/imgTip/Text");
        shelves = Node.Child<ScrollView>("shelves");
        shopTip = Node.Child<ShopTip>("Tip");
        chestTip = Node.Child<ChestTip>("ChestTip");
        // The tips find their own controls here; until then their label fields are null and
        // OpenTip would fail.
        shopTip.InitCtrl();
        chestTip.InitCtrl();
        HideTips();
    }

    protected override void OnPreOpen()
    {
        // These subscriptions last only while the window is open, so changes made before that are
        // picked up here.
        RefreshCash();
        RefreshSuperCash();
        RefreshChest();
        // A tip left up when the shop closed would otherwise come back with its old goods and
        // price.
        HideTips();

        // The tutorial's offer is among the first, and must be in view.
        shelves.ScrollTo(0);
    }

    protected override void InitMsg()
    {
        WhileOpen.On(SendType.GoldChange, GoldChange);
        WhileOpen.On(SendType.SuperCashChange, SuperCashChange);
        WhileOpen.On(SendType.ChestCountChange, ChestCountChange);
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnSign, OnSignClick);
        WhileOpen.On(btnChest, OnChestClick);
    }

    private void HideTips() => shopTip.Node.Active = chestTip.Node.Active = false;

    private void GoldChange(object[] objs) => RefreshCash();

    private void SuperCashChange(object[] objs) => RefreshSuperCash();

    private void ChestCountChange(object[] objs) => RefreshChest();

    /// <summary>
    /// Coins are kept per world, so the balance is looked up by the current world's id; super cash
    /// has a single balance.
    /// </summary>
    private void RefreshCash() => txtCash.SetTarget(CurrencyMgr.Instance.GetCoinInfo(WorldMgr.Instance.m_curWorldID).curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);

    /// <summary>Unlike the HUD's, this badge counts kinds of chest.</summary>
    private void RefreshChest()
    {
        int kinds = ChestMgr.Instance.canUseList.Count;
        // With no usable chest the whole button goes, and the badge with it, so a 0 is not seen.
        btnChest.Node.Active = kinds > 0;
        txtChestTip.Text = kinds.ToString();
    }

    private void OnCloseClick() => CloseWindow();

    private void OnSignClick() => WindowMgr.Instance.OpenWindow<SignWindow>();

    private void OnChestClick()
    {
        // The shop closes before the chest window opens, whereas the sign-in window opens without
        // closing it.
        CloseWindow();
        WindowMgr.Instance.OpenWindow<ChestWindow>();
    }
}
