/*
 * Registers a full-screen card for each advert and one banner, under the paths that LocalAdNetwork
 * gives out. FullScreen first builds the tree, with the film from AdvertScene at its base, and
 * then looks up nodes in it by name to fill the AdvertCard component.
 */
using Bustle.Engine.Services;

namespace Bustle.Content.Windows.Adverts;

/// <summary>The adverts that the local network plays, with their countdown and buttons, and its banner.</summary>
internal sealed class AdvertCards : IContentSet
{
    /// <summary>In front of every layer of the interface.</summary>
    private const int CardOrder = 100;

    public void Register(GameContent content)
    {
        // The zero-based position in Advert.All picks the path, and each lambda keeps the advert
        // of its own round.
        foreach (var (number, advert) in Advert.All.Index())
            content.Template(LocalAdNetwork.CardPath(number), () => FullScreen(advert));
        content.Template(LocalAdNetwork.BannerPath, () => Banner(Advert.All[0]));
    }

    private static Node FullScreen(Advert advert)
    {
        var card = Group("Advert",
            AdvertScene.Build(advert),
            TextButton("btnVisit", "Come on in!", Tone.Gold, 420, 104, 42).Silent().Bottom(44).Pulsing(0.04f),
            Picture("hint", "kit/toast", 680, 100,
                Icon("gift", "icon/gift", 72).Left(22).Pulsing(),
                Caption("Text", "Watch to the end for your reward", 30).Stretch(new Insets(104, 10, 30, 10))).Bottom(46),
            Bar("progress", 480, 36, Tone.Gold).Top(44),
            Pill("countdown", 76, 76, Caption("Text", size: 40, width: 60)).Top(24).Left(24),
            CloseButton().Silent().Top(24).Right(24));
        // These lookups need the finished tree and repeat the names given above: "countdown/Text"
        // goes through the pill to its caption, so a renamed node must be renamed here too.
        return card.With(new Canvas { Order = CardOrder }).With(new AdvertCard
        {
            countdown = card.Child<Label>("countdown/Text"),
            progress = card.Child<Slider>("progress"),
            close = card.Child<Button>("btnClose"),
            visit = card.Child<Button>("btnVisit"),
            rewardHint = card.Child("hint"),
        });
    }

    /// <summary>
    /// Its order is 99, one less than a full-screen card's, so the card covers the banner.
    /// </summary>
    private static Node Banner(Advert advert) => Group("Banner",
            Button("strip", Tone.Blue, Canvas.Width, 152,
                Icon("product", advert.Product, 96).Left(28).Nudged(0, FaceLift).Pulsing(),
                Caption("txtName", advert.Name, 38, 580).LeftAligned().Top(28).Left(140),
                Caption("txtSlogan", advert.Slogan, 27, 580).LeftAligned().Top(78).Left(140)).Silent())
        .With(new Canvas { Order = CardOrder - 1 });
}
