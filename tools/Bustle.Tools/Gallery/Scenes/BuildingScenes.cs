using Bustle.Content;
using Bustle.Content.Models.Civic;
using Bustle.Content.Models.Shops;
using Bustle.Content.Streets;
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
        Showroom.Scene("buildings-sites", 2, Cell, () => Enumerable.Range(0, PerSheet)
            .Select(design => GameContent.Shared.Require<Template>($"Store/shop0_{design}").Instantiate())),
        Showroom.Scene("buildings-civic", 2, Cell, () => [CivicModels.Office(), CivicModels.Bank()]),
    ];

    private static IEnumerable<Node> Shops(int first, int count) => Enumerable.Range(first, count).Select(ShopModels.Build);
}
