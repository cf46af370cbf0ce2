namespace Bustle.Game.World.Stores;

// The customers who queue and leave, and the door that opens for them.
public sealed partial class StoreProxy
{
    private readonly List<CustomerProxy> customerList = [];
    private readonly List<LeaveCustomerProxy> leaveList = [];

    /// <summary>Customers taken in since the door last closed.</summary>
    private int removeCount;

    /// <summary>Leavers still to come out before the door may close.</summary>
    private int leaveCount;

    public BezierPath path { get; private set; } = null!;

    public BezierPath leavePath { get; private set; } = null!;

    public bool doorOpen { get; private set; }

    public void CustomerMove(int index, CustomerState state, float progress, bool showTip)
    {
        while (customerList.Count <= index && TakeFigure() is { } go)
            customerList.Add(new CustomerProxy(this, go));
        if (index < customerList.Count)
            customerList[index].Move(state, progress, showTip);
    }

    public void LeaveMove(int index, float progress)
    {
        while (leaveList.Count <= index && TakeFigure() is { } go)
        {
            leaveList.Add(new LeaveCustomerProxy(this, go));
            if (leaveCount > 0 && --leaveCount == 0 && !storeInfo.HasManager)
                OpenDoor(false, 0);
        }

        if (index < leaveList.Count)
            leaveList[index].Move(progress);
    }

    /// <summary>The first customer is through the door, which closes behind the last of a cycle.</summary>
    public void RemoveCustomer(int curRemoveCount)
    {
        Shop.m_anim.Stop();
        Shop.m_anim.Enabled = InView;
        RecliamFirst(customerList);
        if (++removeCount < curRemoveCount)
            return;

        removeCount = 0;
        OpenDoor(false, 0);
    }

    public void RemoveLeave() => RecliamFirst(leaveList);

    public void OpenDoor(bool open, int leaveCount)
    {
        if (open == doorOpen)
            return;

        doorOpen = open;
        Shop.animDoor.SetTrigger(open ? "Open" : "Close");
        if (leaveCount != 0)
            this.leaveCount = leaveCount;
    }

    /// <summary>The next moves bring the customers back in the new skin.</summary>
    public void ChangeSkin() => RecliamAll();

    private static Node? TakeFigure() =>
        SkinModels.PathOf(SkinType.Store, "Customer/") is { } template ? ObjectPool.Instance.GetObjAuto(template) : null;

    private static void RecliamFirst<T>(List<T> figures) where T : CustomerFigure
    {
        if (figures.Count == 0)
            return;

        figures[0].Recliam();
        figures.RemoveAt(0);
    }

    private void RecliamAll()
    {
        while (customerList.Count + leaveList.Count > 0)
        {
            RecliamFirst(customerList);
            RecliamFirst(leaveList);
        }
    }
}
