using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Map.Prestige;

namespace Bustle.Tools.Play;

// The map, played by taps.
public partial class HeadlessGame
{
    public void OpenMap() => Tap<MainWindow>("imgButtom/btnMap");

    /// <summary>Something of an area's place on the map.</summary>
    public Node OnMap(int area, string path) => MapWorldOf(area).Child($"Area/{area}/{path}");

    public Node GoButton(int area) => MapWorldOf(area).Child($"Buttons/btn_{area}");

    public void TapArea(int area) => Tap(OnMap(area, "Button"));

    /// <summary>From the open map, travels to an area that is owned.</summary>
    public void EnterArea(int area)
    {
        TapArea(area);
        Tap(GoButton(area));
    }

    /// <summary>The rows that the "Prestige" or the "Collect" panel shows.</summary>
    public List<Node> MapRows(string panel) =>
        [.. Window<MapWindow>().Node.Child($"{panel}/Panel").Children.Where(row => row.Active && row.Find("txtName") != null)];

    /// <summary>From the open map, opens the <see cref="RespawnWindow"/> of the area in a row, counted from 0.</summary>
    public void OpenPrestige(int row)
    {
        Tap<MapWindow>("Prestige/btnPrestige");
        Tap(MapRows("Prestige")[row].Child("imgPrestige/btnPrestige"));
    }

    private Node MapWorldOf(int area) =>
        Window<MapWindow>().Node.Child($"Map/{AreaMgr.Instance.AreaDic[area].worldInfo!.refWorld.WorldName}");
}
