/*
 * Runs the panel for one time lock at a time. Init finds the controls and subscribes, so it must
 * run before SetData hands over a lock and its place. An idle lock shows Buy, a counting one shows
 * the bar with the video and cash buttons, and a complete one turns the cash button into the one
 * that opens the road. Taps, currency messages and timer reports redraw the panel from the lock's
 * own state through RefreshTimeLock.
 */
namespace Bustle.Game.World.Stores;

/// <summary>The panel over the first road block: start its timer, shorten or skip the wait, and open the road.</summary>
public sealed class TimeLockProxy : Component
{
    private const float PressSeconds = 0.25f;
    private const float PressScale = 1.25f;

    private static readonly Vector3 offsetPos = new(0, 3.75f, 0.25f);

    private readonly Subscriptions messages = new();
    private readonly VideoOffer offer = new(Placement.TimeLock);
    /// <summary>
    /// Null until the first SetData, while messages may already arrive, so the handlers check it
    /// before use.
    /// </summary>
    private BuildTimeInfo? buildTimeInfo;
    private Button btnBuy = null!, btnAD = null!, btnCash = null!;
    private Label txtBuyCost = null!, txtTime = null!, txtADTime = null!, txtReduceCost = null!, txtBtnDesc = null!;
    private Image imgFill = null!, imgCoin = null!;
    private Node unlocking = null!, imgAD = null!, imgReady = null!, srTip = null!;

    public void Init()
    {
        btnBuy = Node.Child<Button>("Buy");
        txtBuyCost = Node.Child<Label>("Buy/txtCost");
        unlocking = Node.Child("Unlocking");
        imgFill = unlocking.Child<Image>("imgBG/imgFill");
        txtTime = unlocking.Child<Label>("imgBG/txtTime");
        btnAD = unlocking.Child<Button>("buttons/btnAD");
        imgAD = btnAD.Node.Child("imgAD");
        txtADTime = btnAD.Node.Child<Label>("txtADTime");
        btnCash = unlocking.Child<Button>("buttons/btnCash");
        txtReduceCost = btnCash.Node.Child<Label>("txtCost");
        imgCoin = btnCash.Node.Child<Image>("txtCost/imgCoin");
        txtBtnDesc = btnCash.Node.Child<Label>("txtDesc");
        imgReady = btnCash.Node.Child("imgReady");
        srTip = Node.Child("srTip");
        // Subscribing comes last because the handlers use the controls found above.
        InitMsg();
    }

    public void ClearMsg() => messages.Clear();

    public void SetData(BuildTimeInfo info, Vector3 pos)
    {
        // The controller calls this on each refresh of the street, often with the same lock; the
        // offer is opened anew only when the lock differs.
        if (info != buildTimeInfo)
            offer.Open();
        buildTimeInfo = info;
        Node.Position = pos + offsetPos;
        Node.MoveToLast();
        RefreshTimeLock();
    }

    /// <summary>The running timer's report, once a second.</summary>
    public void TimeLock(long buildTime, float progress, int adCoolDownTime, float adCoolDownProgress)
    {
        // The full redraw writes the times from the lock's fields, so the reported values have to
        // follow it to be the ones that stay.
        RefreshTimeLock();
        ShowTimes(buildTime, progress, adCoolDownTime, adCoolDownProgress);
    }

    private static void BtnAnim(Button btn, float time, float scale)
    {
        // Ending a running tween keeps quick taps from pulling the scale two ways. With 0.25 and
        // 1.25 the button grows to 1.25 in a quarter of a second and takes as long to return to 1.
        btn.Node.KillTweens();
        btn.Node.TweenScale(scale, time).OnComplete(() => btn.Node.TweenScale(1, time));
    }

    private void InitMsg()
    {
        messages.On(btnBuy, OnBuyClick);
        messages.On(btnAD, OnADClick);
        messages.On(btnCash, OnCashClick);
        messages.On(SendType.GoldChange, _ => RefreshTimeLock());
        messages.On(SendType.SuperCashChange, _ => RefreshTimeLock());
        messages.On(SendType.CheckAD, _ => RefreshBtn());
    }

