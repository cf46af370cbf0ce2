/*
 * Copies an UpgradeFigure into the labels and images of one pooled row. The row can be reused for
 * another figure, so SetData writes each part, the coin included, and nothing of the previous
 * figure stays behind.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>One row of an upgrade window.</summary>
internal sealed class UpgradeView(Node go)
{
    private readonly Image imgIcon = go.Child<Image>("imgIcon");
    private readonly Node imgCoin = go.Child("txtInfo/imgCoin");
    private readonly Label txtTitle = go.Child<Label>("txtTitle");
    private readonly Label txtInfo = go.Child<Label>("txtInfo");
    private readonly Label txtNext = go.Child<Label>("txtNext");

    public void SetData(UpgradeFigure figure)
    {
        ToolMgr.SetSprite(imgIcon, figure.Icon);
        Util.SetText(txtTitle, figure.Title);
        txtInfo.Text = figure.Info;
        txtNext.Text = figure.Next;
        imgCoin.Active = figure.ShowCoin;
    }
}
