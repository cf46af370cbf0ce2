/*
 * Supplies two things for a store's gift: a window made from the shared offer dialog, and a marker
 * prefab for the street that combines a coin model with a small canvas and carries a
 * StoreGiftProxy.
 */
using Bustle.Content.Effects;
using Bustle.Game.Features.StoreGifts;

namespace Bustle.Content.Windows.StoreGifts;

/// <summary>The window of a store's gift, and its marker for the street.</summary>
internal sealed class StoreGiftTemplates : IContentSet
{
    public void Register(GameContent content)
    {
        content.Window<StoreGiftWindow>(Window);
        content.Prefab("StoreGift", Marker);
    }

    private static Node Window() => OfferDialog<StoreGiftWindow>("Store Gift", "icon/gift",
        "Watch a video to collect this store's gifts automatically for an hour!",
        OfferCollect("Collect"), OfferVideo("Auto Collect"));

    /// <summary>
    /// The clip finds the coin by its node name, so "Coin" must be changed in both places. Only the
    /// model hops; the bar and captions are on a sibling node and stay still.
    /// </summary>
    private static Node Marker() => Group("StoreGift",
            Model("Coin", CoinPile.Coin(0.7f)).At(0, 1.6f, 0).Turned(x: 60),
            Area("Canvas", 0, 0,
                Bar("imgBG", 130, 36, Tone.Gold, Icon("icon", "icon/gift", 52).Left(-36)),
                Caption("txtCoin", size: 30, width: 180),
                Caption("txtAuto", "Auto", 24, width: 130).At(0, 36)).InStreet(0, 0, 0))
        .With<StoreGiftProxy>()
        .Animated(Clip.Loop(1).Move("Coin", t => V(0, 0.3f * Hop(t), 0)));
}
