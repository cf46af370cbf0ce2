/*
 * Runs the expedition screen in two states, told apart by whether ExpeditionMgr has a running
 * slot: the trip with its countdown, or the camp, from which a plane with the offers opens. Taps
 * go to the manager, and its start and completion messages bring the window back to redraw itself.
 * Between them, OnFrame keeps the countdown or the reroll button current, and the video button
 * too.
 */
using Bustle.Game.UI.Map;

namespace Bustle.Game.Features.Expeditions;

/// <summary>Shows the running expedition, or the camp from which the player picks one of the three offers.</summary>
public sealed class ExpeditionWindow : BaseWindowWrapper<ExpeditionWindow>
{
    private readonly VideoOffer offer = new(Placement.ExpeditionAccelerate);
    private readonly IntervalTimer refreshTimer = new();
    private Button btnClose = null!;
    private Node idle = null!;
    private Button btnExpedition = null!;
    private Node curExpedition = null!;
    private ExpeditionView curView = null!;
    private Node ExpeditionPlane = null!;
    private Button btnClosePlane = null!;
    private RowPool<ExpeditionView> viewList = null!;
    private Button btnRadom = null!;
    private Label txtRandomDesc = null!;
    private Button btnAD = null!;
    private Image imgADLock = null!;

    private static ExpeditionMgr Expeditions => ExpeditionMgr.Instance;

    private static bool IsUnderWay => Expeditions.ExpeditionIndex != 0;

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        idle = Node.Child("imgBG/idle");
        btnExpedition = Node.Child<Button>("imgBG/idle/btnExpedition");
        curExpedition = Node.Child("imgBG/curExpedition");
        curView = new ExpeditionView(curExpedition, ViewClick);
        ExpeditionPlane = Node.Child("ExpeditionPlane");
        btnClosePlane = ExpeditionPlane.Child<Button>("scroll/plane/btnClose");
        viewList = new(ExpeditionPlane.Child("scroll/plane/list/expedition"), go => new ExpeditionView(go, ViewClick));
        btnRadom = ExpeditionPlane.Child<Button>("scroll/plane/btnRandom");
        txtRandomDesc = btnRadom.Node.Child<Label>("Text");
        btnAD = Node.Child<Button>("imgBG/btnAD");
        imgADLock = btnAD.Node.Child<Image>("imgLock");

        ToolMgr.TimeFormat(Expeditions.accelerateTime, out int number, out string unit);
        Util.SetText(btnAD.Node.Child<Label>("txtTime"), $"-{number}{unit}");
    }

    /// <summary>
    /// RefreshUI also hides the plane, so the window starts at the camp or the trip even if it was
    /// closed with the offers showing.
    /// </summary>
    protected override void OnPreOpen()
    {
        offer.Open();
        RefreshUI();
        RefreshList();
    }

    protected override void OnPreClose() => MapWindow.Instance.canMove = true;

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, CloseWindow);
        WhileOpen.On(btnExpedition, OnExpeditionClick);
        WhileOpen.On(btnClosePlane, RefreshUI);
        WhileOpen.On(btnRadom, OnRandomClick);
        WhileOpen.On(btnAD, OnAdClick);
        WhileOpen.On(SendType.StartExpedition, StartExpedition);
        WhileOpen.On(SendType.CompleteExpedition, CompleteExpedition);
    }

    /// <summary>
    /// Works only on a timer tick. The reroll button is refreshed only while its plane shows, the
    /// video button in both states, as it must vanish when the countdown reaches 0.
    /// </summary>
    protected override void OnFrame()
    {
        if (!refreshTimer.Tick())
            return;

        if (IsUnderWay)
            RefreshTime();
        else if (ExpeditionPlane.Active)
            RefreshRandomBtn();
        RefreshBtnAD();
    }

    /// <summary>Shows the camp or the running trip; after a tap, in place of what was tapped.</summary>
    private void RefreshUI()
    {
        Stage.Current.Pointer.KeepBackRepeat();
        ExpeditionPlane.Active = false;
        idle.Active = !IsUnderWay;
        curExpedition.Active = IsUnderWay;
        // Slots count from 1, so index 0 finds nothing and curView keeps its old data, hidden with
        // its node.
        if (Expeditions.GetInfo(Expeditions.ExpeditionIndex) is { } running)
        {
            curView.SetData(running);
            RefreshTime();
        }

        RefreshBtnAD();
    }

    private void RefreshList() => viewList.Show(Expeditions.infoList, (view, slot) => view.SetData(slot));

    private void RefreshTime() => curView.RefreshTime(Expeditions.CountTime());

    private void RefreshRandomBtn()
    {
        // Comes before CanRandom is read, so that a midnight passed with the plane open gives the
        // reroll back.
        Expeditions.RefreshDay();
        bool canRandom = Expeditions.CanRandom;
        // Turns the share of the day back into seconds: 21600 seconds after LastTime the share is
        // 0.75, a wait of 64800.
        double wait = Math.Round(Expeditions.GetCoolDownProgress() * ExpeditionMgr.SecondsPerDay);
        Util.SetText(txtRandomDesc, canRandom ? "Random" : ClockText.WithinDay(wait));
        ToolMgr.SetSprite(btnRadom.Image, canRandom ? "kit/button_blue" : "kit/button_grey");
    }

    private void RefreshBtnAD()
    {
        // Shown only while there is waiting left to shorten.
        btnAD.Node.Active = IsUnderWay && !Expeditions.IsComplete();
        imgADLock.Node.Active = !offer.Refresh(btnAD);
    }

    /// <summary>
    /// Fills the offers and the reroll button before the plane shows, since OnFrame leaves that
    /// button alone while the plane is hidden.
    /// </summary>
    private void OnExpeditionClick()
    {
        Stage.Current.Pointer.KeepBackRepeat();
        RefreshList();
        RefreshRandomBtn();
        ExpeditionPlane.Active = true;
    }

    /// <summary>
    /// With no reroll left the manager returns early, and the same offers are drawn again.
    /// </summary>
    private void OnRandomClick()
    {
        Expeditions.RandomExpedition();
        RefreshList();
        RefreshRandomBtn();
    }

    private void ViewClick(ExpeditionView view, int index)
    {
        // The views attach to their buttons directly, not through WhileOpen, so a tap has to be
        // checked here.
        if (!hasOpen)
            return;

        // The views share this handler and are told apart by reference: curView collects, any
        // other starts its slot. The redraw after a start comes through the StartExpedition
        // message.
        if (view == curView)
            OnCompleteClick();
        else
            Expeditions.GetInfo(index)?.Select();
    }

    private void OnCompleteClick()
    {
        SoundMgr.PlayClick();
        // The manager pays without checking the time, so this must be asked first.
        if (Expeditions.IsComplete())
            Expeditions.CompleteExpedition();
        RefreshUI();
    }

    private void OnAdClick() => offer.Show(SuccessAD, FailAD);

    /// <summary>
    /// ADAccelerate moves the start 1800 seconds back. Refreshing here shows that at once instead
    /// of at the next tick; if nothing is left, the collect button appears and the video button
    /// goes.
    /// </summary>
    private void SuccessAD()
    {
        offer.LogDone();
        Expeditions.ADAccelerate();
        RefreshTime();
        RefreshBtnAD();
    }

    private void FailAD() => RefreshBtnAD();

    private void StartExpedition(object[] args) => RefreshUI();

    /// <summary>
    /// The offers are redrawn too, because the manager refills the paid slot before it sends this
    /// message.
    /// </summary>
    private void CompleteExpedition(object[] args)
    {
        RefreshUI();
        RefreshList();
    }
}
