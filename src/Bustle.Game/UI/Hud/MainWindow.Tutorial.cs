namespace Bustle.Game.UI.Hud;

// The tutorial brings the buttons in one by one, and points at each as it comes.
public sealed partial class MainWindow
{
    // How many stores of the first area must be open before a button appears.
    private const int StoresForShop = 2;
    private const int StoresForDoubleIncome = 3;
    private const int StoresForFreeChest = 3;
    private const int StoresForMap = 4;

    // Low on the button, so that the hand stays under the medals over the tabs at the top of its hop, and the tip stays
    // on the button at the bottom of it.
    private static readonly Vector3 FingerPlace = new(0, -40, 0);

    /// <summary>What each button's empty socket says it waits for: the tutorial's step and the stores that bring it.</summary>
    private static readonly Dictionary<string, string> lockedTips = new()
    {
        ["btnShop"] = "The Shop opens with store 2",
        ["btnBoost"] = "Boosts open once you buy one",
        ["btnRvTime"] = "2x Cash: store 3 and a lessor upgrade",
        ["btnList"] = "Stores open once you hire a manager",
        ["btnMap"] = "Map: open store 4 and try 2x Cash",
    };

    private Image imgButtom = null!;
    private Node sockets = null!;
    private Node finger = null!;

    private void FindTutorialControls()
    {
        imgButtom = Node.Child<Image>("imgButtom");
        sockets = Node.Child("imgButtom/sockets");
        finger = Node.Child("Finger");
        finger.Active = false;
    }

    private void BindSockets()
    {
        foreach (var socket in sockets.Children)
        {
            string tip = lockedTips[socket.Name];
            WhileOpen.On(socket.Require<Button>(), () => MiniTipWindow.Instance.ShowTip(tip));
        }
    }

    private void Tutorial()
    {
        var step = TutorialMgr.Instance.GetTutorialType();

        // Once the tutorial is over or skipped, no button depends on the stores: a prestige closes them all again.
        int stores = step > TutorialType.Expedition ? int.MaxValue : StoreMgr.Instance.GetStoreList(AreaMgr.FirstAreaID).Count;

        btnRvTime.Node.Active = step >= TutorialType.WatchRv && stores >= StoresForDoubleIncome;
        btnMap.Node.Active = step >= TutorialType.Expedition && stores >= StoresForMap;
        btnShop.Node.Active = step >= TutorialType.BuyBoost && stores >= StoresForShop;
        btnBoost.Node.Active = step >= TutorialType.UseBoost;
        btnList.Node.Active = btnOrder.Node.Active = imgButtom.Enabled = step > TutorialType.HireManager;
        sockets.Active = imgButtom.Enabled;
        RefreshSignBtn();

        PointAt(step switch
        {
            TutorialType.BuyBoost => btnShop,
            TutorialType.UseBoost => btnBoost,
            TutorialType.WatchRv => btnRvTime,
            TutorialType.Expedition => btnMap,
            _ => null,
        });
        ShowFreeChestBtn(stores >= StoresForFreeChest || step >= TutorialType.Expedition);
    }

    private void PointAt(Button? button)
    {
        if (button != null)
            finger.SetParent(button.Node);
        finger.LocalPosition = FingerPlace;
        finger.Active = button is { Node.Active: true };
    }

    private void ShowFreeChestBtn(bool show)
    {
        if (show)
            btnFreeChest.SlideIn();
        else
            btnFreeChest.Hide();
    }
}
