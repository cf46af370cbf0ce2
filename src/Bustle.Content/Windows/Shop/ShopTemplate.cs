/*
 * Builds the tree of ShopWindow, where the order of children decides what covers what. The wall
 * lies at the back, then the scrolling shelves with the four panels, then the awning with
 * counters, sign and buttons, and last the purchase tip and the chest tip, above all the rest.
 */
using Bustle.Content.Windows.Chests;
using Bustle.Game.Features.Shop;

namespace Bustle.Content.Windows.Shop;

/// <summary>The shop: shelves of goods that scroll under a striped awning.</summary>
internal sealed class ShopTemplate : IContentSet
{
    /// <summary>
    /// Places the sign and the two medals; the awning picture itself starts at 0.
    /// </summary>
    private const float AwningTop = 88;
    /// <summary>
    /// The view starts 60 above the lower edge of the awning, which is 230 high, so goods slide
    /// under it. The list's top padding of 66 lets the first heading rest at 236, just clear of it.
    /// </summary>
    private const float ShelvesTop = 170;

    public void Register(GameContent content) => content.Window<ShopWindow>(Build);

    /// <summary>
    /// The awning blocks taps because goods scrolled beneath it would otherwise still lie under the
    /// finger.
    /// </summary>
    private static Node Build() => Screen<ShopWindow>(WindowType.Normal,
            Picture("imgBG", "shop/wall", 0, 0).Stretch().BlockingTaps(),
            Scroll("shelves", 0, 0,
                    Column("list", ShopTiles.ShelfWidth, spacing: 6,
                        ShopPanels.Gifts(), ShopPanels.Boosts(), ShopPanels.Chests(), ShopPanels.Cash())
                        .Padded(new Insets(0, 66, 0, 20)))
                .Stretch(new Insets(0, ShelvesTop, 0, 0)),
            Picture("awning", "shop/awning", 750, 230).Top(0).BlockingTaps(),
            Sheet("top_container",
                CashCounter("cash", 290).Top(16).Left(30),
                SuperCashCounter("super cash", 270).Top(16).Left(354)),
            Picture("sign", "shop/sign", 340, 112, Caption("Text", "Shop", 54, width: 230).At(0, 3)).Top(AwningTop - 4),
            CloseButton().Top(6).Right(16),
            Medal("btnSign", "icon/calendar", "Daily").Top(AwningTop + 8).Left(36),
            Medal("btnChest", "chest/chest_2", "Chests", Badge("imgTip").Top(-6).Right(-10)).Top(AwningTop + 8).Right(36),
            Tip(),
            ChestTipTemplate.Build())
        .Where<WindowInfo>(info => (info.animType, info.animTime) = (OpenAnimType.Alpha, 0.18f));

    /// <summary>
    /// Starts hidden. "txtCost" and "txtFree" share one height on the price pill, so just one
    /// should show; the cash icon is a child of "txtCost" and goes with it.
    /// </summary>
    private static Node Tip() => Sheet("Tip",
        Mask("Empty").TapsOutside(),
        TitledPanel("imgBG", "Purchase", 760,
            CloseButton().Top(14).Right(18),
            PrizeStage("stage", 320).Top(DialogTop),
            ShopTiles.Goods("common/icn_currency", 230, 0, 0).Top(DialogTop + 36).Pulsing(0.03f),
            Text("txtName", size: 36, width: DialogInner).Top(DialogTop + 338),
            Pill("price", 250, 64).Top(DialogTop + 400),
            Caption("txtCost", size: 42, width: 160).Top(DialogTop + 404).Nudged(22)
                .With(Icon("icon", "common/icn_supercash", 78).Left(-80)),
            Caption("txtFree", "Free", 42, width: 200).Top(DialogTop + 404),
            TextButton("btnClick", "Buy", width: 320, height: 104, size: 42).Bottom(42)
                .With(Finger().At(90, 0).Turned(z: -125))))
        .With<ShopTip>().Hidden();
}
