/*
 * Keeps the HUD's counters, boost button and collect flash in step with the managers, and passes
 * touches on the street along as messages. InitCtrl finds the controls and has to come first;
 * OnPreOpen then redraws everything, while the messages bound in InitMsg refresh only what they
 * affect. Most of those messages serve as bare signals, since the refreshes read the values from
 * the managers again. Whatever runs by the clock, such as the boost time and the free chest, is
 * polled in OnFrame at the pace of refreshTimer.
 */
using System.Globalization;
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Game.UI.Hud;

/// <summary>The HUD: the counters, the buttons to every feature, and the surface through which the street is touched.</summary>
public sealed partial class MainWindow : BaseWindowWrapper<MainWindow>
{
    private const float FlashSeconds = 1.5f;

    private readonly IntervalTimer refreshTimer = new();
    /// <summary>
    /// Ticks only while the flash is showing, and is restarted when a new one begins, so no time is
    /// carried over from the flash before.
    /// </summary>
    private readonly IntervalTimer flashTimer = new(FlashSeconds);

    private TouchArea etCtrl = null!;
    private BigNumAnimText txtCurrency = null!;
    private BigNumAnimText txtSuperCash = null!;
    private Label txtOffline = null!;
    private Label txtBoostMul = null!;
    private Label txtBoostTime = null!;
    private OrderProxy orderProxy = null!;
    private Node boostTag = null!;
    private Node rvMul = null!;
    private Node collectEffect = null!;

    /// <summary>Where flying super cash lands.</summary>
    public Image imgSuperCash { get; private set; } = null!;

    /// <summary>Sends super cash flying from the middle of the screen into its counter.</summary>
    public void FlySuperCash(int amount) =>
        GainCoinCtrl.Instance.ShowFlyEffect("common/icn_supercash", Node.Position, imgSuperCash.Node.Position, amount);

    protected override void InitCtrl()
    {
        etCtrl = Node.Child<TouchArea>("etCtrl");
        txtCurrency = Node.Child<BigNumAnimText>("top_container/cash/Text");
        txtSuperCash = Node.Child<BigNumAnimText>("top_container/super cash/Text");
        txtOffline = Node.Child<Label>("top_container/idle cash/Text");
        imgSuperCash = Node.Child<Image>("top_container/super cash");
        txtBoostMul = Node.Child<Label>("imgButtom/btnBoost/txtMul");
        txtBoostTime = Node.Child<Label>("imgButtom/btnBoost/txtTime");
        boostTag = Node.Child("imgButtom/btnBoost/imgTag");
        rvMul = Node.Child("imgButtom/btnRvTime/layout/rvMul");
        collectEffect = Node.Child("collectEffect");
        collectEffect.Active = false;
        orderProxy = Node.Child<OrderProxy>("top_container/Order");
        // The order view is driven by hand: it is set up here, and OnOpen and OnClose below pass
        // the window's own opening and closing on to it.
        orderProxy.Init();
        FindButtons();
        FindTutorialControls();
    }

    /// <summary>
    /// Reads everything anew, since changes made while the HUD was closed may have gone by unheard.
    /// The sign button has no call of its own here because Tutorial refreshes it.
    /// </summary>
    protected override void OnPreOpen()
    {
        RefreshCoin();
        RefreshSuperCash();
        RefreshOffline();
        Tutorial();
        RefreshBoostBtn();
        RefreshMapBtn();
        RefreshChest();
        ResetVipBtn();
        RefreshFreeChestBtn();
    }

    protected override void OnOpen() => orderProxy.OnOpen();

    protected override void OnClose()
    {
        base.OnClose();
        orderProxy.OnClose();

        // The flash stands on the tips layer, so it is not hidden with the window.
        collectEffect.Active = false;
    }

    protected override void InitMsg()
    {
        WhileOpen.On(etCtrl, TouchEventType.PointerDown, PointerDown);
        WhileOpen.On(etCtrl, TouchEventType.Drag, Drag);
        WhileOpen.On(etCtrl, TouchEventType.PointerUp, PointerUp);
        WhileOpen.On(etCtrl, TouchEventType.Wheel, Wheel);

        // The message carries the cash of whichever world changed, which need not be the one on show.
        WhileOpen.On(SendType.GoldChange, _ => RefreshCoin());
        WhileOpen.On(SendType.SuperCashChange, _ => RefreshSuperCash());
        WhileOpen.On(SendType.TotalChange, _ => RefreshOffline());
        WhileOpen.On(SendType.AreaChange, _ => AreaChange());
        WhileOpen.On(SendType.CollectEffect, _ => ShowCollectEffect());
        WhileOpen.On(SendType.TutorialChange, _ => Tutorial());
        WhileOpen.On(SendType.SkipTutorial, _ => Tutorial());
        // Some buttons wait for a number of open stores besides a tutorial step, so a new store
        // can bring one in while the step stays the same.
        WhileOpen.On(SendType.StoreUnlock, _ => Tutorial());
        WhileOpen.On(SendType.ChestCountChange, _ => RefreshChest());
        WhileOpen.On(SendType.SignDayChange, _ => RefreshSignBtn());
        WhileOpen.On(SendType.ShowBtnVip, _ => RefreshVipBtn());
        BindButtons();
        BindSockets();
    }

