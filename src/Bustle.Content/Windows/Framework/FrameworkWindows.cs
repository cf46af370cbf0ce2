using Bustle.Game.Framework.Startup;
using Bustle.Game.Logic.Battle;

namespace Bustle.Content.Windows.Framework;

/// <summary>The windows of the game states, the toast, and the parts that any window can ask for.</summary>
internal sealed class FrameworkWindows : IContentSet
{
    public void Register(GameContent content)
    {
        content.Template("ui/Prefab/WindowClose", () => Backdrop("WindowClose"));
        content.Template("ui/Prefab/WindowMask", () => Mask("WindowMask"));
        content.Window<LoadingWindow>(Loading);
        content.Window<GameOverWindow>(() => Notice<GameOverWindow>("Game Over"));
        content.Window<PauseWindow>(() => Notice<PauseWindow>("Paused"));
        content.Window<BattleWindow>(() => Screen<BattleWindow>(WindowType.Normal));
        content.Window<MiniTipWindow>(Toast);
    }

    private static Node Loading() => Screen<LoadingWindow>(WindowType.System,
            Picture("imgBG", "kit/loading", 0, 0).Stretch().Where<Image>(image => image.Opaque = true),
            Picture("logo", "kit/logo", 660, 400).At(0, 290).Pulsing(0.015f),
            Caption("txtLoading", "Loading...", size: 36).Bottom(70))
        .Where<WindowInfo>(info => info.closeAnimType = OpenAnimType.Alpha);

    private static Node Notice<T>(string text) where T : BaseWindow, new() =>
        Popup<T>(Panel("imgBG", 520, 200, Text("txtTitle", text, size: 48, width: 440).At(0, FaceLift)));

    // The close button lies over the toast itself, so that taps elsewhere still reach the game.
    private static Node Toast() => Screen<MiniTipWindow>(WindowType.Tips,
            Picture("imgBG", "kit/toast", 600, 100,
                Icon("icon", "icon/exclamation", 60).Left(24),
                Caption("txtTitle", size: 32).Stretch(new Insets(96, 10, 36, 10))).At(0, 330),
            Area("btnClose", 600, 100).With<Button>().At(0, 330))
        .Where<WindowInfo>(info => (info.animType, info.closeAnimType, info.animTime) = (OpenAnimType.Alpha, OpenAnimType.Alpha, 0.15f));
}
