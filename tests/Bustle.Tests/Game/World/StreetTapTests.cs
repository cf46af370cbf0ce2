using Bustle.Content.Effects;
using Bustle.Content.Streets;
using Bustle.Engine.Picking;
using Bustle.Engine.Rendering;
using Bustle.Game.UI.Managers;
using Bustle.Game.UI.Upgrades;
using Bustle.Game.World.Cameras;
using Bustle.Game.World.Carriers;

namespace Bustle.Tests.Game.World;

public sealed class StreetTapTests
{
    [Fact]
    public void The_finger_leads_a_new_player_from_the_first_site_to_a_manager()
    {
        using var game = TestGame.Start();
        Assert.False(LessorCtrl.Instance.lessor!.Active || TransportCtrl.Instance.transporter!.go.Active);

        game.PlayTutorialTo(TutorialType.BuyBoost);

        Assert.Equal((2, true, false), (game.Store(1).Level, game.Store(1).HasManager, game.Finger.Active));
        Assert.True(game.FindInWorld("Office/Post").ActiveInScene);
        Assert.False(game.FindInWorld("Office").Child("upgradeBtn").Active);
    }

    [Theory]
    [InlineData(TutorialType.TouchCustomer)]
    [InlineData(TutorialType.TouchLessor)]
    [InlineData(TutorialType.TouchTransporter)]
    public void The_finger_is_back_after_a_restart(TutorialType step)
    {
        using var game = TestGame.Start();
        game.PlayTutorialTo(step);

        game.Restart();
        game.PlayTutorialTo(step + 1);

        Assert.Equal(step + 1, game.TutorialStep);
    }

