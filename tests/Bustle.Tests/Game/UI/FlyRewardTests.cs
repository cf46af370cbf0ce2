/*
 * Follows the reward balloon through its whole life: it comes up over a street with some income,
 * hops from side to side, opens its window on a tap, pays for a watched video and leaves when
 * declined, ignored or when the street changes. StartWithBalloon brings a game to the point where
 * the balloon is flying, and the tests go on from there. FlyRewardMgr's showFly and reward tell
 * what is on offer, while the fly node tells what is on screen, so several tests check both. Other
 * tests aim taps by screen point to find out exactly what the balloon catches.
 */
using Bustle.Content.Effects;
using Bustle.Engine.Input;
using Bustle.Engine.Rendering;
using Bustle.Game.UI.FlyReward;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map.Prestige;
using Bustle.Game.UI.Settings;
using Bustle.Game.World.Carriers;

namespace Bustle.Tests.Game.UI;

public sealed class FlyRewardTests
{
    /// <summary>A street that earns nothing by itself, so that every coin gained is the reward.</summary>
    private static TestGame StartWithBalloon(out Node fly, Preferences? save = null)
    {
        // Frames of 0.05 s, 20 to the second, keep the long waits of these tests short. The game
        // is handed back running, so the caller has to dispose it.
        var game = TestGame.Start(save ?? Saves.TappedStreet, new PlayOptions { FrameSeconds = 0.05f });
        game.RunUntil(() => FlyRewardMgr.Instance.showFly, seconds: 31);
        // The flag turns true as the offer starts; the further 2.1 s let the balloon travel before
        // a test taps it or reads its place.
        game.Run(2.1);
        fly = game.FindInWorld("FlyReward/fly");
        return game;
    }

    [Fact]
    public void TheVideoPaysTheAmountShownEvenAfterTheNextOfferHasCome()
    {
        using var game = StartWithBalloon(out var fly);
        double shown = FlyRewardMgr.Instance.reward.ToDouble();
        game.Tap(fly);
        Assert.Equal(fly.Child<Label>("txtReward").Text, game.TextOf<FlyRewardWindow>("imgBG/txtCount"));

        // The window stays open, unanswered, until the next balloon flies. The check that its
        // reward differs matters: with equal amounts the test could not tell which of the two was
        // paid.
        game.RunUntil(() => fly.Active, seconds: 90);
        Assert.NotEqual(shown, FlyRewardMgr.Instance.reward.ToDouble());
        game.Tap<FlyRewardWindow>("imgBG/buttons/btnAD");
        game.WatchVideo();

        // The street earns nothing, so the cash is the reward alone. The tolerance is relative: a
        // reward of 1000 may be off by 0.01.
        Assert.Equal(shown, game.Cash, tolerance: shown * 1e-5);
        Assert.False(game.IsOpen<FlyRewardWindow>());
        Assert.False(fly.Active || FlyRewardMgr.Instance.showFly);
    }

    [Fact]
    public void AStreetThatEarnsNothingYetSendsNoBalloon()
    {
        using var game = TestGame.Start(Saves.EmptyStreet, new PlayOptions { FrameSeconds = 0.05f });
        // Three times the 90 s within which another test here expects the next balloon, so that a
        // late one would still be caught.
        game.Run(3 * 90);
        Assert.False(FlyRewardMgr.Instance.showFly);
        Assert.DoesNotContain("Fly_Reward_Display", game.Events);
    }

    [Theory]
    [InlineData("another area")]
    [InlineData("a prestige")]
    public void TheBalloonLeavesWithTheStreetItWasCountedOn(string change)
    {
        // One save serves both cases: it holds area 1002 to move to, and ample cash.
        using var game = StartWithBalloon(out var fly, Saves.TappedStreet.WithArea(1002).WithCash(1e30));
        game.OpenMap();
        if (change == "another area")
            game.EnterArea(1002);
        else
        {
            game.OpenPrestige(0);
            game.Tap<RespawnWindow>("imgBG/btnRespawn");
        }

        Assert.True(game.IsOpen<MainWindow>());
        Assert.False(fly.Active || FlyRewardMgr.Instance.showFly);
    }

