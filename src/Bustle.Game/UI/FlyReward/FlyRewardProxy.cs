using System.Collections;

namespace Bustle.Game.UI.FlyReward;

/// <summary>The balloon that drifts across the screen with a reward, until it is tapped or its time is up.</summary>
public sealed class FlyRewardProxy : Component
{
    /// <summary>Degrees by which the balloon is turned while it heads right.</summary>
    public const float Lean = -45;

    private const float REWARD_DISAPPEAR_TIME = 30;
    private const float ANIM_TIME = 4;
    private const float WAIT_TIME = 3;
    private const float CrossingTime = 2;
    private const float TurnTime = 0.25f;
    private const int PathPoints = 5;
    private const float LeastWobble = 0.05f, MostWobble = 0.15f;

    private static readonly Vector3 offsetPos = new(0, 100, 0);
    private static readonly Vector3 spawnPos = new Vector3(4, 0, 100) + offsetPos;

    /// <summary>Where it rests between hops: world positions on the plane of the interface, for the right side; `dir` mirrors them.</summary>
    public static readonly IReadOnlyList<Vector3> posList =
        [new Vector3(2, 3, 100) + offsetPos, new Vector3(0, 0, 100) + offsetPos, new Vector3(2, -3, 100) + offsetPos];

    private readonly Subscriptions whileEnabled = new();
    private Node fly = null!;
    private Button btnReward = null!;
    private Label txtReward = null!;
    private Vector3 repePos = posList[0];
    private int dir = 1;
    private double startTime;
    private bool isRecycle;
    private Tween? moveTW;
    private Tween? repeTW;

    /// <summary>The wait for the next hop. While the HUD is away it is kept, stopped, as a mark that a hop is owed.</summary>
    private Routine? nextHop;

    protected override void OnCreate()
    {
        fly = Node.Child("fly");
        btnReward = fly.Child<Button>("tilt/btnReward");
        txtReward = fly.Child<Label>("txtReward");
        fly.Active = false;
    }

    protected override void OnEnable()
    {
        whileEnabled.On(SendType.ShowFlyBtn, _ => ShowFlyBtn());
        whileEnabled.On(SendType.CheckAD, _ => Withdraw());

        // The amount was counted from what the street earned when the balloon set off.
        whileEnabled.On(SendType.AreaChange, _ => Withdraw());
        whileEnabled.On(SendType.AreaRespawn, _ => Withdraw());
        whileEnabled.On(SendType.MainWindowShow, objs => MainWindowShow((bool)objs[0]));
        whileEnabled.On(btnReward, OnBtnRewardClick);
    }

    protected override void OnDisable() => whileEnabled.Clear();

    protected override void OnFrame()
    {
        if (!fly.Active)
            return;

        StayJustAboveHud();
        if (!isRecycle && Clock.Elapsed - startTime >= REWARD_DISAPPEAR_TIME)
            RecycleMove();
    }

    private static Vector3[] GetMovePath(Vector3 start, Vector3 end, int count)
    {
        float lift = 1 + 2 * (0.1f / offsetPos.Y);
        float step = (end.X - start.X) / count;
        var points = new Vector3[count];
        points[0] = start with { Y = start.Y * lift };
        for (int i = 1; i < count; i++)
            points[i] = new Vector3(points[i - 1].X + step, points[0].Y + GetRamdomLength(i), spawnPos.Z);
        points[^1] = end;
        return points;
    }

    private static float GetRamdomLength(int index) => Dice.Range(LeastWobble, MostWobble) * (index % 2 == 1 ? 1 : -1);

    // Below the HUD it could not be tapped, and any higher it would fly over the dialogs.
    private void StayJustAboveHud()
    {
        int hud = MainWindow.Instance.Node.SiblingIndex;
        if (Node.SiblingIndex != hud + 1)
            Node.SiblingIndex = Node.SiblingIndex < hud ? hud : hud + 1;
    }

    private void ShowFlyBtn()
    {
        Reset();
        txtReward.Text = "+" + FlyRewardMgr.Instance.reward.To3LengthString();
        fly.Active = true;
    }

    private void MainWindowShow(bool shown)
    {
        if (!fly.Active || nextHop == null)
            return;

        nextHop.Stop();
        if (shown)
            RepeMove();
    }

    private void OnBtnRewardClick()
    {
        Withdraw();
        WindowMgr.Instance.OpenWindow<FlyRewardWindow>();
    }

    private void Withdraw()
    {
        if (!fly.Active)
            return;

        StopAnim();
        fly.Active = false;
        Send.SendMsg(SendType.HideFlyBtn);
    }

    private void Reset()
    {
        RandomPos();
        (isRecycle, startTime, dir) = (false, Clock.Elapsed, 1);
        fly.Position = spawnPos;
        SetRotation();
        moveTW = fly.TweenPosition(repePos, CrossingTime).Eased(Ease.InOutQuad).OnComplete(RepeMove);
    }

    private void RandomPos()
    {
        var last = repePos;
        while (repePos == last)
            repePos = posList[Dice.Range(0, posList.Count)];
    }

    private void SetRotation() => fly.TweenEuler(new Vector3(0, 0, dir == 1 ? Lean : 0), TurnTime).Eased(Ease.InOutQuart);

    private void RepeMove()
    {
        StopAnim();
        RandomPos();
        dir = -dir;
        SetRotation();
        repeTW = FlyTo(repePos, ANIM_TIME);
        nextHop = StartRoutine(HopLater());
    }

    private IEnumerator HopLater()
    {
        yield return Wait.Seconds(ANIM_TIME + WAIT_TIME);
        RepeMove();
    }

    private void RecycleMove()
    {
        isRecycle = true;
        StopAnim();
        repeTW = FlyTo(spawnPos, CrossingTime).OnComplete(Withdraw);
    }

    private Tween FlyTo(Vector3 point, float seconds) =>
        fly.TweenPath(GetMovePath(fly.Position, point with { X = point.X * dir }, PathPoints), seconds).Eased(Ease.InOutQuad);

    private void StopAnim()
    {
        moveTW?.Kill();
        repeTW?.Kill();
        nextHop?.Stop();
        nextHop = null;
    }
}
