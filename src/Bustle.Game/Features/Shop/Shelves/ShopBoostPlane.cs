/*
 * Runs the shop's boost shelf. The two mystery tiles are cloned once on creation, while the
 * limited offers are drawn from BoostMgr's list through a row pool. A DailyCountdown ticks each
 * frame and calls TurnOver when the offers expire. ShopBoostView calls RefreshList after a
 * purchase, so sold-out marks and tutorial prices are redrawn.
 */
namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The shop's boosts: two mystery draws, and three offers that change at midnight.</summary>
public sealed class ShopBoostPlane : SceneSingleton<ShopBoostPlane>
{
    private static readonly Vector3 FingerOffset = new(0, -10, 0);

    private readonly List<ShopBoostView> randomList = [];
    private RowPool<ShopBoostView> limitList = null!;
    private DailyCountdown countdown = null!;
    private Node finger = null!;

    public void RefreshList()
    {
        foreach (var view in randomList)
            view.SetData(0);
        RefreshLimitList();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        finger = Node.Child("Finger");
        limitList = new(Node.Child("LimitTime/plane/Boost"), row => new ShopBoostView(row, ShopBoostType.Limit));
        countdown = new DailyCountdown(Node.Child<Label>("LimitTime/txtTime"), BoostMgr.Instance.GetRefreshTime, TurnOver);
        InitRandomList();
    }

    protected override void OnEnable()
    {
        // Start comes first because it may roll expired offers over, and the list drawn next must
        // show the new ones.
        countdown.Start();
        RefreshList();
    }

    protected override void OnFrame() => countdown.Tick();

    private void InitRandomList()
    {
        var randomBoost = Node.Child("Random/Boost");
        foreach (var type in (ShopBoostType[])[ShopBoostType.Boost, ShopBoostType.SuperBoost])
            randomList.Add(new ShopBoostView(randomBoost.Clone(randomBoost.Parent), type));
        // Hidden only once both clones exist, so neither is copied from an inactive node.
        randomBoost.Active = false;

        // The finger points at the plain mystery boost, the tile that is free during the tutorial.
        finger.SetParent(randomList[0].btnBuy.Node);
        finger.LocalPosition = FingerOffset;
    }

    private void TurnOver()
    {
        BoostMgr.Instance.RefreshLimitBoostTime();
        RefreshLimitList();
    }

    private void RefreshLimitList()
    {
        limitList.Show(BoostMgr.Instance.limitBoostList, (view, slot) => view.SetData(slot.BoostIndex));
        Tutorial();
    }

    private void Tutorial() => finger.Active = TutorialMgr.Instance.IsAt(TutorialType.BuyBoost);
}
