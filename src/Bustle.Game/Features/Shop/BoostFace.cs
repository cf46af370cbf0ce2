namespace Bustle.Game.Features.Shop;

/// <summary>How a tile shows a boost: its bottle, its multiple and how long it lasts.</summary>
public sealed class BoostFace(Node tile)
{
    public Image imgIcon { get; } = tile.Child<Image>("imgIcon");

    public Label txtMultiple { get; } = tile.Child<Label>("imgIcon/txtMultiple");

    public Label txtTime { get; } = tile.Child<Label>("txtTime");

    public void Show(BoostInfo boost)
    {
        ToolMgr.SetSprite(imgIcon, boost.Icon);
        txtMultiple.Text = BoostLook.Multiple(boost.refBoost.Multiple);
        txtTime.Text = ToolMgr.ShortTime(boost.refBoost.Time);
    }
}
