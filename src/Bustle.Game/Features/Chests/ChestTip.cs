namespace Bustle.Game.Features.Chests;

/// <summary>The shop's pop-up that shows what a chest holds and asks whether to buy it.</summary>
public sealed class ChestTip : SceneSingleton<ChestTip>
{
    private readonly Subscriptions listeners = new();
    private Label txtName = null!;
    private Label txtCount = null!;
    private Label txtCost = null!;
    private Label txtOther = null!;
    private Image imgIcon = null!;
    private Button btnBuy = null!;
    private Button btnEmpty = null!;
    private Button btnClose = null!;
    private Node imgBG = null!;
    private Node plane = null!;
    private ScalingPopup popup = null!;
    private Action? clickAction;
    private List<ChestCardView> viewList = [];

    /// <summary>The shop calls this when it is made, before the tip first shows.</summary>
    public void InitCtrl()
    {
        txtName = Node.Child<Label>("imgBG/imgTip/txtName");
        txtCount = Node.Child<Label>("imgBG/total/txtCount");
        txtCost = Node.Child<Label>("imgBG/plane/button/btnBuy/txtCost");
        txtOther = Node.Child<Label>("imgBG/plane/txtOther");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        btnBuy = Node.Child<Button>("imgBG/plane/button/btnBuy");
        btnEmpty = Node.Child<Button>("Empty");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        imgBG = Node.Child("imgBG");
        plane = Node.Child("imgBG/plane");
        popup = new ScalingPopup(Node, imgBG);
        viewList = [new(plane.Child("special")), new(plane.Child("other_1")), new(plane.Child("other_2"))];
    }

    /// <param name="cardStrDic">The card lines in the order in which they show; there is room for three.</param>
    public void OpenTip(string strName, string strIcon, string strOther, int count, long cost, Action? doneCallBack,
        IEnumerable<KeyValuePair<SkinRarity, string>> cardStrDic)
    {
        Util.SetText(txtName, strName);
        Util.SetText(txtOther, strOther);
        ToolMgr.SetSprite(imgIcon, strIcon);
        txtCount.Text = count.ToString();
        txtCost.Text = cost.ToString();
        clickAction = doneCallBack;

        var lines = cardStrDic.ToList();
        for (int i = 0; i < viewList.Count; i++)
        {
            var (rarity, desc) = i < lines.Count ? lines[i] : new(SkinRarity.Common, "");
            viewList[i].SetData(rarity, desc);
        }

        FitPanelToLines();
        popup.Open();
    }

    public void CloseTip() => popup.Close();

    protected override void OnCreate()
    {
        listeners.OnClick(btnClose, OnCloseClick);
        listeners.OnClick(btnEmpty, OnCloseClick);
        listeners.OnClick(btnBuy, OnBuyClick);
    }

    protected override void OnDestroy() => listeners.Clear();

    private void FitPanelToLines()
    {
        var before = plane.Frame.Size;
        plane.Require<Layout>().Arrange();
        imgBG.Frame.Size += plane.Frame.Size - before;
    }

    private void OnCloseClick() => CloseTip();

    private void OnBuyClick()
    {
        if (popup.IsMoving || clickAction == null)
            return;

        CloseTip();
        clickAction();
        clickAction = null;
    }
}
