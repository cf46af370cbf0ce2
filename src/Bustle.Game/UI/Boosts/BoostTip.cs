namespace Bustle.Game.UI.Boosts;

/// <summary>The picker in which the player chooses how many of an item to use.</summary>
public sealed class BoostTip : SceneSingleton<BoostTip>
{
    private readonly Subscriptions buttons = new();

    private Label txtName = null!;
    private Label txtTime = null!;
    private Label txtCount = null!;
    private Label txtBtnCount = null!;
    private Label txtMultiple = null!;
    private Image imgIcon = null!;
    private Button btnClose = null!;
    private Button btnClick = null!;
    private Button btnEmpty = null!;
    private Button btnAdd = null!;
    private Button btnMin = null!;
    private Node finger = null!;
    private ScalingPopup popup = null!;
    private Action<int>? clickAction;
    private int curCount = 1;
    private int maxCount = 1;

    public void InitCtrl()
    {
        txtName = Node.Child<Label>("imgBG/txtName");
        txtTime = Node.Child<Label>("imgBG/imgIcon/imgTime/txtTime");
        txtCount = Node.Child<Label>("imgBG/Count/txtCount");
        txtBtnCount = Node.Child<Label>("imgBG/btnClick/txtCount");
        txtMultiple = Node.Child<Label>("imgBG/imgIcon/txtMultiple");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnClick = Node.Child<Button>("imgBG/btnClick");
        btnEmpty = Node.Child<Button>("Empty");
        btnAdd = Node.Child<Button>("imgBG/Count/btnAdd");
        btnMin = Node.Child<Button>("imgBG/Count/btnMin");
        finger = Node.Child("imgBG/btnClick/Finger");
        popup = new ScalingPopup(Node, Node.Child("imgBG"));
    }

    /// <summary>An empty time and a multiple of 0 are not shown.</summary>
    public void OpenTip(string strName, string strIcon, string strTime, int maxCount, Action<int> doneCallBack, float multiple)
    {
        this.maxCount = maxCount;
        SetCount(1);
        Util.SetText(txtName, strName);
        txtTime.Text = strTime;
        txtTime.Node.Parent!.Active = strTime.Length > 0;
        txtMultiple.Text = BoostLook.Multiple(multiple);
        txtMultiple.Node.Active = multiple != 0;
        ToolMgr.SetSprite(imgIcon, strIcon);
        clickAction = doneCallBack;
        popup.Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttons.On(btnAdd, () => SetCount(curCount + 1));
        buttons.On(btnMin, () => SetCount(curCount - 1));
        buttons.OnClick(btnClick, OnClick);
        buttons.OnClick(btnClose, CloseTip);
        buttons.OnClick(btnEmpty, CloseTip);
    }

    protected override void OnDestroy() => buttons.Clear();

    protected override void OnEnable() => finger.Active = TutorialMgr.Instance.IsAt(TutorialType.UseBoost);

    private static void Allow(Button button, bool allowed)
    {
        button.Enabled = allowed;
        button.Node.Child("imgLock").Active = !allowed;
    }

    private void SetCount(int count)
    {
        curCount = count;
        Allow(btnAdd, curCount < maxCount);
        Allow(btnMin, curCount > 1);
        txtCount.Text = $"{curCount}/{maxCount}";
        txtBtnCount.Text = curCount.ToString();
    }

    private void OnClick()
    {
        if (popup.IsMoving || clickAction is not { } use)
            return;

        CloseTip();
        clickAction = null;
        use(curCount);
    }

    private void CloseTip() => popup.Close();
}
