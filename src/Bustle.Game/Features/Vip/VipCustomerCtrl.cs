/*
 * Puts on stage what VipCustomerInfo sends each frame for the area on show: a state and a progress
 * from 0 to 1 along a path. The figure is taken from the pool at the first message and then kept.
 * Position and heading follow every message, while animation, effects and logging change only when
 * the state differs from curState.
 */
using Bustle.Game.World;

namespace Bustle.Game.Features.Vip;

/// <summary>Shows the current area's VIP walking in, waiting, and carrying a purchase away.</summary>
public sealed class VipCustomerCtrl : SceneCtrl<VipCustomerCtrl>
{
    private const float BigItemScale = 1.5f;

    private readonly VideoOffer offer = new(Placement.Vip);
    private BezierPath pathWalk = null!;
    private BezierPath pathLeave = null!;
    private Animator anim = null!;
    private Node item = null!;
    private Node workingFx = null!;
    private VipCustomerState curState;

    /// <summary>The figure; null until the first visit.</summary>
    public Node? vipCustomer { get; private set; }

    protected override void Init() => (pathWalk, pathLeave) = (Node.Child<BezierPath>("Walk"), Node.Child<BezierPath>("Leave"));

    protected override void InitMsg()
    {
        Messages.On(SendType.VipCustomerMove, VipCustomerMove);
        Messages.On(SendType.AreaChange, AreaChange);
    }

    private Node GetCustomer()
    {
        var figure = ObjectPool.Instance.GetObj("Customer/vip")!;
        (anim, item, workingFx) = (figure.Child<Animator>("people"), figure.Child("item"), figure.Child("workingFx"));
        return figure;
    }

    private void VipCustomerMove(object[] args)
    {
        // The order is that of the sender: state, progress, isADReward, canLogDisplay.
        var (state, progress) = ((VipCustomerState)args[0], (float)args[1]);
        vipCustomer ??= GetCustomer();
        if (state != curState)
            ChangeState(state, isADReward: (bool)args[2], canLogDisplay: (bool)args[3]);

        // A waiting VIP has progress 1 and so stands at the end of the walk in.
        var curPath = state == VipCustomerState.Leave ? pathLeave : pathWalk;
        vipCustomer.Active = state != VipCustomerState.Spawn;
        vipCustomer.Position = curPath.PointAt(progress);
        // Takes only the turn about the vertical axis, so the figure stays upright on a sloping
        // path.
        anim.Node.Euler = new Vector3(0, Angles.ToEuler(curPath.RotationAt(progress)).Y, 0);
    }

    private void ChangeState(VipCustomerState state, bool isADReward, bool canLogDisplay)
    {
        curState = state;
        anim.SetBool("Walk", state != VipCustomerState.Idle);
        workingFx.Active = state == VipCustomerState.Idle;
        item.Active = state == VipCustomerState.Leave;
        Util.SetScale(item, isADReward ? BigItemScale : 1);
        // Idle counts too, because the player may enter the area when the VIP is already waiting.
        if (!canLogDisplay || state is not (VipCustomerState.Walk or VipCustomerState.Idle))
            return;

        // The flag belongs to the visit, so clearing it there keeps the wait from being logged
        // again after the walk, or after a return to the area.
        VipCustomerMgr.Instance.GetInfo(CurAreaID)?.canLogDisplay = false;
        offer.Open();
        offer.LogDisplay();
    }

    private void AreaChange(object[] args)
    {
        // Forgets the old area's state, so that a new area's VIP, even one in the same state, goes
        // through ChangeState and gets its own effects and item size.
        curState = VipCustomerState.Spawn;
        vipCustomer?.Active = false;
    }
}
