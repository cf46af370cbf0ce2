/*
 * Fills one row from an area's offline earnings and boost time. SetData binds the row to an area
 * and chooses between the coins and the title for the current one; Refresh then updates the
 * figures alone. CollectPlane reads the row's properties for its total and its rewards.
 */
namespace Bustle.Game.UI.Map.Collect;

/// <summary>An area's row in the collect-all panel: the earnings that wait there, and its double-income clock.</summary>
internal sealed class CollectView(Node go)
{
    private readonly Image imgIcon = go.Child<Image>("imgIcon");
    private readonly Label txtName = go.Child<Label>("txtName");
    private readonly Node imgCoin = go.Child("imgCoin");
    private readonly Label txtCoin = go.Child<Label>("imgCoin/txtCoin");
    private readonly Node txtTitle = go.Child("txtTitle");
    private readonly Label txtBoost = go.Child<Label>("txtBoost");

    public AreaOffline? offline { get; private set; }

    public RvTime? rvTime { get; private set; }

    public bool isCurArea { get; private set; }

    /// <summary>The earnings as they are shown.</summary>
    public BigNumber offLineReward { get; } = new(0);

    public void SetData(AreaInfo info)
    {
        offline = OfflineMgr.Instance.GetAreaOffline(info.AreaID);
        rvTime = AdRewardMgr.Instance.GetRvTime(info.AreaID);
        isCurArea = info == AreaMgr.Instance.CurArea;
        AreaLooks.Show(info, imgIcon, txtName);
        txtTitle.Active = isCurArea;
        imgCoin.Active = !isCurArea;
        Refresh();
    }

    public void Refresh()
    {
        // For the current area offLineReward keeps its old value, so a reader must check isCurArea
        // first, as the total does.
        if (offline != null && !isCurArea)
        {
            offLineReward.SetNumber(offline.OffLineReward);
            txtCoin.Text = offLineReward.To3LengthString();
        }

        // The progress is a share of maxRvTime: 0.25 of 7200 gives 1800. A multiple of 1 or less
        // counts as not boosted, and without an RvTime the label stays as it was.
        if (rvTime is { Multiple: > 1 })
            Util.SetText(txtBoost, "Boost: {0}", ClockText.Hours(Math.Round(rvTime.progress * rvTime.maxRvTime)));
        else if (rvTime != null)
            Util.SetText(txtBoost, "Not Boosted");
    }
}
