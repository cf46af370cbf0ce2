namespace Bustle.Content.Windows.Shop;

/// <summary>The pieces that the shop's panels are made of: headings, shelves, and the tiles that stand on them.</summary>
internal static class ShopTiles
{
    public const float ShelfWidth = 702;
    public const float Gap = 15;
    public const float HeadingHeight = 92;
    public const float PlankHeight = 50;

    private const float ButtonHeight = 80;
    private const float ButtonBottom = 20;

    /// <summary>The width of each of so many tiles on one shelf.</summary>
    public static float TileWidth(int count) => (ShelfWidth - (count - 1) * Gap) / count;

    /// <summary>The height of a heading, one row of tiles and their plank.</summary>
    public static float SectionHeight(float tileHeight) => HeadingHeight + tileHeight + PlankHeight;

    public static Node Heading(string title) =>
        Picture("heading", "shop/heading", 460, 76, Caption("Text", title, 34, width: 310).At(0, 5)).Top(4);

    /// <summary>A plank for what ends so far below the top of its parent.</summary>
    public static Node Plank(float top) => Picture("plank", "shop/plank", 738, 60).Top(top - 14);

    public static Node Tiles(string name, float height, params Node[] tiles) => Row(name, height, Gap, tiles);

    /// <summary>A coloured tile whose "imgIcon" stands in a pool of light. An icon's multiple goes in its "txtMultiple".</summary>
    public static Node Tile(string name, string colour, float width, float height, Node icon, params Node[] children) =>
        Picture(name, "shop/tile_" + colour, width, height, [
            Sheet("light",
                Rays("rays", width * 1.7f, Color.White.WithAlpha(0.3f)).At(icon.LocalPosition),
                Icon("glow", "icon/glow", icon.Frame.SizeDelta.X * 1.5f).Tinted(Color.White.WithAlpha(0.75f)).At(icon.LocalPosition))
                .Stretch(9, 9).With<Clipper>(),
            icon,
            .. children]);

    public static Node Goods(string sprite, float size, float x, float y, string multiple = "") =>
        Icon("imgIcon", sprite, size, Caption("txtMultiple", multiple, size * 0.3f, width: size).RightAligned().Bottom(-5).Right(-26))
            .At(x, y);

    public static Node Title(string text, float width, float size = 27) => Caption("txtTitle", text, size, width - 22).Top(16);

    /// <summary>A boost's duration, behind a clock, in the place of a title.</summary>
    public static Node Duration() => Caption("txtTime", size: 30, width: 112).Top(16).Nudged(20)
        .With(Icon("clock", "icon/clock", 40).Left(-36));

    /// <summary>A capsule with a picture over its left end.</summary>
    public static Node Tag(string name, string icon, float width, string text) => Pill(name, width, 44,
        Icon("icon", icon, 52).Left(-8),
        Caption(text, size: 26, width: width - 58).Right(12));

    /// <summary>"btnBuy", with a price in super cash in its "txtCost".</summary>
    public static Node BuyButton(float width) => Button("btnBuy", Tone.Green, width, ButtonHeight,
        Icon("icon", "common/icn_supercash", 42).At(-42, FaceLift),
        Caption("txtCost", size: 31, width: 82).At(21, FaceLift)).Bottom(ButtonBottom);

    /// <summary>"btnAD", with a padlock in its "imgLock". A gift's video is asked for without a sound.</summary>
    public static Node GiftButton(float width) => VideoButton("btnAD", "Free", width, ButtonHeight).Silent().Bottom(ButtonBottom)
        .With(Icon("imgLock", "icon/lock", 58).Left(14).Nudged(0, FaceLift));
}
