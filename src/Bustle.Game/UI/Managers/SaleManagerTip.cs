/*
 * Asks how a manager is to be sold and carries the sale out. The manager window calls InitCtrl
 * once and Open for each sale; InitCtrl must precede OnCreate, which subscribes to the buttons it
 * finds. Open fills the panel and activates it, and enabling it starts a new video offer. Both
 * sale buttons end in Sale, the full one only after the video succeeds.
 */
namespace Bustle.Game.UI.Managers;

/// <summary>The panel that sells a manager: for half of what he cost, or for all of it after a video.</summary>
public sealed class SaleManagerTip : SceneSingleton<SaleManagerTip>
{
    private readonly VideoOffer offer = new(Placement.SaleManager);
    private readonly Subscriptions buttons = new();

    private ManagerCard card = null!;
    private Label txtCost = null!;
    private Button btnFull = null!;
    private Button btnHalf = null!;
    private Button btnClose = null!;
    private ManagerInfo? info;

    public void InitCtrl()
    {
        card = new ManagerCard(Node.Child("imgBG/manager"));
        txtCost = Node.Child<Label>("imgBG/txtCost");
        btnFull = Node.Child<Button>("imgBG/btnFull");
        btnHalf = Node.Child<Button>("imgBG/btnHalf");
        btnClose = Node.Child<Button>("imgBG/btnClose");
    }

    public void Open(ManagerInfo info)
    {
        this.info = info;
        card.RefreshInfo(info);
        card.ShowDuration(info);
        txtCost.Text = info.Cost.To3LengthString();
        // Activation comes last, so that the panel appears with its manager and price already in
        // place.
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttons.On(btnFull, OnFullClick);
        buttons.On(btnHalf, OnHalfClick);
        buttons.On(btnClose, OnCloseClick);
    }

    protected override void OnDestroy() => buttons.Clear();

    protected override void OnEnable()
    {
        offer.Open();
        RefreshBtn();
    }

    protected override void OnFrame()
    {
        // The offer decides when its button is due for another look, so the button is not redrawn
        // in each frame.
        if (offer.PollDue(btnFull))
            RefreshBtn();
    }

    private void RefreshBtn() => offer.Refresh(btnFull);

    private void OnFullClick() => offer.Watch(SuccessAD, FailAD);

    private void OnHalfClick() => Sale(isAD: false);

    private void OnCloseClick() => Node.Active = false;

    private void SuccessAD() => Sale(isAD: true);

    private void FailAD() => RefreshBtn();

    private void Sale(bool isAD)
    {
        // The flag tells the manager which of the two prices to pay. The panel closes in either
        // case.
        info?.Sale(isAD);
        Node.Active = false;
    }
}
