/*
 * Draws one ExpeditionInfo on a node. ExpeditionWindow has one view for the running expedition and
 * a pool of them for the offers; both kinds take SetData, which shows the full duration, and the
 * running one then gets RefreshTime, which replaces it by the time left. A tap hands the view and
 * its slot back to the window, which decides what it means.
 */
namespace Bustle.Game.Features.Expeditions;

/// <summary>Shows one offer, or the running expedition: its land, its time and the reward that is known.</summary>
public sealed class ExpeditionView
{
    private readonly Node go;
    private readonly Image imgLand;
    private readonly Label txtTitle;
    private readonly Label txtTime;
    private readonly Slider slider;
    private readonly Button btnStart;
    private readonly Label txtOtherNum;
    private readonly RowPool<ExpeditionRewardView> itemList;
    private ExpeditionInfo? info;

    /// <param name="viewClick">Gets this view and its slot when its button is tapped.</param>
    public ExpeditionView(Node go, Action<ExpeditionView, int> viewClick)
    {
        this.go = go;
        imgLand = go.Child<Image>("view/imgLand");
        txtTitle = go.Child<Label>("txtTitle");
        txtTime = go.Child<Label>("txtTime");
        slider = go.Child<Slider>("SliderCur");
        btnStart = go.Child<Button>("btnStart");
        txtOtherNum = go.Child<Label>("reward/other/txtNum");
        itemList = new(go.Child("reward/item"), item => new ExpeditionRewardView(item));
        slider.Value = 0;
        // Reads info at the tap, so a reused view reports the slot it shows now; 0 matches no
        // slot.
        btnStart.Clicked += () => viewClick(this, info?.index ?? 0);
    }

    public void SetData(ExpeditionInfo info)
    {
        this.info = info;
        // A slot that was reset and not refilled has no row, so the whole node is hidden.
        if (info.refExpedition is not { } row)
        {
            ClearData();
            return;
        }

        ToolMgr.SetSprite(imgLand, $"expedition/land_{row.Rarity}");
        Util.SetText(txtTitle, row.ExpeditionName);
        txtTitle.Color = ToolMgr.HtmlToColor(row.ColorStr);
        txtOtherNum.Text = row.HiddenRewards > 1 ? $"x{row.HiddenRewards}" : "";
        txtTime.Text = ClockText.Hours(info.Time);
        RefreshList(info);
        go.Active = true;
    }

    /// <summary>For the running expedition, with <paramref name="t"/> seconds left; at 0 its button appears, to collect.</summary>
    public void RefreshTime(long t)
    {
        txtTime.Text = ClockText.Hours(t);
        // Fills as the time runs out: with 5400 of 21600 seconds left it stands at 0.75.
        slider.Value = 1 - (float)t / ExpeditionMgr.Instance.totalTime;
        ShowBtn(t <= 0);
    }

    public void ShowBtn(bool show) => btnStart.Node.Active = show;

    public void ClearData() => go.Active = false;

    private void RefreshList(ExpeditionInfo slot)
    {
        // Reward 1 is the generic one; the hidden ones appear only as a count.
        slot.GetRewardInfo(1, out string strIcon, out string desc, out string num);
        itemList.Show(1);
        itemList[0].RefreshView(strIcon, desc, num);
    }
}
