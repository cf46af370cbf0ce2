namespace Bustle.Game.Framework.UI;

/// <summary>The layers of the interface, back to front.</summary>
public enum WindowType
{
    Normal = 0,
    Modal = 1,
    Tips = 2,
    System = 3,
}
