using Bustle.Game.Features.Vip;
using Bustle.Game.UI.Managers;
using Bustle.Game.UI.Upgrades;
using Bustle.Game.World.Carriers;
using Bustle.Game.World.Tutorial;

namespace Bustle.Tools.Play;

// Playing the street as a new player would.
public partial class HeadlessGame
{

    public VipCustomerInfo Vip => VipCustomerMgr.Instance.vipDic[Area.AreaID];

    /// <summary>The tutorial's finger in the street.</summary>
    public Node Finger => TutorialCtrl.Instance.finger;

    /// <summary>Every finger that the player sees: in the street, on the HUD or in a window.</summary>
    public List<Node> ShownFingers => [.. Stage.Root.GetAllInChildren<PointingHand>(includeHidden: true)
        .Where(finger => finger.Node.Child("hand").ActiveInScene).Select(finger => finger.Node)];

    /// <summary>Where a finger's tip is drawn on the screen at the bottom and at the top of its hop, which this plays once.</summary>
    public (Vector2 Bottom, Vector2 Top) FingerTipHop(Node finger) =>
        HopOnScreen(finger.Child("hand"), Content.Style.Kit.FingerHopSeconds, new Vector2(0.5f, Content.Style.Kit.FingerTip));

    /// <summary>
    /// Where a point of a hopping picture is drawn on the screen at the bottom and at the top of its hop, which this plays
    /// once. The point is given as a share of the picture's width and height, from its bottom left corner.
    /// </summary>
    public (Vector2 Bottom, Vector2 Top) HopOnScreen(Node picture, double seconds, Vector2 point)
    {
        (float Height, Vector2 Point) bottom = (float.MaxValue, default), top = (float.MinValue, default);
        for (double played = 0; played < seconds; played += Options.FrameSeconds)
        {
            Step();
            float height = picture.LocalPosition.Y;
            if (height < bottom.Height)
                bottom = (height, OnScreen(picture, point));
            if (height > top.Height)
                top = (height, OnScreen(picture, point));
        }

        return (bottom.Point, top.Point);
    }

    /// <summary>Drags a world point to the middle of the screen, or as near as the street's ends allow.</summary>
    public void ScrollTo(Vector3 point)
    {
        BringIntoView(point);
        Drag(ScreenCentre, ScreenCentre with { Y = 2 * ScreenCentre.Y - Stage.Camera!.WorldToScreen(point).Y });
    }

    /// <summary>Plays a new game by tapping where the finger points, until it points at the given step.</summary>
    public void PlayTutorialTo(TutorialType goal)
    {
        while (TutorialStep < goal)
        {
            var step = TutorialStep;
            WaitForFinger();
            TapAt(Stage.Camera!.WorldToScreen(Finger.Position));
            Settle();
            if (step == TutorialType.UnlockStore)
                Tap<StoreWindow>("imgBG/imgLock/buttons/btnUnlock");
            else if (step == TutorialType.StoreLvUp)
                Tap<StoreWindow>("imgBG/btnUpgrade");
            else if (step == TutorialType.HireManager)
                Tap<ManagerWindow>("imgBG/btnHire");

            RunUntil(() => TutorialStep > step);
            WindowMgr.Instance.CloseGroupWindow(Content.Style.Kit.ExclusiveGroup);
            Settle();
        }

        if (goal <= TutorialType.HireManager)
            WaitForFinger();
    }

    /// <summary>Serves the first store's customers and carries their coins to the bank, all by taps.</summary>
    public void WorkOneRound()
    {
        TapWorld("Store_1/people");
        RunUntil(() => !Store(1).isActive);
        TapWorld(LessorCtrl.Instance.lessor!);
        RunUntil(() => Lessor.state == LessorState.Idle);
        TapWorld(TransportCtrl.Instance.transporter!.go);
        RunUntil(() => !Transport.click);
    }

    /// <summary>Where a point of a picture is drawn, given as a share of its width and height from its bottom left corner.</summary>
    public Vector2 OnScreen(Node picture, Vector2 point)
    {
        var rect = picture.Frame.Rect;
        var at = Vector3.Transform(new Vector3(rect.Min + rect.Size * point, 0), picture.WorldMatrix);
        return picture.GetInParents<Canvas>() != null ? Canvas.WorldToScreen(at) : Stage.Camera!.WorldToScreen(at);
    }

    private void WaitForFinger()
    {
        const int MostRounds = 20;
        for (int round = 0; round < MostRounds && !CanPayForStep(); round++)
            WorkOneRound();
        RunUntil(() => Finger.Active, seconds: 10);
        Settle();
    }

    private bool CanPayForStep() => TutorialStep switch
    {
        TutorialType.StoreLvUp => Store(1).CanLvUp(1),
        TutorialType.HireManager => Post(ManagerPost.Store).CanHire(),
        _ => true,
    };
}
