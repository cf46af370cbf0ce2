/*
 * Fills one reward tile: the constructor looks up the icon, description and caption nodes once,
 * and RefreshView writes into them the texts and icon that ExpeditionView got from the slot's
 * first reward.
 */
namespace Bustle.Game.Features.Expeditions;

/// <summary>The tile of an expedition's known reward.</summary>
public sealed class ExpeditionRewardView
{
    private readonly Image imgIcon;
    private readonly Label txtDsec;
    private readonly Label txtNum;

    public ExpeditionRewardView(Node go)
    {
        imgIcon = go.Child<Image>("imgIcon");
        txtDsec = go.Child<Label>("txtDesc");
        txtNum = go.Child<Label>("imgIcon/txtNum");
        go.MoveToFirst();
    }

    public void RefreshView(string strIcon, string desc, string num)
    {
        ToolMgr.SetSprite(imgIcon, strIcon);
        Util.SetText(txtDsec, desc);
        txtNum.Text = num;
    }
}
