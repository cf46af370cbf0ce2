using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;

namespace Bustle.Tools.Play;

// Shopping.
public partial class HeadlessGame
{
    /// <summary>A node of the shop's panels, such as "Chest/TargetChest".</summary>
    public Node InShop(string path) => Window<ShopWindow>().Node.Child("shelves/list/" + path);

    /// <summary>One of the tiles that a row of the shop shows, counted from 0.</summary>
    public Node ShopTile(string row, int index) => InShop(row).Children.Where(tile => tile.Active).ElementAt(index);

    /// <summary>Taps a tile's price, which opens a tip if the shop will sell it.</summary>
    public void Choose(Node tile) => Tap(tile.Child("btnBuy"));

    /// <summary>Agrees to whichever of the shop's two tips is up.</summary>
    public void ConfirmPurchase() =>
        Tap<ShopWindow>(Shows<ShopWindow>("Tip") ? "Tip/imgBG/btnClick" : "ChestTip/imgBG/plane/button/btnBuy");
}
