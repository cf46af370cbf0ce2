/*
 * Lays out building models in showroom scenes, away from a played street. The shops come as sheets
 * of six and once all together, followed by the sites, the civic buildings and some with their
 * animators running. Each scene passes a function that makes its nodes.
 */
using Bustle.Content;
using Bustle.Content.Models.Civic;
using Bustle.Content.Models.Shops;
using Bustle.Content.Streets;
using Bustle.Content.Style;
using Bustle.Engine.Animation;
using Bustle.Engine.Assets;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The shops, the building sites, the office and the bank, close up and all together.</summary>
public sealed class BuildingScenes : ISceneSet
{
    private const int PerSheet = 6;
    private static readonly Vector2 Cell = new(6.2f, 9.4f);

    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enumerable.Range(0, StreetPlan.StoreCount / PerSheet).Select(sheet =>
            Showroom.Scene($"buildings-shops-{sheet + 1}", 2, Cell, () => Shops(sheet * PerSheet + 1, PerSheet))),
        Showroom.Scene("buildings-all-shops", 5, Cell, () => Shops(1, StreetPlan.StoreCount)),
        Showroom.Scene("buildings-sites", 2, Cell, () => Enumerable.Range(0, PerSheet).Select(Site)),
        Showroom.Scene("buildings-civic", 2, Cell, () => [CivicModels.Office(), CivicModels.Bank()]),
        Showroom.Scene("buildings-moving", 2, Cell, () => [Opened(1), Opened(7), Bursting(speed: 1), Bursting(speed: 2)]),
    ];

    private static IEnumerable<Node> Shops(int first, int count) => Enumerable.Range(first, count).Select(ShopModels.Build);

    private static Node Site(int design) => GameContent.Shared.Require<Template>($"Prefab/Store/shop0_{design}").Instantiate();

    private static Node Opened(int store) => ShopModels.Build(store).Where(shop =>
    {
        var door = shop.Child<Animator>("door");
        door.Speed = 2;
        door.SetTrigger("Open");
    });

    private static Node Bursting(float speed) => Site(0).Where<Animator>(burst => (burst.Speed, burst.Enabled) = (speed, true));
}
