/*
 * Builds the boost window from top to bottom: the current boost, a sideways row of timers, and the
 * backpack, a scrolling column with a grid of boosts, a grid of cash items and a hint. The picker
 * is added after the dialog's own content and starts hidden. Card builders make one pattern of
 * each kind; captions without text and icons with a null picture are blank at this point. Sizes
 * derive from the constants, so that the cards and the empty slots behind them line up.
 */
using Bustle.Game.UI.Boosts;

namespace Bustle.Content.Windows.Boosts;

/// <summary>The boost window: the timers above, the backpack below, and the picker over both.</summary>
internal sealed class BoostTemplate : IContentSet
{
    /// <summary>
    /// Holds the current boost, 188 high, at the top and the timers, 148 high, at the bottom, which
    /// leaves 10 between them.
    /// </summary>
    private const float BoardHeight = 346;
    /// <summary>
    /// The heading is placed upwards from here, its icon 48 and its text 43 higher, so it follows
    /// when this moves.
    /// </summary>
    private const float BackpackTop = 528;
    /// <summary>
    /// The well ends at 528 + 506 = 1034 in a dialog 1076 high. The scroller is 8 shorter and
    /// starts 4 lower, so cards are cut off just inside the well's rim.
    /// </summary>
    private const float BackpackHeight = 506;
    private const float ShelfWidth = DialogInner - 20;
    /// <summary>
    /// Also aligns the empty slots: the column leaves one gap after their area of no height, so the
    /// first cards start 8 down, and the slots' row is lowered by the same 8.
    /// </summary>
    private const float CardGap = 8;
    private const float CardHeight = 184;
    /// <summary>
    /// Four cards and three gaps fill the shelf exactly. The empty slots use this width too, so
    /// they lie right behind the first row.
    /// </summary>
    private const float BoostCardWidth = (ShelfWidth - 3 * CardGap) / 4;
    /// <summary>
    /// Three cards and the two gaps between them fill the same shelf.
    /// </summary>
    private const float CashCardWidth = (ShelfWidth - 2 * CardGap) / 3;

    public void Register(GameContent content) => content.Window<BoostWindow>(() => Dialog<BoostWindow>("Boosts", height: 1076,
        Area("Time", DialogInner, BoardHeight,
            CurrentBoost().Top(0),
            SideScroll("scroll", DialogInner, 148, Row("Panel", 148, CardGap, TimeTile())).Bottom(0)).Top(DialogTop),
        Icon("imgBackpack", "icon/backpack", 44).Top(BackpackTop - 48).Left(36),
        Text("txtBackpack", "Backpack", 28, 400).LeftAligned().Top(BackpackTop - 43).Left(88),
        Well("shelf", DialogInner, BackpackHeight).Top(BackpackTop),
        Scroll("Backpack", ShelfWidth, BackpackHeight - 8, Column("plane", ShelfWidth, CardGap,
            EmptySlots(),
            Shelf("boost", columns: 4, BoostCard(), ShopCard()),
            Shelf("cash", columns: 3, CashCard()),
            Hint()).Padded(new Insets(0, 0, 0, 8))).Top(BackpackTop + 4),
        Finger(size: 84).Turned(z: 215)).With(Picker()));

    /// <summary>
    /// The time and the idle text share one spot, so showing both at once would print one over the
    /// other.
    /// </summary>
    private static Node CurrentBoost() => PrizeStage("CurBoost", 188).With(
        Icon("imgIcon", null, 150, Caption("txtMultiple", size: 84, width: 330).At(256, 28)).At(-170, 0),
        Caption("txtTime", size: 40, width: 330).At(86, -48),
        Caption("txtIdle", "No boost is running", 30, 350).At(86, -48));

    /// <summary>
    /// The lock cover has no size of its own and takes the tile's by stretching.
    /// </summary>
    private static Node TimeTile() => Card("Boost", 132, 144,
        Picture("imgLock", "kit/card", 0, 0, Icon("icon", "icon/lock", 26).Top(10).Left(8)).Stretch().Tinted(Color.Hex(0xD9DCE8)),
        Icon("imgIcon", null, 66, Multiple(26).Bottom(-25)).Top(10),
        Text("txtTime", size: 23, width: 116).Bottom(13)).Tinted(Palette.Green.Lighter(0.6f));

    /// <summary>
    /// Aligned to the start, so that a row with too few cards begins over the first slot instead of
    /// in the middle.
    /// </summary>
    private static Node Shelf(string name, int columns, params Node[] cards) =>
        Grid(name, ShelfWidth, columns, CardGap, cards).Where<GridLayout>(grid => grid.Align = Align.Start);