    // In the first view store 3's site shows under the top bar, between the medals and the corner kept for the close
    // buttons, and a player aimed at it there, above its price.
    [Fact]
    public void A_site_that_shows_between_the_medals_of_the_top_bar_takes_its_tap()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithStores(2).WithCash(1e4));
        var aimedAt = new Vector2(600, Canvas.Height - 185) * Device.ScreenHeight / Canvas.Height;

        game.TapAt(aimedAt);
        game.Settle();

        Assert.True(game.Window<StoreWindow>().Node.ActiveInScene);
        Assert.Equal(3, game.Window<StoreWindow>().storeID);
    }

    // The gold arrow over store 1's waiting customer says where to tap. A player taps the arrow, or just under it on the
    // customer's head, and serves the customer: none of these may reach the building behind and open its window.
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(-0.4f, false)]
    [InlineData(-0.4f, true)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void A_tap_on_the_hint_over_the_waiting_customer_or_just_under_it_serves_the_customer(float up, bool top)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        TapCustomerHint(game, new Vector2(0.5f, up), top);
    }

    // The hint gives way only while the finger points at store 1 itself; pointing at the van, it leaves the hint alone,
    // which a new player may be aiming at just as the finger comes up.
    [Fact]
    public void The_hint_over_the_waiting_customer_stays_and_serves_while_the_finger_points_at_the_van()
    {
        using var game = TestGame.Start();
        game.PlayTutorialTo(TutorialType.TouchTransporter);
        Assert.True(game.Finger.Active);

        TapCustomerHint(game, new Vector2(0.5f, 0.5f), top: true);
    }

    private static void TapCustomerHint(TestGame game, Vector2 point, bool top)
    {
        Node? Hint() => game.Stage.Root.GetAllInChildren<Billboard>()
            .Select(sign => sign.Node.Parent!).FirstOrDefault(hint => hint.Name == "srCustomerTip" && hint.ActiveInScene);
        game.RunUntil(() => Hint() != null, seconds: 30);

        var (bottom, high) = game.HopOnScreen(Hint()!.Child("sign/arrow"), TapHint.HopSeconds, point);
        game.TapAt(top ? high : bottom);
        game.Settle();

        Assert.Equal(["MainWindow"], game.OpenWindows);
        Assert.True(game.Store(1).isActive, "The customer was not served.");
    }

    // With coins to fetch, the lessor and the van each show an arrow, high over their gauges: a tap on the arrow sends its
    // carrier off as a tap on the carrier would.
    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(false, 0.9f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(true, 0.9f, true)]
    public void A_tap_on_the_hint_over_the_lessor_or_the_van_sends_it_off(bool van, float up, bool top)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var (lessor, transporter) = (LessorCtrl.Instance.lessor!, TransportCtrl.Instance.transporter!.go);
        static Node Hint(Node carrier) => carrier.GetAllInChildren<Billboard>(includeHidden: true)
            .Select(sign => sign.Node.Parent!).First(hint => hint.Name == "srTip");
        game.TapWorld("Store_1/people");
        game.RunUntil(() => Hint(lessor).ActiveInScene, seconds: 30);
        if (van)
        {
            game.TapWorld(lessor);
            game.RunUntil(() => Hint(transporter).ActiveInScene, seconds: 30);
        }

        var (bottom, high) = game.HopOnScreen(Hint(van ? transporter : lessor).Child("sign/arrow"), TapHint.HopSeconds, new Vector2(0.5f, up));
        game.TapAt(top ? high : bottom);
        game.Settle();

        Assert.Equal(["MainWindow"], game.OpenWindows);
        Assert.True(van ? game.Transport.click : game.Lessor.state != LessorState.Idle, "It stayed where it was.");
    }

    // A site that the player can buy shows the same arrow, which takes the queue's taps, and a tap on it still offers the
    // store.
    [Fact]
    public void A_tap_on_the_hint_over_a_site_for_sale_offers_the_store()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithStores(1).WithCash(1e4));
        Node? Hint() => game.FindInWorld("Store_2").GetAllInChildren<Billboard>()
            .Select(sign => sign.Node.Parent!).SingleOrDefault(hint => hint.Name == "srCustomerTip");

        // The arrow comes up with the next change of cash.
        game.WorkOneRound();
        game.RunUntil(() => Hint() != null, seconds: 30);
        var hint = Hint()!;

        game.TapAt(game.HopOnScreen(hint.Child("sign/arrow"), TapHint.HopSeconds, new Vector2(0.5f, 0.7f)).Top);
        game.Settle();

        Assert.Equal(["MainWindow", "StoreWindow"], game.OpenWindows);
        Assert.Equal(2, game.Window<StoreWindow>().storeID);
    }

    // A time lock that the player can afford shows the same arrow over its Buy button: a tap on the arrow buys the timer.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_hint_over_a_time_lock_buys_its_timer(bool top)
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithStores(5).WithCash(1e12));
        var panel = game.FindInWorld("TimeLock");
        game.ScrollTo(panel.Position);
        game.RunUntil(() => panel.Child("srTip").ActiveInScene, seconds: 5);

        var (bottom, high) = game.HopOnScreen(panel.Child("srTip/sign/arrow"), TapHint.HopSeconds, new Vector2(0.5f, 0.7f));
        game.TapAt(top ? high : bottom);
        game.Settle();

        Assert.Equal(["MainWindow"], game.OpenWindows);
        Assert.True(panel.Child("Unlocking").Active, "The timer was not bought.");
    }

    // A post that can hire shows an arrow over it, drawn on the building behind: a tap on the arrow opens the post's
    // managers, as a tap on the post would.
    [Theory]
    [InlineData("Store_1", ManagerPost.Store)]
    [InlineData("Office", ManagerPost.Lessor)]
    [InlineData("bank", ManagerPost.Transport)]
    public void A_tap_on_the_hint_over_a_post_that_can_hire_opens_its_managers(string building, ManagerPost post)
    {
        foreach (var (up, top) in ((float, bool)[])[(0.5f, false), (0.9f, true)])
        {
            using var game = TestGame.Start(Saves.TappedStreet.WithCash(1e9));
            var hint = game.FindInWorld(building).GetAllInChildren<Billboard>()
                .Select(sign => sign.Node.Parent!).Single(hint => hint.Name == "srPostTip");

            var (bottom, high) = game.HopOnScreen(hint.Child("sign/arrow"), TapHint.HopSeconds, new Vector2(0.5f, up));
            game.TapAt(top ? high : bottom);
            game.Settle();

            Assert.Equal(["MainWindow", "ManagerWindow"], game.OpenWindows);
            Assert.Equal(post, game.Window<ManagerWindow>().curPost);
        }
    }

    [Fact]
    public void Every_store_answers_on_its_building_button_customers_post_and_skill()
    {
        using var game = TestGame.Start(Saves.EmptyStreet.WithStores(StreetPlan.StoreCount).WithCash(1e120));
        for (int id = 1; id <= StreetPlan.StoreCount; id++)
        {
            var place = game.FindInWorld($"Store_{id}");
            var parts = place.Child($"model/shop{id}/model");
            game.ScrollTo(place.Position);

            foreach (var target in (Node[])[place.Child("model"), parts.Child("upgradeBtn")])
            {
                AssertOpens<StoreWindow>(game, target, whileOpen: () => Assert.Equal(id, game.Window<StoreWindow>().storeID));
            }

            game.TapWorld(place.Child("people"));
            Assert.True(game.Store(id).isActive);

            AssertOpens<ManagerWindow>(game, parts.Child("Post/Cube"), whileOpen: () => game.Tap<ManagerWindow>("imgBG/btnHire"));
            game.TapWorld(parts.Child("Post/ManagerSkill"));
            Assert.Equal(ManagerState.Use, game.Store(id).mgrInfo?.state);
        }
    }

    [Theory]
    [InlineData("Office", ManagerPost.Lessor)]
    [InlineData("bank", ManagerPost.Transport)]
    public void The_office_and_the_bank_answer_for_their_carriers(string name, ManagerPost post)
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithCash(1e9));
        var building = game.FindInWorld(name);
        foreach (var target in (Node[])[building, building.Child("upgradeBtn")])
        {
            if (post == ManagerPost.Lessor)
                AssertOpens<LessorWindow>(game, target);
            else
                AssertOpens<TransportWindow>(game, target);
        }

        AssertOpens<ManagerWindow>(game, building.Child("Post/Cube"), whileOpen: () => game.Tap<ManagerWindow>("imgBG/btnHire"));
        game.TapWorld(building.Child("Post/ManagerSkill"));

        Assert.Equal(ManagerState.Use, game.Post(post).GetWorkplace(0)!.mgrInfo?.state);
        Assert.True(building.Child("Post").Children[^1].Child("workingFx").ActiveInScene);
    }

    [Fact]
    public void No_collider_hides_the_middle_of_another_wherever_the_camera_is()
    {
        using var game = TestGame.Start(Saves.FullStreet());
        var camera = game.Stage.Camera!;
        var colliders = game.Stage.Root.GetAllInChildren<Collider>()
            .FindAll(collider => collider.Node.Tag is not (TapTag.Lessor or TapTag.Transporter));
        LessorCtrl.Instance.lessor!.Active = TransportCtrl.Instance.transporter!.go.Active = false;

        foreach (var collider in colliders)
        {
            foreach (float distance in (float[])[66, 85, 110])
            {
                var eye = camera.Node.Position with { Z = collider.WorldCentre.Z - distance };
                Assert.Equal(collider.Node.Path, Collider.Pick(Ray.Through(eye, collider.WorldCentre), 500, "Ray")?.Node.Path);
            }
        }
    }

    [Fact]
    public void A_site_opens_only_when_it_is_next_and_a_drag_is_no_tap()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        var next = game.Stage.Camera!.WorldToScreen(StreetPlan.Place(1));

        game.TapWorld("Store_2/model");
        game.Drag(next, next + new Vector2(30, 0));
        Assert.False(game.IsOpen<StoreWindow>());

        game.TapAt(game.Stage.Camera.WorldToScreen(game.FindInWorld("imgCost").Position));
        Assert.True(game.IsOpen<StoreWindow>(), "The price itself takes the tap.");
    }

    private static void AssertOpens<T>(TestGame game, Node target, Action? whileOpen = null) where T : BaseWindow
    {
        game.TapWorld(target);
        Assert.True(game.IsOpen<T>(), $"{target} opened {string.Join(", ", game.OpenWindows)}.");
        whileOpen?.Invoke();
        foreach (string window in game.OpenWindows.Where(window => window != "MainWindow").ToArray())
            WindowMgr.Instance.CloseWindow(window);
        game.Settle();
    }
}
