/*
 * Shows a workplace's level, figures, price and way to the next bonus, and sells levels in the
 * chosen step. A derived window supplies the workplace through Holder and the rows through
 * GetFigures. Opening and the step buttons both go through SelectLevelBtn to Refresh, which sets
 * lvUpCount first and then redraws the rest from it. A purchase only changes the workplace; the
 * redraw comes with the levelChanged message. A change of gold renews the price but leaves
 * lvUpCount alone.
 */
using Bustle.Game.Features.Skins;

namespace Bustle.Game.UI.Upgrades;

/// <summary>The window in which levels are bought for a store, the lessor or the transport line.</summary>
/// <param name="levelChanged">The message that this kind of workplace sends when it gains a level.</param>
public abstract partial class UpgradeWindow<T>(SendType levelChanged) : BaseWindowWrapper<T> where T : BaseWindow
{
    private Label txtTitle = null!;
    private Button btnClose = null!;
    private PriceButton btnUpgrade = null!;
    private Label txtUpgrade = null!;
    private Label txtCost = null!;
    private Label txtTrueCost = null!;
    private Label txtLvUpCount = null!;
    private Pulse upgradePulse = null!;
    private RowPool<UpgradeView> viewList = null!;
    private List<LevelBtn> levelBtnList = null!;
    private BonusBar bonusBar = null!;
    private SkinButton btnSkin = null!;

    /// <summary>The chosen step; it is kept from one opening to the next.</summary>
    public LevelBtnType selectType { get; private set; }

    /// <summary>How many levels the upgrade button buys.</summary>
    public int lvUpCount { get; private set; } = 1;

    protected Image imgIcon { get; private set; } = null!;

    /// <summary>The workplace on show. A form looks it up before it calls <see cref="OnPreOpen"/>.</summary>
    protected abstract Workplace Holder { get; }

    /// <summary>The rows, from the holder's figures now and at <paramref name="nextLevel"/>.</summary>
    protected abstract UpgradeFigure[] GetFigures(int nextLevel);

    protected override void InitCtrl()
    {
        imgIcon = Node.Child<Image>("imgBG/icon");
        txtTitle = Node.Child<Label>("imgBG/txtTitle");
        btnClose = Node.Child<Button>("imgBG/btnClose");
        txtUpgrade = Node.Child<Label>("imgBG/btnUpgrade/Text");
        txtCost = Node.Child<Label>("imgBG/btnUpgrade/Cost/txtCost");
        txtTrueCost = Node.Child<Label>("imgBG/btnUpgrade/Cost/txtTrueCost");
        txtLvUpCount = Node.Child<Label>("imgBG/btnUpgrade/txtLvUpCount");
        btnUpgrade = new PriceButton(Node.Child<Button>("imgBG/btnUpgrade"), txtCost, Color.Black);
        upgradePulse = new Pulse(btnUpgrade.Button.Node);
        viewList = new RowPool<UpgradeView>(Node.Child("imgBG/InfoPlane/InfoList/info"), row => new UpgradeView(row));
        bonusBar = new BonusBar(Node.Child("imgBG/lvl_bar"));
        btnSkin = new SkinButton(Node.Child("imgBG/btnSkin"));
        btnFreeUpgrade = Node.Child<Button>("imgBG/btnFreeLv");
        txtFreeUpgrade = Node.Child<Label>("imgBG/btnFreeLv/Text");

        var levelBtn = Node.Child("imgBG/level/plane/levelBtn");
        // The template stays hidden; each clone is switched on by the LevelBtn constructor.
        levelBtn.Active = false;
        levelBtnList = [.. Enum.GetValues<LevelBtnType>()
            .Select(type => new LevelBtn(levelBtn.Clone(levelBtn.Parent), type, SelectLevelBtn))];
    }

