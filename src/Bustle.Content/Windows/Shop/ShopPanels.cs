/*
 * Builds the shop's panels from the pieces in ShopTiles, each ending with the component that runs
 * it. Positions count down from the panel's top in headings, tile rows and planks, so the heights
 * passed to SectionHeight, Plank and Tiles must agree. Planks are added before the tiles, which
 * are then drawn over them.
 */
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Gifts;
using Bustle.Game.Features.Shop.Shelves;
using Bustle.Game.Logic.Boosts;
using static Bustle.Content.Windows.Shop.ShopTiles;

namespace Bustle.Content.Windows.Shop;

/// <summary>The four panels of the shop.</summary>
internal static class ShopPanels
{
    /// <summary>
    /// A section of these tiles is 92 + 290 + 50 = 432 high.
    /// </summary>
    private const float SmallTile = 290;
    /// <summary>
    /// A section of these is 492 high, so the boost panel, with one of each, is 924.
    /// </summary>
    private const float TallTile = 350;
    /// <summary>
    /// Fits a tile of three to a shelf: (702 - 2 * 15) / 3 = 224 wide, which leaves 17 on either
    /// side.
    /// </summary>
    private const float NarrowButton = 190;

    public static Node Gifts() => Section("Gift", "Free Gifts", "panel", SmallTile,
        Gift("Boost", "", "popup/icn/boost_1", ""),
        Gift("SuperCash", "Super Cash", "common/icn_supercash", "?"),
        Gift("Random", "Surprise", "icon/gift", "?")).With<ShopGiftPanel>();

    // The mystery row comes after the offers below it, so that the tutorial's finger is drawn over them.
    public static Node Boosts() => Area("Boost", ShelfWidth, SectionHeight(TallTile) + SectionHeight(SmallTile),
        Section("LimitTime", "Daily Deals", "plane", SmallTile, Boost(TileWidth(3), SmallTile, iconSize: 128, NarrowButton))
            .Where(section => section.Child("heading").Left(-6))
            .With(Pill("timer", 200, 44, Icon("icon", "icon/hourglass", 52).Left(-8)).Top(16).Right(8),
                Caption("txtTime", size: 26, width: 142).Top(21).Right(20)).Bottom(0),
        Heading("Mystery Boosts"),
        Plank(HeadingHeight + TallTile),
        Tiles("Random", TallTile, Boost(TileWidth(2), TallTile, iconSize: 150, buttonWidth: 230)).Top(HeadingHeight),
        Area("Finger", 0, 0, Finger("pointer").At(76, 8).Turned(z: -125))).With<ShopBoostPlane>();

    /// <summary>
    /// Two rows share one heading, so the second adds just a tile and a plank: 492 + 350 + 50 =
    /// 892. Its tiles start at 492, right below the first plank.
    /// </summary>
    public static Node Chests() => Area("Chest", ShelfWidth, SectionHeight(TallTile) + TallTile + PlankHeight,
        Heading("Chests"),
        Plank(HeadingHeight + TallTile),
        Plank(SectionHeight(TallTile) + TallTile),
        TargetChest().Top(HeadingHeight),
        Tiles("plane", TallTile, Chest()).Top(SectionHeight(TallTile))).With<ShopChestPlane>();

    public static Node Cash() => Section("Cash", "Cash Packs", "plane", TallTile,
        Tile("Cash", "Legendary", TileWidth(3), TallTile, Goods("icon/coin_pile", 144, 0, 46),
            Title("", TileWidth(3)),
            Tag("imgGain", "common/icn_currency", 180, "txtGain").Bottom(108).Nudged(4),
            BuyButton(NarrowButton))).With<ShopCashPlane>();

    private static Node Section(string name, string title, string row, float height, params Node[] tiles) =>
        Area(name, ShelfWidth, SectionHeight(height),
            Heading(title), Plank(HeadingHeight + height), Tiles(row, height, tiles).Top(HeadingHeight));

    /// <summary>
    /// Title and Duration are both built at the same height, so a gift reads well with just one of
    /// them showing.
    /// </summary>
    private static Node Gift(string name, string title, string icon, string multiple) =>
        Tile(name, "Gift", TileWidth(3), SmallTile, Goods(icon, 124, 0, 24, multiple),
            Title(title, TileWidth(3)), Duration(), GiftButton(NarrowButton));

    /// <summary>
    /// The offset keeps the icon's top edge 58 below the tile's top at any size: a tile of 290 with
    /// an icon of 128 gives 145 - 58 - 64 = 23, and 350 with 150 gives 42. "imgLock" starts hidden
    /// and lies over the buy button.
    /// </summary>
    private static Node Boost(float width, float height, float iconSize, float buttonWidth) =>
        Tile("Boost", "Rare", width, height, Goods(BoostMgr.MysteryIcon, iconSize, 0, height / 2 - 58 - iconSize / 2).Pulsing(0.02f),
            Title("", width, size: 29),
            Duration(),
            Caption("txtDesc", size: 24, width: width - 24).Bottom(106),
            BuyButton(buttonWidth),
            Picture("imgLock", "icon/sold_out", 218, 82, Caption("Text", "Sold Out", 28, width: 150).At(0, 7)).Bottom(16).Hidden());

    /// <summary>
    /// Title takes 22 off the width it is given; the extra 8 leaves 150.25 for the text on a tile
    /// 164.25 wide.
    /// </summary>
    private static Node Chest() => Tile("Chest", "Common", TileWidth(4), TallTile, Goods("chest/chest_1", 144, 0, 10),
        Title("", TileWidth(4) + 8, size: 25).Wrapping(72), BuyButton(150));

    /// <summary>
    /// The description, the reward and the button form a column centred about 203 from the right
    /// edge (28 + 175, 52 + 150, 63 + 140), so a change of width needs a new right margin.
    /// </summary>
    private static Node TargetChest() => Tile("TargetChest", "Epic", ShelfWidth, TallTile,
        Goods("chest/chest_Store", 220, -196, 6).Pulsing(0.02f),
        Twinkles("twinkles", 260).At(-196, 0),
        Title("", ShelfWidth, size: 36),
        Tag("Time", "icon/hourglass", 200, "Text").Bottom(22).Left(58),
        Pill("Desc", 350, 48, Caption("Text", size: 26, width: 320)).Top(74).Right(28),
        Area("Reward", 300, 110,
            Icon("imgCard", "chest/card_Epic", 104).Left(0),
            Caption("Text", size: 32, width: 190).Wrapping(96).LeftAligned().Left(116)).Top(130).Right(52),
        BuyButton(280).Right(63));
}
