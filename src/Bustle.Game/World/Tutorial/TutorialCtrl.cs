namespace Bustle.Game.World.Tutorial;

/// <summary>Shows the tutorial's finger wherever the other controllers point it.</summary>
public sealed class TutorialCtrl : SceneCtrl<TutorialCtrl>
{
    private static readonly Vector3 fingerOffset = new(0, 5, -3.5f);

    private Vector3 euler;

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

    private void ShowTutorial(object[] objs)
    {
        finger.Position = (Vector3)objs[0] + fingerOffset;
        finger.LocalEuler = new Vector3(euler.X, 0, (int)objs[1]);
        finger.Active = true;

        // Signs are drawn in the order of the scene, and the finger belongs over all of them.
        Node.MoveToLast();
    }
}
