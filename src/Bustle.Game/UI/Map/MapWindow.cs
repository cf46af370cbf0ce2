/*
 * Runs the map screen: a sheet of worlds that can be dragged, two drawers, the currencies and the
 * expedition button. InitCtrl finds the widgets and builds a WorldView for each world that the
 * sheet has a node for; OnPreOpen then puts everything back to its starting state at each opening.
 * Messages and a timer call the refresh methods, which pass down through the worlds to their
 * areas. ShowPanels is the one way to open or close the drawers by a tap, and keeps the mask and
 * the dragging in step with them.
 */
using Bustle.Game.UI.Map.Collect;
using Bustle.Game.UI.Map.Prestige;
using Bustle.Game.UI.Settings;

namespace Bustle.Game.UI.Map;

/// <summary>The map of the worlds, on which areas are bought and entered. It stands in for the HUD while it is open.</summary>
public sealed class MapWindow : BaseWindowWrapper<MapWindow>
{
    private readonly List<WorldView> worldList = [];
    private readonly IntervalTimer refreshTimer = new();
    private Node map = null!;
    private Button btnClosePopup = null!;
    private Button btnClose = null!;

    // A drawer's own close button does what a tap beside it does.
    private Button btnClosePrestige = null!;
    private Button btnCloseCollect = null!;
    private Button btnSetting = null!;
    private Button btnExpedition = null!;
    private Label txtTime = null!;
    private Image imgTip = null!;
    private Node finger = null!;
    private Button btnPrestige = null!;
    private Button btnCollect = null!;
    private PrestigePlane Prestige = null!;
    private CollectPlane Collect = null!;
    private BigNumAnimText txtCash = null!;
    private BigNumAnimText txtSuperCash = null!;
    private MouseDragProxy dragProxy = null!;
    private float maxMapPosX;
    private float maxMapPosY;
    /// <summary>
    /// Where the template placed the sheet; each opening returns to it, whatever was dragged
    /// before.
    /// </summary>
    private Vector3 mapPos;

    /// <summary>Whether a drag pans the sheet; not while the expedition window covers it.</summary>
    public bool canMove { get; set; } = true;

    /// <summary>Closes the map, if it is open, and brings the HUD back.</summary>
    public static void ReturnToHud()
    {
        // The map closes before the HUD opens, and the message goes out after both.
        WindowMgr.Instance.CloseWindow<MapWindow>();
        WindowMgr.Instance.OpenWindow<MainWindow>();
        Send.SendMsg(SendType.MainWindowShow, true);
    }

    public void RefreshList()
    {
        foreach (var world in worldList)
            world.Refresh();
    }

    protected override void InitCtrl()
    {
        map = Node.Child("Map");
        btnClosePopup = Node.Child<Button>("btnClosePopup");
        btnClose = Node.Child<Button>("top_container/btnClose");
        btnClosePrestige = Node.Child<Button>("Prestige/Panel/header/btnClose");
        btnCloseCollect = Node.Child<Button>("Collect/Panel/header/btnClose");
        btnSetting = Node.Child<Button>("top_container/btnSetting");
        btnExpedition = Node.Child<Button>("btnExpedition");
        txtTime = Node.Child<Label>("btnExpedition/imgBG/txtTime");
        imgTip = Node.Child<Image>("btnExpedition/Image");
        finger = Node.Child("btnExpedition/Finger");
        btnPrestige = Node.Child<Button>("Prestige/btnPrestige");
        btnCollect = Node.Child<Button>("Collect/btnCollect");
        Prestige = Node.Child<PrestigePlane>("Prestige");
        Collect = Node.Child<CollectPlane>("Collect");
        txtCash = Node.Child<BigNumAnimText>("top_container/cash/Text");
        txtSuperCash = Node.Child<BigNumAnimText>("top_container/super cash/Text");
        dragProxy = map.Require<MouseDragProxy>();

        foreach (var world in WorldMgr.Instance.WorldDic.Values)
        {
            // A world without a node of its name on the sheet is passed over.
            if (map.Find(world.refWorld.WorldName) is { } go)
                worldList.Add(new WorldView(go, world));
        }

        // Half of what the sheet has beyond the canvas is the farthest it may move to either side:
        // a width of 3000 on a canvas of 1080 gives 960. The sheet must be no smaller than the
        // canvas, or the limits in MouseDrag would change places.
        maxMapPosX = (map.Frame.SizeDelta.X - Canvas.Width) / 2;
        maxMapPosY = (map.Frame.SizeDelta.Y - Canvas.Height) / 2;
        mapPos = map.LocalPosition;
    }

