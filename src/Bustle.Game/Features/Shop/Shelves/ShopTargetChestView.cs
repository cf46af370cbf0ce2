namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The wide tile of the chest of the day, which names its skin type and its best cards.</summary>
public sealed class ShopTargetChestView(Node tile) : ShopChestView(tile)
{
    private readonly Label txtTargetDesc = tile.Child<Label>("Desc/Text");
    private readonly Label txtTargetReward = tile.Child<Label>("Reward/Text");
    private readonly Image imgReward = tile.Child<Image>("Reward/imgCard");

    protected override void Show(ChestInfo chest)
    {
        base.Show(chest);
        var rarity = (SkinRarity)chest.ChestRarity;
        Util.SetText(txtTargetDesc, $"{chest.skinType} card inside!");
        Util.SetText(txtTargetReward, "{0}" + rarity, $"{chest.Parts[rarity]}x\n");
        ToolMgr.SetSprite(imgReward, "chest/card_" + rarity);
    }

    protected override (string Header, OrderedDictionary<SkinRarity, string> Lines) Describe(ChestInfo chest) =>
        ("include:", PromisedCards(chest));
}
