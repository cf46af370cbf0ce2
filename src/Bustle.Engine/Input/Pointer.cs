namespace Bustle.Engine.Input;

/// <summary>The mouse or finger. The host reports what it does, and the next frame hands that to the controls, in order.</summary>
public sealed class Pointer
{
    /// <summary>
    /// Canvas units each way from a tap within which a press counts as the same hand repeating it: about a button, as a
    /// second click lands.
    /// </summary>
    public const float RepeatReach = 90;

    /// <summary>Real seconds after a tap in which a press near it counts as its repeat: an unhurried double click.</summary>
    public const double RepeatSeconds = 0.8;

    /// <summary>Screen pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 16;

    private readonly Queue<(Kind Kind, Vector2 Value)> reports = [];
    private readonly RepeatGuard guard = new();
    private Control? pressed;
    private Control? scroller;
    private Vector2 pressedAt;
    private bool dragging;

    // A press that the guard kept back reaches nothing, unless it turns into a drag.
    private bool keptBack;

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

    /// <summary>Whether a press or a release is being handed to the controls: what opens or closes meanwhile, a tap did.</summary>
    public bool IsTapping { get; private set; }

    /// <summary>Whether a press here would go to a button now: not while its window is still growing in, say.</summary>
    public bool IsOverButton => HitTest.ControlAt(Position) is Button { AcceptsTaps: true, IsBackdrop: false } button
        && AlphaGroup.TakesTaps(button.Node) && !KeepsBack(Position);

    /// <summary>Whether a press there would be taken for the repeat of a tap that has just opened or closed something.</summary>
    public bool KeepsBack(Vector2 screen) => guard.Covers(screen);

    /// <summary>
    /// For a moment, takes a press near the pointer for the same hand clicking again, and passes it on to nothing: what
    /// lies under it has just come up there.
    /// </summary>
    public void KeepBackSpot()
    {
        var reach = new Vector2(2 * RepeatReach * Device.ScreenHeight / Canvas.Height);
        guard.Hold(Rect.Around(Position, reach), RepeatSeconds);
    }

    /// <summary>Keeps back the spot of the tap being handed on, if one is: it has opened, closed or turned over what lies there.</summary>
    public void KeepBackRepeat()
    {
        if (IsTapping)
            KeepBackSpot();
    }

    /// <summary>
    /// What has just gone, if a tap closed it, keeps back the spot of that tap; if it went by itself, the places of its
    /// buttons, where a click aimed at one of them a moment too late would land on what lay beneath.
    /// </summary>
    public void KeepBackAfter(Node gone)
    {
        if (IsTapping)
        {
            KeepBackSpot();
            return;
        }

        foreach (var button in gone.GetAllInChildren<Button>())
        {
            if (button is { AcceptsTaps: true, IsBackdrop: false })
                guard.Hold(ScreenRectOf(button.Node), RepeatSeconds, owner: gone);
        }
    }

    /// <summary>Something that went by itself has come back, and a click on its buttons is meant for them.</summary>
    public void ForgetPlacesOf(Node back) => guard.Forget(back);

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
            IsTapping = report.Kind is Kind.Press or Kind.Release;
            try
            {
                Dispatch(report.Kind, report.Value);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
            finally
            {
                IsTapping = false;
            }
        }
    }

    /// <summary>Ends a press without a click.</summary>
    internal void Cancel()
    {
        reports.Clear();
        Release(mayClick: false);
    }

    private static Rect ScreenRectOf(Node control)
    {
        var rect = control.Frame.Rect;
        Vector2 Corner(Vector2 local) => Canvas.WorldToScreen(Vector3.Transform(new Vector3(local, 0), control.WorldMatrix));
        var (a, b) = (Corner(rect.Min), Corner(rect.Max));
        return Rect.Spanning(a, b);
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
        keptBack = KeepsBack(Position);
        if (!keptBack && pressed is { IsRunning: true })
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
        if (keptBack)
        {
            // A drag is never a second click: the press that began it reaches what it drags after all.
            keptBack = false;
            if (pressed == scroller)
                scroller.OnPress(new PointerEvent(pressedAt));
            else
                pressed = null;
        }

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

        var (control, dragged, held) = (pressed, dragging ? scroller : null, keptBack);
        (IsDown, WentUp, pressed, scroller, keptBack) = (false, true, null, null, false);
        dragged?.OnDragEnd();
        if (held || control is not { IsRunning: true })
            return;

        control.OnRelease(new PointerEvent(Position));
        if (mayClick && dragged == null && HitTest.ControlAt(Position) == control)
            control.OnClick();
    }
}
