using Bustle.Engine.Storage;
using Bustle.Game.Framework.Startup;
using Bustle.Game.UI.DoubleIncome;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The loading window, the state windows, the toast and the warning that saves fail.</summary>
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
        // The longest reason, under a dialog's buttons.
        new("save-failing", () => Saves.ManagedStreet, game =>
        {
            game.Open<RvTimeWindow>();
            game.Stage.Saving = new SaveStatus(SaveProblem.NotAllowed);
            game.Settle();
        }),
        new("save-quit-refused", () => Saves.ManagedStreet, game =>
        {
            game.Stage.Saving = new SaveStatus(SaveProblem.DiskFull, QuitRefused: true);
            game.Settle();
        }),
    ];
}
