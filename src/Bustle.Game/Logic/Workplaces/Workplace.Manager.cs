namespace Bustle.Game.Logic.Workplaces;

// The manager who keeps a workplace running, and the factor that his skill replaces while it is in use.
public abstract partial class Workplace
{
    public abstract ManagerPost Post { get; }

    /// <summary>The store's number in the street; 0 for the lessor and the transport line.</summary>
    public virtual int storeID => 0;

    public int m_curManagerSID { get; private set; }

    /// <summary>The slot of the assigned manager in the post; 0 for none.</summary>
    public int CurManagerSID
    {
        get => m_curManagerSID;
        private set => LocalSave.SetInt(managerKey, m_curManagerSID = value);
    }

    public ManagerInfo? mgrInfo { get; private set; }

    public bool HasManager => mgrInfo != null;

    public bool managerInUse { get; private set; }

    public float mgrSpeedFactor { get; private set; } = 1;

    public float mgrCapacityFactor { get; private set; } = 1;

    public float mgrLoadingSpeedFactor { get; private set; } = 1;

    public float mgrCostFactor { get; private set; } = 1;

    /// <summary>The post that hires this workplace's managers.</summary>
    public PostInfo postInfo => ManagerMgr.Instance.GetPostInfo(areaID, Post)!;

    private bool IsSkillActive => mgrInfo is { state: ManagerState.Use };

    public virtual void SetManager(int sid)
    {
        HoldManager(sid);
        SetMgrFactor();
    }

    public void SetMgrFactor()
    {
        if (managerInUse != IsSkillActive)
        {
            managerInUse = IsSkillActive;
            if (IsThisArea())
                Send.SendMsg(SendType.ShowManagerSkillEffect, Post, managerInUse, storeID);
        }

        mgrSpeedFactor = SkillFactor(SkillEffect.Speed);
        mgrCapacityFactor = SkillFactor(SkillEffect.Capacity);
        mgrLoadingSpeedFactor = SkillFactor(SkillEffect.LoadingSpeed);
        mgrCostFactor = SkillFactor(SkillEffect.Cost);
        SetData();
    }

    public void ResetFactor()
    {
        mgrSpeedFactor = mgrCapacityFactor = mgrLoadingSpeedFactor = mgrCostFactor = 1;
        SetData();
    }

    /// <summary>Each frame: follows the manager's skill as it starts and runs out.</summary>
    protected void UpdateManager()
    {
        mgrInfo?.SetState();
        if (managerInUse != IsSkillActive)
            SetMgrFactor();
    }

    private float SkillFactor(SkillEffect effect) => managerInUse && mgrInfo != null ? mgrInfo.GetFactor(effect) : 1;

    private void HoldManager(int sid)
    {
        CurManagerSID = sid;
        mgrInfo = postInfo.GetManagerInfo(sid);
        mgrInfo?.SetState();
    }

    private void RestoreManager()
    {
        int sid = LocalSave.GetInt(managerKey, 0);
        if (sid == 0)
            return;

        HoldManager(postInfo.GetManagerInfo(sid) is { Index: not 0 } ? sid : Saved.Replace(managerKey, sid, 0));
    }
}
