using Bustle.Game.UI.Notices;

namespace Bustle.Content.Windows.Notices;

/// <summary>The notice of a gain or a use: a banner that drops in from the top and lets taps beside it through.</summary>
internal sealed class TipTemplate : IContentSet
{
    private const float Width = 500;
    private const float Height = 152;
    private const float BannerTop = 92;

    public void Register(GameContent content) => content.Window<TipWindow>(Banner);

    private static Node Banner() => Screen<TipWindow>(WindowType.Tips,
            Panel("imgBG", Width, Height,
                Rays("rays", 140, Palette.Gold).Left(12).Nudged(0, FaceLift),
                Icon("imgIcon", null, 104, Caption("txtDesc", size: 30, width: 100).RightAligned().Bottom(-8).Right(-14))
                    .Left(30).Nudged(0, FaceLift),
                Area("imgTitle", 316, 36, Text("txtTitle", size: 26, width: 316).Tinted(Palette.DeepBlue)).Top(16).Right(24),
                Well("imgDesc", 316, 72, Text("txtDesc", size: 30, width: 296).Wrapping(64)).Top(54).Right(24)).Top(BannerTop),
            Area("btnClose", Width, Height).Tappable().Top(BannerTop))
        .Where<WindowInfo>(info =>
        {
            info.animType = info.closeAnimType = OpenAnimType.Position;
            info.animTime = 0.22f;
            info.defaultPos = V(0, BannerTop + Height, 0);
        });
}