    /// <summary>
    /// The tappable area is as large as the card inside it. The title is nudged right to clear the
    /// clock at the pill's left end.
    /// </summary>
    private static Node BoostCard() => Area("item", BoostCardWidth, CardHeight, Card("imgBG", BoostCardWidth, CardHeight,
        Icon("glow", "icon/glow", 130).Tinted(Palette.Blue.Lighter(0.45f)).Top(18),
        Icon("imgIcon", null, 84, Multiple(30).Bottom(-24)).Top(26),
        Pill("imgTime", 116, 36, Icon("clock", "icon/clock", 40).Left(-4)).Bottom(14),
        Caption("txtTitle", size: 24, width: 74).Bottom(17).Nudged(14),
        Text("txtCount", size: 24, width: 90).RightAligned().Top(6).Right(12))).Tappable();

    private static Node CashCard() => Area("item", CashCardWidth, CardHeight, Card("imgBG", CashCardWidth, CardHeight,
        Icon("glow", "icon/glow", 130).Tinted(Palette.Gold.Lighter(0.3f)).Top(-6),
        Icon("imgIcon", null, 80).Top(18),
        Text("txtTitle", size: 23, width: CashCardWidth - 18).Top(100),
        Pill("imgGet", 160, 36, Caption("txtGet", size: 24, width: 144)).Bottom(14),
        Text("txtCount", size: 24, width: 62).RightAligned().Top(6).Right(12)).Tinted(Palette.Gold.Lighter(0.8f))).Tappable();

    /// <summary>
    /// Has the measures of a boost card because it fills a cell of the same grid, after the boosts.
    /// </summary>
    private static Node ShopCard() => Button("Shop", Tone.Green, BoostCardWidth, CardHeight,
        Icon("icon", "icon/shop", 96).Top(22),
        Caption("Text", "Shop", 28, 120).Bottom(24));

    // They take no room in the column, so that the first row of cards lies over them.
    private static Node EmptySlots() => Area("slots", ShelfWidth, 0,
        Row("row", CardHeight, CardGap, [.. Enumerable.Range(0, 4).Select(_ => EmptySlot())]).Top(CardGap));

    private static Node EmptySlot() => Picture("slot", "kit/round", BoostCardWidth, CardHeight,
        Icon("mark", "icon/boost", 76).Tinted(Color.White.WithAlpha(0.2f))).Tinted(Palette.Inset.Darker(0.07f));

    /// <summary>
    /// Phases a third apart make the three pictures float one after another.
    /// </summary>
    private static Node Hint() => Area("hint", ShelfWidth, 280,
        Row("sources", 170, 24, Source("icon/shop", 0), Source("icon/expedition", 0.33f), Source("icon/calendar", 0.66f)).Top(14),
        Paragraph("Text", "Find more in the shop, on expeditions and among the daily rewards.", 560, 80, size: 25).Bottom(8));

    private static Node Source(string icon, float phase) => Area("source", 160, 170,
        Icon("glow", "icon/glow", 200),
        Icon("icon", icon, 124).Animated(Clip.Loop(2.4f).Move("", t => V(0, 6 * Wave(t + phase), 0))),
        Twinkle(60, 56, 34, phase));

    /// <summary>
    /// The width grows with the type, so the same text fits at each size: 26 gives 104, 60 gives
    /// 240.
    /// </summary>
    private static Node Multiple(float size) => Caption("txtMultiple", size: size, width: size * 4);

    /// <summary>
    /// Two texts here are called txtCount, the one between the step buttons and the one on the Use
    /// button, so a lookup has to go through the parent. The button's count lies beside its pill in
    /// the tree, not inside it; the two must keep the same position.
    /// </summary>
    private static Node Picker() => Mask("Tip", Backdrop("Empty"), TitledPanel("imgBG", "Use Item", height: 800,
        CloseButton().Top(14).Right(18),
        PrizeStage("stage", 290).Top(DialogTop),
        Icon("imgIcon", null, 200,
            Multiple(60).At(0, -80),
            Pill("imgTime", 150, 52,
                Icon("clock", "icon/clock", 60).Left(-10),
                Caption("txtTime", size: 32, width: 92).Right(10)).At(212, -100)).Top(DialogTop + 34),
        Text("txtName", size: 32, width: DialogInner).Top(438),
        Well("Count", 480, 116,
            StepButton("btnMin", "icon/minus").Left(14),
            Text("txtCount", size: 46, width: 250),
            StepButton("btnAdd", "icon/plus").Right(14)).Top(502),
        Button("btnClick", Tone.Green, 380, 110,
            Caption("Text", "Use", 42, 150).At(-64, FaceLift),
            Pill("imgCount", 116, 56).At(84, FaceLift),
            Caption("txtCount", size: 36, width: 96).At(84, FaceLift),
            Finger(size: 84).At(158, -14)).Bottom(44))).With<BoostTip>().Hidden();

    /// <summary>
    /// The grey face stretches over the blue one but comes before the icon, so the sign stays
    /// visible on either.
    /// </summary>
    private static Node StepButton(string name, string icon) => Button(name, Tone.Blue, 92, 92,
        Picture("imgLock", "kit/button_grey", 0, 0).Stretch(),
        Icon("icon", icon, 54).At(0, FaceLift)).Silent();
}
