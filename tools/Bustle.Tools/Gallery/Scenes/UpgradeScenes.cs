/*
 * Builds gallery scenes of the store, lessor and transport upgrade windows, and of a store
 * reaching a bonus level. Each scene picks a save whose cash and levels give the state to show,
 * then acts on the game before or after opening the window. Store windows open through OpenStore,
 * which tells the shared StoreWindow instance which store to show.
 */
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The upgrade windows and the prize of a bonus level.</summary>
public sealed class UpgradeScenes : ISceneSet
{
    private const int DiscountManager = 37;

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("upgrade-first-store", () => Saves.NewGame, game => OpenStore(game, 1)),
        new("upgrade-tutorial", () => Saves.NewGame, game =>
        {
            game.PlayTutorialTo(TutorialType.StoreLvUp);
            OpenStore(game, 1);
        }),
        new("upgrade-locked-store", () => Saves.ManagedStreet.WithCash(0), game => OpenStore(game, 4)),
        new("upgrade-store", () => Saves.Street(5, level: 16).WithCash(1e15), game =>
        {
            OpenStore(game, 2);
            game.Tap<StoreWindow>("imgBG/level/plane/x10");
            game.Run(0.6);
        }),
        new("upgrade-store-discount", () => DiscountedStreet, game =>
        {
            // The skill is used and a step taken before the window opens, so that it opens with
            // the discount in force.
            game.Store(30).mgrInfo!.UseSkill();
            game.Step();
            OpenStore(game, 30);
        }),
        new("upgrade-lessor-free", () => Saves.ManagedStreet.WithCash(0), game =>
        {
            game.WaitForVideo();
            game.Open<LessorWindow>();
            game.Tap<LessorWindow>("imgBG/level/plane/x50");
            game.Run(0.6);
        }),
        new("upgrade-transport-max", () => Saves.Rich, game =>
        {
            game.Transport.AddLv(game.Transport.maxLevel);
            // The jump in level can bring up this window, which would get in the way of the
            // transport window.
            BigUpgradeWindow.Instance.CloseWindow();
            game.Open<TransportWindow>();
        }),
        new("upgrade-bonus", () => Saves.Rich, game =>
        {
            game.WaitForVideo();
            // AddLv adds levels, so adding the bonus level's own number reaches it from whatever
            // level the store has.
            game.Store(1).AddLv(game.Store(1).nextBonusLv);
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The store given the manager here must be the one whose skill the discount scene uses, number
    /// 30.
    /// </summary>
    private static Preferences DiscountedStreet => Saves.FullStreet(level: 333).WithCash(1e150)
        .WithManager(ManagerPost.Store, store: 30, DiscountManager)
        .With($"{ManagerInfo.ISASSIGNED_KEY}{AreaMgr.FirstAreaID}_Store_30", 0)
        .With(SkinMgr.SKIN_TUTORIAL_KEY, 1);

    private static void OpenStore(HeadlessGame game, int store)
    {
        // Must be set before Open, as the window takes its store from here.
        StoreWindow.Instance.storeID = store;
        game.Open<StoreWindow>();
        game.Run(0.3);
    }
}
