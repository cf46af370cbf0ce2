/*
 * Draws the lessor from messages, while the amounts and the speed stay with LessorInfo. Init
 * gathers one path per area and announces each with SetLessorPath, then picks the current area's
 * path and takes a vehicle from the pool. ChangePath must come before GetLessor or SetLessor,
 * since both rely on the curPath and lessorInfo it sets. Each LessorMove then places the vehicle
 * and shows its load, taking a new one from the pool if a change of skin gave the last one back.
 */
using System.Globalization;
using Bustle.Game.World.Stores;

namespace Bustle.Game.World.Carriers;

/// <summary>Owns the lessors' paths, and shows the current area's lessor on its round of the stores.</summary>
public sealed class LessorCtrl : SceneCtrl<LessorCtrl>
{
    private const float AnimationPerSpeed = 2;

    private readonly Dictionary<int, BezierPath> pathDic = [];
    private BezierPath curPath = null!;
    private LessorInfo lessorInfo = null!;
    private CarrierView view = null!;
    private Animator anim = null!;
    private bool isTurnForward = true;

    /// <summary>The vehicle; null from a change of skin until the next move.</summary>
    public Node? lessor { get; private set; }

    protected override void Init()
    {
        foreach (var path in Node.Child("path").GetAllInChildren<BezierPath>())
        {
            // The path's node is named by its area's number: "3" serves area 3. Any other text
            // throws here, and a repeated number replaces the earlier entry.
            int areaID = int.Parse(path.Node.Name, CultureInfo.InvariantCulture);
            pathDic[areaID] = path;
            Send.SendMsg(SendType.SetLessorPath, areaID, path);
        }

        ChangePath();
        GetLessor();
    }

    protected override void InitMsg()
    {
        Messages.On(SendType.LessorMove, LessorMove);
        Messages.On(SendType.ResetLessor, _ => SetLessor());
        Messages.On(SendType.AreaChange, AreaChange);
        Messages.On(SendType.TutorialChange, _ => Tutorial());
        Messages.On(SendType.ChangeSkin, ChangeSkin);
    }

    protected override void OnStart() => Tutorial();

    private void AreaChange(object[] objs)
    {
        // The same vehicle is kept and only moved, so the new path must be chosen before SetLessor
        // reads its start.
        ChangePath();
        SetLessor();
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] == SkinType.Lessor)
            Recliam();
    }

    private void ChangePath()
    {
        curPath = pathDic[CurAreaID];
        lessorInfo = LessorMgr.Instance.lessorDic[CurAreaID];
        foreach (var path in pathDic.Values)
            path.Node.Active = path == curPath;
    }

    private void GetLessor()
    {
        // Stays null when there is no skin path or the pool yields nothing; the next LessorMove
        // then tries again.
        lessor = SkinModels.PathOf(SkinType.Lessor, "Lessor/") is { } path ? ObjectPool.Instance.GetObj(path) : null;
        if (lessor == null)
            return;

        anim = lessor.Child<Animator>("model");
        view = new CarrierView(anim.Node, lessor.Child<CoinProgressProxy>("model/car/progress"), TutorialType.TouchLessor);
        anim.Rewind();
        // Must agree with the rewound animator, or Face would skip a turn or trigger a needless
        // one.
        isTurnForward = true;
        lessor.Active = TutorialMgr.Instance.IsPast(TutorialType.TouchCustomer);
        SetLessor();
    }

    private void SetLessor()
    {
        if (lessor == null)
            return;

        lessor.Position = curPath.PointAt(0);
        view.ShowLoading(false, 0);
        view.ShowTip(false);
        view.ShowLoad(lessorInfo.curNum, lessorInfo.Capacity);
    }

    private void Recliam()
    {
        if (lessor != null)
            ObjectPool.Instance.Reclaim(lessor);
        // The fields anim and view still refer to the returned vehicle, so other methods test
        // lessor before using them.
        lessor = null;
    }

    private void Tutorial()
    {
        lessor?.RevealAfter(TutorialType.TouchCustomer);
        if (lessor != null && TutorialMgr.Instance.IsAt(TutorialType.TouchLessor))
            TutorialCtrl.PointAt(lessor.Position);
    }

    private void LessorMove(object[] objs)
    {
        var (state, pathProgress, loadingProgress) = ((LessorState)objs[0], (float)objs[1], (float)objs[2]);
        if (lessor == null)
            GetLessor();
        if (lessor == null)
            return;

        Face(forward: state is not (LessorState.Back or LessorState.Unload));
        anim.Speed = lessorInfo.Speed * lessorInfo.mgrSpeedFactor * AnimationPerSpeed;
        lessor.Position = curPath.PointAt(pathProgress);
        view.ShowLoading(state is LessorState.Loading or LessorState.Unload, loadingProgress);
        view.ShowTip((bool)objs[5]);

        if (state == LessorState.Loading)
            ShowLoading(loadingProgress);
        else if (state == LessorState.Unload)
            ShowUnloading(loadingProgress);
        else
            view.ShowLoad((BigNumber)objs[3], lessorInfo.Capacity);
    }

    private void Face(bool forward)
    {
        // The trigger is set only when the direction changes, because moves that keep the
        // direction would otherwise start the turn again.
        if (forward != isTurnForward)
            anim.SetTrigger(forward ? "TurnForward" : "TurnBack");
        isTurnForward = forward;
    }

    // The model moves the coins only at the end, so the views show them on their way.
    private void ShowLoading(float progress)
    {
        // With 100 aboard, a change of 200 and progress 0.25, the lessor shows 150 and a store
        // holding 500 shows 450. Neither model value is altered here.
        var store = lessorInfo.storeList[lessorInfo.nextStoreIndex];
        var taken = lessorInfo.change * progress;
        view.ShowLoad(lessorInfo.curNum + taken, lessorInfo.Capacity);
        Send.SendMsg(SendType.StoreCoinChange, store.storeID, store.StoreCoin - taken, store.BoxCapacity());
        view.CoinEffect(StoreCtrl.Instance.storeDic[store.storeID].Pile, view.Pile);
    }

    private void ShowUnloading(float progress)
    {
        var station = TransportMgr.Instance.transportDic[CurAreaID];
        view.ShowLoad(lessorInfo.curNum * (1 - progress), lessorInfo.Capacity);
        // With 100 aboard, 40 at the office and progress 0.25, the lessor shows 75 and the office
        // 65. The closing false lets TransportCtrl ignore the message while its transporter is
        // loading.
        Send.SendMsg(SendType.FinalCoinChange, station.curCoin + lessorInfo.curNum * progress, station.BoxCapacity(), false);
        view.CoinEffect(view.Pile, TransportCtrl.Instance.Stock.Pile);
    }
}
