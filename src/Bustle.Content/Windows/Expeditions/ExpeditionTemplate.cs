/*
 * Builds one dialog whose states lie on top of each other: the idle camp, the running expedition
 * and, added last and hidden, the panel of offers. Both states share the measures of the land at
 * the top, so one can take the other's place. The button that shortens a trip is a child of the
 * dialog, not of the running sheet, though it stands in that sheet's row. Rewards builds the same
 * row of tiles for the running trip and for an offer.
 */
using Bustle.Game.Features.Expeditions;

namespace Bustle.Content.Windows.Expeditions;

/// <summary>The camp, the running expedition in its land, and over both the panel of the three offers.</summary>
internal sealed class ExpeditionTemplate : IContentSet
{
    /// <summary>
    /// Also the height of the land in an offer, whose card is just 232 high: the picture is set at
    /// the bottom and clipped, which hides about the upper 108.
    /// </summary>
    private const float LandHeight = 340;
    /// <summary>
    /// Three offers with gaps of 12 take 3 * 232 + 2 * 12 = 720 of the panel's 1016.
    /// </summary>
    private const float OfferHeight = 232;
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 104;
    private const float ButtonBottom = 44;
    private const float TileSize = 128;
    /// <summary>
    /// The strip on either side of the inner width, which lets parts placed from the dialog's edge
    /// line up with those centred in it.
    /// </summary>
    private const float Margin = (DialogWidth - DialogInner) / 2;

    // A running trip's timer shares a row with the button that shortens it, and later with the one that collects it. The
    // row stands between the first two offers' Start buttons, and above where Explore was: a click that starts a trip, or
    // the next one on Explore's spot, lands on the land, the rewards or the bare panel.
    private const float RowTop = DialogTop + LandHeight + 8;
    /// <summary>
    /// The bar, 52 high, and the time, counted as 40, are centred in the row by half the
    /// difference: 12 and 18 below its top.
    /// </summary>
    private const float RowHeight = 76;
    /// <summary>
    /// Collect and the shortening button have the same size and the same place, so the one covers
    /// the other if both show.
    /// </summary>
    private const float RowButtonWidth = 230;
    /// <summary>
    /// The clock sticks out this far to the left of the bar, which starts as much further in, so
    /// the clock's edge meets the margin.
    /// </summary>
    private const float ClockRoom = 26;
    /// <summary>
    /// What is left of the inner width after the clock's room, a gap of 16 and the button.
    /// </summary>
    private const float TimerWidth = DialogInner - RowButtonWidth - 16 - ClockRoom;

    public void Register(GameContent content) => content.Window<ExpeditionWindow>(() => Dialog<ExpeditionWindow>("Expedition", 880,
            Idle(),
            Running(),
            Accelerate().Right(Margin).Top(RowTop))
        .With(Offers()));

    private static Node Idle() => Sheet("idle",
        Picture("imgCamp", "expedition/camp", DialogInner, LandHeight, Balloon().At(190, 60)).Top(DialogTop),
        Paragraph("txtDesc", "Send your explorers off and they will come back with treasure!", DialogInner, 84, size: 28)
            .Top(DialogTop + LandHeight + 10),
        Well("finds", DialogInner, 132, Row("icons", 96, 44,
            Icon("gems", "icon/gem_pile", 96),
            Icon("cash", "icon/coin_bag", 96),
            Icon("boost", "popup/icn/boost_4", 96),
            Icon("chest", "chest/chest_2", 104))).Top(DialogTop + LandHeight + 104),
        TextButton("btnExpedition", "Explore", Tone.Green, ButtonWidth, ButtonHeight, 36).Bottom(ButtonBottom).Pulsing(0.025f));

    /// <summary>
    /// The land has no picture yet at this point. The rewards are 128 high in a well of 152, hence
    /// 12 lower than its top, and are nudged right to clear the heading. The time is a sibling of
    /// the bar, so both repeat the same left edge and width.
    /// </summary>
    private static Node Running() => Sheet("curExpedition",
        Area("view", DialogInner, LandHeight,
            Picture("imgLand", null, DialogInner, LandHeight),
            Balloon().Scaled(0.8f).At(-150, 26)).Top(DialogTop),
        Plate(380, 60).Top(DialogTop + 14),
        Caption("txtTitle", size: 34, width: 340).Top(DialogTop + 21),
        Bar("SliderCur", TimerWidth, 52, Tone.Green, Icon("clock", "icon/clock", 76).Left(-ClockRoom))
            .Left(Margin + ClockRoom).Top(RowTop + (RowHeight - 52) / 2),
        Caption("txtTime", size: 30, width: TimerWidth).Left(Margin + ClockRoom).Top(RowTop + (RowHeight - 40) / 2),
        Well("finds", DialogInner, 152, Text("txtRewards", "Rewards", 34, width: 220).Left(30)).Top(RowTop + RowHeight + 60),
        Rewards().Top(RowTop + RowHeight + 72).Nudged(130),
        TextButton("btnStart", "Collect", Tone.Green, RowButtonWidth, RowHeight, 34).Silent().Right(Margin).Top(RowTop)
            .Pulsing(0.04f));

