/*
 * Lists the usable areas with their waiting earnings and boost clocks, and offers two rewards for
 * a video. Opening the drawer starts an offer that both buttons share. While it is open, a timer
 * refreshes the rows, their total and the buttons. The collect reward pays out each area but the
 * current one, and the boost reward adds time to each row that has a clock; both redraw the rows
 * before the tip is saved.
 */
namespace Bustle.Game.UI.Map.Collect;

/// <summary>The map's drawer in which one video collects the other areas' earnings twice over, or boosts every area.</summary>
public sealed class CollectPlane() : SidePanel<CollectPlane>("btnCollect")
{
    private const int VideoMultiple = 2;

    private readonly VideoOffer offer = new(Placement.CollectAll);
    private readonly IntervalTimer refreshTimer = new();
    private readonly Subscriptions whileAlive = new();
    private readonly BigNumber totalNum = new(0);
    private RowPool<CollectView> viewList = null!;
    private Node Total = null!;
    private Label txtTotalCoin = null!;
    private Button btnCollectAll = null!;
    private Button btnBoostAll = null!;

    public void ShowCollect(bool show)
    {
        // The map window states the wanted side of both drawers at each tap, so a request for the
        // present side must do nothing.
        if (show == isShow)
            return;

        // The slide comes before RefreshBtn, which logs the offer as displayed only if isShow is
        // true.
        Slide(show);
        if (!show)
            return;

        offer.Open();
        RefreshBtn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        viewList = new(Node.Child("Panel/view"), go => new CollectView(go));
        Total = Node.Child("Panel/Total");
        txtTotalCoin = Total.Child<Label>("txtCoin");
        btnCollectAll = Total.Child<Button>("btnCollect");
        btnBoostAll = Total.Child<Button>("btnBoost");
        whileAlive.On(btnCollectAll, OnCollectAllClick);
        whileAlive.On(btnBoostAll, OnBoostAllClick);
        whileAlive.On(SendType.CheckAD, _ => RefreshBtn());
    }

    protected override void OnDestroy() => whileAlive.Clear();

    protected override void OnFrame()
    {
        if (!isShow || !refreshTimer.Tick())
            return;

        RefreshView();
        RefreshBtn();
    }

    protected override void RefreshList()
    {
        viewList.Show(AreaMgr.Instance.GetCanUseList(), (view, area) => view.SetData(area));
        // The pool may add rows behind Total among the siblings; moving it to the end keeps it
        // after them.
        Total.MoveToLast();
        RefreshTotal();
    }

    private void RefreshView()
    {
        for (int i = 0; i < viewList.Count; i++)
            viewList[i].Refresh();
        RefreshTotal();
    }

    /// <summary>
    /// Adds up the figures that the rows hold, leaving out the current area: others with 100 and
    /// 250 give 350, whatever the current one holds.
    /// </summary>
    private void RefreshTotal()
    {
        totalNum.SetNumber(0);
        for (int i = 0; i < viewList.Count; i++)
        {
            if (!viewList[i].isCurArea)
                totalNum.Add(viewList[i].offLineReward);
        }

        txtTotalCoin.Text = totalNum.To3LengthString();
    }

    private void RefreshBtn()
    {
        // CheckAD can arrive while the drawer is closed; the buttons are then set, but no display
        // is logged.
        bool ready = VideoOffer.IsReady;
        if (ready && isShow)
            offer.LogDisplay();
        VideoOffer.SetButton(btnCollectAll, ready);
        VideoOffer.SetButton(btnBoostAll, ready);
    }

    private void OnCollectAllClick() => offer.Watch(SuccessADCollectAll);

    private void OnBoostAllClick() => offer.Watch(SuccessADBoostAll);

    private void SuccessADCollectAll()
    {
        foreach (var view in viewList.Shown)
        {
            // The current area and rows without offline data have nothing to pay out here.
            if (view is not { isCurArea: false, offline: { } offline })
                continue;

            // The off time is worked out before the payout, and OnQuitGame follows only once the
            // reward has been given.
            offline.GetOffTime();
            offline.GetOfflineReward(VideoMultiple);
            offline.OnQuitGame();
        }

        // The total is read before RefreshView, which would overwrite it with what remains after
        // the payout. It is the single amount; the multiple goes to the tip separately.
        string reward = RefLanguage.GetValueParam("Offline Reward {0}", txtTotalCoin.Text);
        RefreshView();
        TipCtrl.Instance.SaveTip("You Get:", reward, "common/icn_currency", $"x{VideoMultiple}");
    }

    private void SuccessADBoostAll()
    {
        // Counted once for the video, not once for each area.
        AdRewardMgr.Instance.AddExtraCount();
        foreach (var view in viewList.Shown)
        {
            view.rvTime?.AddTime();

            // The timer would catch up only in the next frame, and the row would read 0:00:00 for a second.
            view.rvTime?.CountProgress();
        }

        RefreshView();
        TipCtrl.Instance.SaveTip("You Get:", "Rv Boost Time", "popup/icn/icn_ad", "");
    }
}
