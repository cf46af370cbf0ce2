/*
 * Shows one manager's skill as a tappable icon while it is idle, and as a countdown otherwise.
 * Init must come before SetMgr, since it finds the widgets that a refresh writes to. A new
 * manager, a tap or a changed state leads to RefreshManager, which redraws the whole panel, while
 * the timer runs only RefreshTime.
 */
namespace Bustle.Game.UI.Managers;

/// <summary>The skill button over a manager in the street, which turns into a clock while the skill runs or rests.</summary>
public sealed class ManagerSkillPanel : Component
{
    private readonly IntervalTimer refreshTimer = new();

    private Image srSkillBtn = null!;
    private Label txtSkillTime = null!;
    private ManagerState curState;

    public ManagerInfo? info { get; private set; }

    public ManagerPost post { get; private set; }

    public int storeID { get; private set; }

    public void Init(ManagerPost post, int storeID)
    {
        (this.post, this.storeID) = (post, storeID);
        srSkillBtn = Node.Child<Image>("srBtn");
        txtSkillTime = Node.Child<Label>("imgTime/txtTime");
    }

    public void SetMgr(ManagerInfo? info)
    {
        this.info = info;
        RefreshManager();
    }

    public void RefreshManager()
    {
        if (info == null)
            return;

        info.SetState();
        curState = info.state;
        srSkillBtn.Node.Active = curState == ManagerState.Idle;
        srSkillBtn.Sprite = ObjectPool.Instance.GetSprite("UI", info.strSkillIcon);
        txtSkillTime.Node.Parent!.Active = curState != ManagerState.Idle;
        RefreshTime();
    }

    /// <summary>The button has been tapped.</summary>
    public void GetRay()
    {
        info?.UseSkill();
        RefreshManager();
    }

    protected override void OnFrame()
    {
        if (info != null && refreshTimer.Tick())
            RefreshTime();
    }

    /// <summary>
    /// Only to be called with a manager set. A changed state goes to RefreshManager, which stores
    /// it in curState and calls back here; the second pass then finds both equal and merely writes
    /// the clock.
    /// </summary>
    private void RefreshTime()
    {
        info!.SetState();
        if (info.state != curState)
            RefreshManager();
        else if (curState != ManagerState.Idle)
            txtSkillTime.Text = ClockText.Minutes(info.SecondsLeft);
    }
}