    [Fact]
    public void OnlyTheBalloonTakesTheTapNotTheCornersOfItsSquareNorItsGlow()
    {
        using var game = StartWithBalloon(out var fly);
        // Points of the square around the balloon, in the flying node's own units, that the turned balloon leaves bare.
        Vector2[] bare = [new(88, 88), new(-88, 88), new(88, -88), new(-88, -88), new(88, 0), new(-88, 0)];
        foreach (var point in bare)
        {
            // A tap that misses must also leave the balloon flying, or the points after it would
            // be tried against nothing.
            game.TapAt(OnScreen(fly, point));
            game.Settle();
            Assert.False(game.IsOpen<FlyRewardWindow>(), $"A tap at {point} opened the window.");
            Assert.True(fly.Active);
        }

        // The envelope above and the basket below, turned with the balloon.
        var balloon = fly.Child("tilt/balloon");
        foreach (var point in new Vector2[] { new(0, 70), new(0, -70) })
        {
            game.TapAt(OnScreen(balloon, point));
            game.Settle();
            Assert.True(game.IsOpen<FlyRewardWindow>(), $"A tap at {point} on the balloon missed it.");
            game.Tap<FlyRewardWindow>("imgBG/buttons/btnCollect");
            // Collect sends the balloon away, so the second point has to wait for the next one. It
            // flies on the same node, which keeps fly and balloon valid.
            game.RunUntil(() => fly.Active, seconds: 95);
            game.Run(2.1);
        }
    }

    // The balloon flies under a pointer aimed at the street, and its window opens there; the player's next click, aimed at
    // the next thing in the street, may land on the video button. It takes that button a second to answer.
    [Fact]
    public void A_click_just_after_the_balloon_took_a_tap_starts_no_video_and_one_a_second_later_does()
    {
        using var game = StartWithBalloon(out var fly);
        game.TapAt(HeadlessGame.ScreenPointOf(fly.Child("tilt/btnReward")));
        var video = game.Window<FlyRewardWindow>().Node.Child("imgBG/buttons/btnAD");

        // 0.7 s falls short of the second the button needs; with the 0.4 s further down it comes
        // to at least 1.1 s, just past it.
        game.Run(0.7);
        game.TapAt(HeadlessGame.ScreenPointOf(video));
        game.Step();
        Assert.Null(game.Adverts.Card);

        game.Run(0.4);
        game.TapAt(HeadlessGame.ScreenPointOf(video));
        game.Step();
        Assert.True(game.Adverts.IsShowingVideo);
    }

    // The balloon rests in the middle of the screen, over where the lessor waits at home for its tap, and low on the right,
    // by the van at the bank. Wherever it rests, a click on the arrow over either of them, or on the lessor, still finds them.
    [Fact]
    public void Where_the_balloon_rests_it_leaves_the_arrows_over_the_carriers_and_the_lessor_to_their_taps()
    {
        using var game = StartWithBalloon(out var fly);
        var (lessor, van) = (LessorCtrl.Instance.lessor!, TransportCtrl.Instance.transporter!.go);
        // The search takes in hidden signs, because a hint stays hidden until its carrier is ready
        // for a tap. From the billboard it goes up to the srTip node and down again to the arrow
        // itself.
        static Node Arrow(Node carrier) => carrier.GetAllInChildren<Billboard>(includeHidden: true)
            .Select(sign => sign.Node.Parent!).First(hint => hint.Name == "srTip").Child("sign/arrow");
        game.TapWorld("Store_1/people");
        game.RunUntil(() => Arrow(lessor).ActiveInScene, seconds: 30);
        // The van's hint is switched on by hand, two levels above its arrow, instead of being
        // waited for.
        Arrow(van).Parent!.Parent!.Active = true;

        // With the HUD away the balloon stops hopping, so the places set by hand below are not
        // overwritten by a hop.
        Send.SendMsg(SendType.MainWindowShow, false);
        game.Run(5);
        var targets = new List<(string Name, Vector2 Point)>
        {
            ("the lessor", game.Stage.Camera!.WorldToScreen(lessor.Position + Vector3.UnitY)),
        };
        // Fractions of the arrow's width and height: the middle near both its ends, and two points
        // on the sides higher up. Each is tried at both ends of the hop, which gives 4 x 2 x 2 =
        // 16 points, and 17 with the lessor.
        Vector2[] shares = [new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.25f, 0.75f), new(0.75f, 0.75f)];
        foreach (var carrier in (Node[])[lessor, van])
        {
            foreach (var share in shares)
            {
                var (bottom, top) = game.HopOnScreen(Arrow(carrier), TapHint.HopSeconds, share);
                targets.Add(($"{carrier.Name}'s arrow at {share}, at the bottom of its hop", bottom));
                targets.Add(($"{carrier.Name}'s arrow at {share}, at the top of its hop", top));
            }
        }

