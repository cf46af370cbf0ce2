using Bustle.Game.Framework.Startup;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The loading window, the state windows and the toast.</summary>
public sealed class FrameworkScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("loading", () => Saves.NewGame, _ => { }) { Loaded = false },
        new("paused", () => Saves.NewGame, game => game.Open<PauseWindow>()),
        new("toast", () => Saves.NewGame, game =>
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Super Cash");
            game.Settle();
        }),
    ];
}
