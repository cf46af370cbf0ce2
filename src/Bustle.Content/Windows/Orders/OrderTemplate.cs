/*
 * Builds the tree of OrderWindow on the shared order dialog, stacking the prize, the payout, the
 * task list and the time bar in one area.
 */
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;
using static Bustle.Content.Windows.Orders.OrderParts;

namespace Bustle.Content.Windows.Orders;

/// <summary>The running order: its prize, its task and its clock.</summary>
internal sealed class OrderTemplate : IContentSet
{
    /// <summary>
    /// The rest is placed from this height: the payout at 208, over the prize, the tasks at 316 and
    /// the clock at 480, ending at 532 of the area's 540.
    /// </summary>
    private const float PrizeHeight = 300;

    public void Register(GameContent content) => content.Window<OrderWindow>(Window);

    private static Node Window() => OrderDialog<OrderWindow>("Current Order", 716,
        Area("information", DialogInner, 540,
            Prize("prize", PrizeHeight).Top(0),
            Payout().Top(PrizeHeight - 92),
            Mission(Tone.Green).Top(PrizeHeight + 16),
            Time().Top(PrizeHeight + TaskHeight + 40).Right(0)).Top(DialogTop));

    /// <summary>
    /// The track is 24 narrower than the content and set to the right, which makes room for the
    /// clock that juts out 26 at its left.
    /// </summary>
    private static Node Time() => Picture("time", "kit/track", DialogInner - 24, 52,
        BarFill("imgFillTime", Tone.Blue),
        Caption("txtTime", size: 28, width: 460),
        Icon("clock", "icon/clock", 76).Left(-26));
}
