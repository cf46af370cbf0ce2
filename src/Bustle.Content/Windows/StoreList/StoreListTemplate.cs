/*
 * Builds the store list as one scrolling column in which three title bands alternate with three
 * pages, above a fixed button that stays put while the list scrolls. Each page holds one sample
 * card from Workplace, and the stores' card alone also gets the Share plate.
 */
using Bustle.Game.UI.StoreList;
using static Bustle.Content.Windows.Managers.ManagerPieces;

namespace Bustle.Content.Windows.StoreList;

/// <summary>The store list: the three links of the street, each under a band with its income.</summary>
internal sealed class StoreListTemplate : IContentSet
{
    private const float Gap = 8;

    public void Register(GameContent content) => content.Window<StoreListWindow>(List);

    /// <summary>
    /// The column stacks its children in the order given, so each page must directly follow its
    /// band to appear under it.
    /// </summary>
    private static Node List() => Dialog<StoreListWindow>("Store List", height: 1140,
        Scroll("scroll", DialogInner, 852, Column("plane", DialogInner, Gap,
            Band("Bank", "icon/truck", "Transport"),
            Column("BankPage", DialogInner, Gap, Workplace()),
            Band("Office", "icon/lessor", "Lessor"),
            Column("OfficePage", DialogInner, Gap, Workplace()),
            Band("Store", "icon/store", "Stores"),
            Column("StorePage", DialogInner, Gap, Workplace().With(Share())))).Top(DialogTop - 6),
        Button("btnActivate", Tone.Green, 480, 108,
            Icon("icon", "icon/boost", 70).Left(30).Nudged(0, FaceLift),
            Caption("Text", "Activate All", 40, 330).At(30, FaceLift)).Bottom(40));

    /// <summary>
    /// The total ends 62 from the right edge because the coin takes up 14 to 54 there, which leaves
    /// a gap of 8 between them.
    /// </summary>
    private static Node Band(string name, string icon, string title) => Pill(name, DialogInner, 60,
        Icon("icon", icon, 54).Left(18),
        Caption("txtTitle", title, 28, 260).LeftAligned().Left(86),
        Caption("txtTotal", size: 28, width: 180).Tinted(Palette.Gold.Lighter(0.3f)).RightAligned().Right(62),
        Icon("coin", "common/icn_currency", 40).Right(14));

    /// <summary>
    /// The empty seat is a child of the "Nobody is on duty" text, so hiding the text hides the seat
    /// too. Its offset counts from the text: 160 - 146 puts it 14 from the card's edge, and its
    /// width of 132 ends 14 before the text.
    /// </summary>
    private static Node Workplace() => Card("manager", DialogInner, CardHeight,
        Sheet("Info", Details(DialogInner)),
        Text("txtNone", "Nobody is on duty", 26, 420).Tinted(Palette.FadedInk).LeftAligned().Left(160).Nudged(0, -4)
            .With(Well("seat", 132, 132, Icon("icon", "icon/question", 76)).Left(-146).Nudged(0, 8)));

    private static Node Share() => Well("imgTotal", 196, 60,
        Icon("imgProduct", null, 62).Left(-16),
        Text("txtTotal", size: 23, width: 134).RightAligned().Top(3).Right(12),
        Text("txtRatio", size: 22, width: 134).Tinted(Palette.DeepGreen).RightAligned().Bottom(1).Right(12)).Top(10).Right(14);
}
