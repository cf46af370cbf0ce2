/*
 * Registers the VIP customer's window: the shared offer dialog with amounts on both buttons and
 * two extra pictures.
 */
using Bustle.Game.Features.Vip;

namespace Bustle.Content.Windows.Vip;

/// <summary>The window in which the VIP makes an offer.</summary>
internal sealed class VipTemplate : IContentSet
{
    /// <summary>
    /// The pictures, each 150 wide, are shifted by -130 and 135, which leaves the middle free from
    /// -55 to 60.
    /// </summary>
    public void Register(GameContent content) => content.Window<VipCustomerWindow>(() => OfferDialog<VipCustomerWindow>(
        "VIP Customer",
        "icon/vip_guest",
        "A big spender is in town! Watch a video to close a deal ten times the size.",
        OfferCollect("Collect", withAmount: true),
        OfferVideo("Big Deal", withAmount: true),
        Icon("cash", "icon/coin_pile", 150).Top(DialogTop + 196).Nudged(-130),
        Icon("bag", "icon/coin_bag", 150).Top(DialogTop + 190).Nudged(135)));
}
