using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;
using static Bustle.Content.Windows.Orders.OrderParts;

namespace Bustle.Content.Windows.Orders;

/// <summary>The payout of a completed order. Its close button collects, so it is dressed as the plain one of two offers.</summary>
internal sealed class OrderGetRewardTemplate : IContentSet
{
    private const float PrizeHeight = 380;

    public void Register(GameContent content) => content.Window<OrderGetRewardWindow>(() => Popup<OrderGetRewardWindow>(
        TitledPanel("Root", "Order Complete!", 752,
            Prize("img", PrizeHeight,
                Twinkles("twinkles", 300),
                Row("gold", 80, 6, Icon("gem", "common/icn_supercash", 68), Payout().Hugging()).Bottom(24)).Top(DialogTop),
            Paragraph("txtHint", "Watch a video to double your reward!", DialogInner, 76, size: 28)
                .Top(DialogTop + PrizeHeight + 10),
            TextButton("btnClose", "Collect", Tone.Blue, 240, 104).Left(35).Bottom(44),
            PulsingVideo("btnCollect", "Collect x2", 350).Right(35).Bottom(44))));
}
