using Bustle.Game.World.Cameras;

namespace Bustle.Game.World.Stores;

/// <summary>
/// Shows one store of the current area: a building site, and once that is bought the shop. This file: the building.
/// </summary>
public sealed partial class StoreProxy
{
    private const int StoresPerSiteDesign = 5;

    private readonly StoreCanvasProxy canvasProxy;
    private readonly Animator lockAnim;
    private readonly CameraProxy camera = CameraProxy.Instance;
    private StoreInfo storeInfo = null!;
    private Node bridge = null!;
    private float depth;

    /// <summary>Counts the times that the view started afresh, so that an opening which was cut short stays over.</summary>
    private int restarts;

    public StoreProxy(int index, StoreCanvasProxy canvasProxy)
    {
        (storeID, this.canvasProxy) = (index, canvasProxy);
        Product = ObjectPool.Instance.GetSprite("UI", $"icn_shop/shop{index}");
        lockModel = ObjectPool.Instance.GetObj($"Store/shop0_{(index - 1) / StoresPerSiteDesign}")!;
        lockAnim = lockModel.Require<Animator>();
        lockAnim.Stop();
        lockModel.Active = false;
    }

    public int storeID { get; }

    public Sprite? Product { get; }

    /// <summary>The building site.</summary>
    public Node lockModel { get; }

    public ShopView Shop { get; private set; } = null!;

    /// <summary>The site is bursting or the shop is springing up.</summary>
    public bool inAnim { get; private set; }

    public bool InView => camera.Sees(depth);

    public Node Pile => Shop.Stock.Pile;

    /// <summary>Binds the view to its place in the current area's street.</summary>
    public void SetModel(Node store, BezierPath path, BezierPath leavePath, Node bridge)
    {
        (this.path, this.leavePath, this.bridge, doorOpen) = (path, leavePath, bridge, false);
        Shop = new ShopView(store, storeID);
        var position = lockModel.Position = Shop.model.Position;
        depth = position.Z;
        canvasProxy.SetPos(position);
        SetData();
        SetStoreMgr();
        Tutorial();
    }

    public void SetData()
    {
        storeInfo = StoreMgr.Instance.GetStoreInfo(AreaMgr.Instance.m_curAreaID, storeID)!;
        bool unlocked = storeInfo.IsUnlock();
        if (!lockModel.Active)
        {
            lockModel.Active = !unlocked && !storeInfo.TimeLock;
            Shop.model.Active = unlocked;
            Shop.Sign.ShowUpgradeArrow(storeInfo);
        }
        else if (unlocked && !inAnim)
        {
            inAnim = true;
            Play(lockAnim, then: HideLockModel);
        }

        RefreshLv();
        RefreshStoreModel(storeInfo.StoreCoin, storeInfo.BoxCapacity());
        canvasProxy.SetData();
        bridge.Active = Shop.people.Active = unlocked;
        ShowPostTip();
    }

    public void RefreshLv()
    {
        Shop.Sign.RefreshLv(storeInfo);
        Shop.txtPrice.Text = storeInfo.Capacity.To3LengthString();
    }

    public void RefreshStoreModel(BigNumber num, BigNumber total) => Shop.Stock.Show(num, total);

    public void StoreCoinChange(BigNumber num, BigNumber total) => RefreshStoreModel(num, total);

    public void SetStoreMgr() => Shop.Post.SetMgr(storeInfo);

    public void ShowManagerEffect(bool show) => Shop.Post.ShowManagerEffect(show);

    public void CashChange()
    {
        canvasProxy.RefreshCost();
        if (storeInfo.IsForSale())
            Send.SendMsg(SendType.ShowStoreTip, storeID, Shop.model.Position, storeInfo.CanLvUp(1));
        if (!inAnim)
            Shop.Sign.ShowUpgradeArrow(storeInfo);
        ShowPostTip();
    }

    public void Tutorial()
    {
        if (storeID != 1)
            return;

        Shop.Post.Post.RevealAfter(Shop.Post.OpensAfter);
        ShowPostTip();
    }

    /// <summary>A tap on the site or the shop.</summary>
    public void GetRay()
    {
        if (!storeInfo.CanUnlock() || storeInfo.TimeLock)
            return;

        StoreWindow.Instance.storeID = storeID;
        WindowMgr.Instance.OpenWindow<StoreWindow>();
    }

    /// <summary>Clears the place, before a prestige or another area fills it anew.</summary>
    public void Respawn()
    {
        restarts++;
        lockAnim.Stop();
        Shop.openingAnim.Stop();
        lockModel.Active = inAnim = false;
        RecliamAll();
        removeCount = leaveCount = 0;
        OpenDoor(false, 0);
        Shop.Post.Release();
    }

    public void ClearData() { }

    // A store's gift has no figure in the street, so there is nothing to redraw for it.
    public void RefreshGift() { }

    public void GetGift() { }

    private void ShowPostTip() => Shop.Post.ShowPostTip(storeInfo);

    private void Play(Animator animator, Action then)
    {
        int started = restarts;
        animator.Enabled = true;
        animator.OnOver(isCurrent: true, () =>
        {
            if (started == restarts)
                then();
        });
    }

    private void HideLockModel()
    {
        lockAnim.Stop();
        lockModel.Active = false;
        Shop.model.Active = true;
        Play(Shop.openingAnim, then: ShowModel);
        PooledEffect.Play("FX/NewOrn", lockModel.Position);
    }

    private void ShowModel()
    {
        Shop.openingAnim.Stop();
        Shop.Sign.ShowUpgradeArrow(storeInfo);
        inAnim = false;
    }
}
