/*
 * Pictures the HUD in tutorials, when crowded and while notices play, and the cheat window. Most
 * scenes change the game through its managers and then run it for a set time, because a notice
 * looks different from one moment to the next.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.UI.Cheats;
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.Hud;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The HUD, its notices and the cheat window.</summary>
public sealed class HudScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("hud-tutorial", () => Saves.AtTutorial(TutorialType.BuyBoost).WithStores(2), game => game.Settle()),
        new("hud-locked-socket", () => Saves.AtTutorial(TutorialType.LessorLvUp).WithStores(2), game =>
            game.Tap<MainWindow>("imgButtom/sockets/btnRvTime")),
        new("hud-busy", Busy, Crowd),
        new("hud-busy-dialog", Busy, game =>
        {
            // The HUD is filled and run first, so that the dialog opens over a HUD that already
            // shows everything.
            Crowd(game);
            game.Open<RvTimeWindow>();
        }),
        new("hud-notice", () => Saves.ManagedStreet, game =>
        {
            BoostMgr.Instance.boostList[0].Add(showTip: true);
            Send.SendMsg(SendType.CollectEffect);
            game.Run(0.5);
        }),
        new("notice-rattle", () => Saves.ManagedStreet, game => Reveal(game, 0.85)),
        new("notice-burst", () => Saves.ManagedStreet, game => Reveal(game, 1.5)),
        new("notice-prize", () => Saves.ManagedStreet, game => Reveal(game, 3)),
        new("cheats", () => Saves.ManagedStreet, game => game.Open<CheatWindow>()),
    ];

    private static Preferences Busy() => Saves.FullStreet().WithCash(8.88e50).WithSuperCash(88800);

    /// <summary>Everything that the HUD can show at once: a long boost, double income and a pile of chests.</summary>
    private static void Crowd(HeadlessGame game)
    {
        // Takes the type of the last boost in the list, so the picture follows the list when
        // boosts are added. The list must not be empty.
        BoostMgr.Instance.AddTime(BoostMgr.Instance.boostList[^1].refBoost.BoostType, 26 * 3600);
        game.DoubleIncome.AddTime();
        ChestMgr.Instance.GetInfo(1)!.AddChest(12, false);
        game.Run(2);
    }

    /// <summary>
    /// Grants a super boost and stops partway through its notice. The three scenes share this start
    /// and differ only in the time: 0.85 for the rattle, 1.5 for the burst and 3 for the prize.
    /// </summary>
    private static void Reveal(HeadlessGame game, double seconds)
    {
        BoostMgr.Instance.GetRandomBoost(ShopBoostType.SuperBoost);
        game.Run(seconds);
    }
}
