/*
 * Shows the owned boosts and cash packs as cards that share one tip, above which the board of
 * timers is kept current. InitCtrl has to run before OnPreOpen, since it finds the controls and
 * builds the two pools that the refreshes fill. After that, the messages bound in InitMsg redraw
 * just the part they concern.
 */
using Bustle.Game.Features.Shop;

namespace Bustle.Game.UI.Boosts;

/// <summary>The backpack of boosts and cash packs, under the board of the boosts' timers.</summary>
public sealed partial class BoostWindow : BaseWindowWrapper<BoostWindow>
{
    private Button btnClose = null!;
    private Button btnShop = null!;
    private RowPool<BoostItemView> viewList = null!;
    private RowPool<CashItemView> cashList = null!;
    private BoostTip boostTip = null!;
    private Node finger = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnShop = Node.Child<Button>("imgBG/Backpack/plane/boost/Shop");
        boostTip = Node.Child<BoostTip>("Tip");
        boostTip.InitCtrl();
        boostTip.Node.Active = false;
        viewList = new(Node.Child("imgBG/Backpack/plane/boost/item"), card => new BoostItemView(card, boostTip, OnBoostUsed));
        cashList = new(Node.Child("imgBG/Backpack/plane/cash/item"), card => new CashItemView(card, boostTip));
        finger = Node.Child("imgBG/Finger");
        finger.Active = false;
        InitTimeBoard();
    }

    protected override void OnPreOpen()
    {
        // Another window may have closed this one while the picker was up.
        boostTip.Node.Active = false;
        RefreshList();
        RefreshCashList();
        RefreshTimeBoard();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(SendType.BoostBackpackChange, _ => RefreshList());
        WhileOpen.On(SendType.CashBackpackChange, _ => RefreshCashList());
        // The seconds are unboxed, so the sender must pass a long: a boxed int would throw here.
        WhileOpen.On(SendType.BoostTime, objs => OnBoostTime((BoostType)objs[0], (long)objs[1]));
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnShop, WindowMgr.Instance.OpenWindow<ShopWindow>);
    }

    private void RefreshList()
    {
        viewList.Show(BoostMgr.Instance.GetBackpackList(), (view, info) => view.SetData(info));
        // The shop button sits beside the card template, so it is moved behind the cards again
        // after each refill.
        btnShop.Node.MoveToLast();

        bool teaching = TutorialMgr.Instance.IsAt(TutorialType.UseBoost);
        if (teaching && viewList.Made is [var first, ..])
        {
            // As a child of the button the finger moves along with the card. The zero offset drops
            // the place it had under its former parent.
            finger.SetParent(first.btnUse.Node);
            finger.LocalPosition = Vector3.Zero;
        }

        finger.Active = teaching;
    }

    private void RefreshCashList() => cashList.Show(IncomeCashMgr.Instance.GetBackpackList(), (view, info) => view.SetData(info));

    private void OnBoostUsed()
    {
        // The cards were rebuilt before the tutorial moved on, so the finger would stay on any boost that is left.
        finger.Active = false;
        // Reads the timers at once, so that the board need not wait for the next BoostTime message
        // to show the boost.
        RefreshTimeBoard();
    }

    /// <summary>
    /// Handles the button alone: a close that comes from elsewhere does not pass through here and
    /// so does not reach ShowInterAD.
    /// </summary>
    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD();
    }
}
