namespace Bustle.Engine.Input;

/// <summary>The mouse or finger. The host reports what it does, and the next frame hands that to the controls, in order.</summary>
public sealed class Pointer
{
    /// <summary>Screen pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 16;

    private readonly Queue<(Kind Kind, Vector2 Value)> reports = [];
    private Control? pressed;
    private Control? scroller;
    private Vector2 pressedAt;
    private bool dragging;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Whether a press here would go to a button now: not while its window is still growing in, say.</summary>
    public bool IsOverButton => HitTest.ControlAt(Position) is Button { AcceptsTaps: true, IsBackdrop: false } button
        && AlphaGroup.TakesTaps(button.Node);

    public void ReportMove(Vector2 screen) => reports.Enqueue((Kind.Move, screen));

    public void ReportPress() => reports.Enqueue((Kind.Press, default));

    public void ReportRelease() => reports.Enqueue((Kind.Release, default));

    public void ReportWheel(float notches) => reports.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    internal void BeginFrame()
    {
        WentDown = WentUp = false;

        // One release a frame: what a tap opens or closes gets its frame before the next tap arrives.
        while (!WentUp && reports.TryDequeue(out var report))
        {
            try
            {
                Dispatch(report.Kind, report.Value);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    /// <summary>Ends a press without a click.</summary>
    internal void Cancel()
    {
        reports.Clear();
        Release(mayClick: false);
    }

    private static Control? ScrollerFrom(Node? node)
    {
        while (node != null && node.Get<Control>() is not { Scrolls: true, IsRunning: true })
            node = node.Parent;
        return node?.Get<Control>();
    }

    private void Dispatch(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            case Kind.Move:
                Move(value);
                break;
            case Kind.Press when !IsDown:
                Press();
                break;
            case Kind.Release:
                Release(mayClick: true);
                break;
            case Kind.Wheel:
                ScrollerFrom(HitTest.At(Position))?.OnWheel(value.Y);
                break;
        }
    }

    private void Press()
    {
        (IsDown, WentDown, dragging, pressedAt) = (true, true, false, Position);
        pressed = HitTest.ControlAt(Position);
        if (pressed != null && !AlphaGroup.TakesTaps(pressed.Node))
            pressed = null;
        scroller = ScrollerFrom(pressed?.Node);
        if (pressed is { IsRunning: true })
            pressed.OnPress(new PointerEvent(Position));
    }

    private void Move(Vector2 to)
    {
        var delta = to - Position;
        Position = to;
        if (!IsDown || delta == Vector2.Zero || scroller is not { IsRunning: true })
            return;

        if (!dragging && Vector2.Distance(to, pressedAt) < DragThreshold)
            return;

        dragging = true;
        if (pressed != scroller)
        {
            pressed?.OnRelease(new PointerEvent(to));
            pressed = null;
        }

        scroller.OnDrag(new PointerEvent(to, delta));
    }

    private void Release(bool mayClick)
    {
        if (!IsDown)
            return;

        var (control, dragged) = (pressed, dragging ? scroller : null);
        (IsDown, WentUp, pressed, scroller) = (false, true, null, null);
        dragged?.OnDragEnd();
        if (control is not { IsRunning: true })
            return;

        control.OnRelease(new PointerEvent(Position));
        if (mayClick && dragged == null && HitTest.ControlAt(Position) == control)
            control.OnClick();
    }
}
