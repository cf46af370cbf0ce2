/*
 * Pictures the map, its drawers and the prestige dialog over saves that range from the tutorial to
 * many areas. Midway has two streets, and Everything has seven areas at different prestiges. OnMap
 * opens the map before the step that each scene adds.
 */
using Bustle.Game.Features.Expeditions;
using Bustle.Game.UI.Map;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The map early and late in a game, its two drawers, and the prestige dialog.</summary>
public sealed class MapScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("map-tutorial", () => Saves.AtTutorial(TutorialType.Expedition).WithManagedStreet(4), game => game.OpenMap()),
        new("map-midway", Midway, OnMap(game => game.TapArea(1001))),
        new("map-complete", Everything, game => game.OpenMap()),
        new("map-prestige-one", () => Saves.ManagedStreet, OnMap(game => game.Tap<MapWindow>("Prestige/btnPrestige"))),
        new("map-prestige-all", Everything, OnMap(game => game.Tap<MapWindow>("Prestige/btnPrestige"))),
        new("map-collect-all", Everything, OnMap(game => game.Tap<MapWindow>("Collect/btnCollect"))),
        new("map-collect-no-video", Midway, OnMap(game =>
        {
            game.Adverts.HasVideos = false;
            game.Tap<MapWindow>("Collect/btnCollect");
        })),
        new("map-respawn", Everything, OnMap(game => game.OpenPrestige(row: 4))),
        new("map-respawn-too-dear", () => Saves.ManagedStreet, OnMap(game => game.OpenPrestige(row: 0))),
        new("map-respawn-max", Everything, OnMap(game => game.OpenPrestige(row: 0))),
    ];

    /// <summary>
    /// Wraps a step so that the map is open before it runs, since the step taps nodes of the map's
    /// window.
    /// </summary>
    private static Action<HeadlessGame> OnMap(Action<HeadlessGame> play) => game =>
    {
        game.OpenMap();
        play(game);
    };

    /// <summary>
    /// The index marks slot 1 as the expedition under way, and its start lies two days back.
    /// </summary>
    private static Preferences Midway() => Saves.Street(stores: 3, area: 1002).WithCash(1e40)
        .WithManagedStreet(stores: 8).LeftAgo(TimeSpan.FromHours(5))
        .WithExpedition(slot: 1, rarity: 1, reward: 1).With(ExpeditionMgr.INDEX_KEY, 1)
        .WithTime(ExpeditionMgr.START_TIME_KEY, TimeSpan.FromDays(-2));

    private static Preferences Everything()
    {
        var save = Saves.Rich.InArea(1003)
            .WithExpedition(slot: 1, rarity: 4, reward: 23).With(ExpeditionMgr.INDEX_KEY, 1)
            .WithTime(ExpeditionMgr.START_TIME_KEY, TimeSpan.Zero);
        // Area 1003 is missing because the save above already stands in it.
        foreach (var (area, prestiges) in new[] { (1001, 5), (1002, 4), (1004, 1), (1005, 4), (2001, 2), (2002, 0) })
        {
            // The result is dropped, so this relies on the calls changing the save in place. The
            // double income grows with the prestiges: 5 give an offset of 55 minutes, and 0 give
            // none.
            save.WithManagedStreet(stores: 12, level: 40, area).WithArea(area, prestiges).LeftAgo(TimeSpan.FromHours(9), area)
                .WithTime(RvTime.DOUBLE_RV_TIME_KEY + area, TimeSpan.FromMinutes(11 * prestiges));
        }

        return save;
    }
}
