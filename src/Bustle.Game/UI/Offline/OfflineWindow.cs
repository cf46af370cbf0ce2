namespace Bustle.Game.UI.Offline;

/// <summary>Shows what the area earned while the player was away, and pays it: once, or twice for a video.</summary>
/// <remarks>The reward stays in the area's saved record until it is paid, so a window that never closes loses nothing.</remarks>
public sealed class OfflineWindow : BaseWindowWrapper<OfflineWindow>
{
    private const int VideoMultiple = 2;

    private readonly VideoOffer offer = new(Placement.Offline);
    private AreaOffline offline = null!;
    private Button btnClose = null!;
    private Button btnAD = null!;
    private Button btnCollect = null!;
    private Label txtCoin = null!;
    private Label txtTime = null!;
    private Label txtChest = null!;

    /// <summary>Opens the window, or brings it up to date when the player went away again with it open.</summary>
    public void Present()
    {
        if (hasOpen)
            RefreshUI();
        else
            WindowMgr.Instance.OpenWindow<OfflineWindow>();
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnAD = Node.Child<Button>("imgBG/buttons/btnAD");
        btnCollect = Node.Child<Button>("imgBG/buttons/btnCollect");
        txtCoin = Node.Child<Label>("imgBG/txtCoin");
        txtTime = Node.Child<Label>("imgBG/txtTime");
        txtChest = Node.Child<Label>("imgBG/txtChest");
    }

    protected override void OnPreOpen()
    {
        offer.Open();
        RefreshUI();
        RefreshBtn();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnCollect, OnCollectClick);
        WhileOpen.On(btnAD, OnADClick);
        WhileOpen.On(SendType.CheckAD, _ => RefreshBtn());
    }

    protected override void OnFrame()
    {
        if (offer.PollDue(btnAD))
            RefreshBtn();
    }

    private void RefreshUI()
    {
        offline = OfflineMgr.Instance.offlineDic[AreaMgr.Instance.m_curAreaID];
        txtCoin.Text = offline.OffLineReward.To3LengthString();
        txtTime.Text = ClockText.PaddedHours(offline.m_offlineTime);

        int chests = OfflineMgr.Instance.chestCount;
        txtChest.Node.Active = chests > 0;
        txtChest.Text = "x" + chests;
    }

    private void RefreshBtn() => offer.Refresh(btnAD);

    private void OnCloseClick() => Collect(1);

    private void OnCollectClick() => Collect(1);

    private void OnADClick() => offer.Show(SuccessAD, FailAD);

    private void FailAD() => RefreshBtn();

    private void SuccessAD()
    {
        Collect(VideoMultiple);
        offer.LogDone();
        Send.SendMsg(SendType.CheckAD);
    }

    private void Collect(int mul)
    {
        offline.GetOfflineReward(mul);
        Send.SendMsg(SendType.CollectEffect);
        OfflineMgr.Instance.GetOfflineChest();
        CloseWindow();
    }
}