    /// <summary>
    /// Its text is called txtTime like the timer's, so a lookup has to go through the button.
    /// </summary>
    private static Node Accelerate() => Button("btnAD", Tone.Green, RowButtonWidth, RowHeight,
        Icon("imgAD", "icon/video", 56).Left(18).Nudged(0, FaceLift),
        Caption("txtTime", size: 34, width: 140).At(30, FaceLift),
        Icon("imgLock", "icon/lock", 52).Top(-14).Right(-12)).Silent();

    /// <summary>
    /// The clip scales the inner sheet, not the one it is attached to: the panel grows from 0.88 to
    /// 1.02 in 0.14 seconds and settles at 1 by 0.2.
    /// </summary>
    private static Node Offers() => Sheet("ExpeditionPlane", Sheet("scroll", TitledPanel("plane", "Choose a Trip", 1016,
            CloseButton().Top(14).Right(18),
            Column("list", DialogInner, 12, Offer()).Top(DialogTop),
            Button("btnRandom", Tone.Blue, 340, ButtonHeight,
                Icon("icon", "icon/dice", 68).Left(22).Nudged(0, FaceLift),
                Caption("Text", size: 32, width: 210).At(36, FaceLift)).Bottom(ButtonBottom))))
        .Animated(Clip.Once(0.2f).Scale("scroll", t => Keys(t, (0, 0.88f), (0.7f, 1.02f), (1, 1))))
        .Hidden();

    // The land is painted taller than the card, which shows the lower part of it.
    private static Node Offer() => Area("expedition", DialogInner, OfferHeight,
        Group("view", Picture("imgLand", null, DialogInner, LandHeight).Bottom(-2)).Stretch(2, 2).With<Clipper>(),
        Picture("frame", "expedition/frame", DialogInner, OfferHeight),
        Plate(584, 58).Top(14),
        Caption("txtTitle", size: 32, width: 340).LeftAligned().Left(40).Top(22),
        Icon("clock", "icon/clock", 44).Right(168).Top(21),
        Caption("txtTime", size: 28, width: 132).LeftAligned().Right(30).Top(25),
        Bar("SliderCur").Hidden(),
        Rewards().Pivot(0, 0.5f).Left(18).Bottom(18),
        TextButton("btnStart", "Start", Tone.Green, 170, 84).Silent().Right(18).Bottom(18));

    /// <summary>Darker than a pill, because the titles on it come in their rarity's colour.</summary>
    private static Node Plate(float width, float height) => Pill("plate", width, height).Tinted(Color.White.Darker(0.6f));

    /// <summary>
    /// An offer sets this row's pivot to the left edge, so that more tiles extend it to the right;
    /// the running trip keeps the default pivot.
    /// </summary>
    private static Node Rewards() => Row("reward", TileSize, 10,
        Card("item", TileSize, TileSize,
            Icon("imgIcon", null, 84, Caption("txtNum", size: 26, width: 92).RightAligned().Top(-4).Right(-10)).Top(12),
            Caption("txtDesc", size: 24, width: TileSize - 12).Bottom(10)).Tinted(Palette.Paper),
        Card("other", TileSize, TileSize,
            Icon("imgIcon", "icon/question", 84).Top(16),
            Caption("txtNum", size: 30, width: 60).RightAligned().Right(12).Bottom(10)).Tinted(Palette.Violet.Lighter(0.5f)));

    /// <summary>
    /// Bobs twice for each swing from side to side, which draws a flat figure of eight in six
    /// seconds. Whole multiples of t bring it back to its start when the loop ends.
    /// </summary>
    private static Node Balloon() => Icon("balloon", "expedition/balloon", 130)
        .Animated(Clip.Loop(6).Move("", t => V(14 * Wave(t), 9 * Wave(2 * t), 0)).Turn("", t => V(0, 0, 4 * Wave(t + 0.25f))));
}