    protected override void OnPreOpen()
    {
        freeOffer.Open();
        // The icon and the skin tile are alternatives: one is on when the other is off.
        // ShowIfIntroduced switches the tile itself and returns the result.
        imgIcon.Node.Active = !btnSkin.ShowIfIntroduced();
        btnSkin.RefreshSkin(SkinMgr.Instance.GetCurSkinInfo(Holder.SkinKind));
        // Repeats the kept choice, because the step count and the rows still belong to the
        // workplace and the money of the last opening.
        SelectLevelBtn(selectType);
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnUpgrade.Button, OnUpgradeClick);
        WhileOpen.On(btnSkin.Button, OnSkinClick);
        WhileOpen.On(btnFreeUpgrade, OnFreeUpgradeClick);
        // Purchases rely on this message for their redraw, and it is the only refresh that
        // animates the bonus bar.
        WhileOpen.On(levelChanged, _ => Refresh(anim: true));
        WhileOpen.On(SendType.GoldChange, _ => GoldChange());
    }

    /// <summary>The step count stays as it is, so that the price does not change under the player's finger.</summary>
    protected virtual void GoldChange() => RefreshCost();

    protected virtual void OnUpgraded() { }

    private void SelectLevelBtn(LevelBtnType type)
    {
        selectType = type;
        RefreshLevelBtnList();
        Refresh(anim: false);
    }

    private void RefreshLevelBtnList() => levelBtnList.ForEach(button => button.Refresh(selectType));

    private void Refresh(bool anim)
    {
        lvUpCount = GetCanLvUpCount();
        RefreshInfo();
        RefreshCost();
        RefreshCashBonus(anim);
        RefreshFreeUpgradeBtn();
    }

    private int GetCanLvUpCount()
    {
        // Caps the step at the levels that remain: at level 95 of 100, x10 buys 5. At the top
        // level the result is 0, even for Max, where MostAffordable returns 1.
        int left = Holder.maxLevel - Holder.Level;
        return Math.Min(left, selectType switch
        {
            LevelBtnType.x1 => 1,
            LevelBtnType.x10 => 10,
            LevelBtnType.x50 => 50,
            _ => MostAffordable(left),
        });
    }

    /// <summary>At least 1. Every probe adds up all its levels' prices, so the range is halved rather than walked.</summary>
    private int MostAffordable(int left)
    {
        // Relies on fewer levels being affordable whenever more are. With 10 left and money for 6,
        // the probes are 6, 8 and 7, and the range shrinks from 1-10 to 6-10, 6-7 and 6-6. A count
        // of 1 is never probed, so 1 also comes back when not even one level can be paid.
        var (low, high) = (1, left);
        while (low < high)
        {
            // Rounded up, so that middle lies above low: at 6 and 7, rounding down would probe 6
            // again without end.
            int middle = (low + high + 1) / 2;
            (low, high) = Holder.CanLvUp(middle) ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private void RefreshInfo()
    {
        Util.SetText(txtTitle, "Level {0}", Holder.Level);
        viewList.Show(GetFigures(Holder.Level + lvUpCount), static (view, figure) => view.SetData(figure));
    }

    private void RefreshCost()
    {
        var cost = Holder.CountCost(lvUpCount);
        btnUpgrade.Show(cost, Holder.CanLvUp(lvUpCount));
        txtCost.Node.Parent!.Active = !Holder.IsMax();
        // Takes mgrCostFactor back out of the price: at a factor of 0.5, a cost of 500 shows 1000
        // here. At a factor of 1 both prices would be equal, so this one is hidden.
        txtTrueCost.Text = (cost / Holder.mgrCostFactor).To3LengthString();
        txtTrueCost.Node.Active = Holder.mgrCostFactor != 1;
        Util.SetText(txtLvUpCount, "LvUp x{0}", lvUpCount);
        Util.SetText(txtUpgrade, Holder.IsMax() ? "Max" : "Upgrade");
    }

    private void RefreshCashBonus(bool anim) => bonusBar.RefreshCashBonusProgress(Holder, lvUpCount, anim);

    private void OnUpgradeClick()
    {
        upgradePulse.Play();
        if (!Holder.CanLvUp(lvUpCount))
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
            return;
        }

        Holder.LevelUp(lvUpCount);
        OnUpgraded();
    }

    private void OnSkinClick()
    {
        // ShowIfIntroduced shows the tile whenever this flag is set, so after the first tap the
        // tile no longer depends on the finger.
        if (!SkinMgr.Instance.SkinTutorial)
            SkinMgr.Instance.SkinTutorial = true;

        SkinWindow.Instance.ChangeType(Holder.SkinKind);
        WindowMgr.Instance.OpenWindow<SkinWindow>();
        CloseWindow();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD();
    }
}
