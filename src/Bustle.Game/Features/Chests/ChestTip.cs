/*
 * Fills a confirmation pop-up with a chest's details and up to three card lines, then fits its
 * size to them. InitCtrl looks up the nodes that OpenTip writes to, so it has to run first.
 * OpenTip sets the lines before it measures the panel, and hands the callback to Ask last.
 */
namespace Bustle.Game.Features.Chests;

/// <summary>The shop's pop-up that shows what a chest holds and asks whether to buy it.</summary>
public sealed class ChestTip() : ConfirmTip<ChestTip>("imgBG/plane/button/btnBuy")
{
    private Label txtName = null!;
    private Label txtCount = null!;
    private Label txtCost = null!;
    private Label txtOther = null!;
    private Image imgIcon = null!;
    private Node plane = null!;
    private List<ChestCardView> viewList = [];

    public override void InitCtrl()
    {
        base.InitCtrl();
        txtName = Node.Child<Label>("imgBG/imgTip/txtName");
        txtCount = Node.Child<Label>("imgBG/total/txtCount");
        txtCost = Node.Child<Label>("imgBG/plane/button/btnBuy/txtCost");
        txtOther = Node.Child<Label>("imgBG/plane/txtOther");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        plane = Node.Child("imgBG/plane");
        viewList = [new(plane.Child("special")), new(plane.Child("other_1")), new(plane.Child("other_2"))];
    }

    /// <param name="cardStrDic">The card lines in the order in which they show; there is room for three.</param>
    public void OpenTip(string strName, string strIcon, string strOther, int count, long cost, Action? doneCallBack,
        IEnumerable<KeyValuePair<SkinRarity, string>> cardStrDic)
    {
        Util.SetText(txtName, strName);
        Util.SetText(txtOther, strOther);
        ToolMgr.SetSprite(imgIcon, strIcon);
        txtCount.Text = count.ToString();
        txtCost.Text = cost.ToString();

        var lines = cardStrDic.ToList();
        for (int i = 0; i < viewList.Count; i++)
        {
            // With two lines given, the third view gets an empty text, which makes SetData hide
            // it. Lines beyond the third are not shown.
            var (rarity, desc) = i < lines.Count ? lines[i] : new(SkinRarity.Common, "");
            viewList[i].SetData(rarity, desc);
        }

        FitPanelToLines();
        Ask(doneCallBack);
    }

    private void FitPanelToLines()
    {
        // Only the change in size is passed on, which keeps the background's margin around the
        // panel: if the panel shrinks from 300 to 260, the background loses 40.
        var before = plane.Frame.Size;
        plane.Require<Layout>().Arrange();
        imgBG.Frame.Size += plane.Frame.Size - before;
    }
}
