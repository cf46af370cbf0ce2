/*
 * Builds the prestige and the collect drawer from the same pieces. Drawer parks an area of width
 * Travel just outside the screen, with a tab reaching back in and a panel that stacks the header
 * and the rows. The side, -1 or 1, mirrors the offsets, so one formula serves both edges.
 * PrestigePlane and CollectPlane are attached to the finished drawers, and AreaRow gives the two
 * the same row named "view".
 */
using Bustle.Game.UI.Map.Collect;
using Bustle.Game.UI.Map.Prestige;

namespace Bustle.Content.Windows.Map;

/// <summary>The two panels that slide over the map. Each grows with the number of areas that it lists, and closes by its button.</summary>
internal static class MapDrawers
{
    /// <summary>
    /// The width of the whole drawer, and how far out it is parked. It exceeds Width by 12, a strip
    /// that Drawer leaves at the panel's outer side.
    /// </summary>
    private const float Travel = 636;
    private const float Width = 624;
    private const float Inner = 572;
    private const float RowHeight = 106;
    private const float TextLeft = 130;

    /// <summary>Room for the title between the close button and its mirror image.</summary>
    private const float TitleWidth = 420;

    /// <summary>How much of a tab is tucked under its panel, or beyond the screen's edge.</summary>
    private const float TabTuck = 24;

    /// <summary>
    /// The part of a tab that shows; the button itself is wider by TabTuck, 136 in all.
    /// </summary>
    private const float TabWidth = 112;
    private const int LeftSide = -1;
    private const int RightSide = 1;

    /// <summary>
    /// The row is tight: in 572 units the first figure ends at 265, the second runs from 282 to
    /// 425, and the button starts at 432. The name btnPrestige occurs twice, on the tab and inside
    /// the row's imgPrestige.
    /// </summary>
    public static Node Prestige() => Drawer("Prestige", LeftSide, "Prestige",
        Tab("btnPrestige", LeftSide, "icon/prestige", "Prestige", Tone.Violet, y: 130),
        Stage("intro", 150,
            Icon("icon", "icon/prestige", 124).Left(22).Pulsing(0.03f),
            Text("txtDesc", "Start an area afresh and multiply its income for good!", 26, 404).Wrapping(120).Right(16)),
        AreaRow(
            Area("imgIcon", 116, 92, Picture("Image", null, 116, 92)).Left(6),
            Figure("imgFactor", "popup/map/icn_Prestige", "txtFactor", 104).Left(TextLeft - 4),
            Figure("imgIdle", "icon/offline", "txtIdle", 108).Left(TextLeft + 152),
            Area("imgPrestige", 132, 80, TextButton("btnPrestige", "Prestige", Tone.Violet, 132, 80, size: 24)).Right(8)))
        .With<PrestigePlane>();

    /// <summary>
    /// In the row, "You are here" starts at 388, just where the coin does, so the two are
    /// alternatives for one place. Total comes after the row in the stack and so stays below the
    /// list; its two buttons of 280 leave 12 between them.
    /// </summary>
    public static Node Collect() => Drawer("Collect", RightSide, "Collect All",
        Tab("btnCollect", RightSide, "icon/coin_bag", "Collect", Tone.Green, y: -4),
        AreaRow(
            Picture("imgIcon", null, 116, 92).Left(6),
            Text("txtBoost", size: 23, width: 230).LeftAligned().Tinted(Palette.FadedInk).Left(TextLeft).Bottom(18),
            Icon("imgCoin", "common/icn_currency", 46, Text("txtCoin", size: 30, width: 124).LeftAligned().Left(52)).Right(138),
            Text("txtTitle", "You are here", 24, 170).Tinted(Palette.DeepBlue).Right(14)),
        Area("Total", Inner, 270,
            Stage("stage", 150, Icon("icon", "icon/coin_bag", 128).Left(60).Pulsing(0.03f)).Top(2),
            Text("txtTotal", "Waiting for you", 26, 320).Top(22).Right(40),
            Caption("txtCoin", size: 58, width: 320).Top(56).Right(40),
            VideoButton("btnCollect", "Collect x2", 280, 104).Left(0).Bottom(0),
            VideoButton("btnBoost", "Boost All", 280, 104).Right(0).Bottom(0)))
        .With<CollectPlane>();

    /// <summary>
    /// The panel is given no height because its StackLayout fits it to the header and the rows. On
    /// the left side it is nudged by +6, which brings its edge flush with the drawer's inner edge
    /// at +318. The tab comes before the panel among the children, so the panel covers the tucked
    /// part.
    /// </summary>
    private static Node Drawer(string name, int side, string title, Node tab, params Node[] rows)
    {
        var header = Picture("header", "kit/header", Width, 108,
            Caption("txtTitle", title, 42, width: TitleWidth).Top(22),
            CloseButton().Top(14).Right(18));
        var panel = Panel("Panel", Width, 0, [header, .. rows]).Nudged(-side * (Travel - Width) / 2)
            .With(new StackLayout { Vertical = true, Spacing = 10, FitsContent = true, Padding = new Insets(0, 0, 0, 36) });
        var drawer = Area(name, Travel, 0, tab, panel);
        return side == LeftSide ? drawer.Left(-Travel) : drawer.Right(-Travel);
    }

    /// <summary>
    /// On the left side the centre lies at (636 + 112 - 24) / 2 = 362, so the tab spans 294 to 430:
    /// 24 under the panel, which ends at 318, and 112 in view. Icon and caption are nudged by 10
    /// towards the visible part, or they would look off centre.
    /// </summary>
    private static Node Tab(string name, int side, string icon, string text, Tone tone, float y) =>
        Button(name, tone, TabWidth + TabTuck, 120,
                Icon("icon", icon, 78).Top(-2).Nudged(-side * (TabTuck / 2 - 2)),
                Caption("Text", text, 22, width: 102).Bottom(17).Nudged(-side * (TabTuck / 2 - 2)))
            .At(-side * (Travel + TabWidth - TabTuck) / 2, y);

    private static Node Stage(string name, float height, params Node[] children) =>
        Picture(name, "kit/stage", Inner, height, children);

    private static Node AreaRow(params Node[] children) => Well("view", Inner, RowHeight,
        [Text("txtName", size: 27, width: 240).LeftAligned().Left(TextLeft).Top(14), .. children]);

    /// <summary>
    /// The text is a child of the icon, so the pair moves as one. The text starts 35 from the
    /// icon's left edge, which makes the pair 35 + width wide.
    /// </summary>
    private static Node Figure(string name, string icon, string text, float width) =>
        Icon(name, icon, 32, Text(text, size: 24, width: width).LeftAligned().Tinted(Palette.DeepBlue).Left(35)).Bottom(16);
}
