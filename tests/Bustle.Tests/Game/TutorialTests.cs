/*
 * Plays the tutorial by tapping and checks that its finger points at the right thing and that
 * following it works. One test walks through the later steps by hand. Another starts at each step
 * in turn, with a street from StreetAt, and taps whatever finger is shown until the step changes.
 * The rest check that just one finger shows when a window opens over the street.
 */
using Bustle.Content.Style;
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;
using Bustle.Game.UI.Boosts;
using Bustle.Game.UI.DoubleIncome;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game;

public sealed class TutorialTests
{
    // Only cash is given, to spare the test the wait: whatever else a step needs must come from the tutorial itself.
    [Fact]
    public void AllElevenStepsCanBeFinishedByTapping()
    {
        using var game = TestGame.Start();
        game.PlayTutorialTo(TutorialType.BuyBoost);
        game.GiveCash(1e12);

        BuyStore(game, 2);
        FollowFinger(game, "btnShop");
        game.Choose(game.ShopTile("Boost/Random", 0));
        game.ConfirmPurchase();
        game.ClearWindows();

        FollowFinger(game, "btnBoost");
        // Inactive children of the shelf are skipped, so this is the first card the player can
        // see.
        game.Tap(game.Window<BoostWindow>().Node.Child("imgBG/Backpack/plane/boost").Children.First(card => card.Active));
        game.Tap<BoostWindow>("Tip/imgBG/btnClick");
        game.Tap<BoostWindow>("imgBG/btnClose");

        Assert.Equal(TutorialType.LessorLvUp, game.TutorialStep);
        game.TapWorld("Office/upgradeBtn");
        game.Tap<LessorWindow>("imgBG/btnUpgrade");
        game.Tap<LessorWindow>("imgBG/btnClose");

        BuyStore(game, 3);
        FollowFinger(game, "btnRvTime");
        game.Tap<RvTimeWindow>("imgBG/btnClose");

        BuyStore(game, 4);
        FollowFinger(game, "btnMap");
        game.Tap<MapWindow>("btnExpedition");

        // Restarting proves that the end of the tutorial was saved and not merely reached in
        // memory.
        game.Restart();
        Assert.Equal(TutorialMgr.FinishedIndex, (int)game.TutorialStep);
    }

    [Fact]
    public void AWindowTakesTheFingerOverFromTheStreetAndGivesItBack()
    {
        using var game = TestGame.Start();
        game.PlayTutorialTo(TutorialType.StoreLvUp);
        // Comparing with a list of one also rules out a second finger anywhere else.
        Assert.Equal([game.Finger], game.ShownFingers);

        // This finger stands in the street, so its world position has to be projected through the
        // camera to get a point to tap.
        game.TapAt(game.Stage.Camera!.WorldToScreen(game.Finger.Position));
        game.Settle();
        Assert.Equal([game.Window<StoreWindow>().Node.Child("imgBG/btnUpgrade/Finger")], game.ShownFingers);

        game.Tap<StoreWindow>("imgBG/btnClose");
        Assert.Equal([game.Finger], game.ShownFingers);
    }

