using Bustle.Engine.Storage;
using Bustle.Game.Framework.Startup;

namespace Bustle.Game.UI.Notices;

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
