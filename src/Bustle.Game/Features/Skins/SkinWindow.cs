/*
 * Keeps the chosen type and the selected skin, and draws tabs, cards and panel from them.
 * ChangeType sets both and redraws everything; a click on a card only moves curSkinID and has the
 * panel and the use buttons redrawn. Messages about a changed skin or chest count reload the cards
 * from SkinMgr while the window is open.
 */
namespace Bustle.Game.Features.Skins;

/// <summary>The skin collection, one type at a time, where the player picks the skin in use.</summary>
public sealed class SkinWindow : BaseWindowWrapper<SkinWindow>
{
    private readonly List<SkinBtnView> btnViews = [];
    private RowPool<SkinView> skinViews = null!;
    private Button btnClose = null!;
    private Button btnChest = null!;
    private Node scrollList = null!;
    private SkinFace portrait = null!;
    private Label txtSkinName = null!;
    private Label txtRarity = null!;
    private Label txtFactor = null!;
    private Label txtFactorDesc = null!;
    private Node imgOther = null!;
    private Label txtOther = null!;
    private Label txtOtherDesc = null!;

    public SkinType curType { get; private set; } = SkinType.Lessor;

    /// <summary>The skin shown in the information panel.</summary>
    public int curSkinID { get; internal set; }

    public void ChangeType(SkinType type)
    {
        curType = type;
        // Selects the skin in use, or 0 if the type has none. It must be set before Refresh,
        // because the cards and the panel look it up.
        curSkinID = SkinMgr.Instance.GetCurSkinInfo(type)?.index ?? 0;
        Refresh();
    }

    public void RefreshUseBtn()
    {
        // Goes through every card, since the one that loses the selection has to hide its button
        // as well.
        foreach (var view in skinViews.Made)
            view.RefreshUseBtn();
    }

    public void RefreshInfo()
    {
        // An ID without a skin, such as the 0 set by ChangeType if it matches none, leaves the
        // panel as it was.
        if (SkinMgr.Instance.GetSkinInfo(curSkinID) is not { } skin)
            return;

        portrait.Show(skin);
        txtSkinName.Text = skin.refSkin.SkinName;
        Util.SetText(txtRarity, skin.skinRarity.ToString());
        txtRarity.Color = skin.skinRarity == SkinRarity.Common ? Color.Black : skin.GetRarityColor();

        string factor = SkinFace.FactorText(skin.baseFactor);
        txtFactor.Text = "x" + factor;
        // Only the sentence for an unlocked skin has a place for the factor: 1.5 gives "x1.5 total
        // gain by store". For a locked skin the argument goes unused.
        Util.SetText(txtFactorDesc, FactorSentence(skin.HasUnlock()), factor);

        // Hides the image's parent, and with it the description beside the image, when the skin
        // has no extra effect.
        imgOther.Parent!.Active = skin.effectID > 0;
        txtOther.Text = "x" + SkinFace.FactorText(skin.effectFactor);
        Util.SetText(txtOtherDesc, "Boost:{0}", RefLanguage.GetValue(BoostedPlace(skin)));
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Child<Button>("imgBG/btnClose");
        btnChest = Node.Child<Button>("imgBG/btnChest");
        scrollList = Node.Child("imgBG/Adapt/plane/list");
        skinViews = new RowPool<SkinView>(scrollList.Child("item"), go => new SkinView(go));

        var panel = Node.Child("imgBG/Adapt/Info");
        portrait = new SkinFace(panel);
        txtSkinName = panel.Child<Label>("txtSkinName");
        txtRarity = panel.Child<Label>("txtRarity");
        txtFactor = panel.Child<Label>("Factor/Image/txtFactor");
        txtFactorDesc = panel.Child<Label>("Factor/txtDesc");
        imgOther = panel.Child("Other/Image");
        txtOther = panel.Child<Label>("Other/Image/txtOther");
        txtOtherDesc = panel.Child<Label>("Other/txtDesc");
        InitSkinBtn();
    }

    protected override void OnPreOpen()
    {
        // Puts the list back to its starting position, while the type chosen last time stays open
        // with the skin in use selected.
        scrollList.LocalPosition = Vector3.Zero;
        ChangeType(curType);
    }

    protected override void InitMsg()
    {
        WhileOpen.On(btnClose, OnCloseClick);
        WhileOpen.On(btnChest, OnChestClick);
        WhileOpen.On(SendType.ChangeSkin, ChangeSkin);

        // This window stays open under the chest window, and must show the new cards when that closes.
        WhileOpen.On(SendType.ChestCountChange, _ => Refresh());
    }

    /// <summary>
    /// A world found in the area table gives that area's name. Failing that, an effect with world 0
    /// is "Global", and anything else is "Other".
    /// </summary>
    private static string BoostedPlace(SkinInfo skin) =>
        RefArea.cacheMap.GetValueOrDefault(skin.effectWorldID)?.AreaName
        ?? (skin is { effectID: > 0, effectWorldID: 0 } ? "Global" : "Other");

    /// <summary>
    /// Goes by the open tab and not by the skin, so curType and curSkinID have to change together,
    /// as they do in ChangeType.
    /// </summary>
    private string FactorSentence(bool unlocked) => curType switch
    {
        SkinType.Store => unlocked ? "x{0} total gain by store" : "Increases total gain by store",
        SkinType.Transport => unlocked ? "x{0} total transportation to bank" : "Increases total transportation to bank",
        _ => unlocked ? "x{0} total transportation by lessor" : "Increases total transportation by lessor",
    };

    private void InitSkinBtn()
    {
        var template = Node.Child("imgBG/buttons/btnType");
        // The template serves only to be cloned, once for each type, and stays hidden itself.
        template.Active = false;
        foreach (var type in EnumHelper<SkinType>.Iterator)
            btnViews.Add(new SkinBtnView(template.Clone(template.Parent), type));
    }

    private void Refresh()
    {
        RefreshList();
        RefreshBtn();
        RefreshInfo();
    }

    private void RefreshList()
    {
        skinViews.Show(SkinMgr.Instance.GetTypeList(curType), (view, skin) => view.SetData(skin));
        // A shorter list leaves cards over: with 8 made and 5 in use, the last 3 are emptied, so
        // that they keep no skin of the previous type.
        foreach (var spare in skinViews.Made.Skip(skinViews.Count))
            spare.ClearData();
        RefreshSort();
    }

    // The sort is stable, so cards of equal weight keep the table's order and never swap places under the pointer.
    private void RefreshSort()
    {
        // Each card goes to the end in turn, behind those already moved, so weights 13, 11 and 3
        // end up in that order.
        foreach (var view in skinViews.Made.OrderByDescending(view => view.sortWeight))
            view.go.MoveToLast();
    }

    private void RefreshBtn()
    {
        foreach (var tab in btnViews)
            tab.Refresh(curType);
        btnChest.Node.Active = ChestMgr.Instance.canUseList.Count > 0;
    }

    private void ChangeSkin(object[] args)
    {
        // The mark of the skin in use passes from one card to another, so all are filled again;
        // the selection stays where it is.
        RefreshList();
        RefreshBtn();
    }

    private void OnCloseClick() => CloseWindow();

    private void OnChestClick() => WindowMgr.Instance.OpenWindow<ChestWindow>();
}
