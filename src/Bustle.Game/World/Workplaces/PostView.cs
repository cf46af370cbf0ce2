namespace Bustle.Game.World.Workplaces;

/// <summary>A workplace's manager post: the figure that stands on it, the skill button and the hint to hire.</summary>
public sealed class PostView
{
    private static readonly Vector3 Standing = new(0, 0.35f, 0);

    private readonly Node vacancy;
    private readonly Node srPostTip;
    private readonly ManagerSkillPanel managerSkillPanel;
    private readonly bool isStore;
    private Node? model;
    private string modelPath = "";

    public PostView(Node building, ManagerPost kind, int storeID = 0)
    {
        isStore = kind == ManagerPost.Store;
        Post = building.Child("Post");
        vacancy = Post.Child("Cube/lock");
        srPostTip = building.Child("srPostTip");
        managerSkillPanel = Post.Child<ManagerSkillPanel>("ManagerSkill");
        managerSkillPanel.Init(kind, storeID);
        managerSkillPanel.Node.Active = srPostTip.Active = false;
    }

    public Node Post { get; }

    /// <summary>The tutorial's last step before a manager can be hired here.</summary>
    public TutorialType OpensAfter => isStore ? TutorialType.StoreLvUp : TutorialType.HireManager;

    public void SetMgr(Workplace workplace)
    {
        var info = ManagerOf(workplace);
        SetModel(info == null ? "" : (isStore ? "Clerk/" : "manager/") + info.ModelName);
        ShowWorkingFx(info is { state: ManagerState.Use });
        vacancy.Active = info == null;
        managerSkillPanel.Node.Active = info != null;
        managerSkillPanel.SetMgr(info);
        ShowPostTip(workplace);
    }

    public void ShowPostTip(Workplace workplace) =>
        srPostTip.Active = TutorialMgr.Instance.IsPast(OpensAfter) && ManagerOf(workplace) == null && workplace.postInfo.CanHire();

    public void ShowManagerEffect(bool show)
    {
        ShowWorkingFx(show);
        managerSkillPanel.RefreshManager();
    }

    /// <summary>Hands the figure back to the pool.</summary>
    public void Release() => SetModel("");

    // A prestige empties the managers' slots before each workplace has heard of it.
    private static ManagerInfo? ManagerOf(Workplace workplace) => workplace.mgrInfo is { Index: not 0 } info ? info : null;

    private void ShowWorkingFx(bool show) => model?.Child("workingFx").Active = show;

    // Slots are numbered within each area, so only the model's name tells whether the figure is still the right one.
    private void SetModel(string path)
    {
        if (path == modelPath)
            return;

        model?.Active = false;
        (modelPath, model) = (path, path.Length > 0 ? ObjectPool.Instance.GetObjAuto(path) : null);
        if (model == null)
            return;

        model.SetParent(Post);
        model.LocalPosition = Standing;
        model.LocalEuler = new Vector3(0, isStore ? 0 : 180, 0);
        model.Active = true;
    }
}
