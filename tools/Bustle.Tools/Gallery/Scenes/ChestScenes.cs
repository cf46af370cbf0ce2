/*
 * Pictures the chest window, the free chest and the skin collection by preparing a save and then
 * tapping through the windows. The stages of opening a chest differ only in the chest held and in
 * how long the game runs after the tap.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Skins;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>Opening a chest, the free chest, and the skin collection.</summary>
public sealed class ChestScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("chest-choice", () => Holding(ChestType.Common).WithChest(ChestType.GroundLegendaryTargetChest, 12)
            .WithChest(ChestType.ElevatorRareTargetChest), game =>
        {
            game.Open<ChestWindow>();
            game.Tap<ChestWindow>("imgBG/Adapt/chest/btnRight");
            game.Settle();
        }),
        new("chest-shaking", () => Holding(ChestType.Rare), game => OpenChest(game, seconds: 0.4)),
        new("chest-bursting", () => Holding(ChestType.Epic), game => OpenChest(game, seconds: 1.05)),
        new("chest-cards-few", () => Holding(ChestType.Common), game => OpenChest(game, seconds: 3)),
        new("chest-cards-many", () => Holding(ChestType.Legendary), game => OpenChest(game, seconds: 3)),
        new("chest-free-ready", () => Saves.ManagedStreet, game => game.Open<FreeChestWindow>()),
        new("chest-free-waiting", Waiting, game =>
        {
            game.WaitForVideo();
            game.Open<FreeChestWindow>();
        }),
        new("chest-free-no-video", Waiting, game =>
        {
            // The game waits for a video while it still offers them, and only then are they
            // switched off, so the window opens without one.
            game.WaitForVideo();
            game.Adverts.HasVideos = false;
            game.Open<FreeChestWindow>();
        }),
        new("skins-new", () => Saves.ManagedStreet, game => game.Open<SkinWindow>()),
        new("skins-selected", Collection, game => Select(game, SkinType.Store, card: 0)),
        new("skins-locked", Collection, game => Select(game, SkinType.Transport, card: 4)),
    ];

    private static Preferences Holding(ChestType type) => Saves.ManagedStreet.WithChest(type);

    /// <summary>
    /// The offset counts from the present, so a negative one puts the last free chest 47 minutes
    /// into the past.
    /// </summary>
    private static Preferences Waiting() => Saves.ManagedStreet.WithTime(ChestMgr.LAST_FREE_CHEST_TIME, TimeSpan.FromMinutes(-47));

    private static Preferences Collection() => Holding(ChestType.Common)
        .WithSkin(1, level: 9).With(SkinInfo.EXP_KEY + 1, 188).WithSkin(2, level: 4).With(SkinInfo.EXP_KEY + 2, 7)
        .WithSkin(4, level: 3).WithSkin(5, level: 2).WithSkin(6, level: 10).WithSkin(9, level: 2).WithSkin(10);

    /// <summary>
    /// The game runs for an exact time after the tap instead of settling, since that time picks the
    /// moment pictured: 0.4 catches the shaking, 1.05 the burst and 3 the cards.
    /// </summary>
    private static void OpenChest(HeadlessGame game, double seconds)
    {
        game.Open<ChestWindow>();
        game.Tap<ChestWindow>("imgBG/Adapt/chest/btnOpen");
        game.Run(seconds);
    }

    /// <summary>
    /// The card counts from 0 among the active items only, so card 4 is the fifth one visible.
    /// ElementAt throws if the list shows fewer. The type is changed before the window opens, and
    /// the list is read after both.
    /// </summary>
    private static void Select(HeadlessGame game, SkinType type, int card)
    {
        SkinWindow.Instance.ChangeType(type);
        game.Tap(game.Open<SkinWindow>().Node.Child("imgBG/Adapt/plane/list").Children.Where(item => item.Active).ElementAt(card));
    }
}
