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

    /// <summary>Whether the finger stands in the street rather than on the HUD or in a window.</summary>
    public bool InStreet => Node.GetInParents<BaseWindow>() == null;

    /// <summary>Whether its hand is drawn over a point of the screen.</summary>
    public bool Covers(Camera camera, Vector2 screen)
    {
        var rect = hand.Frame.Rect;
        var corners = ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            .Select(corner => camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), hand.WorldMatrix))).ToList();
        return hand.ActiveInScene && new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Contains(screen);
    }

    protected override void OnCreate() => hand = Node.Child("hand");

    // The one raised last comes last, and among its equals it is the one that shows.
    protected override void OnEnable() => Raised.Value.Add(this);

    protected override void OnDisable() => Raised.Value.Remove(this);

    protected override void OnLateFrame()
    {
        hand.Active = Shown == this;

        // On a button, a press on the hand goes to the button, as one on the tip does: the hand reaches past the button's
        // edge, over whatever else lies there, and a new player aims at the hand as often as at the tip.
        if (hand.Get<Image>() is { } picture)
            picture.BlocksPointer = Node.GetInParents<Button>() != null;
    }

    /// <summary>The window opened last on the front layers, leaving out the HUD; null when only the HUD is open.</summary>
    private static BaseWindow? FrontWindow() => WindowMgr.Instance.OpenList
        .Select(WindowMgr.Instance.GetWindow)
        .Where(window => window is not (null or MainWindow) && window.windowInfo.windowType is WindowType.Normal or WindowType.Modal)
        .OrderBy(window => window!.windowInfo.windowType).LastOrDefault();

    private bool IsOn(BaseWindow? front) => Node.GetInParents<BaseWindow>() is var window
        && (window == front || (front == null && window is null or MainWindow));
}
