/*
 * Finds the HUD's buttons, binds them to the windows or messages they lead to, and sets their
 * badges and labels. FindButtons has to run before BindButtons and the refreshes, since it fills
 * the fields they use. The refreshes keep no state of their own but read the managers each time,
 * so they can be called on opening, on a message or from the frame timer alike.
 */
using Bustle.Game.Features.Shop;
using Bustle.Game.UI.Boosts;
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.StoreList;

namespace Bustle.Game.UI.Hud;

// The buttons, what they open, and their badges.
public sealed partial class MainWindow
{
    private static readonly Vector2 offsetBtnVip = new(-250, 0);
    private static readonly Vector2 offsetBtnFreeChest = new(200, 0);

    private Button btnCash = null!;
    private Button btnShop = null!;
    private Button btnBoost = null!;
    private Button btnRvTime = null!;
    private Button btnList = null!;
    private Button btnMap = null!;
    private Button btnSign = null!;
    private Button btnOrder = null!;
    private SlidingButton btnVip = null!;
    private SlidingButton btnFreeChest = null!;
    private Image imgMapTip = null!;
    private Label txtChestTip = null!;
    private Label txtFreeChest = null!;

    /// <summary>Where flying chests land.</summary>
    public Button btnChest { get; private set; } = null!;

    /// <summary>
    /// The paths follow the node tree of the layout, so a node renamed or moved there needs its
    /// path changed here too.
    /// </summary>
    private void FindButtons()
    {
        btnCash = Node.Child<Button>("top_container/cash/Text/bt_plus");
        btnShop = Node.Child<Button>("imgButtom/btnShop");
        btnBoost = Node.Child<Button>("imgButtom/btnBoost");
        btnRvTime = Node.Child<Button>("imgButtom/btnRvTime");
        btnList = Node.Child<Button>("imgButtom/btnList");
        btnMap = Node.Child<Button>("imgButtom/btnMap");
        btnSign = Node.Child<Button>("top_container/btnSign");
        btnChest = Node.Child<Button>("top_container/btnChest");
        btnOrder = Node.Child<Button>("top_container/btnOrder");
        btnVip = new SlidingButton(Node.Child<Button>("top_container/btnVip"), offsetBtnVip, waitsForArrival: true);
        btnFreeChest =
            new SlidingButton(Node.Child<Button>("top_container/btnFreeChest"), offsetBtnFreeChest, waitsForArrival: false);
        imgMapTip = Node.Child<Image>("imgButtom/btnMap/Image");
        txtChestTip = Node.Child<Label>("top_container/btnChest/imgTip/Text");
        txtFreeChest = Node.Child<Label>("top_container/btnFreeChest/Text");
        btnVip.Hide();
    }

    /// <summary>
    /// The two sliding buttons are bound through the Button they wrap, so the wrappers must have
    /// been made by now.
    /// </summary>
    private void BindButtons()
    {
        WhileOpen.On(btnShop, OnShopClick);
        WhileOpen.On(btnCash, OnShopClick);
        WhileOpen.On(btnRvTime, OnRvTimeClick);
        WhileOpen.On(btnList, OnListClick);
        WhileOpen.On(btnVip.Button, OnVipClick);
        WhileOpen.On(btnMap, OnMapClick);
        WhileOpen.On(btnBoost, OnBoostClick);
        WhileOpen.On(btnSign, OnSignClick);
        WhileOpen.On(btnOrder, OnOrderClick);
        WhileOpen.On(btnChest, OnChestClick);
        WhileOpen.On(btnFreeChest.Button, OnFreeChestClick);
    }

    /// <summary>
    /// At a count of zero the whole button goes, and its badge with it, as the badge is a child of
    /// the button.
    /// </summary>
    private void RefreshChest()
    {
        int count = ChestMgr.Instance.GetChestCount();
        btnChest.Node.Active = count > 0;
        txtChestTip.Text = count.ToString();
    }

    /// <summary>
    /// Both conditions can change independently, so this runs from Tutorial as well as on
    /// SignDayChange and from the frame timer.
    /// </summary>
    private void RefreshSignBtn() =>
        btnSign.Node.Active = TutorialMgr.Instance.IsPast(TutorialType.LessorLvUp) && SignMgr.Instance.HasCanSign();

    /// <summary>
    /// Polled from the frame timer, as no message bound in InitMsg tells of a finished expedition.
    /// </summary>
    private void RefreshMapBtn() => imgMapTip.Node.Active = ExpeditionMgr.Instance.IsComplete();

    /// <summary>
    /// The hiding comes first because RefreshVipBtn returns early for an area without a customer's
    /// info. Without it, such an area would keep showing the button of the area before.
    /// </summary>
    private void ResetVipBtn()
    {
        btnVip.Hide();
        RefreshVipBtn();
    }

    private void RefreshVipBtn()
    {
        if (VipCustomerMgr.Instance.GetInfo(AreaMgr.Instance.m_curAreaID) is not { } vip)
            return;

        if (vip.CanClick())
            btnVip.SlideIn();
        else
            btnVip.SlideOut();
    }

    private void RefreshFreeChestBtn()
    {
        var chests = ChestMgr.Instance;
        // For a freeTime of 3600 and a GetFreeTime of 600, 3000 seconds are left. The value goes
        // unused once a free chest is ready.
        long secondsLeft = chests.freeTime - chests.GetFreeTime();
        Util.SetText(txtFreeChest, chests.HasFreeChest() ? "Free Chest" : ClockText.WithinDay(secondsLeft));
    }

    /// <summary>
    /// Opening the window is enough to complete the tutorial's step; no video has to be watched for
    /// it.
    /// </summary>
    private static void OnRvTimeClick()
    {
        WindowMgr.Instance.OpenWindow<RvTimeWindow>();
        TutorialMgr.Instance.Complete(TutorialType.WatchRv);
    }

    private static void OnShopClick() => WindowMgr.Instance.OpenWindow<ShopWindow>();

    private static void OnListClick() => WindowMgr.Instance.OpenWindow<StoreListWindow>();

    private static void OnBoostClick() => WindowMgr.Instance.OpenWindow<BoostWindow>();

    private static void OnSignClick() => WindowMgr.Instance.OpenWindow<SignWindow>();

    private static void OnChestClick() => WindowMgr.Instance.OpenWindow<ChestWindow>();

    private static void OnFreeChestClick() => WindowMgr.Instance.OpenWindow<FreeChestWindow>();

    /// <summary>
    /// The info is looked up anew at the click, and a click in an area without any does nothing.
    /// </summary>
    private static void OnVipClick() => VipCustomerMgr.Instance.GetInfo(AreaMgr.Instance.m_curAreaID)?.Click();

    private void OnMapClick()
    {
        // Tells the balloon to stop waiting for its next hop, so that it does not set off again
        // while the HUD is away.
        Send.SendMsg(SendType.MainWindowShow, false);
        CloseWindow();
        WindowMgr.Instance.OpenWindow<MapWindow>();
        // Hidden only at the step where the finger points at the map button. If that step is still
        // current when the HUD next opens, Tutorial shows the finger again.
        if (TutorialMgr.Instance.IsAt(TutorialType.Expedition))
            finger.Active = false;
    }

    /// <summary>
    /// Opens no window itself; what happens is up to the listeners of the message.
    /// </summary>
    private static void OnOrderClick() => Send.SendMsg(SendType.BtnOrderClick);
}
