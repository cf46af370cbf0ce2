/*
 * Builds three upgrade windows from one generic layout, which differs only in icon, number of
 * figure rows and optional covers. From top to bottom it has a hero tile beside the bonus bar, the
 * figure rows, the choice of step and the upgrade button, with a video button hanging below the
 * panel. The dialog's height is computed from the rows, so the upper parts are placed from the top
 * and the lower ones from the bottom. The order of children matters, since later ones are drawn
 * over earlier ones.
 */
using Bustle.Game.UI.Upgrades;

namespace Bustle.Content.Windows.Upgrades;

/// <summary>The upgrade windows of a store, the lessor and the transport line.</summary>
internal sealed class UpgradeTemplates : IContentSet
{
    /// <summary>
    /// Lines up parts placed from the dialog's edge with the centred blocks that are DialogInner
    /// wide.
    /// </summary>
    private const float Margin = (DialogWidth - DialogInner) / 2;
    private const float HeroSize = 176;
    private const float RowsTop = DialogTop + HeroSize + 16;
    private const float RowHeight = 70;
    private const float RowGap = 8;
    /// <summary>
    /// Room for what is placed from the bottom: the upgrade button reaches from 40 to 158 and the
    /// steps from 172 to 240, which leaves 10 below the rows. Raise it when either grows.
    /// </summary>
    private const float FooterHeight = 250;
    private const float PriceWidth = 270;
    /// <summary>
    /// PriceMiddle is derived from this and PriceWidth, so the finger follows when the price plate
    /// is moved or resized.
    /// </summary>
    private const float PriceGap = 24;

    // The tutorial's finger reaches the price from below, where it hides neither the steps above nor the price.
    private const float PriceMiddle = DialogInner / 2 - PriceGap - PriceWidth / 2;

    public void Register(GameContent content)
    {
        // Only the store can be locked, so only it gets the unlock panel, as a cover over
        // everything else.
        content.Window<StoreWindow>(() => Upgrade<StoreWindow>("icon/store", rows: 5, UnlockPanel.Build()));
        content.Window<LessorWindow>(() => Upgrade<LessorWindow>("icon/lessor", rows: 4));
        content.Window<TransportWindow>(() => Upgrade<TransportWindow>("icon/truck", rows: 4));
    }

    private static Node Upgrade<T>(string icon, int rows, params Node[] covers) where T : BaseWindow, new()
    {
        // Counts a gap after the last row as well: five rows give 5 * 78 = 390, of which the last
        // 8 are empty space above the footer.
        float rowsHeight = rows * (RowHeight + RowGap);
        var window = Dialog<T>("", RowsTop + rowsHeight + FooterHeight, [
            Card("hero", HeroSize, HeroSize, Rays("rays", HeroSize - 10, Color.White).At(0, 2))
                .Tinted(Palette.Blue.Lighter(0.5f)).Top(DialogTop).Left(Margin),
            Icon("icon", icon, 136).Top(DialogTop + 18).Left(Margin + 20).Pulsing(0.025f),
            BonusBar().Top(DialogTop).Right(Margin),
            Area("InfoPlane", DialogInner, rowsHeight, Column("InfoList", DialogInner, RowGap, FigureRow()).Top(0)).Top(RowsTop),
            Area("level", DialogInner, 68, Row("plane", 68, 12, StepButton())).Bottom(172),
            UpgradeButton().Bottom(40),
            SkinTile().Top(DialogTop).Left(Margin),
            VideoButton("btnFreeLv", width: 560, height: 92).Bottom(-106).Pulsing(0.02f),
            .. covers]);
        // The covers were added after the close button and would be drawn over it; moving it to
        // the end keeps it on top of them.
        window.Child("imgBG/btnClose").MoveToLast();
        return window;
    }

