namespace Bustle.Engine.Controls;

/// <summary>Fades all the graphics of its subtree together, and can hold the pointer back from its controls.</summary>
public sealed class AlphaGroup : Component
{
    private long heldThroughFrame = -1;
    private double heldUntil = double.MinValue;

    public float Alpha { get; set; } = 1;

    /// <summary>While false, a press on a control of the subtree is taken and goes nowhere.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer is held back now, by <see cref="Interactable"/> or by a hold that has not yet run out.</summary>
    private bool HoldsTaps => !Interactable || Clock.Frame <= heldThroughFrame || Clock.UnscaledElapsed < heldUntil;

    /// <summary>Whether a press may reach the controls at this node: no group at or above it holds the pointer back.</summary>
    public static bool TakesTaps(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<AlphaGroup>() is { HoldsTaps: true })
                return false;
        }

        return true;
    }

    /// <summary>
    /// Holds the pointer back for the rest of this frame and the whole of the next. The hold is a frame number, not a
    /// task, so hiding the node meanwhile cannot leave it held for good.
    /// </summary>
    public void HoldTapsThroughNextFrame() => heldThroughFrame = Clock.Frame + 1;

    /// <summary>
    /// Holds the pointer back for so many real seconds, as a time rather than a task, like the frame hold, and whatever the
    /// game's time scale. A longer hold already running is kept.
    /// </summary>
    public void HoldTapsFor(double seconds) => heldUntil = Math.Max(heldUntil, Clock.UnscaledElapsed + seconds);

    public void ReleaseHold() => (heldThroughFrame, heldUntil) = (-1, double.MinValue);
}
