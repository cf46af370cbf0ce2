using Bustle.Engine.Input;
using Bustle.Engine.Picking;
using Bustle.Game.UI.Hud;

namespace Bustle.Tools.Play;

// Taps and drags, which go through the same hit-testing as the player's.
public partial class HeadlessGame
{
    public static Vector2 ScreenCentre => Device.ScreenSize / 2;

    /// <summary>The middle of a control on the screen.</summary>
    public static Vector2 ScreenPointOf(Node control) =>
        Canvas.WorldToScreen(Vector3.Transform(new Vector3(control.Frame.Rect.Centre, 0), control.WorldMatrix));

    /// <summary>Whether a tap on the middle of a control would land on it.</summary>
    public static bool CanReach(Node control) =>
        ScreenPointOf(control) is var point && IsOnScreen(point) && HitTest.At(point)?.IsWithin(control) == true;

    public void Tap<T>(string path) where T : BaseWindow => Tap(Window<T>().Node.Child(path));

    /// <summary>
    /// Taps a control once its window has finished opening and a click there is no longer taken for the repeat of the last,
    /// as a player's next click would come, scrolling it into view first, and waits for what opens or closes.
    /// </summary>
    /// <exception cref="InvalidOperationException">It is hidden, off screen or covered.</exception>
    public void Tap(Node control)
    {
        CloseInterstitial();
        RunUntil(() => AlphaGroup.TakesTaps(control), seconds: 5);
        TapAt(Reach(control), waits: true);
        Settle();
    }

    /// <summary>Taps the middle of a control in this very frame, however soon after the last tap, as a quick hand does.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, off screen or covered.</exception>
    public void TapAtOnce(Node control) => TapAt(Reach(control));

    public void TapAtOnce<T>(string path) where T : BaseWindow => TapAtOnce(Window<T>().Node.Child(path));

    /// <summary>Taps the first collider at or below a node of the street, which is found by the end of its path.</summary>
    public void TapWorld(string path) => TapWorld(FindInWorld(path));

    /// <summary>
    /// Drags the street until the node's collider is in view, taps it, and waits for what opens. Like a player, it waits
    /// for a window that a tap closed to be gone, and for the spot to take a tap that is not the repeat of the last.
    /// </summary>
    public void TapWorld(Node node)
    {
        CloseInterstitial();
        RunUntil(() => AlphaGroup.TakesTaps(Window<MainWindow>().Node.Child("etCtrl")), seconds: 5);
        TapAt(ReachInWorld(node), waits: true);
        Settle();
    }

    /// <summary>Drags the street until the node's collider is in view and taps it at once, without waiting for anything.</summary>
    public void TapWorldAtOnce(string path) => TapAt(ReachInWorld(FindInWorld(path)));

    public Node FindInWorld(string path) =>
        Search(Stage.Root, path) ?? throw new InvalidOperationException($"The scene shows no \"{path}\".");

    /// <summary>Drags the street until a world point is clear of the bars at the top and the bottom, if it can be.</summary>
    public void BringIntoView(Vector3 point)
    {
        const int MostDrags = 20;
        const float Clear = 380, LongestDrag = 600;
        for (int i = 0; i < MostDrags && Stage.Camera!.WorldToScreen(point).Y - ScreenCentre.Y is var off
            && Math.Abs(off) > Clear; i++)
        {
            var before = Stage.Camera.Node.Position;
            Drag(ScreenCentre, ScreenCentre with { Y = ScreenCentre.Y - Math.Clamp(off, -LongestDrag, LongestDrag) });
            if (Stage.Camera.Node.Position == before)
                return;
        }
    }

    /// <summary>A press in one frame and a release in the next; if told, only once a press there is no repeat of the last tap.</summary>
    public void TapAt(Vector2 screen, bool waits = false)
    {
        if (waits)
            RunUntil(() => !Stage.Pointer.KeepsBack(screen), seconds: 5);
        Stage.Pointer.ReportMove(screen);
        Stage.Pointer.ReportPress();
        Step();
        Stage.Pointer.ReportRelease();
        Step();
    }

    /// <summary>Drags over a few frames. Unless it is a fling, the pointer rests before it lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int Frames = 6;
        Stage.Pointer.ReportMove(from);
        Stage.Pointer.ReportPress();
        Step();
        for (int i = 1; i <= Frames; i++)
        {
            Stage.Pointer.ReportMove(Vector2.Lerp(from, to, i / (float)Frames));
            Step();
        }

        Step(fling ? 0 : 2 * Frames);
        Stage.Pointer.ReportRelease();
        Step();
    }

    public void Wheel(Vector2 screen, float notches)
    {
        Stage.Pointer.ReportMove(screen);
        Stage.Pointer.ReportWheel(notches);
        Settle();
    }

    public void Press(Key key)
    {
        Stage.Keyboard.ReportPress(key);
        Settle();
    }

    /// <summary>The middle of a control, scrolled into view if it lies in a list.</summary>
    private static Vector2 Reach(Node control)
    {
        if (!CanReach(control) && control.Parent?.GetInParents<ScrollView>() is { } list)
        {
            var away = (ScreenPointOf(control) - ScreenPointOf(list.Node)) * Canvas.Height / Device.ScreenHeight;
            list.ScrollTo(list.Scroll + (list.Horizontal ? away.X : -away.Y));
        }

        if (!CanReach(control))
            throw new InvalidOperationException($"A tap on {control} would land on {HitTest.At(ScreenPointOf(control))?.Path ?? "nothing"}.");
        return ScreenPointOf(control);
    }

    /// <summary>Where on the screen the first running collider at or below a node of the street is, as the street stands.</summary>
    public Vector2 ColliderOnScreen(string path) => Stage.Camera!.WorldToScreen(ColliderOf(FindInWorld(path)).WorldCentre);

    /// <summary>Where on the screen the first running collider at or below a node of the street is, once in view.</summary>
    private Vector2 ReachInWorld(Node node)
    {
        var collider = ColliderOf(node);
        BringIntoView(collider.WorldCentre);
        return Stage.Camera!.WorldToScreen(collider.WorldCentre);
    }

    private static Collider ColliderOf(Node node) => node.GetAllInChildren<Collider>().Find(found => found.IsRunning)
        ?? throw new InvalidOperationException($"{node} has nothing to tap.");

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Device.ScreenSize).Contains(point);

    private static Node? Search(Node node, string path) => node.Find(path) is { ActiveInScene: true } found
        ? found
        : node.Children.Where(child => child.Active).Select(child => Search(child, path)).FirstOrDefault(match => match != null);
}
