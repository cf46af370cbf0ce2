/*
 * Builds gallery scenes of the shop window: scrolled to different places, with a tip open, and at
 * the tutorial step of buying a boost. Most go through the Shop helper, which starts from a rich
 * save, waits for a video, opens the window and then hands over to the scene's own delegate to
 * scroll or choose. The two tutorial scenes open the window themselves, as they need the other
 * save.
 */
using Bustle.Engine.Controls;
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The shop window from top to bottom, and its two tips.</summary>
public sealed class ShopWindowScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Shop("top", _ => { }),
        Shop("deals", game =>
        {
            game.Choose(game.ShopTile("Boost/LimitTime/plane", 1));
            game.ConfirmPurchase();
            game.Run(6);
            Scroll(game, 920);
        }),
        Shop("bottom", game => Scroll(game, float.MaxValue)),
        Shop("tip-deal", game => game.Choose(game.ShopTile("Boost/LimitTime/plane", 0))),
        Shop("tip-cash", game => game.Choose(game.ShopTile("Cash/plane", 2))),
        Shop("tip-chest", game => game.Choose(game.ShopTile("Chest/plane", 3))),
        Shop("tip-target", game => game.Choose(game.InShop("Chest/TargetChest"))),
        new("shopping-tutorial", Learning, game =>
        {
            // Set before the window opens, so that its first view is already the one without
            // videos.
            game.Adverts.HasVideos = false;
            game.Open<ShopWindow>();
        }),
        new("shopping-tutorial-tip", Learning, game =>
        {
            game.Open<ShopWindow>();
            game.Choose(game.ShopTile("Boost/Random", 0));
        }),
    ];

    private static Preferences Learning() => Saves.AtTutorial(TutorialType.BuyBoost).WithStores(2);

    private static Preferences Wealthy() => Saves.FullStreet().WithCash(8.88e60).WithSuperCash(8880).WithChest(ChestType.Rare)
        .WithTargetChest(ChestType.GroundLegendaryTargetChest);

    private static GalleryScene Shop(string name, Action<HeadlessGame> play) => new("shopping-" + name, Wealthy, game =>
    {
        game.WaitForVideo();
        game.Open<ShopWindow>();
        play(game);
    });

    private static void Scroll(HeadlessGame game, float distance)
    {
        // The bottom scene passes float.MaxValue, so this relies on ScrollTo to stop at the end of
        // the shelves.
        game.Window<ShopWindow>().Node.Child<ScrollView>("shelves").ScrollTo(distance);
        game.Settle();
    }
}