    protected override void OnPreOpen()
    {
        // Everything is drawn below, so the timer starts a full interval afresh.
        refreshTimer.Restart();
        RefreshCoin();
        RefreshSuperCash();
        RefreshList();
        // Hides area buttons left over from the last visit and stops their tweens, so that none
        // appears half grown.
        RefreshBtn();
        // A drawer may have been open when the map closed. Both are reset, and the mask is taken
        // away below to match.
        Prestige.Reset();
        Collect.Reset();
        map.LocalPosition = mapPos;
        ShowMask(false);
        RefreshExpeditionBtn();
        // Opening the expedition window turned this off, and a map opened anew must be movable
        // again.
        canMove = true;
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClosePopup, OnClosePopupClick);

        WhileOpen.On(btnClosePrestige, OnClosePopupClick);
        WhileOpen.On(btnCloseCollect, OnClosePopupClick);
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnSetting, OnSettingClick);
        WhileOpen.On(btnExpedition, OnExpeditionClick);
        WhileOpen.On(btnPrestige, OnPrestigeClick);
        WhileOpen.On(btnCollect, OnCollectClick);
        WhileOpen.On(SendType.GoldChange, GoldChange);
        WhileOpen.On(SendType.SuperCashChange, _ => RefreshSuperCash());
        // A bought area changes its own look and uncovers the next one.
        WhileOpen.On(SendType.AreaUnlock, _ => RefreshList());
        WhileOpen.On(SendType.MouseDrag, MouseDrag);
    }

    protected override void OnFrame()
    {
        if (!refreshTimer.Tick())
            return;

        // Brings the waiting earnings up to date along with the expedition's clock.
        RefreshList();
        RefreshExpeditionBtn();
    }

    private static void OnCloseClick() => ReturnToHud();

    private static void OnSettingClick() => WindowMgr.Instance.OpenWindow<SettingWindow>();

    private void GoldChange(object[] objs)
    {
        RefreshCoin();
        // More or less cash changes which areas can be bought, and so their prices' colours and
        // padlocks.
        RefreshList();
    }

    /// <summary>Pans the sheet by as much as it is larger than the screen.</summary>
    private void MouseDrag(object[] objs)
    {
        if (!canMove || objs[0] is not Vector3 pixels)
            return;

        var reach = new Vector3(maxMapPosX, maxMapPosY, 0);
        // The drag comes in screen pixels and the sheet moves in canvas units. With a canvas
        // height of 1920 on a screen of 960, 10 pixels move it by 20.
        var moved = map.LocalPosition + pixels * (Canvas.Height / Device.ScreenHeight);
        // Each axis is limited by itself, so a drag against one edge still slides along it.
        map.LocalPosition = Vector3.Clamp(moved, -reach, reach);
    }

    /// <summary>
    /// Shows the coins of the current world, whereas super cash is a single amount.
    /// </summary>
    private void RefreshCoin() => txtCash.SetTarget(CurrencyMgr.Instance.GetCoinInfo(WorldMgr.Instance.m_curWorldID).curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);

    private void RefreshBtn()
    {
        foreach (var world in worldList)
            world.ShowBtn(AreaButtonView.NoArea);
    }

    /// <summary>
    /// An index of 0 is tested first and means that no expedition is under way. Only one that is
    /// neither idle nor complete shows the time it counts.
    /// </summary>
    private void RefreshExpeditionBtn()
    {
        var expeditions = ExpeditionMgr.Instance;
        finger.Active = TutorialMgr.Instance.IsAt(TutorialType.Expedition);
        imgTip.Node.Active = expeditions.IsComplete();
        if (expeditions.ExpeditionIndex == 0)
            Util.SetText(txtTime, "Idle");
        else if (expeditions.IsComplete())
            Util.SetText(txtTime, "Complete");
        else
            txtTime.Text = ClockText.Hours(expeditions.CountTime());
    }

    /// <summary>
    /// The mask catches taps beside an open drawer, and the sheet must not be dragged under it.
    /// This works apart from canMove, which serves the expedition window.
    /// </summary>
    private void ShowMask(bool show)
    {
        btnClosePopup.Node.Active = show;
        dragProxy.Enabled = !show;
    }

    /// <summary>
    /// Takes the wanted state of both drawers at once. No caller asks for both, so opening one
    /// closes the other.
    /// </summary>
    private void ShowPanels(bool prestige, bool collect)
    {
        Prestige.ShowPrestige(prestige);
        Collect.ShowCollect(collect);
        ShowMask(prestige || collect);
    }

    /// <summary>
    /// Turns its own drawer over: a tap while it is open closes it.
    /// </summary>
    private void OnPrestigeClick() => ShowPanels(prestige: !Prestige.isShow, collect: false);

    private void OnCollectClick() => ShowPanels(prestige: false, collect: !Collect.isShow);

    private void OnClosePopupClick() => ShowPanels(prestige: false, collect: false);

    private void OnExpeditionClick()
    {
        WindowMgr.Instance.OpenWindow<ExpeditionWindow>();
        finger.Active = false;
        // Opening the expedition window is what completes this tutorial step, so the finger goes
        // at once instead of at the next tick.
        TutorialMgr.Instance.Complete(TutorialType.Expedition);
        canMove = false;
    }
}
