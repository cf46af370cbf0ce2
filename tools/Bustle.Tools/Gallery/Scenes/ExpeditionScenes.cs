using Bustle.Game.Features.Expeditions;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The camp, the offers, and an expedition on its way and back.</summary>
public sealed class ExpeditionScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("expedition-camp", Offers, game => game.Open<ExpeditionWindow>()),
        new("expedition-offers", Offers, ShowOffers),
        new("expedition-rerolled", Offers, game =>
        {
            ShowOffers(game);
            game.Tap<ExpeditionWindow>("ExpeditionPlane/scroll/plane/btnRandom");
        }),
        new("expedition-running", () => UnderWay(slot: 2, hours: 7), game => game.Open<ExpeditionWindow>()),
        new("expedition-no-video", () => UnderWay(slot: 1, hours: 2), game =>
        {
            game.Adverts.HasVideos = false;
            game.Open<ExpeditionWindow>();
        }),
        new("expedition-complete", () => UnderWay(slot: 3, hours: 30), game => game.Open<ExpeditionWindow>()),

        // The clock was set two hours back after the start, and the player has watched a video since.
        new("expedition-clock-behind", () => UnderWay(slot: 2, hours: -2), game =>
        {
            game.Open<ExpeditionWindow>();
            game.Tap<ExpeditionWindow>("imgBG/btnAD");
            game.WatchVideo();
        }),
    ];

    // Super cash, a chest and a boost with a long caption.
    private static Preferences Offers() => Saves.ManagedStreet
        .WithExpedition(slot: 1, rarity: 2, reward: 1)
        .WithExpedition(slot: 2, rarity: 3, reward: 19)
        .WithExpedition(slot: 3, rarity: 4, reward: 23);

    private static Preferences UnderWay(int slot, int hours) =>
        Offers().With(ExpeditionMgr.INDEX_KEY, slot).WithTime(ExpeditionMgr.START_TIME_KEY, TimeSpan.FromHours(-hours));

    private static void ShowOffers(HeadlessGame game) =>
        game.Tap(game.Open<ExpeditionWindow>().Node.Child("imgBG/idle/btnExpedition"));
}
