/*
 * Runs the window for one post: its present holder, a list of waiting managers, the hire button
 * and the sale panel. SetPost chooses the post and then opens the window, and OnPreOpen draws from
 * the fields it has set. While the window is open, messages and a timer keep it current: gold
 * changes the hire button, assignments change the holder, and the timer redraws the managers so
 * that their skill clocks advance. Taps on a manager are handled by his ManagerView, which reads
 * curStoreID and saleTip from here.
 */
namespace Bustle.Game.UI.Managers;

/// <summary>Where the managers of one post are hired, put to work and sold.</summary>
public sealed class ManagerWindow : BaseWindowWrapper<ManagerWindow>
{
    private readonly IntervalTimer refreshTimer = new();

    private PostInfo? curPostInfo;
    private ManagerInfo? curManagerInfo;
    private ManagerView curView = null!;
    private Label txtTitle = null!;
    private Node txtNone = null!;
    private Node applicants = null!;
    private Button btnClose = null!;
    private PriceButton btnHire = null!;
    private Node finger = null!;
    private RecyclingList listView = null!;

    public ManagerPost curPost { get; private set; }

    /// <summary>0 unless the post is a store's.</summary>
    public int curStoreID { get; private set; }

    public SaleManagerTip saleTip { get; private set; } = null!;

    /// <summary>Opens the window for a post of the current area.</summary>
    public void SetPost(ManagerPost post, int storeID)
    {
        (curPost, curStoreID) = (post, storeID);
        curPostInfo = ManagerMgr.Instance.GetPostInfo(AreaMgr.Instance.m_curAreaID, post);
        // Null when the post has no info or the workplace no manager; the holder's card is then
        // hidden and a hire asks to be assigned at once.
        curManagerInfo = curPostInfo?.GetWorkplace(storeID)?.mgrInfo;
        Util.SetText(txtTitle, post + " Manager");
        WindowMgr.Instance.OpenWindow<ManagerWindow>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Node.Child<Label>("imgBG/txtTitle");
        txtNone = Node.Child("imgBG/txtNone");
        applicants = Node.Child("imgBG/applicants");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnHire = new PriceButton(Node.Child<Button>("imgBG/btnHire"), Node.Child<Label>("imgBG/txtCost"), Color.Black);
        finger = Node.Child("imgBG/btnHire/Finger");
        curView = Util.AddMissingComponent<ManagerView>(Node.Child("imgBG/manager"));
        curView.Init(isCurManager: true);
        listView = Node.Child<RecyclingList>("imgBG/plane");
        listView.Init(FillCell);
        saleTip = Node.Child<SaleManagerTip>("SaleTip");
        saleTip.InitCtrl();
    }

    protected override void OnPreOpen()
    {
        // Another window may have closed this one in the middle of a sale.
        saleTip.Node.Active = false;
        CanUseManagerChange();
        RefreshList();
        RefreshCost();
        // The finger needs both the tutorial's hiring step and a hire that is possible now. The
        // comparison with true turns a missing post into false.
        finger.Active = TutorialMgr.Instance.IsAt(TutorialType.HireManager) && curPostInfo?.CanHire() == true;
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnHire.Button, OnHireClick);
        WhileOpen.On(SendType.GoldChange, _ => RefreshCost());
        WhileOpen.On(SendType.AssignedManager, AssignedManager);
        WhileOpen.On(SendType.CanUseManagerChange, _ => CanUseManagerChange());
    }

    protected override void OnFrame()
    {
        if (refreshTimer.Tick())
            RefreshList();
    }

    /// <summary>
    /// Positions count from 1 and canUseList from 0, so position 1 shows element 0. A position
    /// beyond the list leaves the cell as it is.
    /// </summary>
    private void FillCell(Node cell, int position)
    {
        if (curPostInfo?.canUseList.ElementAtOrDefault(position - 1) is not { } manager)
            return;

        var view = Util.AddMissingComponent<ManagerView>(cell);
        view.Init(isCurManager: false);
        view.SetData(manager);
    }

    private void CanUseManagerChange()
    {
        int waiting = curPostInfo?.canUseList.Count ?? 0;
        listView.Show(waiting);
        // This note is for a post that has managers but none waiting; with no managers at all,
        // RefreshCost shows txtNone instead. A missing post makes the comparison false.
        applicants.Active = waiting == 0 && curPostInfo?.ManagerCount > 0;
    }

    private void AssignedManager(object[] objs)
    {
        // The message's second value must be an int that GetManagerInfo can look up. If it finds
        // nobody, RefreshList hides the holder's card.
        curManagerInfo = curPostInfo?.GetManagerInfo((int)objs[1]);
        RefreshList();
    }

    private void RefreshList()
    {
        curView.Node.Active = curManagerInfo != null;
        if (curManagerInfo != null)
            curView.SetData(curManagerInfo);
        listView.Refresh();
    }

    private void RefreshCost()
    {
        if (curPostInfo == null)
            return;

        txtNone.Active = curPostInfo.ManagerCount <= 0;
        btnHire.Show(curPostInfo.cost, curPostInfo.CanHire());
    }

    private void OnHireClick()
    {
        // Automatic assignment is asked for only while nobody holds the post.
        curPostInfo?.Hire(autoAssign: curManagerInfo == null, curStoreID);
        RefreshList();
        RefreshCost();
        finger.Active = false;
    }

    private void OnCloseClick()
    {
        CloseWindow();
        // Only the close button leads here; SetPost and the sale panel show no such advertisement.
        BattleCtrl.Instance.ShowInterAD();
    }
}
