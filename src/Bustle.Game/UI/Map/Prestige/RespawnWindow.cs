/*
 * Compares an area's current prestige with the next one and carries out the step when the button
 * is clicked. InitCtrl fetches the controls, OnPreOpen turns curAreaID into areaInfo and draws
 * everything, and InitMsg keeps the picture current: an AreaRespawn message redraws it all, a
 * GoldChange message only the price. The refresh methods read areaInfo, so none of them may run
 * before OnPreOpen has set it.
 */
namespace Bustle.Game.UI.Map.Prestige;

/// <summary>Sets an area's present prestige beside its next one, and sells the step.</summary>
public sealed class RespawnWindow : BaseWindowWrapper<RespawnWindow>
{
    private static readonly Color TooDear = Color.Hex(0xFF3434);

    private Button btnClose = null!;
    private Label txtName = null!;
    private Label txtCurStar = null!;
    private Label txtCurFactor = null!;
    private Image imgCurIcon = null!;
    private Node nextPrestige = null!;
    private Label txtNextStar = null!;
    private Label txtNextFactor = null!;
    private Image imgNextIcon = null!;
    private Label txtNextReward = null!;
    private Label txtCost = null!;
    private Node txtMax = null!;
    private Button btnRespawn = null!;
    private Label txtRespawn = null!;
    private List<Image> starList = [];
    private AreaInfo areaInfo = null!;

    /// <summary>The area to show; set it before opening the window.</summary>
    public int curAreaID { get; set; } = AreaMgr.FirstAreaID;

    protected override void InitCtrl()
    {
        var body = Node.Child("imgBG/popup_bg");
        btnClose = body.Child<Button>("btnClose");
        txtName = body.Child<Label>("txtName");
        // The order of the children matters: RefreshStart fills the stars from the first one on.
        starList = [.. body.Child("progress").Children.Select(star => star.Require<Image>())];

        var curPrestige = body.Child("plane/curPrestige");
        txtCurStar = curPrestige.Child<Label>("imgStar/Text");
        txtCurFactor = curPrestige.Child<Label>("txtFactor");
        imgCurIcon = curPrestige.Child<Image>("imgIcon");

        nextPrestige = body.Child("plane/nextPrestige");
        txtNextStar = nextPrestige.Child<Label>("imgStar/Text");
        txtNextFactor = nextPrestige.Child<Label>("txtFactor");
        imgNextIcon = nextPrestige.Child<Image>("imgIcon");
        txtNextReward = nextPrestige.Child<Label>("txtReward");

        txtCost = Node.Child<Label>("imgBG/txtCost");
        txtMax = Node.Child("imgBG/txtMax");
        btnRespawn = Node.Child<Button>("imgBG/btnRespawn");
        txtRespawn = btnRespawn.Node.Child<Label>("Text");
    }

    protected override void OnPreOpen()
    {
        // Looked up at each opening, because curAreaID may have been set to another area since the
        // last one.
        areaInfo = AreaMgr.Instance.AreaDic[curAreaID];
        Refresh();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnRespawn, OnRespawnClick);
        WhileOpen.On(SendType.AreaRespawn, _ => Refresh());

        // The street earns on behind the map, so the price may come within reach while it is shown.
        WhileOpen.On(SendType.GoldChange, _ => RefreshCost());
    }

    private void Refresh()
    {
        RefreshUI();
        RefreshStart();
    }

    private void RefreshUI()
    {
        int count = areaInfo.RespawnCount;
        bool max = areaInfo.IsMax();
        AreaLooks.Show(areaInfo, imgCurIcon, txtName);
        txtCurStar.Text = count.ToString();
        txtCurFactor.Text = "x" + AreaLooks.FactorText(areaInfo.factor);

        // At the last prestige the next stage and the price give way to the txtMax node; exactly
        // one of the two sides is visible.
        nextPrestige.Active = txtCost.Node.Active = !max;
        txtMax.Active = max;
        if (!max)
        {
            // Reuses the sprite of the current icon, so this must stay after the AreaLooks.Show
            // call that is handed imgCurIcon.
            imgNextIcon.Sprite = imgCurIcon.Sprite;
            txtNextStar.Text = (count + 1).ToString();
            txtNextFactor.Text = "x" + AreaLooks.FactorText(areaInfo.GetFactor(count + 1));
            // With a RespawnCount of 2 the step on offer is number 3; if no record is found for
            // it, the reward reads 0.
            txtNextReward.Text = (areaInfo.GetRefRespawn(count + 1, curAreaID)?.SuperCashGained ?? 0).ToString();
        }

        RefreshCost();
        Util.SetText(txtRespawn, max ? "Max" : "Prestige");
        ToolMgr.SetSprite(btnRespawn.Image, max ? "kit/button_grey" : "kit/button_green");
    }

    /// <summary>
    /// Kept apart from RefreshUI so that a change of gold repaints the price alone. At the maximum
    /// it still writes the label, which is hidden by then.
    /// </summary>
    private void RefreshCost()
    {
        txtCost.Color = areaInfo.CanUnlock() ? Color.Black : TooDear;
        txtCost.Text = areaInfo.cost.To3LengthString();
    }

    private void RefreshStart()
    {
        // With five stars and a RespawnCount of 2, indexes 0 and 1 get the prestige icon and 2 to
        // 4 the income icon. A count beyond the list just fills them all.
        for (int i = 0; i < starList.Count; i++)
            ToolMgr.SetSprite(starList[i], i < areaInfo.RespawnCount ? "popup/map/icn_Prestige" : "popup/map/icn_Income");
    }

    private void OnRespawnClick()
    {
        // At the maximum the button only turns grey and still reports clicks, so the click has to
        // be dropped here.
        if (areaInfo.IsMax())
            return;

        // The same test that colours the price, made again at the click; on failure the window
        // stays open under the tip.
        if (!areaInfo.CanUnlock())
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
            return;
        }

        // The HUD comes back first, so that the super cash has a counter to fly to.
        WindowMgr.Instance.CloseGroupWindow(windowInfo.group);
        MapWindow.ReturnToHud();
        areaInfo.Respawn();
    }

    private void OnCloseClick() => CloseWindow();
}
