/*
 * Keeps a copy of the running boosts' seconds in boostTimeDic and draws the shortest countdown
 * from it, while the multiplier and the tiles come from BoostMgr and its timers. InitTimeBoard has
 * to run first, since it finds the controls and makes one tile per timer. RefreshTimeBoard
 * rebuilds the copy in full; OnBoostTime changes a single entry, and redoes the multiplier and the
 * order only when a boost starts or ends.
 */
namespace Bustle.Game.UI.Boosts;

// The total multiplier, the time until it next drops, and a tile for each kind of boost.
public sealed partial class BoostWindow
{
    private readonly List<BoostTimeView> timeViewList = [];

    /// <summary>The seconds left of each running boost.</summary>
    private readonly Dictionary<BoostType, long> boostTimeDic = [];

    private Image imgCurIcon = null!;
    private Label txtCurTime = null!;
    private Label txtCurMultiple = null!;
    private Node idleHint = null!;

    private void InitTimeBoard()
    {
        imgCurIcon = Node.Child<Image>("imgBG/Time/CurBoost/imgIcon");
        txtCurTime = Node.Child<Label>("imgBG/Time/CurBoost/txtTime");
        txtCurMultiple = Node.Child<Label>("imgBG/Time/CurBoost/imgIcon/txtMultiple");
        idleHint = Node.Child("imgBG/Time/CurBoost/txtIdle");

        var timeView = Node.Child("imgBG/Time/scroll/Panel/Boost");
        timeView.Active = false;
        foreach (var timer in BoostMgr.Instance.timeList)
            timeViewList.Add(new BoostTimeView(timeView.Clone(timeView.Parent), timer));
        SortTimeView();
    }

    /// <summary>Reads the timers, which by themselves report only once a second.</summary>
    private void RefreshTimeBoard()
    {
        boostTimeDic.Clear();
        foreach (var timer in BoostMgr.Instance.timeList.Where(timer => timer.inUse))
            boostTimeDic[timer.type] = timer.OffestTime;

        RefreshCurMultiple();
        SortTimeView();
        RefreshClocks();
    }

    private void OnBoostTime(BoostType type, long left)
    {
        // Must be read before the dictionary changes below, or a new boost would pass for one
        // already running.
        bool started = !boostTimeDic.ContainsKey(type);
        bool ended = left <= 0;
        if (ended)
            boostTimeDic.Remove(type);
        else
            boostTimeDic[type] = left;

        if (started || ended)
        {
            RefreshCurMultiple();
            SortTimeView();
        }

        RefreshClocks();
    }

    private void RefreshCurMultiple()
    {
        var boosts = BoostMgr.Instance;
        txtCurMultiple.Text = BoostLook.Multiple(boosts.totalMul);
        ToolMgr.SetSprite(imgCurIcon, BoostLook.Icon(boosts.GetSimilarIcon(boosts.totalMul)));
    }

    private void RefreshClocks()
    {
        idleHint.Active = boostTimeDic.Count == 0;
        // Min throws on an empty sequence, so the idle case is settled first. With boosts at 90
        // and 40 seconds the clock shows 40.
        txtCurTime.Text = idleHint.Active ? "" : ClockText.Hours(boostTimeDic.Values.Min());
        foreach (var view in timeViewList)
            view.Refresh();
    }

    private void SortTimeView()
    {
        // Comparing b with a puts the highest weight first. The loop then gives the nodes the same
        // order as the list.
        timeViewList.Sort((a, b) => b.sortWeight.CompareTo(a.sortWeight));
        for (int i = 0; i < timeViewList.Count; i++)
            timeViewList[i].go.SiblingIndex = i;
    }
}