    /// <summary>
    /// "SliderCur" lies exactly over "SliderNext", so the green fill hides the gold one as far as
    /// it reaches. The slider takes its fill image from the finished area's child, hence the lookup
    /// after the area is built. The stars hang on "txtMax" and are shown or hidden with it.
    /// </summary>
    private static Node BonusBar() => Well("lvl_bar", DialogInner - HeroSize - 14, HeroSize,
        Text("txtDesc", size: 28, width: 390).Top(16),
        Text("txtMax", "Top level reached!", 28, 390).Top(16).With(
            Row("stars", 48, 8, [.. Enumerable.Range(0, 5).Select(_ => Icon("star", "icon/star", 48))]).Top(98)),
        Bar("SliderNext", 386, 46, Tone.Gold).Top(60),
        Area("SliderCur", 386, 46, BarFill("imgFill", Tone.Green)).Top(60)
            .Where(bar => bar.With(new Slider { FillImage = bar.Child<Image>("imgFill") })),
        Caption("txtCash", size: 38, width: 150).LeftAligned().Bottom(12).Nudged(74)
            .With(Icon("icon", "common/icn_supercash", 52).Left(-58)));

    /// <summary>
    /// The coin is a child of the figure and sits to its right, between 136 and 168 from the row's
    /// edge; the next value starts at 128, so widening it by more than 8 runs into the coin.
    /// </summary>
    private static Node FigureRow() => Well("info", DialogInner, RowHeight,
        Icon("imgIcon", null, 56).Left(12),
        Text("txtTitle", size: 25, width: 230).LeftAligned().Left(78),
        Text("txtInfo", size: 27, width: 128).RightAligned().Right(174).With(Icon("imgCoin", "common/icn_currency", 32).Right(-38)),
        Text("txtNext", size: 25, width: 112).Tinted(Palette.DeepGreen).RightAligned().Right(16));

    private static Node StepButton() => Button("levelBtn", Tone.Grey, 145, 68,
        Picture("imgSelect", "kit/button_gold", 0, 0).Stretch(),
        Caption("txtLevel", size: 28, width: 110).At(0, FaceLift));

    /// <summary>
    /// The grey "imgLock" comes first, so that it covers the green face but not the captions, stars
    /// or price. The red strike is a child of the old price and stretches with that text's width.
    /// </summary>
    private static Node UpgradeButton() => Button("btnUpgrade", Tone.Green, DialogInner, 118,
        Picture("imgLock", "kit/button_grey", 0, 0, Icon("icon", "icon/lock", 56).Left(16).Nudged(0, FaceLift)).Stretch(),
        Caption("Text", size: 42, width: 240).Top(8).Left(72),
        Text("txtLvUpCount", size: 24, width: 240).Top(64).Left(72),
        Row("stars", 60, 6, [.. Enumerable.Range(0, 3).Select(_ => Icon("star", "icon/star", 60))]).At(148, FaceLift),
        Picture("Cost", "kit/round", PriceWidth, 76,
                Icon("coin", "common/icn_currency", 46),
                Text("txtTrueCost", size: 22, width: 86).Tinted(Palette.FadedInk).Hugging()
                    .With(Wash("strike", Palette.Red).Size(0, 3).Stretch(-2, 13)),
                Text("txtCost", size: 32, width: 116).Hugging())
            .Tinted(Palette.Paper).With(new StackLayout { Spacing = 6 }).Right(PriceGap).Nudged(0, FaceLift),
        Finger().Turned(z: 180).At(PriceMiddle, -26).Hidden());

    /// <summary>
    /// Has the size and place of the hero card and comes later in the window, so it covers the card
    /// and its icon while active.
    /// </summary>
    private static Node SkinTile() => Area("btnSkin", HeroSize, HeroSize,
        Picture("imgRarity", "skin/Common", HeroSize, HeroSize),
        Icon("imgIcon", null, HeroSize - 26),
        Sheet("InfoPlane",
            Pill("Image", 84, 38, Caption("txtMultiple", size: 24, width: 72).Tinted(Palette.Gold.Lighter(0.3f))).Top(-10).Right(-10),
            Pill("band", 84, 38).Top(-10).Left(-10),
            Caption("txtLevel", size: 24, width: 72).Top(-7).Left(-4),
            Bar("imgBG", HeroSize, 38, Tone.Green, Caption("txtProgress", size: 22, width: 150)).Bottom(-4)),
        Finger(yields: true).At(0, 10)).Tappable();
}
