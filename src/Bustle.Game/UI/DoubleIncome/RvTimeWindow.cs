/*
 * Shows the double income time of the current area and offers a video to extend it. OnPreOpen
 * picks the area's RvTime, and has to do so before any refresh of the button, which asks it
 * whether another video is allowed. RvDoubleTime messages then move the clock and the bar, while a
 * watched video adds time and raises the count towards the extra reward.
 */
namespace Bustle.Game.UI.DoubleIncome;

/// <summary>Sells double income for videos, and counts them towards the bonus that every sixth one pays.</summary>
public sealed class RvTimeWindow : BaseWindowWrapper<RvTimeWindow>
{
    private readonly VideoOffer offer = new(Placement.BoostTime);
    private RvTime rvTime = null!;
    private Button btnClose = null!;
    private Label txtTime = null!;
    private Image imgFill = null!;
    private Button btnAD = null!;
    private Label txtExtra = null!;
    private UIProgressProxy extraProgress = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        txtTime = Node.Child<Label>("imgBG/imgProgress/txtTime");
        imgFill = Node.Child<Image>("imgBG/imgProgress/imgFill");
        btnAD = Node.Child<Button>("imgBG/btnAD");
        txtExtra = Node.Child<Label>("imgBG/Extra/imgIcon/Text");
        extraProgress = Node.Child<UIProgressProxy>("imgBG/Extra/imgProgress");
    }

    protected override void OnPreOpen()
    {
        offer.Open();
        // Looked up at each opening, because the current area may have changed since the last one.
        rvTime = AdRewardMgr.Instance.rvTimeDic[AreaMgr.Instance.m_curAreaID];
        ShowTime(rvTime.maxRvTime, rvTime.progress);
        RefreshExtra();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnAD, OnADClick);
        WhileOpen.On(SendType.RvDoubleTime, objs => ShowTime((long)objs[1], (float)objs[2]));
        WhileOpen.On(SendType.CheckAD, _ => RefreshBtn());
    }

    // A stopped timer sends no messages, and a window opened just after another video would stay grey for good.
    protected override void OnFrame()
    {
        if (offer.PollDue(btnAD))
            RefreshBtn();
    }

    /// <summary>
    /// The progress is a share of maxTime: 0.25 of 7200 seconds puts 1800 on the clock and fills a
    /// quarter of the bar.
    /// </summary>
    private void ShowTime(long maxTime, float progress)
    {
        // Rounded, or the error of the division would drop a second now and then.
        txtTime.Text = ClockText.Hours(MathF.Round(progress * maxTime));
        imgFill.Fill = progress;
        RefreshBtn();
    }

    private void RefreshBtn() => offer.Refresh(btnAD, allowed: rvTime.CanWatch());

    private void RefreshExtra()
    {
        var rewards = AdRewardMgr.Instance;
        txtExtra.Text = "x" + rewards.ExtraReward;
        // The cast makes the division fractional: 2 videos of 6 fill a third of the bar, where
        // whole numbers would give 0.
        extraProgress.SetProgress((float)rewards.m_CurWatchCount / rewards.GetExtraRewardCount);
    }

    private void OnCloseClick() => CloseWindow();

    private void OnADClick() => offer.Show(SuccessAD, FailAD);

    private void FailAD() => RefreshBtn();

    private void SuccessAD()
    {
        AdRewardMgr.Instance.AddExtraCount();
        rvTime.AddTime();
        offer.LogDone();
        RefreshBtn();
        RefreshExtra();
        // Sent last, when the count and the time are already up to date for the listeners. The
        // flying balloon is one of them, and withdraws on it.
        Send.SendMsg(SendType.CheckAD);
    }
}
