/*
 * Shows the scenery of seven areas from three points along the street, which makes 21 scenes with
 * names such as "scenery-1001-start". Each scene builds the whole street anew, and only the view's
 * Z differs within an area.
 */
using Bustle.Content;
using Bustle.Content.Models.Civic;
using Bustle.Content.Models.Shops;
using Bustle.Content.Streets;
using Bustle.Content.Streets.Settings;
using Bustle.Content.Style;
using Bustle.Engine.Assets;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>
/// Each area's scenery at the start, the middle and the end of the street, with shops on the first places for scale.
/// </summary>
public sealed class SceneryScenes : ISceneSet
{
    private const int ShopsBuilt = 14;

    public IEnumerable<GalleryScene> Scenes =>
        from area in (int[])[1001, 1002, 1003, 1004, 1005, 2001, 2002]
        from view in ((string Name, float Z)[])[("start", -30), ("middle", 68), ("end", 150)]
        select Showroom.Scene($"scenery-{area}-{view.Name}", width: 19, view.Z, () => Street(area));

    /// <summary>
    /// Shops fill places 1 to 14 and the roadblock stands at place 15, the first one empty. Each
    /// shop gets a bridge on its own side of the street, 5 units lower in Z than its place.
    /// </summary>
    private static Node Street(int area) => GameContent.Shared.Require<Template>("Prefab/Scenery/" + area).Instantiate()
        .With(CivicModels.Office().At(StreetPlan.Office), CivicModels.Bank().At(StreetPlan.Bank))
        .With(RoadworkModels.Roadblock().At(0, 0, StreetPlan.Place(ShopsBuilt + 1).Z))
        .With(Enumerable.Range(1, ShopsBuilt).SelectMany(store => (Node[])
        [
            ShopModels.Build(store).At(StreetPlan.Place(store)),
            RoadworkModels.Bridge().At(StreetPlan.Side(store) * RoadworkModels.BridgeX, 0, StreetPlan.Place(store).Z - 5),
        ]));
}
