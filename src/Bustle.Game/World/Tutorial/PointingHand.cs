using Bustle.Game.UI.Hud;

namespace Bustle.Game.World.Tutorial;

/// <summary>
/// Any of the game's pointing fingers. Whoever raises one says only that it may show; of all that are raised, just one
/// shows, on what is in front: the street and the HUD while no window covers them, otherwise the front window.
/// </summary>
public sealed class PointingHand : Component
{
    private static readonly PerRun<List<PointingHand>> Raised = new(() => []);

    /// <summary>A hint of its own, which gives way to the tutorial's fingers.</summary>
    public bool yields;

    private Node hand = null!;

    /// <summary>The finger that shows, if any.</summary>
    public static PointingHand? Shown
    {
        get
        {
            var front = FrontWindow();
            return Raised.Value.Where(raised => raised.Node.ActiveInScene && raised.IsOn(front))
                .OrderByDescending(raised => raised.yields).LastOrDefault();
        }
    }

    protected override void OnCreate() => hand = Node.Child("hand");

    // The one raised last comes last, and among its equals it is the one that shows.
    protected override void OnEnable() => Raised.Value.Add(this);

    protected override void OnDisable() => Raised.Value.Remove(this);

    protected override void OnLateFrame() => hand.Active = Shown == this;

    /// <summary>The window opened last on the front layers, leaving out the HUD; null when only the HUD is open.</summary>
    private static BaseWindow? FrontWindow() => WindowMgr.Instance.OpenList
        .Select(WindowMgr.Instance.GetWindow)
        .Where(window => window is not (null or MainWindow) && window.windowInfo.windowType is WindowType.Normal or WindowType.Modal)
        .OrderBy(window => window!.windowInfo.windowType).LastOrDefault();

    private bool IsOn(BaseWindow? front) => Node.GetInParents<BaseWindow>() is var window
        && (window == front || (front == null && window is null or MainWindow));
}
