/*
 * Keeps one combined delegate per event type, and each pointer override passes its event to Raise,
 * which calls that delegate on the spot.
 */
namespace Bustle.Engine.Controls;

/// <summary>Hands the raw presses, drags, releases and wheel turns in its rectangle to listeners.</summary>
public sealed class TouchArea : Control
{
    private readonly Dictionary<TouchEventType, Action<PointerEvent>?> listeners = [];

    /// <summary>
    /// The pointer sends drags and wheel turns to the nearest running control that scrolls, going
    /// up from what was hit.
    /// </summary>
    protected internal override bool Scrolls => true;

    public void AddListener(TouchEventType type, Action<PointerEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) + listener;

    /// <summary>
    /// Removing the last listener leaves a null entry, which Raise skips.
    /// </summary>
    public void RemoveListener(TouchEventType type, Action<PointerEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) - listener;

    protected internal override void OnPress(PointerEvent pointer) => Raise(TouchEventType.PointerDown, pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Raise(TouchEventType.Drag, pointer);

    protected internal override void OnRelease(PointerEvent pointer) => Raise(TouchEventType.PointerUp, pointer);

    /// <summary>
    /// A wheel turn brings no place of its own, so the pointer's current one is filled in.
    /// </summary>
    protected internal override void OnWheel(float notches) =>
        Raise(TouchEventType.Wheel, new PointerEvent(Stage.Current.Pointer.Position, Vector2.Zero, notches));

    private void Raise(TouchEventType type, PointerEvent pointer) => listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
