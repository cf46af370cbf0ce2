using Bustle.Game.Features.Skins;

namespace Bustle.Game.Features.Chests;

/// <summary>Pages through the chests that the player holds, opens them and presents the cards.</summary>
public sealed class ChestWindow : BaseWindowWrapper<ChestWindow>
{
    private const float offsetPosX = 500;
    private const float SlideSeconds = 0.2f;

    private Image imgChest = null!;
    private Animator chestAnim = null!;
    private Animator stageAnim = null!;
    private Label txtChest = null!;
    private Node imgTip = null!;
    private Label txtTip = null!;
    private Button btnClose = null!;
    private Button btnLeft = null!;
    private Button btnRight = null!;
    private Button btnOpen = null!;
    private Button btnChest = null!;
    private Button btnClear = null!;
    private Layout tileLayout = null!;
    private RowPool<ChestGainView> gainViewList = null!;

    /// <summary>The shown kind's place among the kinds held.</summary>
    private int curIndex;

    private ChestInfo? chestInfo;
    private Tween? tweener;

    /// <summary>The chest is shaking, and its cards have not come out yet.</summary>
    private bool opening;

    private bool showGain;

    private static List<ChestInfo> Held => ChestMgr.Instance.canUseList;

    protected override void InitCtrl()
    {
        var chest = Node.Child("imgBG/Adapt/chest");
        imgChest = chest.Child<Image>("imgChest");
        chestAnim = chest.Child<Animator>("imgChest");
        stageAnim = chest.Require<Animator>();
        imgTip = chest.Child("imgChest/imgTip");
        txtTip = chest.Child<Label>("imgChest/imgTip/Text");
        txtChest = chest.Child<Label>("txtChest");
        btnLeft = chest.Child<Button>("btnLeft");
        btnRight = chest.Child<Button>("btnRight");
        btnOpen = chest.Child<Button>("btnOpen");
        btnChest = chest.Child<Button>("btnChest");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnClear = Node.Child<Button>("btnClear");
        tileLayout = Node.Child<Layout>("imgBG/Adapt/plane/list");
        gainViewList = new RowPool<ChestGainView>(tileLayout.Node.Child("item"), go => new ChestGainView(go, imgChest.Node));
    }

    protected override void OnPreOpen()
    {
        tweener?.Kill();
        tweener = null;
        Util.SetPosX(imgChest.Node, 0);
        curIndex = 0;
        ShowChestView();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnLeft, OnLeftClick);
        WhileOpen.On(btnRight, OnRightClick);
        WhileOpen.On(btnOpen, OnOpenClick);
        WhileOpen.On(btnChest, OnOpenClick);
        WhileOpen.On(btnClear, OnClearClick);
        WhileOpen.On(SendType.ChestGain, ChestGain);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < gainViewList.Count; i++)
            gainViewList[i].Update();
    }

    /// <summary>Puts the cards away and offers the next chest, if there is one.</summary>
    private void ShowChestView()
    {
        opening = showGain = false;
        foreach (var tile in gainViewList.Shown)
            tile.Clear();

        RefreshChest();
        if (!hasOpen)
            return;

        chestAnim.Rewind();
        stageAnim.Rewind();
        RefreshBtn();
    }

    private void RefreshChest()
    {
        if (Held.Count == 0)
        {
            Leave();
            return;
        }

        if (curIndex >= Held.Count)
            curIndex = 0;
        chestInfo = Held[curIndex];
        ToolMgr.SetSprite(imgChest, chestInfo.iconStr);
        txtTip.Text = chestInfo.ChestCount.ToString();
        Util.SetText(txtChest, chestInfo.chestName);
    }

    // No paging once a chest is opening: the cards that are about to show are those of the shown kind.
    private void RefreshBtn()
    {
        bool choosing = !opening && !showGain;
        btnLeft.Node.Active = choosing && curIndex > 0;
        btnRight.Node.Active = choosing && curIndex < Held.Count - 1;
        imgTip.Active = btnOpen.Node.Active = btnChest.Node.Active = choosing;
        btnClear.Node.Active = showGain;
    }

    private void OnLeftClick() => Move(-1);

    private void OnRightClick() => Move(1);

    private void Move(int step)
    {
        if (tweener != null)
            return;

        curIndex += step;
        RefreshBtn();
        Slide(-step * offsetPosX, () =>
        {
            Util.SetPosX(imgChest.Node, step * offsetPosX);
            RefreshChest();
            Slide(0, () => tweener = null);
        });
    }

    private void Slide(float x, Action then) =>
        tweener = imgChest.Node.TweenLocalX(x, SlideSeconds).Eased(Ease.Linear).OnComplete(then);

    private void OnOpenClick()
    {
        if (tweener == null && chestInfo?.Open() == false)
            ShowChestView();
    }

    private void ChestGain(object[] args)
    {
        opening = true;
        RefreshBtn();
        stageAnim.Play("Rise");
        chestAnim.SetTrigger("Open", RefreshGain);
    }

    private void RefreshGain()
    {
        // The wait for the animation also ends when the window was closed meanwhile and has been opened again.
        if (!opening || !hasOpen)
            return;

        if (chestInfo is not { gainList: { Count: > 0 } gains })
        {
            ShowChestView();
            return;
        }

        (opening, showGain) = (false, true);
        RefreshBtn();
        ToolMgr.SetSprite(imgChest, chestInfo.iconStr + "_open");
        stageAnim.Play("Burst");
        SoundMgr.Instance.PlaySound("up");

        // The tiles need their places before the first one sets off.
        gainViewList.Show(gains.Count);
        tileLayout.Arrange();
        for (int i = 0; i < gains.Count; i++)
            gainViewList[i].SetData(gains[i], i);
        chestInfo.ClearGain();
    }

    private void OnClearClick()
    {
        var flying = gainViewList.Shown.Where(tile => !tile.finishAnim).ToList();
        flying.ForEach(tile => tile.SkipAnim());
        if (flying.Count == 0)
            ShowChestView();
    }

    private void OnCloseClick() => Leave();

    // The collection comes up where the player clicked Collect or the close button, and a click on its mask closes it:
    // the tap's spot is kept from a second click, as for any window that a tap opens.
    private void Leave()
    {
        CloseWindow();
        WindowMgr.Instance.OpenWindow<SkinWindow>();
    }
}
