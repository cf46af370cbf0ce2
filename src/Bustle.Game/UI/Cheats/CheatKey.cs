using Bustle.Game.Framework.Startup;

namespace Bustle.Game.UI.Cheats;

/// <summary>Opens the cheat window on F1. Keys reach the game only when it runs for debugging.</summary>
public sealed class CheatKey : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F1) && Launch.Instance.init)
            WindowMgr.Instance.OpenWindow<CheatWindow>();
    }
}
