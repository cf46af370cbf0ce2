namespace Bustle.Game.World.Tutorial;

/// <summary>Shows the tutorial's finger wherever the other controllers point it.</summary>
public sealed class TutorialCtrl : SceneCtrl<TutorialCtrl>
{
    private static readonly Vector3 fingerOffset = new(0, 5, -3.5f);

    private Vector3 euler;

    /// <summary>What the finger points at.</summary>
    private Vector3 target;

    public Node finger { get; private set; } = null!;

    /// <summary>Asks for the finger over a place; the angle turns it on the screen, in degrees.</summary>
    public static void PointAt(Vector3 position, int angle = 0) => Send.SendMsg(SendType.ShowTutorial, position, angle);

    protected override void Init()
    {
        finger = Node.Child("Canvas/Finger");
        euler = finger.LocalEuler;
        finger.Active = false;
    }

    protected override void InitMsg()
    {
        Messages.On(SendType.ShowTutorial, ShowTutorial);
        Messages.On(SendType.HideTutorial, _ => finger.Active = false);
    }

    // The street scrolls under the finger, which stands out of it, so it has to be set on the line of sight again.
    protected override void OnLateFrame()
    {
        if (finger.Active)
            Stand();
    }

    private void ShowTutorial(object[] objs)
    {
        target = (Vector3)objs[0];
        Stand();
        finger.LocalEuler = new Vector3(euler.X, 0, (int)objs[1]);
        finger.Active = true;

        // Signs are drawn in the order of the scene, and the finger belongs over all of them.
        Node.MoveToLast();
    }

    /// <summary>
    /// Stands the finger out of the street towards the eye, as far as the offset takes it, but where its tip shows over
    /// the target: set beside the line of sight it would point at whatever lies above on the screen.
    /// </summary>
    private void Stand()
    {
        var (placed, eye) = (target + fingerOffset, Stage.Current.Camera?.Node.Position);
        finger.Position = eye is { } at && at != target
            ? target + Vector3.Normalize(at - target) * Vector3.Distance(placed, target)
            : placed;
    }
}
