namespace Bustle.Game.Logic.Transport;

/// <summary>The transport line of one area: the final stock, its transporter, and the bank that turns coins into cash.</summary>
public sealed class TransportStation : Workplace
{
    public const string FINAL_COIN_KEY = "FinalCoin_";
    public const string LEVEL_KEY = "TransportLv_";
    public const string CUR_MANAGER_SID_KEY = "TransportCurManagerSID_";

    /// <summary>The length of the road between the station and the final stock.</summary>
    public const int groundLength = 10;

    private const int FirstLevel = 1;

    /// <summary>The final stock's box looks full with this many loads.</summary>
    private const int LoadsPerBox = 3;

    public TransportStation(RefArea refArea)
        : base(refArea, LEVEL_KEY + refArea.AreaID, CUR_MANAGER_SID_KEY + refArea.AreaID, FirstLevel, RefTransport.cacheMap.Count)
    {
        curCoin = new BigNumber(FINAL_COIN_KEY + areaID, 0);
        Restore();
        postInfo.MatchAssignments([this]);

        // Trips are not saved, so what was on board at the last quit goes back to the stock.
        foreach (var transporter in transporterList.Where(transporter => transporter.curCapacity.Number > 0))
        {
            curCoin.Add(transporter.curCapacity);
            transporter.curCapacity.SetNumber(0);
        }

        CoinChange();
    }

    public override ManagerPost Post => ManagerPost.Transport;

    public override SkinType SkinKind => SkinType.Transport;

    /// <summary>The final stock: coins that the lessor has brought and that wait to be banked.</summary>
    public BigNumber curCoin { get; }

    /// <summary>The load picked for the current trip.</summary>
    public BigNumber change { get; } = new(0);

    public BigNumber cost => Cost;

    /// <summary>The workers, who all ride on the one transporter.</summary>
    public int transporterCount { get; private set; }

    public int transporterSpeed { get; private set; }

    /// <summary>What all the workers carry in one trip.</summary>
    public BigNumber transporterCapacity { get; private set; } = new(0);

    /// <summary>What all the workers load or unload in a second.</summary>
    public BigNumber loadingSpeed { get; private set; } = new(0);

    /// <summary>Coins banked a second at the current level.</summary>
    public BigNumber totalTransport { get; private set; } = new(0);

    public List<Transporter> transporterList { get; } = [];

    /// <summary>A trip started by a tap is under way.</summary>
    public bool click { get; private set; }

    protected override IReadOnlyList<int> BonusLevels => RefTransport.bigUpdateList;

    private bool AllIdle => transporterList.TrueForAll(static transporter => transporter.state == TransporterState.Idle);

    public int GetCount(int lv) => Row(lv)?.NumberOfWorkers ?? 1;

    public int GetSpeed(int lv) => Row(lv)?.WorkerWalkingSpeed ?? 1;

    /// <summary>For one worker.</summary>
    public override BigNumber GetCapacity(int lv) => Output(Row(lv)?.Capacity);

    /// <summary>For one worker.</summary>
    public BigNumber GetLoadingSpeed(int lv) => Output(Row(lv)?.LoadingSpeed);

    public BigNumber TotalTransport(int lv)
    {
        var capacity = GetCapacity(lv);
        int wholeWalkSeconds = groundLength / GetSpeed(lv);
        return PerSecond(capacity * GetCount(lv), (Ratio(capacity, GetLoadingSpeed(lv)) + wholeWalkSeconds) * 2);
    }

    public override BigNumber TotalGain(int lv) => TotalTransport(lv);

    public BigNumber BoxCapacity() => transporterCapacity * LoadsPerBox;

    /// <summary>Unlike the other workplaces, the line refuses a step that comes to no levels at all.</summary>
    public override bool CanLvUp(int num) => (num == 1 || (num > 0 && !IsMax())) && base.CanLvUp(num);

    public Transporter? GetTransporter(int index) => index >= 0 && index < transporterList.Count ? transporterList[index] : null;

    public void SetTotalTransport()
    {
        totalTransport = TotalTransport(Level);
        if (IsThisArea())
            Send.SendMsg(SendType.TotalChange);
    }

    public void AddNum(BigNumber num)
    {
        curCoin.Add(num);
        CoinChange();
    }

    public void MinusNum(BigNumber num)
    {
        curCoin.Minus(num);
        CoinChange();
    }

    public void CoinChange()
    {
        if (IsThisArea())
            Send.SendMsg(SendType.FinalCoinChange, curCoin, BoxCapacity(), true);
    }

    /// <summary>Picks the load for a trip. It leaves the stock only when the loading ends.</summary>
    public BigNumber LoadingCoin()
    {
        var room = transporterCapacity * mgrCapacityFactor;
        change.SetNumber(curCoin < room ? curCoin : room);
        return new BigNumber(change);
    }

    /// <summary>The bank: pays a load into the world's cash, with the boosts and double income on it.</summary>
    public void AddCoin(BigNumber num)
    {
        if (num.Number <= 0)
            return;

        Send.SendMsg(SendType.StationCoinShow, num);
        CurrencyMgr.Instance.AddCoin(refArea.WorldID, num * IncomeCashMgr.Instance.GetIncomeMultiple(areaID));
    }

    /// <summary>A tap sends a line without a manager on one trip.</summary>
    public void TransportClick()
    {
        // A trip that a dismissed manager started must end too, or its load would be overwritten by the next.
        if (!Area.IsUnlock || HasManager || !AllIdle)
            return;

        click = true;
        foreach (var transporter in transporterList)
            transporter.state = TransporterState.GoToFinal;
    }

    public void TransporterReady()
    {
        if (AllIdle)
            click = false;
    }

    public void Update()
    {
        UpdateManager();
        if (!Area.IsUnlock)
            return;

        foreach (var transporter in transporterList)
            transporter.Update();
    }

    public void ChangeSkin() => SetData();

    public void Respawn()
    {
        curCoin.SetNumber(0);
        foreach (var transporter in transporterList)
            transporter.Respawn();
        transporterList.Clear();
        click = false;
        Restart(FirstLevel);
        if (IsThisArea())
            Send.SendMsg(SendType.ResetTransport);
    }

    protected override BigNumber? GetTableCost(int lv) => Row(lv)?.Cost;

    protected override int GetBonusReward(RefSuperCash rewards) => rewards.TransportReward;

    protected override void SetFigures()
    {
        transporterCount = GetCount(Level);
        transporterSpeed = GetSpeed(Level);
        transporterCapacity = GetCapacity(Level) * transporterCount;
        loadingSpeed = GetLoadingSpeed(Level) * transporterCount;
        if (transporterList.Count == 0)
            transporterList.Add(new Transporter(this, 0));
        SetTotalTransport();
    }

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshTransportInfo);

    private static RefTransport? Row(int lv) => RefTransport.cacheMap.GetValueOrDefault(lv);
}
