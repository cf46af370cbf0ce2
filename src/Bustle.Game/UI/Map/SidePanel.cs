namespace Bustle.Game.UI.Map;

/// <summary>A drawer of the map, which waits beyond the screen's edge with only its tab showing.</summary>
public abstract class SidePanel<T>(string tabName) : SceneSingleton<T> where T : Component, new()
{
    private const float SlideSeconds = 0.25f;

    private Button tab = null!;
    private float restingX;

    /// <summary>The panel is out, or on its way out.</summary>
    public bool isShow { get; private set; }

    /// <summary>Puts the panel away at once, and fills it afresh.</summary>
    public void Reset()
    {
        Node.KillTweens();
        Node.Frame.AnchoredPosition = new Vector2(restingX, 0);
        (isShow, tab.Enabled) = (false, true);
        RefreshList();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tab = Node.Child<Button>(tabName);
        restingX = Node.Frame.AnchoredPosition.X;
    }

    /// <summary>Shows a row for each unlocked area.</summary>
    protected abstract void RefreshList();

    protected void Slide(bool show)
    {
        if (show == isShow)
            return;

        // An area may have been bought since the map opened.
        if (show)
            RefreshList();

        (isShow, tab.Enabled) = (show, false);
        Node.KillTweens();
        Node.TweenAnchoredX(show ? -restingX : restingX, SlideSeconds).Eased(Ease.Linear).OnComplete(() => tab.Enabled = true);
    }
}