    [Fact]
    public void TheSkinHintWaitsWhileTheTutorialPointsAtTheUpgrade()
    {
        // The skin given here makes btnSkin appear, yet the finger may sit on the upgrade button
        // alone.
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.LessorLvUp).WithManagedStreet(stores: 2).WithCash(1e9)
            .WithSkin(14));
        game.TapWorld("Office/upgradeBtn");

        Assert.True(game.Shows<LessorWindow>("imgBG/btnSkin"));
        Assert.Equal([game.Window<LessorWindow>().Node.Child("imgBG/btnUpgrade/Finger")], game.ShownFingers);
    }

    /// <summary>
    /// The places on the drawn finger that get tapped. The tip hops up and down, so it is tried at
    /// both ends of its movement.
    /// </summary>
    public enum FingerPoint
    {
        TipAtTheBottomOfItsHop,
        TipAtTheTopOfItsHop,
        MiddleOfTheHand,
        TopOfTheHand,
    }

    /// <summary>
    /// Yields one case for every pairing of a tutorial step with a point on the finger.
    /// </summary>
    public static TheoryData<TutorialType, FingerPoint> FingerTaps()
    {
        var steps = new TheoryData<TutorialType, FingerPoint>();
        // Names that share a value come out of GetValues as duplicates, which Distinct removes.
        // Values beyond Expedition are not steps to be tapped.
        foreach (var step in Enum.GetValues<TutorialType>().Distinct().Where(step => step <= TutorialType.Expedition))
        {
            foreach (var point in Enum.GetValues<FingerPoint>())
                steps.Add(step, point);
        }

        return steps;
    }

    // Each finger in turn, in the street, on the HUD and in the windows that they open, is tapped where its tip is drawn,
    // or on its hand: the hand reaches past what it points at, over whatever else lies there.
    [Theory]
    [MemberData(nameof(FingerTaps))]
    public void A_tap_on_the_finger_where_it_is_drawn_does_the_step(TutorialType step, FingerPoint point)
    {
        // A limit on the taps, so that taps which lead nowhere fail with the trail of fingers
        // instead of looping for ever.
        const int MostFingers = 6;
        using var game = TestGame.Start(StreetAt(step));
        var followed = new List<string>();
        while (game.TutorialStep == step)
        {
            // Waits for either outcome: the step has moved on without another tap, or exactly one
            // finger is shown and its surroundings accept taps. Tapping earlier could hit a window
            // still fading in.
            game.RunUntil(() => game.TutorialStep != step || game.ShownFingers is [var shown] && AlphaGroup.TakesTaps(shown), seconds: 30);
            if (game.TutorialStep != step)
                break;

            var finger = game.ShownFingers.Single();
            followed.Add(finger.Path);
            Assert.True(followed.Count <= MostFingers, $"The taps went astray: {string.Join(", ", followed)}, then {string.Join(", ", game.OpenWindows)}.");
            var (bottom, high) = game.FingerTipHop(finger);
            // The two tip cases use the measured hop. The last arm takes both hand cases and aims
            // at the middle of the hand's width, at 0.6 or 0.9 of its height.
            game.TapAt(point switch
            {
                FingerPoint.TipAtTheBottomOfItsHop => bottom,
                FingerPoint.TipAtTheTopOfItsHop => high,
                var hand => game.HopOnScreen(finger.Child("hand"), Kit.FingerHopSeconds,
                    new Vector2(0.5f, hand == FingerPoint.MiddleOfTheHand ? 0.6f : 0.9f)).Bottom,
            });
            game.Settle();
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order counts: HireManager and earlier get one store,
    /// later steps up to UseBoost two, WatchRv three and those after it four. UnlockStore comes
    /// first because it needs a street with no store added.
    /// </summary>
    private static Preferences StreetAt(TutorialType step) => Saves.AtTutorial(step) switch
    {
        var save when step == TutorialType.UnlockStore => save,
        var save when step <= TutorialType.HireManager => save.WithStores(1).WithCash(1e6),
        var save when step <= TutorialType.UseBoost => save.WithStores(2).WithSuperCash(1000).WithBoost(100, 2),
        var save when step == TutorialType.LessorLvUp => save.WithManagedStreet(stores: 2).WithCash(1e9),
        var save => save.WithStores(step == TutorialType.WatchRv ? 3 : 4),
    };

    private static void BuyStore(TestGame game, int store)
    {
        // An open window would catch the tap meant for the street. The second clearing removes
        // whatever the purchase brought up.
        game.ClearWindows();
        game.TapWorld($"Store_{store}");
        game.Tap<StoreWindow>("imgBG/imgLock/buttons/btnUnlock");
        game.ClearWindows();
    }

    private static void FollowFinger(TestGame game, string button)
    {
        // The button could be tapped without any finger, so this line is what ties the tap to the
        // tutorial.
        Assert.True(game.Shows<MainWindow>($"imgButtom/{button}/Finger"));
        game.Tap<MainWindow>($"imgButtom/{button}");
    }
}
