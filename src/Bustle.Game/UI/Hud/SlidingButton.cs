namespace Bustle.Game.UI.Hud;

/// <summary>A button of the HUD that slides in from beyond the screen's edge, and out again.</summary>
/// <param name="offset">Where it waits, from the place that the template gave it.</param>
/// <param name="waitsForArrival">Whether it ignores taps while it slides in.</param>
internal sealed class SlidingButton(Button button, Vector2 offset, bool waitsForArrival)
{
    private const float Seconds = 0.25f;

    private readonly Vector2 home = button.Node.Frame.AnchoredPosition;
    private Tween? tweener;

    public Button Button => button;

    public void SlideIn()
    {
        if (!button.Node.Active)
        {
            button.Node.Frame.AnchoredPosition = home + offset;
            button.Node.Active = true;
            button.Interactable = !waitsForArrival;
        }

        SlideTo(home).OnComplete(() => button.Interactable = true);
    }

    public void SlideOut()
    {
        if (!button.Node.Active)
            return;

        button.Interactable = false;
        SlideTo(home + offset).OnComplete(Hide);
    }

    public void Hide()
    {
        tweener?.Kill();
        button.Node.Active = false;
    }

    private Tween SlideTo(Vector2 place)
    {
        tweener?.Kill();
        return tweener = button.Node.TweenAnchoredX(place.X, Seconds).Eased(Ease.Linear);
    }
}
