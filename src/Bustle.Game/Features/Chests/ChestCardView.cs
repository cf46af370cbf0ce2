namespace Bustle.Game.Features.Chests;

/// <summary>One line of the chest tip: cards of a rarity, and what the chest promises of them.</summary>
public sealed class ChestCardView(Node go)
{
    private readonly Image imgIcon = go.Child<Image>("imgIcon");
    private readonly Label txtDesc = go.Child<Label>("Text");

    /// <param name="desc">Already translated; empty hides the line.</param>
    public void SetData(SkinRarity rarity, string desc)
    {
        ToolMgr.SetSprite(imgIcon, "chest/card_" + rarity);
        txtDesc.Text = desc;
        go.Active = desc.Length > 0;
    }
}
