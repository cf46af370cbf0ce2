namespace Bustle.Game.UI.Map;

/// <summary>One world on the map: its cover, its areas and their go-buttons.</summary>
internal sealed class WorldView
{
    private readonly WorldInfo info;
    private readonly Node Lock;
    private readonly List<AreaView> areaList = [];
    private readonly List<AreaButtonView> areaBtnList = [];

    public WorldView(Node go, WorldInfo info)
    {
        this.info = info;
        Lock = go.Child("Lock");

        AreaInfo? preInfo = null;
        foreach (var area in AreaMgr.Instance.GetWorldAreas(info.refWorld.WorldID))
        {
            if (go.Find($"Area/{area.AreaID}") is { } place)
                areaList.Add(new AreaView(place, area, preInfo, this));
            if (go.Find($"Buttons/btn_{area.AreaID}") is { } button)
                areaBtnList.Add(new AreaButtonView(button, area));
            preInfo = area;
        }

        Refresh();
    }

    public void Refresh()
    {
        Lock.Active = !info.IsUnlock;
        RefreshArea();
    }

    /// <summary>Pops the area's go-button in or out, and any other of this world out.</summary>
    public void ShowBtn(int areaID)
    {
        foreach (var button in areaBtnList)
            button.Show(areaID);
    }

    private void RefreshArea()
    {
        foreach (var area in areaList)
            area.Refresh();
    }
}
