namespace Bustle.Game.World.Stores;

/// <summary>Owns the streets, a view for each store and the time-lock panel. This file: what they show.</summary>
public sealed partial class StoreCtrl : SceneCtrl<StoreCtrl>
{
    private const int PointFromTheLeft = 90;

    private static readonly Vector3 TipOffset = new(0, 2, 0);

    private readonly Dictionary<int, StoreCanvasProxy> canvasDic = [];
    private readonly Dictionary<int, StreetProxy> streetDic = [];
    private readonly Dictionary<int, Node> customerTipDic = [];
    private readonly HashSet<int> customerTipRaised = [];
    private readonly List<CoinFXProxy> coinList = [];
    private Node canvas = null!;
    private Node srCustomerTip = null!;
    private TimeLockProxy timeLockProxy = null!;

    public OrderedDictionary<int, StoreProxy> storeDic { get; } = [];

    /// <summary>The current area's street, which is made on the first visit.</summary>
    public StreetProxy GetStreet()
    {
        if (streetDic.TryGetValue(CurAreaID, out var street))
            return street;

        int template = CurAreaID switch
        {
            1003 or 1005 => 1001,
            1004 => 1002,
            var area => area,
        };
        var go = ObjectPool.Instance.GetPrefab($"Street/{template}")!.Instantiate(Node);

        // Panels and hints are drawn over the street's own signs.
        go.MoveToFirst();
        return streetDic[CurAreaID] = new StreetProxy(go);
    }

    protected override void Init()
    {
        canvas = Node.Child("Canvas/infoList/info");
        srCustomerTip = Node.Child("srCustomerTip");
        canvas.Active = srCustomerTip.Active = false;
        timeLockProxy = Node.Child<TimeLockProxy>("Canvas/TimeLock");
        timeLockProxy.Init();
        InitDic();
    }

    protected override void OnStart() => Tutorial();

    protected override void OnLateFrame() => ShowCustomerTips();

    private void InitDic()
    {
        foreach (int storeID in RefStore.dic.Keys)
        {
            canvasDic[storeID] = new StoreCanvasProxy(canvas.Clone(canvas.Parent), storeID);
            storeDic[storeID] = new StoreProxy(storeID, canvasDic[storeID]);
        }

        RefreshDic();
    }

    private void RefreshDic()
    {
        var street = GetStreet();
        foreach (var (i, view) in storeDic.Values.Index())
            view.SetModel(street.storeList[i], street.pathList[i], street.leavePathList[i], street.bridgeList[i]);
        RefreshTimeLock();
    }

    /// <summary>Stands a road block at every time lock, and the panel over the first one once the street has reached it.</summary>
    private void RefreshTimeLock()
    {
        var street = GetStreet();
        var first = BuildTimeMgr.Instance.GetCurInfo(CurAreaID);
        bool reached = first != null && StoreMgr.Instance.GetStoreInfo(first.areaID, first.storeID)!.CanUnlock();
        timeLockProxy.Node.Active = reached;
        foreach (var (i, info) in BuildTimeMgr.Instance.infoDic[CurAreaID].Index())
        {
            street.SetRoadBlock(i, info.TimeLock, showDesc: info != first || !reached);
            if (info == first)
                timeLockProxy.SetData(info, street.roadBlockList[i].Position);
        }
    }

    private void Tutorial()
    {
        var first = storeDic[1];
        switch (TutorialMgr.Instance.GetTutorialType())
        {
            case TutorialType.UnlockStore:
                TutorialCtrl.PointAt(first.lockModel.Position);
                break;
            case TutorialType.StoreLvUp:
                TutorialCtrl.PointAt(first.Shop.model.Position, PointFromTheLeft);
                break;
            case TutorialType.HireManager when TutorialMgr.Instance.IsUrgingHire(CurAreaID):
                TutorialCtrl.PointAt(first.Shop.Post.Post.Position);
                break;
        }
    }

    /// <summary>
    /// The hint over a store's waiting customer stands in the store's place, where a tap on it serves as one on the queue
    /// would: it shows on the building. It gives way while the tutorial's finger points at store 1, which asks for one
    /// tap at a time, and at the level step points at the building under the hint. Over a site for sale it stands
    /// inside the site's own box, which keeps the tap.
    /// </summary>
    private void ShowCustomerTip(int storeID, Vector3 pos, bool show)
    {
        if (!customerTipDic.TryGetValue(storeID, out var tip))
            customerTipDic[storeID] = tip = srCustomerTip.Clone(srCustomerTip.Parent);
        tip.SetParent(GetStreet().storeList[storeID - 1]);
        tip.Position = pos + TipOffset;
        if (!show)
            customerTipRaised.Remove(storeID);
        else
            customerTipRaised.Add(storeID);
        ShowCustomerTips();
    }

    private void ShowCustomerTips()
    {
        bool fingerOnStore = PointingHand.Shown is { InStreet: true }
            && TutorialMgr.Instance.GetTutorialType() is TutorialType.TouchCustomer or TutorialType.StoreLvUp;
        foreach (var (storeID, tip) in customerTipDic)
            tip.Active = customerTipRaised.Contains(storeID) && !fingerOnStore;
    }

    private CoinFXProxy GetCoin() => RisingText.Take(coinList, "FX/StoreCoin", static go => new CoinFXProxy(go));

    private void ClearArea()
    {
        foreach (var panel in canvasDic.Values)
            panel.Reset();
        customerTipRaised.Clear();
        ShowCustomerTips();
    }
}
