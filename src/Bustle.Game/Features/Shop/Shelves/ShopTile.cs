namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>One thing for sale: a coloured tile with a title, a picture and a price on its button.</summary>
public abstract class ShopTile
{
    protected ShopTile(Node go)
    {
        this.go = go;
        txtTitle = go.Child<Label>("txtTitle");
        txtCost = go.Child<Label>("btnBuy/txtCost");
        imgIcon = go.Child<Image>("imgIcon");
        btnBuy = go.Child<Button>("btnBuy");
        btnBuy.Clicked += OnBuyClick;
    }

    public Node go { get; }

    public Button btnBuy { get; }

    protected Label txtTitle { get; }

    protected Label txtCost { get; }

    protected Image imgIcon { get; }

    protected abstract void OnBuyClick();

    /// <summary>The finer the goods, the rarer the tile's colour.</summary>
    protected void SetGrade(SkinRarity grade) => ToolMgr.SetSprite(go.Require<Image>(), "shop/tile_" + grade);
}
