/*
 * Shows the current area's income reward as a slider with a percentage, or as a button that opens
 * the reward window once it can be taken. Tutorial messages decide whether the bar stands at its
 * shown or hidden height, while area and reward messages read the reward anew. Without a reward
 * for the area the bar moves away. The field show remembers the side last asked for, so that a
 * repeated request starts no second move.
 */
namespace Bustle.Game.UI.IncomeBar;

/// <summary>The HUD's income bar: a percentage while the area's stores fill it, and a button once it is full.</summary>
public sealed class IncomeRewardProxy : Component
{
    public const float SHOW_POS = -60;

    private const float HIDE_POS = 80;
    private const float MOVE_TIME = 0.35f;
    private const float FillTime = 0.1f;

    private readonly Subscriptions whileAlive = new();
    private Slider progress = null!;
    private Label txtProgress = null!;
    private Button btnGet = null!;
    private bool show;

    private static bool IsIntroduced => TutorialMgr.Instance.IsPast(TutorialType.UnlockStore);

    protected override void OnCreate()
    {
        progress = Node.Child<Slider>("progress");
        txtProgress = Node.Child<Label>("progress/Text");
        btnGet = Node.Child<Button>("btnGet");
        progress.Node.Active = btnGet.Node.Active = false;

        // The first placement is made without a tween, and show must agree with it, because Show
        // compares against it.
        show = IsIntroduced;
        Util.SetPosY(Node, show ? SHOW_POS : HIDE_POS);

        whileAlive.On(SendType.TutorialChange, _ => Show(IsIntroduced));
        whileAlive.On(SendType.AreaChange, _ => RefreshProgress());
        whileAlive.On(SendType.RefreshIncomReward, _ => RefreshProgress());
        whileAlive.On(btnGet, WindowMgr.Instance.OpenWindow<IncomeRewardWindow>);
    }

    protected override void OnEnable() => RefreshProgress();

    protected override void OnDestroy() => whileAlive.Clear();

    private void RefreshProgress()
    {
        if (IncomeRewardMgr.Instance.GetInfo(AreaMgr.Instance.m_curAreaID) is not { } info)
        {
            Show(false);
            return;
        }

        // A fill still under way is stopped first, or two tweens would pull the slider towards
        // different values.
        progress.Node.KillTweens();
        progress.TweenValue(info.m_progress, FillTime);
        txtProgress.Text = $"{info.m_progress * 100:0.0}%";
        progress.Node.Active = !info.canGetReward;
        btnGet.Node.Active = info.canGetReward;
    }

    private void Show(bool shown)
    {
        if (show == shown)
            return;

        show = shown;
        Node.TweenLocalY(shown ? SHOW_POS : HIDE_POS, MOVE_TIME);
    }
}
