using Bustle.Engine.Storage;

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
