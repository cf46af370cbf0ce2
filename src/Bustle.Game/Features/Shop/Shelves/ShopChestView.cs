namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The tile of a chest. Its tip lists the cards whatever the balance; the price is asked on confirming.</summary>
public class ShopChestView(Node go) : ShopTile(go)
{
    private ChestInfo? chestInfo;

    /// <summary>Without a chest, the tile keeps its look and sells nothing.</summary>
    public void SetData(ChestInfo? chest)
    {
        chestInfo = chest;
        if (chest != null)
            Show(chest);
    }

    /// <summary>A line for each rarity that the chest is sure to hold, the rarest first.</summary>
    protected static OrderedDictionary<SkinRarity, string> PromisedCards(ChestInfo chest) =>
        new(Enum.GetValues<SkinRarity>().OrderDescending().Where(rarity => chest.Parts[rarity] > 0).Select(rarity =>
            KeyValuePair.Create(rarity, RefLanguage.GetValueParam($"{{0}} {rarity} card", chest.Parts[rarity]))));

    protected virtual void Show(ChestInfo chest)
    {
        Util.SetText(txtTitle, chest.chestName);
        ToolMgr.SetSprite(imgIcon, chest.iconStr);
        txtCost.Text = chest.SuperCashCost.ToString();
        SetGrade((SkinRarity)chest.ChestRarity);
    }

    protected virtual (string Header, OrderedDictionary<SkinRarity, string> Lines) Describe(ChestInfo chest)
    {
        var lines = PromisedCards(chest);
        lines.Remove(SkinRarity.Legendary);
        lines.Insert(0, SkinRarity.Legendary, chest.ShownLegendaryChance > 0
            ? RefLanguage.GetValueParam("{0}% chance get legendary card", chest.ShownLegendaryChance)
            : "");
        if (chest.chestType != ChestType.Common)
            return ("least include:", lines);

        lines[SkinRarity.Common] = RefLanguage.GetValueParam("{0} Random card", chest.PartCount);
        return ("include:", lines);
    }

    protected override void OnBuyClick()
    {
        // Midnight may change the tile while the tip is up; the player still gets the chest that the tip shows.
        if (chestInfo is not { } chest)
            return;

        var (header, lines) = Describe(chest);
        ShopWindow.Instance.chestTip.OpenTip(
            chest.chestName, chest.iconStr, header, chest.PartCount, chest.SuperCashCost, () => Buy(chest), lines);
    }

    private static void Buy(ChestInfo chest)
    {
        if (!ShopTill.Charge(chest.SuperCashCost))
            return;

        chest.AddChest(1, true);
        var shop = ShopWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect(chest.iconStr, shop.Node.Position, shop.btnChest.Node.Position, 1);
    }
}
