namespace Bustle.Game.Framework.UI;

/// <summary>Scales the panel of a pop-up that lives inside a window in and out.</summary>
public sealed class ScalingPopup(Node popup, Node panel)
{
    private const float Seconds = 0.25f;

    private Tween? tweener;

    public bool IsMoving => tweener is { IsRunning: true };

    /// <summary>Shows the pop-up and grows its panel from nothing.</summary>
    public void Open()
    {
        // It comes up in place of what was tapped, and a second click there must not answer it.
        Stage.Current.Pointer.KeepBackRepeat();
        tweener?.Kill();
        popup.Active = true;
        panel.LocalScale = Vector3.Zero;
        tweener = panel.TweenScale(1, Seconds).Eased(Ease.Linear);
    }

    /// <summary>Shrinks the panel and then hides the pop-up. Ignored while it is still moving.</summary>
    public void Close()
    {
        if (IsMoving)
            return;

        Stage.Current.Pointer.KeepBackRepeat();
        panel.LocalScale = Vector3.One;
        tweener = panel.TweenScale(0, Seconds).Eased(Ease.Linear).OnComplete(() => popup.Active = false);
    }
}
