/*
 * Draws one Workplace and lets the player start its manager's skill. SetData keeps the manager,
 * shows either its card or the txtNone node, and fills in the income only for a StoreInfo.
 * RefreshTime then updates the card's timed part without a new SetData; with no manager, it and
 * the click do nothing.
 */
namespace Bustle.Game.UI.StoreList;

/// <summary>One workplace in the store list: its manager and, for a store, its share of the income.</summary>
internal sealed class StoreListView
{
    private readonly Node go;
    private readonly Node infoPlane;
    private readonly Node txtNone;
    private readonly ManagerCard card;

    private ManagerInfo? info;

    public StoreListView(Node go)
    {
        this.go = go;
        infoPlane = go.Child("Info");
        txtNone = go.Child("txtNone");
        card = new ManagerCard(infoPlane);
        card.btnSkill.Clicked += OnSkillClick;
    }

    /// <summary>The state that the row last showed; Idle until it has shown a manager.</summary>
    public ManagerState state => card.state;

    public void SetData(Workplace workplace)
    {
        info = workplace.mgrInfo;
        infoPlane.Active = info != null;
        txtNone.Active = info == null;
        if (info != null)
            card.RefreshInfo(info);
        RefreshTime();
        if (workplace is StoreInfo store)
            RefreshStoreTotal(store);
    }

    public void RefreshTime()
    {
        if (info != null)
            card.RefreshTime(info);
    }

    public void OnSkillClick()
    {
        if (info == null)
            return;

        SoundMgr.PlayClick();
        info.UseSkill();
        // Shows the effect of the skill at once instead of at the next outside refresh.
        RefreshTime();
    }

    private void RefreshStoreTotal(StoreInfo store)
    {
        // A store without a manager counts as earning nothing in this list, whatever its level.
        var total = store.HasManager ? store.TotalGain(store.Level) : new BigNumber(0);
        // Held between 0 and 1, so the label stays within 0 and 100 percent; a share of 0.256
        // reads 25.6%.
        double share = Math.Clamp(Workplace.Ratio(total, StoreMgr.Instance.GetTotalGain(store.areaID, skipMgr: false)), 0, 1);

        go.Child<Label>("imgTotal/txtTotal").Text = total.To3LengthString() + "/s";
        go.Child<Label>("imgTotal/txtRatio").Text = $"{share * 100:0.0}%";
        ToolMgr.SetSprite(go.Child<Image>("imgTotal/imgProduct"), "icn_shop/shop" + store.storeID);
    }
}
