using System.Globalization;

namespace Bustle.Game.UI.Map;

/// <summary>How the map and its panels present an area.</summary>
public static class AreaLooks
{
    public static string Landmark(int areaID) => $"map/area_{areaID}";

    public static string FactorText(float factor) => factor.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>Says which area something stands for, by its landmark and its name.</summary>
    public static void Show(AreaInfo area, Image imgIcon, Label txtName)
    {
        ToolMgr.SetSprite(imgIcon, Landmark(area.AreaID));
        Util.SetText(txtName, area.refArea.AreaName);
    }
}
