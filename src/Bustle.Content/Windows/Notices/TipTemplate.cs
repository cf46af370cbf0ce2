/*
 * Declares the tree of TipWindow and hands Banner to the content registry as its builder. The
 * panel shows an icon with a count, a title and a description; the tap area is a separate node
 * laid over it.
 */
using Bustle.Game.UI.Notices;

namespace Bustle.Content.Windows.Notices;

/// <summary>The notice of a gain or a use: a banner that drops in over the counters and lets taps beside it through.</summary>
internal sealed class TipTemplate : IContentSet
{
    public void Register(GameContent content) => content.Window<TipWindow>(Banner);

    /// <summary>
    /// "btnClose" has no picture. It covers just the banner because it shares the panel's size and
    /// its OverCounters placing, so change both nodes together.
    /// </summary>
    private static Node Banner() => Screen<TipWindow>(WindowType.Tips,
            Panel("imgBG", NoticeWidth, NoticeHeight,
                Rays("rays", 96, Palette.Gold).Left(6).Nudged(0, FaceLift),
                Icon("imgIcon", null, 70, Caption("txtDesc", size: 24, width: 80).RightAligned().Bottom(-8).Right(-10))
                    .Left(18).Nudged(0, FaceLift),
                Area("imgTitle", 330, 30, Text("txtTitle", size: 24, width: 330).Tinted(Palette.DeepBlue)).Top(7).Right(16),
                Well("imgDesc", 330, 40, Text("txtDesc", size: 28, width: 314)).Top(37).Right(16)).OverCounters(),
            Area("btnClose", NoticeWidth, NoticeHeight).Tappable().OverCounters())
        .Where<WindowInfo>(info =>
        {
            info.animType = info.closeAnimType = OpenAnimType.Position;
            info.animTime = 0.22f;
            // The offset is the banner's height plus 8, so it follows NoticeHeight.
            info.defaultPos = V(0, NoticeHeight + 8, 0);
        });
}