    private void RefreshTimeLock()
    {
        // With no lock, or one already opened, the panel keeps its last look; showing or hiding
        // the whole panel is left to the controller.
        if (buildTimeInfo is not { TimeLock: true } info)
            return;

        var state = info.timeLockState;
        bool idle = state == TimeLockState.Idle, counting = state == TimeLockState.CountTime;
        btnBuy.Node.Active = idle;
        txtBuyCost.ShowPrice(info.timeLockCost.To3LengthString(), info.CanTimeUnlock());
        srTip.Active = idle && info.CanTimeUnlock();

        unlocking.Active = !idle;
        ShowTimes(info.buildTime, info.progress, info.adCoolDownTime, info.adCoolDownProgress);
        btnAD.Node.Active = txtReduceCost.Node.Active = counting;
        imgAD.Active = info.CanWatchRv();
        // The video icon and the cooldown clock take turns: one is shown exactly when the other is
        // not.
        txtADTime.Node.Active = !imgAD.Active;
        imgReady.Active = txtBtnDesc.Node.Active = state == TimeLockState.Complete;
        ToolMgr.SetSprite(imgCoin, counting ? "common/icn_supercash" : "common/icn_currency");
        // This has to follow the switching of btnAD above, because it tests whether the button is
        // active before logging a display.
        RefreshBtn();
    }

    private void ShowTimes(long buildTime, float progress, int adCoolDownTime, float adCoolDownProgress)
    {
        // The shares stand for whole seconds; cutting off their rounding errors would make the clocks stutter.
        txtTime.Text = ClockText.Hours(Math.Round((1.0 - progress) * buildTime));
        // A cooldown of 120 seconds with a progress of 0.75 leaves 0.25 * 120, so the clock shows
        // 30 seconds.
        txtADTime.Text = ClockText.Hours(Math.Round((1.0 - adCoolDownProgress) * adCoolDownTime));
        SetProgress(progress);
    }

    /// <summary>The bar, and the price of skipping what is left of it.</summary>
    private void SetProgress(float progress)
    {
        imgFill.Fill = progress;
        // The price is renewed only while the timer counts; in the other states RefreshTimeLock
        // hides its label.
        if (buildTimeInfo is { timeLockState: TimeLockState.CountTime } info)
            txtReduceCost.ShowPrice(new BigNumber(info.GetSuperCashCost()).ToRoundString(), info.CanCashReduce());
    }

    // The button stays tappable while it is grey, to say why nothing happens.
    private void RefreshBtn()
    {
        bool ready = VideoOffer.IsReady;
        // A display is logged only when a video is ready and the button is active in the scene,
        // not on each refresh of a hidden panel.
        if (ready && btnAD.Node.ActiveInScene)
            offer.LogDisplay();
        btnAD.Image.Color = ready ? Color.White : Color.Grey;
    }

    /// <summary>A tap on the hint, which stands beside the buttons' boxes over Buy, presses Buy.</summary>
    public void PressHinted() => btnBuy.Click();

    private void OnBuyClick()
    {
        // A missing lock compares as unequal to Idle, so the tap then starts nothing.
        if (buildTimeInfo?.timeLockState == TimeLockState.Idle)
            buildTimeInfo.StartTimeLock();
        RefreshTimeLock();
    }

    private void OnADClick()
    {
        BtnAnim(btnAD, PressSeconds, PressScale);
        // The callback keeps the lock that was tapped, so the reward reaches that one even if
        // SetData has put another on the panel by the time the video ends.
        if (buildTimeInfo is { } info && info.CanWatchRv())
            offer.Watch(() => SuccessAD(info), FailAD);
        else
            MiniTipWindow.Instance.ShowTip("AD Not Ready");
    }

    private void SuccessAD(BuildTimeInfo info)
    {
        info.RvReduce();
        RefreshTimeLock();
    }

    private void FailAD() => RefreshTimeLock();

    private void OnCashClick()
    {
        BtnAnim(btnCash, PressSeconds, PressScale);
        // One button does two jobs, chosen by state: it opens the road when the wait is complete
        // and spends super cash while it is counting. The else keeps one tap from doing both when
        // the first call changes the state.
        if (buildTimeInfo?.timeLockState == TimeLockState.Complete)
            buildTimeInfo.TimeUnLock();
        else if (buildTimeInfo?.timeLockState == TimeLockState.CountTime)
            buildTimeInfo.SuperCashReduce();
        RefreshTimeLock();
    }
}
