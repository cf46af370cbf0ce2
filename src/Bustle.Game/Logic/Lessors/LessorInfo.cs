namespace Bustle.Game.Logic.Lessors;

/// <summary>The carrier of one area, who gathers the stores' coins and brings them to the office.</summary>
public sealed partial class LessorInfo : Workplace
{
    public const string LEVEL_KEY = "LessorLv_";
    public const string CUR_MANAGER_SID_KEY = "LessorCurManagerSID_";
    public const string LOAD_KEY = "LessorLoad_";

    public LessorInfo(RefArea refArea)
        : base(refArea, LEVEL_KEY + refArea.AreaID, CUR_MANAGER_SID_KEY + refArea.AreaID, firstLevel: 1, RefLessor.cacheMap.Count)
    {
        storeList = StoreMgr.Instance.GetStoreList(areaID);
        Restore();
        postInfo.MatchAssignments([this]);

        // Trips are not saved, so what was on board at the last quit is handed over at once.
        curNum = new BigNumber(LOAD_KEY + areaID, 0);
        if (curNum.Number > 0)
            Unload();
    }

    public override ManagerPost Post => ManagerPost.Lessor;

    public override SkinType SkinKind => SkinType.Lessor;

    public BigNumber Capacity { get; private set; } = new(0);

    /// <summary>Coins loaded or unloaded a second.</summary>
    public BigNumber LoadingSpeed { get; private set; } = new(0);

    public float Speed { get; private set; }

    /// <summary>Coins carried a second at the current level.</summary>
    public BigNumber totalGain { get; private set; } = new(0);

    /// <summary>The stores on the round, in street order.</summary>
    public List<StoreInfo> storeList { get; private set; }

    protected override IReadOnlyList<int> BonusLevels => RefLessor.bigUpdateList;

    public override BigNumber GetCapacity(int lv) => Output(Row(lv)?.Capacity);

    public BigNumber GetLoadingSpeed(int lv) => Output(Row(lv)?.LoadingSpeed);

    public float GetSpeed(int lv) => Row(lv)?.Speed ?? 1;

    /// <remarks>
    /// Counts the whole round for every load. A lessor who is full early turns back sooner, and so carries more than this.
    /// </remarks>
    public override BigNumber TotalGain(int lv)
    {
        var capacity = GetCapacity(lv);
        return PerSecond(capacity, (Ratio(capacity, GetLoadingSpeed(lv)) + (storeList.Count + 1) / GetSpeed(lv)) * 2);
    }

    public void SetTotalTransport()
    {
        totalGain = TotalGain(Level);
        if (IsThisArea())
            Send.SendMsg(SendType.TotalChange);
    }

    public void RefreshStore()
    {
        storeList = StoreMgr.Instance.GetStoreList(areaID);
        SetTotalTransport();
    }

    public void ChangeSkin() => SetData();

    /// <summary>Unlike the stores and the transport line, the lessor keeps its level through a prestige.</summary>
    public void Respawn()
    {
        DropTrip();
        RefreshStore();
        Restart(Level);
        if (IsThisArea())
            Send.SendMsg(SendType.ResetLessor);
    }

    protected override BigNumber? GetTableCost(int lv) => Row(lv)?.Cost;

    protected override int GetBonusReward(RefSuperCash rewards) => rewards.LessorReward;

    protected override void SetFigures()
    {
        Capacity = GetCapacity(Level);
        LoadingSpeed = GetLoadingSpeed(Level);
        Speed = GetSpeed(Level);
        SetTotalTransport();
    }

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshLessorInfo);

    protected override void OnLevelsBought() => TutorialMgr.Instance.Complete(TutorialType.LessorLvUp);

    private static RefLessor? Row(int lv) => RefLessor.cacheMap.GetValueOrDefault(lv);
}
