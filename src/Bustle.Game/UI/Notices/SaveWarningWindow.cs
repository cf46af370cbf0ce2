using Bustle.Engine.Storage;
using Bustle.Game.Framework.Startup;

namespace Bustle.Game.UI.Notices;

/// <summary>
/// Tells the player, over everything and without taking a tap, that progress is not reaching the disk and why, for as long
/// as that lasts. <see cref="SaveWatch"/> opens and closes it.
/// </summary>
public sealed class SaveWarningWindow : BaseWindowWrapper<SaveWarningWindow>
{
    private Label txtTitle = null!;
    private Label txtReason = null!;
    private Label txtNext = null!;

    internal void Show(SaveStatus status)
    {
        Util.SetText(txtTitle, status.QuitRefused ? "Your progress could not be saved" : "Your progress is not being saved");
        Util.SetText(txtReason, SaveProblems.Reason(status.Problem));
        Util.SetText(txtNext, status.QuitRefused ? "Close again to quit without saving." : "Saving is tried again every second.");
        WindowMgr.Instance.OpenWindow<SaveWarningWindow>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Node.Child<Label>("imgBG/txtTitle");
        txtReason = Node.Child<Label>("imgBG/txtReason");
        txtNext = Node.Child<Label>("imgBG/txtNext");
    }
}

/// <summary>Follows what the host says of its saving, and shows the warning while the saves fail.</summary>
public sealed class SaveWatch : Component
{
    private SaveStatus shown;

    protected override void OnFrame()
    {
        // Before loading is over there is neither a language nor a window to show.
        var status = Stage.Current.Saving;
        if (status == shown || !Launch.Instance.init)
            return;

        shown = status;
        if (status.IsFailing)
            SaveWarningWindow.Instance.Show(status);
        else
            WindowMgr.Instance.CloseWindow<SaveWarningWindow>();
    }
}
