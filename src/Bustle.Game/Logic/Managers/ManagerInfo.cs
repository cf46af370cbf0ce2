namespace Bustle.Game.Logic.Managers;

/// <summary>One hired manager in a slot of a post, with the timer of his skill.</summary>
public sealed class ManagerInfo
{
    public const string MANAGER_INDEX_KEY = "ManagerIndex_";
    public const string LAST_USE_TIME_KEY = "LastUseTimeLock_";
    public const string MODEL_NAME_KEY = "ModelName_";
    public const string ISASSIGNED_KEY = "ManagerIsAssigned";

    /// <summary>Seconds that a video takes off the cool-down.</summary>
    private const long adReduceTime = 1800;

    private int m_index;
    private long m_lastUseTime;
    private bool m_isAssigned;

    public ManagerInfo(PostInfo postInfo, int sid)
    {
        this.postInfo = postInfo;
        Sid = sid;
        m_lastUseTime = Saved.Seconds(Key(LAST_USE_TIME_KEY));
        m_isAssigned = LocalSave.GetBool(Key(ISASSIGNED_KEY), false);
        m_modelName = LocalSave.GetString(Key(MODEL_NAME_KEY), "");
        EnsureModel();
        if (LocalSave.GetInt(Key(MANAGER_INDEX_KEY), 0) != 0)
            SetIndex(Saved.Id(Key(MANAGER_INDEX_KEY), 0, RefManager.postDic[post].Select(row => row.ManagerID)));
        SetCost();
    }

    public PostInfo postInfo { get; }

    /// <summary>The slot: this was the post's Sid-th hire.</summary>
    public int Sid { get; }

    public int areaID => postInfo.areaID;

    public ManagerPost post => postInfo.post;

    /// <summary>The manager's id in the table; 0 once he is sold.</summary>
    public int Index
    {
        get => m_index;
        set => LocalSave.SetInt(Key(MANAGER_INDEX_KEY), m_index = value);
    }

    public long LastUseTime
    {
        get => m_lastUseTime;
        set => LocalSave.SetSeconds(Key(LAST_USE_TIME_KEY), m_lastUseTime = value);
    }

    public string m_modelName { get; private set; }

    public string ModelName
    {
        get => m_modelName;
        set => LocalSave.SetString(Key(MODEL_NAME_KEY), m_modelName = value);
    }

    public bool isAssigned
    {
        get => m_isAssigned;
        set => LocalSave.SetBool(Key(ISASSIGNED_KEY), m_isAssigned = value);
    }

    public RefManager? refManager { get; private set; }

    public ManagerSkill skill { get; private set; }

    public SkillInfo? skillInfo { get; private set; }

    /// <summary>The language key of the skill's description; {0} takes its value.</summary>
    public string strDesc => skillInfo?.Desc ?? "";

    public string strSkillIcon => skillInfo?.Icon ?? "";

    public ManagerState state { get; private set; }

    /// <summary>Seconds since the skill was last used, as of the last <see cref="SetState"/>.</summary>
    public float offsetTime { get; private set; }

    /// <summary>Seconds until the effect or the cool-down ends, as of the last <see cref="SetState"/>.</summary>
    public float SecondsLeft => refManager == null || state == ManagerState.Idle
        ? 0
        : refManager.ActiveTime + (state == ManagerState.CoolDown ? refManager.Cooldown : 0) - Math.Max(offsetTime, 0);

    /// <summary>What this hire cost.</summary>
    public BigNumber Cost { get; private set; } = new(0);

    public void SetIndex(int index)
    {
        Index = index;
        refManager = RefManager.GetRef(index);
        SetState();
        SetSkill();
    }

    public void SetSkill()
    {
        if (refManager == null)
            return;

        skill = (ManagerSkill)refManager.EffectID;
        skillInfo = SkillInfo.Of(skill);
    }

    public void SetCost() => Cost = postInfo.GetCost(Sid - 1);

    /// <summary>What the skill, while in use, makes of one of the workplace's factors.</summary>
    public float GetFactor(SkillEffect effect) =>
        refManager != null && skillInfo?.Post == post && skillInfo.Effect == effect ? refManager.ValueX : 1;

    public void SetState()
    {
        if (refManager == null)
            return;

        offsetTime = TimeMgr.GetTimeStamp() - LastUseTime;
        if (offsetTime < refManager.ActiveTime)
            state = ManagerState.Use;
        else
            state = offsetTime < refManager.ActiveTime + refManager.Cooldown ? ManagerState.CoolDown : ManagerState.Idle;
    }

    /// <summary>The skill bar: it drains while the skill is in use and fills again during the cool-down.</summary>
    public float GetProgress()
    {
        if (refManager == null)
            return 0;

        SetState();
        float progress = state switch
        {
            ManagerState.Use => (refManager.ActiveTime - offsetTime) / refManager.ActiveTime,
            ManagerState.CoolDown => (offsetTime - refManager.ActiveTime) / refManager.Cooldown,
            _ => 1,
        };
        return Math.Clamp(progress, 0, 1);
    }

    public void UseSkill()
    {
        if (state != ManagerState.Idle)
            return;

        LastUseTime = TimeMgr.GetTimeStamp();
        state = ManagerState.Use;
    }

    public void Assign(bool assign, int storeID)
    {
        isAssigned = assign;
        if (!assign && state == ManagerState.Use && refManager != null)
        {
            LastUseTime = TimeMgr.GetTimeStamp() - refManager.ActiveTime;
            SetState();
        }

        if (post == ManagerPost.Store)
            Send.SendMsg(SendType.AssignedStoreMgr, storeID);
        else
            Send.SendMsg(post == ManagerPost.Lessor ? SendType.AssignedLessorMgr : SendType.AssignedTransportMgr);
    }

    /// <summary>Sells the manager for half of what he cost, or for all of it after a video.</summary>
    public void Sale(bool isAD)
    {
        if (Index == 0)
            return;

        Cost = isAD ? Cost : Cost / 2f;
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.m_curWorldID, Cost);
        postInfo.RemoveManager(Sid);
        Send.SendMsg(SendType.CollectEffect, 1);
    }

    public void ADTime()
    {
        if (state != ManagerState.CoolDown)
            return;

        LastUseTime -= adReduceTime;
        SetState();
    }

    public void Respawn()
    {
        Index = 0;
        LastUseTime = 0;
        ModelName = "";
        isAssigned = false;
    }

    private string Key(string prefix) => postInfo.SlotKey(prefix, Sid);

    private void EnsureModel()
    {
        string[] models = post switch
        {
            ManagerPost.Store => ["Clerk_1", "Clerk_2", "Clerk_3", "Clerk_4"],
            ManagerPost.Lessor => ["manager1"],
            _ => ["manager2"],
        };
        if (models.Contains(ModelName))
            return;

        if (ModelName != "")
            LocalSave.ReportUnreadable(Key(MODEL_NAME_KEY), ModelName);
        ModelName = models[Dice.Range(0, models.Length)];
    }
}