        // Heading right it leans; it reaches the right side heading right, the left side heading left, the middle either way.
        var rests = from point in FlyRewardProxy.posList
                    from side in (int[])[1, -1]
                    from lean in point.X == 0 ? [0, FlyRewardProxy.Lean] : (float[])[side == 1 ? FlyRewardProxy.Lean : 0]
                    select (Place: point with { X = point.X * side }, Lean: lean);
        var taken = new List<string>();
        // A place at X = 0 comes out of the query once for each side, with the same values, so
        // duplicates are dropped.
        foreach (var rest in rests.Distinct())
        {
            fly.Position = rest.Place;
            fly.LocalRotation = Angles.FromEuler(new Vector3(0, 0, rest.Lean));
            game.Step();
            taken.AddRange(targets.Where(target => HitTest.At(target.Point)?.IsWithin(fly) == true)
                .Select(target => $"resting at {rest.Place}, turned {rest.Lean}°, the balloon takes a tap on {target.Name}"));
        }

        // Failures are gathered first so that one run names every place and target in conflict.
        Assert.True(taken.Count == 0, string.Join("\n", taken));
    }

    [Fact]
    public void DecliningPaysNothing()
    {
        using var game = StartWithBalloon(out var fly);
        game.Tap(fly);
        // In this window btnCollect is the way out without a video: it closes the window, pays
        // nothing and logs no click.
        game.Tap<FlyRewardWindow>("imgBG/buttons/btnCollect");

        Assert.Equal(0, game.Cash);
        Assert.False(game.IsOpen<FlyRewardWindow>());
        Assert.DoesNotContain("Fly_Reward_Click", game.Events);
    }

    [Fact]
    public void LeftAloneItSwingsFromSideToSideUnderTheDialogsAndThenLeaves()
    {
        using var game = StartWithBalloon(out var fly);
        // About 7 s into the flight the balloon must be in the left half, and 7 s later in the
        // right one; its swing reaches 2 units either way, with 0.01 to spare.
        game.Run(5);
        Assert.InRange(fly.Position.X, -2.01, 0.01);
        game.Run(7);
        Assert.InRange(fly.Position.X, -0.01, 2.01);
        Assert.True(HeadlessGame.CanReach(fly));
        // A dialog lies over the balloon and takes its taps, but the flight goes on beneath it.
        game.Open<SettingWindow>();
        Assert.False(HeadlessGame.CanReach(fly));

        // Roughly 31 s after it appeared the balloon is still there, and a second later it is
        // gone, having ended 4 units out, twice as far as it swings.
        game.Run(17);
        Assert.True(fly.Active);
        game.Run(1);
        Assert.Equal(4, Math.Abs(fly.Position.X), tolerance: 0.01);
        Assert.False(fly.Active || FlyRewardMgr.Instance.showFly);
    }

    [Fact]
    public void ItRestsWhileTheHudIsAwayAndHopsAsSoonAsItIsBack()
    {
        using var game = StartWithBalloon(out var fly);
        Send.SendMsg(SendType.MainWindowShow, false);
        // Five seconds let a hop already under way come to its end before the place is noted.
        game.Run(5);
        var resting = fly.Position;
        // Eight seconds are longer than the 7 s in which the balloon otherwise changes sides, so
        // standing still shows that the hops are held.
        game.Run(8);
        Assert.Equal(resting, fly.Position);

        Send.SendMsg(SendType.MainWindowShow, true);
        game.Run(1);
        Assert.NotEqual(resting, fly.Position);
    }

    /// <summary>
    /// Goes through the node's world matrix, so the point turns and scales with the node: on one
    /// turned by 90 degrees, (0, 70) ends up at its side.
    /// </summary>
    private static Vector2 OnScreen(Node node, Vector2 local) =>
        Canvas.WorldToScreen(Vector3.Transform(new Vector3(local, 0), node.WorldMatrix));
}
