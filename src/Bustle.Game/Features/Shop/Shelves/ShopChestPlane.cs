/*
 * Runs the chest shelf: a target chest that a DailyCountdown replaces when its time is up, and
 * pooled tiles for the rows of RefChest. Both kinds of tile take their ChestInfo from ChestMgr
 * through SetData, which accepts null.
 */
namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The shop's chests: the target chest of the day above one tile for each plain kind.</summary>
public sealed class ShopChestPlane : SceneSingleton<ShopChestPlane>
{
    private RowPool<ShopChestView> chestList = null!;
    private ShopTargetChestView target = null!;
    private DailyCountdown countdown = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        chestList = new(Node.Child("plane/Chest"), row => new ShopChestView(row));
        target = new ShopTargetChestView(Node.Child("TargetChest"));
        countdown = new DailyCountdown(Node.Child<Label>("TargetChest/Time/Text"), ChestMgr.Instance.GetRefreshTime, TurnOver);
    }

    protected override void OnEnable()
    {
        // Start may move on to a new target chest, so the target is drawn after it.
        countdown.Start();
        RefreshTargetChest();
        InitList();
    }

    protected override void OnFrame() => countdown.Tick();

    private void InitList() =>
        chestList.Show(RefChest.cacheMap.Values, (view, row) => view.SetData(ChestMgr.Instance.GetInfo(row.ChestID)));

    private void TurnOver()
    {
        // The manager must pick the new chest before the tile reads CurShopTargetChestID.
        ChestMgr.Instance.RefreshTargetChestTime();
        RefreshTargetChest();
    }

    private void RefreshTargetChest() => target.SetData(ChestMgr.Instance.GetInfo(ChestMgr.Instance.CurShopTargetChestID));
}
