namespace Bustle.Tools.Play;

// Short ways to the economy of the current area. A restart makes new records, so ask again after one.
public partial class HeadlessGame
{
    public AreaInfo Area => AreaMgr.Instance.CurArea;

    /// <summary>The cash of the current world.</summary>
    public double Cash => CurrencyMgr.Instance.GetCoinInfo(Area.refArea.WorldID).curCoin.ToDouble();

    public double SuperCash => CurrencyMgr.Instance.SuperCash.ToDouble();

    public LessorInfo Lessor => LessorMgr.Instance.lessorDic[Area.AreaID];

    public TransportStation Transport => TransportMgr.Instance.transportDic[Area.AreaID];

    public AreaOffline Offline => OfflineMgr.Instance.offlineDic[Area.AreaID];

    public RvTime DoubleIncome => AdRewardMgr.Instance.rvTimeDic[Area.AreaID];

    public IncomeRewardInfo IncomeBar => IncomeRewardMgr.Instance.incomeDic[Area.AreaID];

    public TutorialType TutorialStep => TutorialMgr.Instance.GetTutorialType();

    public StoreInfo Store(int storeID) =>
        StoreMgr.Instance.GetStoreInfo(Area.AreaID, storeID) ?? throw new ArgumentOutOfRangeException(nameof(storeID));

    public PostInfo Post(ManagerPost post) => ManagerMgr.Instance.postDic[Area.AreaID][(int)post];

    /// <summary>The time lock before a store.</summary>
    public BuildTimeInfo TimeLock(int storeID) =>
        BuildTimeMgr.Instance.GetInfo(Area.AreaID, storeID) ?? throw new ArgumentOutOfRangeException(nameof(storeID));

    public void GiveCash(double amount) => CurrencyMgr.Instance.AddCoin(Area.refArea.WorldID, new BigNumber(amount));

    public void GiveSuperCash(double amount) => CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
}
