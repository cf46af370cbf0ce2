/*
 * Builds the tree of OrderOutTimeWindow on the shared order dialog. Window stacks Reward, the task
 * list from OrderParts and a hint inside one area, and puts the two answers in a row below.
 */
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;
using static Bustle.Content.Windows.Orders.OrderParts;

namespace Bustle.Content.Windows.Orders;

/// <summary>The expired order: the prize at stake, how far the task got, and the two ways on.</summary>
internal sealed class OrderOutTimeTemplate : IContentSet
{
    /// <summary>
    /// Mission starts at 276 and the hint at 260 + 140 + 24 = 424; with its height of 76 the hint
    /// ends at 500, the full height of "information". A taller reward needs a taller area.
    /// </summary>
    private const float RewardHeight = 260;

    public void Register(GameContent content) => content.Window<OrderOutTimeWindow>(Window);

    private static Node Window() => OrderDialog<OrderOutTimeWindow>("Time's Up!", 796,
        Area("information", DialogInner, 500,
            Reward().Top(0),
            Mission(Tone.Gold).Top(RewardHeight + 16),
            Paragraph("txtHint", "Add an hour to finish and win the reward!", DialogInner, 76)
                .Top(RewardHeight + TaskHeight + 24)).Top(DialogTop),
        Row("btn", 104, 20,
            TextButton("btnCancel", "Cancel", Tone.Red, 240, 104),
            PulsingVideo("btnAddTime", "+1 Hour", 350)).Bottom(44));

    /// <summary>
    /// The clip finds the icon by the name "hourglass", so rename both together. The swings shrink
    /// from 14 through -12 and 7 to 0 at t = 0.4.
    /// </summary>
    private static Node Reward() => Area("reward", DialogInner, RewardHeight,
            PrizeStage("stage", RewardHeight),
            Icon("hourglass", "icon/hourglass", 180).At(-110, 0),
            Icon("gems", "icon/gem_pile", 150).At(100, 36),
            Payout().At(100, -72))
        .Animated(Clip.Loop(2.4f).Turn("hourglass", t => V(0, 0, Keys(t, (0, 0), (0.1f, 14), (0.2f, -12), (0.3f, 7), (0.4f, 0)))));
}
