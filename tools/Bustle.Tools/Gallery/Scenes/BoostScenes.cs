/*
 * Pictures the boost window and the picker that a tap on one of its cards brings up. The scenes
 * start from a bare street, a save stocked with boosts and cash items, or a save at the boost
 * tutorial. Any running boost time is added in play, before the window opens.
 */
using Bustle.Game.UI.Boosts;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The boost window, empty and full, and its picker.</summary>
public sealed class BoostScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("boost-empty", () => Saves.ManagedStreet, game => game.Open<BoostWindow>()),
        new("boost-full", Stocked, game =>
        {
            BoostMgr.Instance.AddTime(BoostType.Boost_x2, 26 * 3600);
            BoostMgr.Instance.AddTime(BoostType.Boost_x1000, 45);
            game.Open<BoostWindow>();
        }),
        new("boost-picker", Stocked, game => TapFirstCard(game, "boost")),
        new("boost-picker-cash", Stocked, game => TapFirstCard(game, "cash")),
        new("boost-picker-running", Stocked, game =>
        {
            BoostMgr.Instance.AddTime(BoostType.Boost_x2, 26 * 3600);
            TapFirstCard(game, "boost");
        }),
        new("boost-tutorial", Learning, game => game.Open<BoostWindow>()),
        new("boost-tutorial-picker", Learning, game => TapFirstCard(game, "boost")),
    ];

    private static Preferences Stocked() => Saves.Street(stores: 12, level: 200)
        .WithBoost(100, 12).WithBoost(105).WithBoost(112, 3).WithBoost(132, 2).WithBoost(161, 128).WithBoost(182)
        .WithCashItem(1, 25).WithCashItem(4).WithCashItem(1001, 2).WithCashItem(1003);

    private static Preferences Learning() => Saves.AtTutorial(TutorialType.UseBoost).WithStores(2).WithBoost(102);

    /// <summary>
    /// Opens the window and taps the first active card under the shelf's node, such as
    /// "imgBG/Backpack/plane/cash". First throws if no card is active, so the save must hold an
    /// item for that shelf.
    /// </summary>
    private static void TapFirstCard(HeadlessGame game, string shelf) =>
        game.Tap(game.Open<BoostWindow>().Node.Child("imgBG/Backpack/plane/" + shelf).Children.First(card => card.Active));
}