    protected override void OnFrame()
    {
        // Stands before the early return below, or the flash could end only on a frame when
        // refreshTimer is due as well.
        if (collectEffect.Active && flashTimer.Tick())
            collectEffect.Active = false;

        if (!refreshTimer.Tick())
            return;

        RefreshBoostBtn();
        RefreshMapBtn();
        RefreshSignBtn();
        RefreshFreeChestBtn();
    }

    /// <summary>
    /// The event goes on unchanged as the message's argument, and the HUD does not act on it. The
    /// same holds for drag, release and wheel.
    /// </summary>
    private static void PointerDown(PointerEvent pointer) => Send.SendMsg(SendType.CtrlDown, pointer);

    private static void Drag(PointerEvent pointer) => Send.SendMsg(SendType.CtrlDrag, pointer);

    private static void PointerUp(PointerEvent pointer) => Send.SendMsg(SendType.CtrlUp, pointer);

    private static void Wheel(PointerEvent pointer) => Send.SendMsg(SendType.CtrlWheel, pointer);

    /// <summary>
    /// Coins are kept by world, while offline income and the vip customer go by area, so all three
    /// are redone. Super cash is a single sum for the whole game and needs no refresh.
    /// </summary>
    private void AreaChange()
    {
        RefreshCoin();
        RefreshOffline();
        ResetVipBtn();
    }

    private void RefreshCoin() => txtCurrency.SetTarget(CurrencyMgr.Instance.GetCoinInfo(WorldMgr.Instance.m_curWorldID).curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);

    private void RefreshOffline()
    {
        var offline = OfflineMgr.Instance;
        // The division takes the idle factor out of the figure: a base of 50 with a factor of 0.5
        // is shown as 100/s.
        var income = offline.GetBaseOfflineIncom(AreaMgr.Instance.m_curAreaID, skipMgr: false) / offline.idleFactor;
        txtOffline.Text = income.To3LengthString() + "/s";
    }

    private void RefreshBoostBtn()
    {
        float boost = BoostMgr.Instance.totalMul;
        // An area without an RvTime counts as 1, which leaves the product below unchanged.
        float video = AdRewardMgr.Instance.GetRvTime(AreaMgr.Instance.m_curAreaID)?.Multiple ?? 1;
        bool boosted = boost > 1;

        ToolMgr.SetSprite(btnBoost.Image, boosted ? "ingame/bt_boost2" : "ingame/bt_boost");
        // The tag and both labels depend on the boost alone. A video multiplier of 2 with no boost
        // leaves them hidden, though the text is set to x2 all the same.
        boostTag.Active = txtBoostMul.Node.Active = txtBoostTime.Node.Active = boosted;
        // The label shows both multipliers as one: a video's 2 and a boost's 3 read x6.
        txtBoostMul.Text = "x" + (video * boost).ToString(CultureInfo.CurrentCulture);
        // Without a running timer the label keeps its last text, which stays out of sight as long
        // as no boost raises the multiplier.
        if (BoostMgr.Instance.minBoostTime is { } boostTime)
            txtBoostTime.Text = ClockText.Hours(boostTime.OffestTime);
        // Follows the video multiplier alone, so it can show while no boost is running.
        rvMul.Active = video != 1;
    }

    /// <summary>A flash that comes while another is showing ends together with it.</summary>
    private void ShowCollectEffect()
    {
        if (!collectEffect.Active)
            flashTimer.Restart();

        // Taken out of the HUD and put last on the tips layer, where it remains after the flash
        // ends. The scale is set after the move, so that it is one under the new parent.
        collectEffect.SetParent(UIRootTwoD.Instance.tipCanvas.Node);
        collectEffect.MoveToLast();
        collectEffect.LocalScale = Vector3.One;
        collectEffect.Active = true;
    }
}
