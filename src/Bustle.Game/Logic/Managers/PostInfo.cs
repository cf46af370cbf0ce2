namespace Bustle.Game.Logic.Managers;

/// <summary>One manager post of an area: it hires managers at rising prices and hands them to its workplaces.</summary>
public sealed class PostInfo
{
    public const string MANAGER_COUNT_KEY = "ManagerCount_";

    /// <summary>From this many hires on, the price stays the same.</summary>
    public const int maxCount = 230;

    /// <summary>A saved count above this is damage; it would take ages to load that many slots.</summary>
    private const int MostHires = 10_000;

    public PostInfo(int areaID, ManagerPost post)
    {
        this.areaID = areaID;
        this.post = post;
        m_managerCount = LocalSave.GetInt(CountKey, 0);
        if (m_managerCount is < 0 or > MostHires)
            m_managerCount = Saved.Replace(CountKey, m_managerCount, FindLastFilledSlot());
        SetCost();
        InitList();
    }

    public int areaID { get; }

    public ManagerPost post { get; }

    public int m_managerCount { get; private set; }

    /// <summary>Hires since the last prestige, sold ones included.</summary>
    public int ManagerCount
    {
        get => m_managerCount;
        set => LocalSave.SetInt(CountKey, m_managerCount = value);
    }

    /// <summary>The price of the next hire.</summary>
    public BigNumber cost { get; private set; } = new(0);

    /// <summary>Every slot by its number, sold ones included.</summary>
    public OrderedDictionary<int, ManagerInfo> infoDic { get; } = [];

    /// <summary>The managers waiting for work, in hiring order.</summary>
    public List<ManagerInfo> canUseList { get; } = [];

    private string CountKey => $"{MANAGER_COUNT_KEY}{areaID}_{post}";

    private int WorldID => RefArea.cacheMap[areaID].WorldID;

    public BigNumber GetCost(int count) => RefManagerCost.GetRef(Math.Min(count, maxCount)) switch
    {
        null => new(0),
        var row when post == ManagerPost.Store => row.StoreCost,
        var row when post == ManagerPost.Lessor => row.LessorCost,
        var row => row.TransportCost,
    };

    public void SetCost() => cost = GetCost(ManagerCount);

    public bool CanHire() => CurrencyMgr.Instance.CanAfford(WorldID, cost);

    public void Hire(bool autoAssign, int storeID)
    {
        if (!CurrencyMgr.Instance.MinusCoin(WorldID, cost))
            return;

        RandomHire(autoAssign, storeID);
        if (TutorialMgr.Instance.IsAt(TutorialType.HireManager))
        {
            Send.SendMsg(SendType.NextTutorial);
            BattleMgr.Instance.ShowRate();
        }
    }

    /// <summary>Draws among the managers meant for this very hire, or among all if there are none.</summary>
    public void RandomHire(bool autoAssign, int storeID)
    {
        var candidates = RefManager.postDic[post].Where(row => row.CanPurchase == 1).ToList();
        var preferred = candidates.FindAll(row => row.ManagerBuyOrder == ManagerCount + 1);
        var pool = preferred.Count > 0 ? preferred : candidates;
        AddManager(pool[Dice.Range(0, pool.Count)].ManagerID, autoAssign, storeID);
    }

    public void AddManager(int index, bool autoAssign, int storeID)
    {
        int sid = ++ManagerCount;
        SetCost();
        infoDic[sid] = new ManagerInfo(this, sid);
        infoDic[sid].SetIndex(index);
        if (autoAssign)
            AssignManager(sid, storeID);
        else
            RefreshCanUse();
    }

    /// <summary>The workplace that this post staffs; <paramref name="storeID"/> matters only for the store post.</summary>
    public Workplace? GetWorkplace(int storeID) => post switch
    {
        ManagerPost.Store => StoreMgr.Instance.GetStoreInfo(areaID, storeID),
        ManagerPost.Lessor => LessorMgr.Instance.GetInfo(areaID),
        _ => TransportMgr.Instance.GetTransportStation(areaID),
    };

    /// <summary>Puts a manager to work in place of the one who was there; slot 0 leaves the workplace without one.</summary>
    public void AssignManager(int sid, int storeID)
    {
        if (GetWorkplace(storeID) is not { } workplace)
            return;

        int previous = workplace.CurManagerSID;
        workplace.SetManager(sid);
        GetManagerInfo(sid)?.Assign(true, storeID);
        if (previous != sid)
            GetManagerInfo(previous)?.Assign(false, storeID);
        RefreshCanUse();
        Send.SendMsg(SendType.AssignedManager, post, sid, storeID);
    }

    public void RemoveManager(int sid)
    {
        GetManagerInfo(sid)?.Index = 0;
        RefreshCanUse();
    }

    public ManagerInfo? GetManagerInfo(int sid) => infoDic.GetValueOrDefault(sid);

    public void InitList()
    {
        for (int sid = 1; sid <= ManagerCount; sid++)
            infoDic[sid] = new ManagerInfo(this, sid);
        RefreshCanUse();
    }

    public void RefreshCanUse()
    {
        canUseList.Clear();
        canUseList.AddRange(infoDic.Values.Where(manager => manager.Index != 0 && !manager.isAssigned));
        Send.SendMsg(SendType.CanUseManagerChange);
    }

    public void Respawn()
    {
        foreach (var manager in infoDic.Values)
            manager.Respawn();
        infoDic.Clear();
        canUseList.Clear();
        ManagerCount = 0;
        SetCost();
    }

    public void Update() { }

    internal string SlotKey(string prefix, int sid) => $"{prefix}{areaID}_{post}_{sid}";

    /// <summary>After loading: a manager whose flag disagrees with the workplaces would be lost, or on offer twice.</summary>
    internal void MatchAssignments(IEnumerable<Workplace> workplaces)
    {
        var held = workplaces.Select(workplace => workplace.CurManagerSID).ToHashSet();
        foreach (var manager in infoDic.Values.Where(manager => manager.isAssigned != held.Contains(manager.Sid)))
        {
            LocalSave.ReportUnreadable(SlotKey(ManagerInfo.ISASSIGNED_KEY, manager.Sid), manager.isAssigned);
            manager.isAssigned = !manager.isAssigned;
            RefreshCanUse();
        }
    }

    private int FindLastFilledSlot() =>
        Enumerable.Range(1, MostHires).LastOrDefault(sid => LocalSave.GetInt(SlotKey(ManagerInfo.MANAGER_INDEX_KEY, sid), 0) != 0);
}
