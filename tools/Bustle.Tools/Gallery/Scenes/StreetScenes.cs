/*
 * Builds the gallery scenes of the street itself, each from a fresh save and a delegate that
 * brings the game to the moment to picture. The street pictures are a product of area, state and
 * stretch, while the others play a tutorial step, a purchase, a time lock or a VIP's visit. The
 * time lock and VIP scenes share helpers that scroll or wait first, because their taps need the
 * target to be there.
 */
using Bustle.Content.Streets;
using Bustle.Game.Features.Vip;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>Every street from end to end, empty and fully built, and what happens in it: tutorial, time locks and the VIP.</summary>
public sealed class StreetScenes : ISceneSet
{
    private static readonly int[] Areas = [1001, 1002, 1003, 1004, 1005, 2001, 2002];

    /// <summary>The store in the middle of each picture along a street; 0 is where the game starts.</summary>
    private static readonly int[] Stretches = [0, 6, 13, 19, 25, 30];

    public IEnumerable<GalleryScene> Scenes => [.. Streets, .. Tutorial, .. Purchase, .. TimeLock, .. Vip];

    /// <summary>
    /// Seven areas, two states and six stretches make 84 scenes, with names such as
    /// street-1001-full-06.
    /// </summary>
    private static IEnumerable<GalleryScene> Streets =>
        from area in Areas
        from built in (bool[])[false, true]
        from store in Stretches
        select new GalleryScene(
            $"street-{area}-{(built ? "full" : "empty")}-{store:00}",
            () => built ? Saves.FullStreet(area, level: 120) : Saves.EmptyStreet.InArea(area),
            game =>
            {
                if (store > 0)
                    game.ScrollTo(StreetPlan.Place(store));
                // A full street runs for 8.6 seconds to get its work under way; an empty one is
                // pictured without a wait.
                game.Run(built ? 8.6 : 0);
            });

    /// <summary>
    /// Range takes a count, so the steps go from 0 to the one just before BuyBoost.
    /// </summary>
    private static IEnumerable<GalleryScene> Tutorial => Enumerable.Range(0, (int)TutorialType.BuyBoost).Select(step =>
        new GalleryScene($"tutorial-{step}-{(TutorialType)step}", () => Saves.NewGame,
            game => game.PlayTutorialTo((TutorialType)step)));

    private static IEnumerable<GalleryScene> Purchase => ((double[])[0.3, 0.75, 1.2]).Select((seconds, i) =>
        new GalleryScene($"opening-{i}", () => Saves.TappedStreet.WithCash(1e4), game =>
        {
            game.Store(2).LevelUp(1);
            game.Run(seconds);
        }));

    private static IEnumerable<GalleryScene> TimeLock =>
    [
        AtTimeLock("dear", cash: 0, _ => { }),
        AtTimeLock("affordable", cash: 1e20, _ => { }),
        AtTimeLock("counting", cash: 1e20, game => StartTimer(game, seconds: 70)),
        AtTimeLock("no-videos", cash: 1e20, game =>
        {
            // With the count at its limit and the last watch stamped as now, the lock has no
            // videos left to offer.
            game.TimeLock(6).WatchCount = game.TimeLock(6).limitTimes;
            game.TimeLock(6).LastWatchTime = Game.Framework.TimeMgr.GetTimeStamp();
            StartTimer(game, seconds: 2);
        }),
        AtTimeLock("complete", cash: 1e20, game => StartTimer(game, game.TimeLock(6).buildTime + 2)),
    ];

    private static IEnumerable<GalleryScene> Vip =>
    [
        new("vip-waiting", () => Saves.ManagedStreet, WaitForVip),
        new("vip-window", () => Saves.Street(stores: 12, level: 80), game =>
        {
            WaitForVip(game);
            game.TapWorld(VipCustomerCtrl.Instance.vipCustomer!);
        }),
        new("vip-leaving", () => Saves.ManagedStreet, game =>
        {
            WaitForVip(game);
            game.Vip.Collect(isAD: true);
            game.Run(2.5);
        }),
    ];

    private static GalleryScene AtTimeLock(string name, double cash, Action<HeadlessGame> arrange) =>
        new($"time-lock-{name}", () => Saves.EmptyStreet.WithStores(5).WithCash(cash), game =>
        {
            // The save owns five stores, so the lock is at store 6, and it must be in view before
            // arrange taps it.
            game.ScrollTo(StreetPlan.Place(6));
            arrange(game);
            game.Run(2);
        });

    private static void StartTimer(HeadlessGame game, int seconds)
    {
        game.TapWorld("TimeLock/Buy");
        // Moving the stamp back makes the timer look that much older: with buildTime + 2, the
        // building has been over for two seconds.
        game.TimeLock(6).LastTimeLock -= seconds;
    }

    private static void WaitForVip(HeadlessGame game)
    {
        // The VIP comes in his own time, so play goes on for up to 75 seconds, until he can be
        // clicked.
        game.RunUntil(game.Vip.CanClick, seconds: 75);
        game.Settle();
    }
}
