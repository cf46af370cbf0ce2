using Bustle.Game.UI.Notices;

namespace Bustle.Content.Windows.Notices;

/// <summary>The warning that saves fail: a dark banner above the bottom bar, in front of every window, that no tap stops at.</summary>
internal sealed class SaveWarningTemplate : IContentSet
{
    private const float Width = 720;
    private const float TextWidth = Width - 112;

    public void Register(GameContent content) => content.Window<SaveWarningWindow>(Banner);

    private static Node Banner() => Screen<SaveWarningWindow>(WindowType.System,
            Picture("imgBG", "kit/toast", Width, 128,
                Icon("icon", "icon/exclamation", 64).Left(22),
                Caption("txtTitle", size: 30, width: TextWidth).Tinted(Palette.Gold).LeftAligned().Top(12).Left(94),
                Caption("txtReason", size: 24, width: TextWidth).LeftAligned().Top(52).Left(94),
                Caption("txtNext", size: 24, width: TextWidth).LeftAligned().Top(86).Left(94))
                .Bottom(164))
        .Where<WindowInfo>(info => (info.animType, info.closeAnimType, info.animTime) =
            (OpenAnimType.Alpha, OpenAnimType.Alpha, 0.2f));
}
