/*
 * Builds the tree of OrderSelectWindow: a banner, a column of offers and a video button for new
 * ones. The column is built with a single Offer, which itself holds a single Task, so these two
 * methods set the look of a row and of a task card.
 */
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;
using static Bustle.Content.Windows.Orders.OrderParts;

namespace Bustle.Content.Windows.Orders;

/// <summary>The three offers, under a picture of a busy shop.</summary>
internal sealed class OrderSelectTemplate : IContentSet
{
    private const float BannerHeight = 190;

    public void Register(GameContent content) => content.Window<OrderSelectWindow>(Window);

    private static Node Window() => OrderDialog<OrderSelectWindow>("Orders", 1040,
        Banner().Top(DialogTop),
        Column("oderRoot", DialogInner, 12, Offer()).Top(DialogTop + BannerHeight + 16),
        PulsingVideo("btnNew", "New Orders", 360).Bottom(42));

    /// <summary>
    /// The angle is 6 plus 4 times the wave: for a wave between -1 and 1 it stays between 2 and 10,
    /// so the clipboard keeps leaning to one side.
    /// </summary>
    private static Node Banner() => Area("banner", DialogInner, BannerHeight,
            Picture("street", "order/banner", DialogInner, BannerHeight),
            Icon("clipboard", "icon/order", 132).At(-222, 0),
            Caption("txtHint", "Serve customers in time to earn Super Cash!", 28, width: 410).Wrapping(84).At(70, 42))
        .Animated(Clip.Loop(2.6f).Turn("clipboard", t => V(0, 0, 6 + 4 * Wave(t))));

    /// <summary>
    /// The number of star icons is the numeric value of OrderType.Super, so renumbering that enum
    /// changes the row. The rows of tasks and stars have their pivot at the left, which holds that
    /// end in place if their width changes.
    /// </summary>
    private static Node Offer() => Well("orders", DialogInner, 168,
        Row("taskRoot", 140, 8, Task()).Pivot(0, 0.5f).Left(14),
        Row("stars", 40, 0, [.. Enumerable.Range(0, (int)OrderType.Super).Select(_ => Icon("star", "icon/star", 40))])
            .Pivot(0, 0.5f).Left(150).Top(112),
        Text("txtDesc", size: 28, width: 450).LeftAligned().Left(152).Top(14),
        Icon("clock", "icon/clock", 40).Left(150).Top(62),
        Text("txtTime", size: 28, width: 160).LeftAligned().Tinted(Palette.DeepBlue).Left(198).Top(64),
        Button("btnUpgrade", Tone.Green, 208, 100,
            Caption("Text", "Accept", 24, width: 170).Top(8),
            Icon("gem", "common/icn_supercash", 44).Left(24).Top(38),
            Caption("txtGold", size: 32, width: 116).Left(72).Top(38)).Right(14).Bottom(12));

    /// <summary>
    /// "imgTask" and "imgEmpty" share a centre 53 below the card's top (10 + 43 and 18 + 35), so
    /// one can stand in for the other without a shift.
    /// </summary>
    private static Node Task() => Card("task", 122, 140,
        Icon("imgTask", null, 86).Top(10),
        Icon("imgEmpty", "icon/question", 70).Top(18),
        Caption("txtValue", size: 26, width: 104).Bottom(14)).Tinted(Sky);
}
