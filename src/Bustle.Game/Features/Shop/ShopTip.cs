/*
 * Shows the name, picture and price of one purchase and passes the caller's callback to Ask for
 * confirmation. ShopWindow calls InitCtrl once before any tile calls OpenTip, which relies on the
 * labels found there. The tip charges nothing itself; the callback does that.
 */
namespace Bustle.Game.Features.Shop;

/// <summary>The pop-up that asks whether to buy a boost or a cash pack.</summary>
public sealed class ShopTip() : ConfirmTip<ShopTip>("imgBG/btnClick")
{
    private Label txtName = null!;
    private Label txtCost = null!;
    private Label txtFree = null!;
    private Label txtMultiple = null!;
    private Image imgIcon = null!;
    private Node finger = null!;

    public override void InitCtrl()
    {
        base.InitCtrl();
        txtName = Node.Child<Label>("imgBG/txtName");
        txtCost = Node.Child<Label>("imgBG/txtCost");
        txtFree = Node.Child<Label>("imgBG/txtFree");
        txtMultiple = Node.Child<Label>("imgBG/imgIcon/txtMultiple");
        imgIcon = Node.Child<Image>("imgBG/imgIcon");
        finger = Node.Child("imgBG/btnClick/Finger");
    }

    /// <param name="multiple">A boost's income multiple; 0 shows none.</param>
    public void OpenTip(string strName, string strIcon, long cost, Action? doneCallBack, float multiple)
    {
        Util.SetText(txtName, strName);
        ToolMgr.SetSprite(imgIcon, strIcon);
        txtCost.Text = cost.ToString();
        // Only one of the two price labels shows: a cost of 150 shows the number, a cost of 0 the
        // free label.
        txtCost.Node.Active = cost > 0;
        txtFree.Node.Active = cost <= 0;
        txtMultiple.Text = BoostLook.Multiple(multiple);
        txtMultiple.Node.Active = multiple != 0;
        Ask(doneCallBack);
    }

    protected override void OnEnable() => Tutorial();

    protected override void OnClick()
    {
        base.OnClick();
        // Checked after the base handles the click, because the purchase callback can complete the
        // BuyBoost step and the finger must then go.
        Tutorial();
    }

    private void Tutorial() => finger.Active = TutorialMgr.Instance.IsAt(TutorialType.BuyBoost);
}
