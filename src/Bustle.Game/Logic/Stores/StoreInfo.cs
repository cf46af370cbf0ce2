namespace Bustle.Game.Logic.Stores;

/// <summary>One shop of an area's street: its level, its figures and the coins waiting for the lessor.</summary>
public sealed partial class StoreInfo : Workplace
{
    public const string STORE_COIN_KEY = "StoreCoin_";
    public const string LEVEL_KEY = "AreaStore_";
    public const string CUR_MANAGER_SID_KEY = "StoreCurManagerSID_";

    /// <summary>The customers' walk at level 1, and how much longer it gets up to the top level.</summary>
    private const float baseLength = 2, maxLength = 8;

    /// <summary>The coin box looks full with the takings of this many cycles.</summary>
    private const int CyclesPerBox = 3;

    /// <summary>Both the scale and the exponent that turn seconds of saving up into super cash.</summary>
    private const float SuperCostCurve = 0.65f;

    private const double LeastSuperCost = 10;

    public StoreInfo(int storeID, AreaStore areaStore)
        : base(
            areaStore.refArea,
            $"{LEVEL_KEY}{areaStore.refArea.AreaID}_{storeID}",
            $"{CUR_MANAGER_SID_KEY}{areaStore.refArea.AreaID}_{storeID}",
            firstLevel: 0,
            maxLevel: RefStore.dic[storeID].Count)
    {
        this.storeID = storeID;
        this.areaStore = areaStore;
        StoreCoin = new BigNumber($"{STORE_COIN_KEY}{areaID}_{storeID}", 0);
        TimeLock = Level == 0 && BuildTimeMgr.Instance.GetInfo(areaID, storeID) is { TimeLock: true };
        Restore();
        OpenQueue();
    }

    public override int storeID { get; }

    public AreaStore areaStore { get; }

    public override ManagerPost Post => ManagerPost.Store;

    public override SkinType SkinKind => SkinType.Store;

    public override int BonusVideoMultiple => 3;

    public BigNumber StoreCoin { get; }

    /// <summary>The store cannot be bought until its time lock has been opened.</summary>
    public bool TimeLock { get; set; }

    /// <summary>Customers served in one cycle.</summary>
    public int NumberOfCustomer { get; private set; }

    /// <summary>How fast the goods are made, in coins a second.</summary>
    public BigNumber Gain { get; private set; } = new(0);

    /// <summary>What one customer pays.</summary>
    public BigNumber Capacity { get; private set; } = new(0);

    /// <summary>How far the customers walk.</summary>
    public float length { get; private set; } = baseLength;

    /// <summary>How fast the customers walk without a manager's skill.</summary>
    public int speed => 2;

    /// <summary>The most customers that a store is laid out for. The table keeps below it; nothing enforces it.</summary>
    public int maxCustomer => 10;

    /// <summary>Every store can be left to run by itself, once it has a manager.</summary>
    public bool auto => true;

    protected override IReadOnlyList<int> BonusLevels => RefStore.bigUpdateDic.GetValueOrDefault(storeID) ?? [];

    public int GetCount(int lv) => Row(lv)?.NumOfCustomer ?? 1;

    public int GetSpeed(int lv) => Row(lv)?.CustomerSpeed ?? 1;

    public BigNumber GetGain(int lv) => Output(Row(lv)?.Gain);

    public override BigNumber GetCapacity(int lv) => Output(Row(lv)?.Capacity);

    public override BigNumber TotalGain(int lv)
    {
        var capacity = GetCapacity(lv);
        return PerSecond(capacity, Ratio(capacity, GetGain(lv)) + length / GetSpeed(lv) * 2).Times(GetCount(lv));
    }

    public bool IsUnlock() => Level > 0;

    /// <summary>Stores open in street order.</summary>
    public bool CanUnlock() => areaStore.GetStoreInfo(storeID - 1)?.IsUnlock() ?? true;

    /// <summary>The store is the next to be bought, and no time lock stands before it.</summary>
    public bool IsForSale() => !IsUnlock() && !TimeLock && CanUnlock();

    public BigNumber BoxCapacity() => Capacity * (NumberOfCustomer * CyclesPerBox);

    public float GetPerSecondCustomerCount() => (float)(GetCount(Level) / maxTime);

