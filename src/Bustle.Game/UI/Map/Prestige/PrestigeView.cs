/*
 * Fills one row from an AreaInfo and turns a click on its button into an open RespawnWindow.
 * SetData keeps the area, so that the click handler, wired once in the constructor, acts on the
 * area the row was last given.
 */
namespace Bustle.Game.UI.Map.Prestige;

/// <summary>An area's row in the prestige panel: its income factor and what it earns offline.</summary>
internal sealed class PrestigeView
{
    private readonly Image imgIcon;
    private readonly Label txtName;
    private readonly Label txtFactor;
    private readonly Label txtIdle;
    private AreaInfo areaInfo = null!;

    public PrestigeView(Node go)
    {
        imgIcon = go.Child<Image>("imgIcon/Image");
        txtName = go.Child<Label>("txtName");
        txtFactor = go.Child<Label>("imgFactor/txtFactor");
        txtIdle = go.Child<Label>("imgIdle/txtIdle");
        go.Child<Button>("imgPrestige/btnPrestige").Clicked += OnPrestigeClick;
    }

    public void SetData(AreaInfo area)
    {
        areaInfo = area;
        AreaLooks.Show(area, imgIcon, txtName);
        txtFactor.Text = AreaLooks.FactorText(area.factor) + "x";
        txtIdle.Text = OfflineMgr.Instance.GetBaseOfflineIncom(area.AreaID, skipMgr: false).To3LengthString() + "/s";
    }

    private void OnPrestigeClick()
    {
        // The window looks this ID up in its OnPreOpen, so it has to be set before the open call.
        RespawnWindow.Instance.curAreaID = areaInfo.AreaID;
        WindowMgr.Instance.OpenWindow<RespawnWindow>();
    }
}
