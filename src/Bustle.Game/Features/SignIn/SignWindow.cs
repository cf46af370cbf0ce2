/*
 * Draws the calendar from SignMgr, which holds the days and decides whether one can be signed.
 * Opening the window, a change of the signed count and a click all end in Refresh, which asks
 * SignMgr again and redraws button and tiles. While nothing can be signed, OnFrame compares the
 * clock with the stored midnight, redraws the countdown and refreshes when it runs out.
 */
using System.Collections;

namespace Bustle.Game.Features.SignIn;

/// <summary>The calendar of daily rewards, with a button that signs the next day or counts down to it.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    private const float ResetDelay = 1;

    private RowPool<SignItemView> signProxyList = null!;
    private SignLayoutGroup signLayout = null!;
    private Button btnClose = null!;
    private Button btnSign = null!;
    private Label txtSign = null!;
    private Node imgLock = null!;
    private Node getReward = null!;
    private bool canSign;
    private long nextTimeStamp;
    private long offsetTime;

    private static SignMgr Calendar => SignMgr.Instance;

    /// <summary>Clears a full calendar after a moment, without waiting for the next date.</summary>
    public IEnumerator ResetWhenFull()
    {
        // Asks whether the calendar is full only after the wait, so a calendar that changed
        // meanwhile is not wiped.
        yield return Wait.Seconds(ResetDelay);
        getReward.Active = false;
        if (!Calendar.IsMax())
            yield break;

        Calendar.ResetSignList();
        Refresh();
    }

    protected override void InitCtrl()
    {
        signProxyList = new(Node.Child("imgBG/panelDay/PerDay"), tile => new SignItemView(tile));
        signLayout = Node.Child<SignLayoutGroup>("imgBG/panelDay");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnSign = Node.Child<Button>("imgBG/btnSign");
        txtSign = Node.Child<Label>("imgBG/btnSign/txtSign");
        imgLock = Node.Child("imgBG/btnSign/imgLock");
        getReward = Node.Child("imgBG/getReward");
        getReward.Active = false;
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        // TrySign also raises this message, so the tiles and the button follow a signing made from
        // elsewhere.
        WhileOpen.On(SendType.SignDayChange, _ => Refresh());
        WhileOpen.On(btnSign, OnSignClick);
        WhileOpen.On(btnClose, CloseWindow);
    }

    protected override void OnFrame()
    {
        if (canSign)
            return;

        // The text is written again only when the remaining time differs from the one last shown,
        // not on every frame.
        long left = nextTimeStamp - TimeMgr.GetTimeStamp();
        if (left <= 0)
            Refresh();
        else if (left != offsetTime)
            ShowCountdown();
    }

    private static void ShowTip(SignInfo day)
    {
        bool paysSuperCash = day.refSign.RewardType == RewardType.SuperCash;
        // Cases are tried in order, so a chest wins over a boost and a boost over super cash. A
        // plain super cash day with RewardNum 50 reads "+50"; a day that fits none shows the plain
        // icon without text.
        var (text, icon, caption) = day switch
        {
            { Chest: { } chest } => (chest.chestName, day.Icon, ""),
            { Boost: { } boost } => (boost.Description, day.Icon, boost.Caption),
            _ when paysSuperCash => ("+" + day.refSign.RewardNum, day.Icon, ""),
            _ => ("", SignInfo.PlainIcon, ""),
        };
        TipCtrl.Instance.SaveTip("You Get:", text, icon, caption);
        if (paysSuperCash)
            MainWindow.Instance.FlySuperCash(day.refSign.RewardNum);
    }

    // The button comes first: asking whether a day can be signed brings the days up to date.
    private void Refresh()
    {
        RefreshBtn();
        RefreshList();
    }

    private void RefreshList()
    {
        signProxyList.Show(Calendar.signInfoList, static (tile, day) => tile.SetData(day));
        signLayout.CheckChildCount();
    }

    private void RefreshBtn()
    {
        // HasCanSign may restart a full calendar, which moves the signed count, so it must run
        // before the tiles are drawn.
        btnSign.Enabled = canSign = Calendar.HasCanSign();
        imgLock.Active = !canSign;
        // Read on each refresh because a signing moves it: signed on the 4th, it is the midnight
        // that begins the 5th.
        nextTimeStamp = Calendar.GetNextTime();
        if (canSign)
            Util.SetText(txtSign, "Sign");
        else
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        offsetTime = nextTimeStamp - TimeMgr.GetTimeStamp();
        txtSign.Text = ClockText.WithinDay(offsetTime);
    }

    /// <summary>
    /// Days are signed in order: with 3 signed, day 4 is asked for. Past the last day GetSignInfo
    /// finds nothing and no tip is shown.
    /// </summary>
    private void OnSignClick()
    {
        // The clock may have been set back since the button was lit.
        if (Calendar.GetSignInfo(Calendar.SignDay + 1) is { } day && Calendar.TrySign(day.refSign.Day))
            ShowTip(day);
        // Runs after a refused signing too, so the button goes back to the countdown.
        Refresh();
    }
}
