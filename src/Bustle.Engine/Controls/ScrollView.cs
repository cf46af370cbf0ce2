/*
 * Pointer and wheel callbacks only record input, and OnLateFrame turns it into one movement per
 * frame. The scroll position is not stored but read back from where the content lies, so ScrollTo
 * shifts the content by the difference between the clamped target and the present position.
 */
namespace Bustle.Engine.Controls;

/// <summary>
/// Lets a longer content node be dragged, flung and wheeled through its rectangle. Pair it with a <see cref="Clipper"/>.
/// </summary>
public class ScrollView : Control
{
    private const float UnitsPerNotch = 110;
    private const float SpeedKeptPerSecond = 0.03f;
    private const float WheelRate = 16;
    private const float RestingSpeed = 8;

    private float speed;
    private float wheelLeft;
    private float draggedThisFrame;
    private bool dragging;

    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>How far the content has moved from its start (top or left), in canvas units.</summary>
    public float Scroll
    {
        get
        {
            var (view, content) = (Node.Frame.Rect, Content!.Frame.Rect);
            var at = Content.LocalPosition;
            return Horizontal ? view.Min.X - (at.X + content.Min.X) : at.Y + content.Max.Y - view.Max.Y;
        }
    }

    public float MaxScroll => Math.Max(0, (Content!.Frame.Size - Node.Frame.Size)[Horizontal ? 0 : 1]);

    protected internal override bool Scrolls => true;

    private Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void ScrollTo(float scroll) =>
        Content!.Frame.AnchoredPosition += Forward * (Math.Clamp(scroll, 0, MaxScroll) - Scroll);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        dragging = true;
        // Adds up, since several drags may arrive before the frame ends, and converts screen
        // pixels to canvas units.
        draggedThisFrame += Vector2.Dot(pointer.Delta, Forward) * Canvas.Height / Device.ScreenHeight;
    }

    protected internal override void OnPress(PointerEvent pointer) => speed = 0;

    protected internal override void OnDragEnd() => dragging = false;

    protected internal override void OnWheel(float notches) => wheelLeft -= notches * UnitsPerNotch;

    protected internal override void OnDisable() => (speed, wheelLeft, draggedThisFrame, dragging) = (0, 0, 0, false);

    protected internal override void OnLateFrame()
    {
        // The content's size sets MaxScroll, so its layout has to run before the clamp in
        // ScrollTo.
        Content!.Get<Layout>()?.Arrange();
        float seconds = Clock.UnscaledDelta;
        // Moves a share of what is left, about 0.27 at 60 frames a second; the cap stops a frame
        // longer than 1/16 second from overshooting.
        float wheeled = wheelLeft * Math.Min(1, WheelRate * seconds);
        wheelLeft -= wheeled;

        // Blends in half of this frame's drag speed, ready for the fling; a frame of zero length
        // would divide by zero.
        if (dragging && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        else
            speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);

        ScrollTo(Scroll + draggedThisFrame + wheeled + (dragging ? 0 : speed * seconds));
        draggedThisFrame = 0;
    }
}
