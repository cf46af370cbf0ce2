/*
 * Lets the player step a count between 1 and a maximum, then hands it to the caller's callback.
 * InitCtrl finds the controls and wires the two step buttons to SetCount; OpenTip fills them in
 * for one item and passes the confirmation to Ask.
 */
namespace Bustle.Game.UI.Boosts;

/// <summary>The picker in which the player chooses how many of an item to use.</summary>
public sealed class BoostTip() : ConfirmTip<BoostTip>("imgBG/btnClick")
{
    private Label txtName = null!;
    private Label txtTime = null!;
    private Label txtCount = null!;
    private Label txtBtnCount = null!;
    private Label txtMultiple = null!;
    private Image imgIcon = null!;
    private Button btnAdd = null!;
    private Button btnMin = null!;
    private Node finger = null!;
    private int curCount = 1;
    private int maxCount = 1;

    public override void InitCtrl()
    {
        base.InitCtrl();
        txtName = Node.Child<Label>("imgBG/txtName");
        txtTime = Node.Child<Label>("imgBG/imgIcon/imgTime/txtTime");
        txtCount = Node.Child<Label>("imgBG/Count/txtCount");
        txtBtnCount = Node.Child<Label>("imgBG/btnClick/txtCount");
        txtMultiple = Node.Child<Label>("imgBG/imgIcon/txtMultiple");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        btnAdd = Node.Child<Button>("imgBG/Count/btnAdd");
        btnMin = Node.Child<Button>("imgBG/Count/btnMin");
        finger = Node.Child("imgBG/btnClick/Finger");
        btnAdd.Clicked += () => SetCount(curCount + 1);
        btnMin.Clicked += () => SetCount(curCount - 1);
    }

    /// <summary>An empty time and a multiple of 0 are not shown.</summary>
    public void OpenTip(string strName, string strIcon, string strTime, int maxCount, Action<int> doneCallBack, float multiple)
    {
        // The maximum must be stored before SetCount, which uses it for the text and to lock the
        // add button. Resetting to 1 drops the count left from the last opening.
        this.maxCount = maxCount;
        SetCount(1);
        Util.SetText(txtName, strName);
        txtTime.Text = strTime;
        txtTime.Node.Parent!.Active = strTime.Length > 0;
        txtMultiple.Text = BoostLook.Multiple(multiple);
        txtMultiple.Node.Active = multiple != 0;
        ToolMgr.SetSprite(imgIcon, strIcon);
        // The count is read when the callback runs, not now, so it is the one the player has
        // stepped to.
        Ask(() => doneCallBack(curCount));
    }

    /// <summary>
    /// The finger over the use button shows only while the tutorial is at its boost step, and is
    /// decided afresh on each enabling.
    /// </summary>
    protected override void OnEnable() => finger.Active = TutorialMgr.Instance.IsAt(TutorialType.UseBoost);

    private static void Allow(Button button, bool allowed)
    {
        button.Enabled = allowed;
        button.Node.Child("imgLock").Active = !allowed;
    }

    /// <summary>
    /// Nothing is clamped here: locking the buttons at the ends is what keeps the count in range,
    /// so maxCount must be at least 1. With a maximum of 3, a count of 3 shows "3/3" and locks only
    /// the add button; with a maximum of 1 both are locked.
    /// </summary>
    private void SetCount(int count)
    {
        curCount = count;
        Allow(btnAdd, curCount < maxCount);
        Allow(btnMin, curCount > 1);
        txtCount.Text = $"{curCount}/{maxCount}";
        txtBtnCount.Text = curCount.ToString();
    }
}
