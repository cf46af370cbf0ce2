/*
 * Lists the bank manager, the office manager and the store managers of the current area, together
 * with the totals of the three kinds of workplace. Opening fills the totals, then the rows, then
 * the button, whose state is read from the rows. While the window is open, a timer refreshes the
 * rows' times and the button, whereas the totals keep the figures they had at opening.
 */
namespace Bustle.Game.UI.StoreList;

/// <summary>The overview of the current area's workplaces, from which every manager's skill can be started at once.</summary>
public sealed class StoreListWindow : BaseWindowWrapper<StoreListWindow>
{
    private readonly IntervalTimer refreshTimer = new();

    private StoreListView bankManagerView = null!;
    private StoreListView officeManagerView = null!;
    private RowPool<StoreListView> viewList = null!;
    private List<StoreListView> shownViews = [];
    private Label txtBankTotal = null!;
    private Label txtOfficeTotal = null!;
    private Label txtStoreTotal = null!;
    private Button btnClose = null!;
    private Button btnActivate = null!;
    private Pulse activatePulse = null!;

    protected override void InitCtrl()
    {
        var plane = Node.Child("imgBG/scroll/plane");
        txtBankTotal = plane.Child<Label>("Bank/txtTotal");
        txtOfficeTotal = plane.Child<Label>("Office/txtTotal");
        txtStoreTotal = plane.Child<Label>("Store/txtTotal");
        bankManagerView = new StoreListView(plane.Child("BankPage/manager"));
        officeManagerView = new StoreListView(plane.Child("OfficePage/manager"));
        viewList = new RowPool<StoreListView>(plane.Child("StorePage/manager"), row => new StoreListView(row));
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnActivate = Node.Child<Button>("imgBG/btnActivate");
        activatePulse = new Pulse(btnActivate.Node);
    }

    protected override void OnPreOpen()
    {
        int area = AreaMgr.Instance.m_curAreaID;
        RefreshTotal(area);
        RefreshList(area);
        // Has to follow RefreshList: before it, shownViews still holds the rows of the previous
        // opening, or none the first time.
        RefreshBtn();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnActivate, OnActivateClick);
    }

    protected override void OnFrame()
    {
        if (!refreshTimer.Tick())
            return;

        shownViews.ForEach(static view => view.RefreshTime());
        RefreshBtn();
    }

    private void RefreshTotal(int area)
    {
        txtBankTotal.Text = TransportMgr.Instance.transportDic[area].totalTransport.To3LengthString() + "/s";
        txtOfficeTotal.Text = LessorMgr.Instance.lessorDic[area].totalGain.To3LengthString() + "/s";
        txtStoreTotal.Text = StoreMgr.Instance.GetTotalGain(area, skipMgr: false).To3LengthString() + "/s";
    }

    private void RefreshList(int area)
    {
        bankManagerView.SetData(TransportMgr.Instance.transportDic[area]);
        officeManagerView.SetData(LessorMgr.Instance.lessorDic[area]);
        viewList.Show(StoreMgr.Instance.GetStoreList(area), static (view, store) => view.SetData(store));
        // One list for the two fixed rows and the pooled ones, so that the timer, the button and
        // the skill click treat them alike. It is rebuilt after Show, which settles the pooled
        // rows on display.
        shownViews = [bankManagerView, officeManagerView, .. viewList.Shown];
    }

    private void RefreshBtn()
    {
        btnActivate.Enabled = shownViews.Exists(static view => view.state == ManagerState.Idle);
        btnActivate.Image.Color = btnActivate.Enabled ? Color.White : Color.Grey;
    }

    private void OnActivateClick()
    {
        activatePulse.Play();
        // Goes to each shown row, idle or not, since the button only tells that at least one was
        // idle at the last refresh.
        shownViews.ForEach(static view => view.OnSkillClick());
        // The times and the button are refreshed behind this timer, so the click expires it
        // instead of refreshing them here.
        refreshTimer.Expire();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD();
    }
}
