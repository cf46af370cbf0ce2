namespace Bustle.Engine.Controls;

/// <summary>
/// A component that takes the pointer inside its node's rectangle, even while it is disabled. Presses go to the nearest
/// control at or above what was hit; drags and the wheel to the nearest one that scrolls.
/// </summary>
public abstract class Control : Component
{
    protected internal virtual bool Scrolls => false;

    protected internal virtual void OnPress(PointerEvent pointer) { }

    protected internal virtual void OnRelease(PointerEvent pointer) { }

    /// <summary>A press and a release on this control, with no scrolling in between.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    protected internal virtual void OnWheel(float notches) { }
}