    /// <summary>Customers a second at a level, for the store run without a break and without a manager's skills.</summary>
    public float GetPerSecondCustomerCount(int lv) => (float)(GetCount(lv) / CycleTime(lv, loadingFactor: 1, walkSpeed: speed));

    /// <summary>The super cash price of unlocking, by how long the managed street takes to earn the cash price.</summary>
    public BigNumber GetUnlockSuperCost()
    {
        var rate = OfflineMgr.Instance.GetBaseOfflineIncom(areaID, false) / OfflineMgr.Instance.idleFactor;
        return new BigNumber(
            rate.Number > 0 ? Math.Max(SuperCostCurve * Math.Pow(Ratio(Cost, rate), SuperCostCurve), LeastSuperCost) : 0);
    }

    public void SuperCashUnlock()
    {
        if (CurrencyMgr.Instance.MinusSuperCash(GetUnlockSuperCost()))
            AddLv(1);
    }

    public override void SetManager(int sid)
    {
        if (sid != 0 && !HasManager)
            EnterCustomer();
        base.SetManager(sid);
        if (!HasManager)
            return;

        isActive = true;
        HideTip();
    }

    public void AddCoin(BigNumber num)
    {
        StoreCoin.Add(num);
        StoreCoinChange();
    }

    public void MinusCoin(BigNumber num)
    {
        StoreCoin.Minus(num);
        StoreCoinChange();
    }

    public void StoreCoinChange()
    {
        if (IsThisArea())
            Send.SendMsg(SendType.StoreCoinChange, storeID, StoreCoin, BoxCapacity());
    }

    public void Respawn()
    {
        StoreCoin.SetNumber(0);
        ClearCycle();
        Restart(level: 0);
        OpenQueue();
        if (IsThisArea())
            Send.SendMsg(SendType.ResetStore, areaID);
    }

    protected override BigNumber? GetTableCost(int lv) => Row(lv)?.Cost;

    protected override int GetBonusReward(RefSuperCash rewards) => rewards.StoreReward;

    protected override void SetFigures()
    {
        int customersBefore = NumberOfCustomer;
        NumberOfCustomer = GetCount(Level);
        Gain = GetGain(Level);
        Capacity = GetCapacity(Level);
        length = LengthAt(Level);
        maxTime = CycleTime(Level, mgrLoadingSpeedFactor, WalkSpeed);

        AddCustomer(NumberOfCustomer - customersBefore, 0);
        SetCustomerTarget();
        areaStore.SetTotalGain();
        Send.SendMsg(SendType.StoreTotalChange, areaID, storeID);
    }

    private float LengthAt(int lv) => baseLength + maxLength * Math.Max(lv - 1, 0) / maxLevel;

    // The takings loaded, then the walk up the street and back.
    private double CycleTime(int lv, float loadingFactor, float walkSpeed) =>
        Ratio(GetCapacity(lv), GetGain(lv)) / loadingFactor + LengthAt(lv) / walkSpeed * 2;

    protected override void RaiseLevel(int levels)
    {
        bool unlocks = !IsUnlock();
        if (unlocks)
            HideTip();
        base.RaiseLevel(levels);
        if (unlocks)
            AnnounceUnlock();
    }

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshSotreInfo, storeID);

    protected override void OnLevelsBought()
    {
        if (TutorialMgr.Instance.GetTutorialType() is TutorialType.UnlockStore or TutorialType.StoreLvUp)
            Send.SendMsg(SendType.NextTutorial);
    }

    private RefStore? Row(int lv) => RefStore.GetRef(storeID, lv);

    private void HideTip() => Send.SendMsg(SendType.ShowStoreTip, storeID, Vector3.Zero, false);

    private void AnnounceUnlock()
    {
        Send.SendMsg(SendType.StoreUnlock, areaID, storeID);
        if (Area.RespawnCount > 0)
            return;

        EventLogMgr.Instance.Log_Event($"StoreUnlock_{areaID}", storeID, "StoreID");

        // Two milestones of the very first street ask for a rating, unless the player was asked often enough.
        if (areaID == AreaMgr.FirstAreaID && (storeID, BattleMgr.Instance.RateCount) is (5, < 2) or (10, <= 2))
            BattleMgr.Instance.ShowRate();
    }
}
