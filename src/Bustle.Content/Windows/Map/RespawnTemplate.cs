/*
 * Builds the prestige dialog around two cards of one shape. Step makes the common card, Next adds
 * the arrow, the twinkles and the reward to it, and Register sets both in a row on the stage.
 * Pictures and figures that depend on the area are left blank here. The price and the "all its
 * stars" text lie over the same well, as alternatives.
 */
using Bustle.Game.UI.Map.Prestige;

namespace Bustle.Content.Windows.Map;

/// <summary>The prestige dialog: the area as it is and as it will be, its stars, and the price of the step.</summary>
internal sealed class RespawnTemplate : IContentSet
{
    /// <summary>
    /// Five stars of 72 with gaps of 14 make a row 416 wide.
    /// </summary>
    private const int Stars = 5;
    private const float CardHeight = 320;

    /// <summary>
    /// The coin and the "Price" label are children of txtCost, so they move and hide with the
    /// amount and leave the well free for txtMax. The well ends at 872 and the button starts at
    /// 888, which leaves little room for a taller line.
    /// </summary>
    public void Register(GameContent content) => content.Window<RespawnWindow>(() => Popup<RespawnWindow>(
        TitledPanel("imgBG", "Prestige", 1040,
            Sheet("popup_bg",
                CloseButton().Top(14).Right(18),
                PrizeStage("stage", 470).Top(DialogTop),
                Caption("txtName", size: 40, width: 560).Top(DialogTop + 16),
                Row("plane", CardHeight, 76, Step("curPrestige", Color.White), Next()).Top(DialogTop + 108),
                Row("progress", 72, 14, [.. Enumerable.Range(0, Stars).Select(_ => Icon("star", null, 72))]).Top(614)),
            Paragraph("txtDesc", "Stores, transport and managers start again; the lessor keeps its level. Income rises for good.",
                DialogInner, 84).Top(696),
            Well("well", DialogInner, 80).Top(792),
            Text("txtCost", size: 40, width: 190).LeftAligned().Top(806).Nudged(130).With(
                Icon("coin", "common/icn_currency", 54).Left(-64),
                Text("txtPrice", "Price", 30, 140).RightAligned().Tinted(Palette.FadedInk).Left(-224)),
            Text("txtMax", "This area has all its stars!", 30, 560).Tinted(Palette.DeepBlue).Top(812),
            TextButton("btnRespawn", "Prestige", width: 360, height: 112, size: 40).Bottom(40)).Hung()));

    /// <summary>
    /// The arrow hangs 68 to the left of the card, inside the gap of 76 between the two cards;
    /// change one with the other. The gem and the reward text span -78 to 70 about the middle,
    /// within the pill's 85 either way.
    /// </summary>
    private static Node Next() => Step("nextPrestige", Palette.Violet.Lighter(0.72f),
        Twinkles("twinkles", 190, count: 5).Top(120),
        Icon("arrow", "icon/arrow_right", 62).Left(-68).Pulsing(),
        Pill("reward", 170, 52).Where<Image>(image => image.BorderScale = 0.86f).Bottom(-26),
        Caption("txtReward", size: 32, width: 92).With(Icon("gem", "common/icn_supercash", 56).Left(-56)).Bottom(-21).Nudged(24));

    private static Node Step(string name, Color color, params Node[] extras) => Card(name, 236, CardHeight, [
        Picture("imgIcon", null, 205, 162).Top(46),
        Icon("imgStar", "popup/map/icn_Prestige", 88, Caption("Text", size: 32, width: 50).At(0, -4)).Top(-36),
        Text("txtIncome", "Income", 22, 200).Tinted(Palette.FadedInk).Top(206),
        Text("txtFactor", size: 46, width: 210).Tinted(Palette.DeepGreen).Top(228),
        .. extras]).Tinted(color);
}
