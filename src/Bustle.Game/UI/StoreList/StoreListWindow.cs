namespace Bustle.Game.UI.StoreList;

/// <summary>The overview of the current area's workplaces, from which every manager's skill can be started at once.</summary>
public sealed class StoreListWindow : BaseWindowWrapper<StoreListWindow>
{
    private readonly IntervalTimer refreshTimer = new();

    private Node scroll = null!;
    private Layout plane = null!;
    private Layout storePage = null!;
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
        scroll = Node.Child("imgBG/scroll");
        plane = scroll.Child<Layout>("plane");
        storePage = plane.Node.Child<Layout>("StorePage");
        txtBankTotal = plane.Node.Child<Label>("Bank/txtTotal");
        txtOfficeTotal = plane.Node.Child<Label>("Office/txtTotal");
        txtStoreTotal = plane.Node.Child<Label>("Store/txtTotal");
        bankManagerView = new StoreListView(plane.Node.Child("BankPage/manager"));
        officeManagerView = new StoreListView(plane.Node.Child("OfficePage/manager"));
        var template = storePage.Node.Child("manager");
        Util.AddMissingComponent<AlphaGroup>(template);
        viewList = new RowPool<StoreListView>(template, row => new StoreListView(row));
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnActivate = Node.Child<Button>("imgBG/btnActivate");
        activatePulse = new Pulse(btnActivate.Node);
    }

    protected override void OnPreOpen()
    {
        int area = AreaMgr.Instance.m_curAreaID;
        RefreshTotal(area);
        RefreshList(area);
        RefreshBtn();
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnClose, OnCloseClick);
        WhileOpen.OnClick(btnActivate, OnActivateClick);
    }

    protected override void OnFrame()
    {
        HideFarRows();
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
        shownViews = [bankManagerView, officeManagerView, .. viewList.Shown];
        HideFarRows();
    }

    /// <summary>
    /// Keeps the store rows that are far out of the view from being drawn. A full street has thirty, and painting all of
    /// them and their pictures made the frame that opens the list too slow. The renderer skips a group with no alpha, and
    /// such a row still keeps its place in the column. Half a view's margin covers what a fling brings in within a frame.
    /// </summary>
    private void HideFarRows()
    {
        storePage.Arrange();
        plane.Arrange();
        var (bottom, top) = VerticalSpan(scroll);
        float margin = (top - bottom) / 2;
        for (int i = 0; i < viewList.Count; i++)
        {
            var row = viewList[i].Row;
            var (rowBottom, rowTop) = VerticalSpan(row);
            row.Require<AlphaGroup>().Alpha = rowTop > bottom - margin && rowBottom < top + margin ? 1 : 0;
        }
    }

    private static (float Bottom, float Top) VerticalSpan(Node node)
    {
        var rect = node.Frame.Rect;
        return (Vector3.Transform(new Vector3(0, rect.Min.Y, 0), node.WorldMatrix).Y,
            Vector3.Transform(new Vector3(0, rect.Max.Y, 0), node.WorldMatrix).Y);
    }

    private void RefreshBtn()
    {
        btnActivate.Enabled = shownViews.Exists(static view => view.state == ManagerState.Idle);
        btnActivate.Image.Color = btnActivate.Enabled ? Color.White : Color.Grey;
    }

    private void OnActivateClick()
    {
        activatePulse.Play();
        shownViews.ForEach(static view => view.OnSkillClick());
        refreshTimer.Expire();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD();
    }
}
