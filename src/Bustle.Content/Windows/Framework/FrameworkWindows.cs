using Bustle.Game.Framework.Startup;
using Bustle.Game.Logic.Battle;

namespace Bustle.Content.Windows.Framework;

/// <summary>The windows of the game states, the toast, and the parts that any window can ask for.</summary>
internal sealed class FrameworkWindows : IContentSet
{
    public void Register(GameContent content)
    {
        content.Template("ui/Prefab/WindowClose", () => Backdrop("WindowClose").Silent());
        content.Template("ui/Prefab/WindowMask", () => Mask("WindowMask"));
        content.Window<LoadingWindow>(Loading);
        content.Window<GameOverWindow>(() => Notice<GameOverWindow>("Game Over", "icon/prestige"));
        content.Window<PauseWindow>(() => Notice<PauseWindow>("Paused", "icon/hourglass"));
        content.Window<BattleWindow>(() => Screen<BattleWindow>(WindowType.Normal));
        content.Window<MiniTipWindow>(Toast);
    }

    private static Node Loading() => Screen<LoadingWindow>(WindowType.System,
            Picture("imgBG", "kit/loading", 0, 0).Stretch().Where<Image>(image => image.Opaque = true),
            Picture("logo", "kit/logo", 660, 400).At(0, 290).Pulsing(0.015f),
            Row("coins", 56, 18, [.. Enumerable.Range(0, 3).Select(HoppingCoin)]).Bottom(56))
        .Where<WindowInfo>(info => info.closeAnimType = OpenAnimType.Alpha);

    // No words: the language is chosen only once loading is over.
    private static Node HoppingCoin(int index) => Area("coin", 56, 56,
        Icon("icon", "common/icn_currency", 56).Animated(Clip.Loop(0.9f).Move("", t => V(0, 20 * Hop(t + 1 - index * 0.2f), 0))));

    private static Node Notice<T>(string title, string icon) where T : BaseWindow, new() => Popup<T>(TitledPanel("imgBG", title, 470,
        PrizeStage("stage", 300).Top(DialogTop).With(Icon("icon", icon, 210).Pulsing(0.03f))));

    // The close button lies over the toast itself, so that taps elsewhere still reach the game.
    private static Node Toast() => Screen<MiniTipWindow>(WindowType.Tips,
            Picture("imgBG", "kit/toast", NoticeWidth, NoticeHeight,
                Icon("icon", "icon/exclamation", 56).Left(18),
                // A longer tip takes two lines rather than shrinking past reading.
                Caption("txtTitle", size: 30).Stretch(new Insets(84, 8, 24, 8)).Where<Label>(label => label.Wrap = true))
                .OverCounters(),
            Area("btnClose", NoticeWidth, NoticeHeight).Tappable().Silent().OverCounters())
        .Where<WindowInfo>(info => (info.animType, info.closeAnimType, info.animTime) =
            (OpenAnimType.Alpha, OpenAnimType.Alpha, 0.15f));
}
