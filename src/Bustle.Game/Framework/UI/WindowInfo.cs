namespace Bustle.Game.Framework.UI;

/// <summary>How a window is layered, animated and dismissed; its template sets the values.</summary>
public sealed class WindowInfo : Component
{
    public WindowType windowType;
    public OpenAnimType animType;
    public OpenAnimType closeAnimType;
    public float animTime = 0.3f;
    public bool closeOnEmpty;
    public bool mask;

    /// <summary>Where the <see cref="OpenAnimType.Position"/> animation comes from and goes to.</summary>
    public Vector3 defaultPos;

    public Vector3 openPos;

    /// <summary>Opening a window closes the others of its group; 0 is no group.</summary>
    public int group;
}
