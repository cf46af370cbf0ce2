using Bustle.Engine.Input;
using Bustle.Engine.Services;
using Bustle.Game.Features.Vip;
using Bustle.Game.UI.Boosts;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.IncomeBar;
using Bustle.Game.UI.Notices;
using Bustle.Game.Features.Shop;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game.UI;

/// <summary>
/// What the game keeps from a second click must not cost the taps a player means: they come as fast as a hand makes
/// them, so these tap at once, without waiting for anything to take taps.
/// </summary>
public sealed class HeldTapTests
{
    private const string Tabs = "imgButtom/";

    // The player closes store 1's window and goes straight on to something else.
    [Theory]
    [InlineData("another store")]
    [InlineData("a tab")]
    [InlineData("a drag of the street")]
    public void What_a_player_does_elsewhere_soon_after_a_close_is_answered(string next)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.TapWorld("Store_1");
        var camera = game.Stage.Camera!.Node;

        game.TapAtOnce<StoreWindow>("imgBG/btnClose");
        game.Run(0.35);
        var before = camera.Position;
        switch (next)
        {
            case "another store":
                game.TapWorldAtOnce("Store_2");
                break;
            case "a tab":
                game.TapAtOnce<MainWindow>(Tabs + "btnBoost");
                break;
            default:
                game.Drag(HeadlessGame.ScreenCentre, HeadlessGame.ScreenCentre - new Vector2(0, 300));
                break;
        }

        game.Step();
        switch (next)
        {
            case "another store":
                Assert.True(game.IsOpen<StoreWindow>() && game.Window<StoreWindow>().storeID == 2, "Store 2 did not open.");
                break;
            case "a tab":
                Assert.True(game.IsOpen<BoostWindow>(), "The boosts did not open.");
                break;
            default:
                Assert.True(Vector3.Distance(before, camera.Position) > 3, $"The street moved {Vector3.Distance(before, camera.Position)}.");
                break;
        }
    }

    [Fact]
    public void Six_taps_a_second_on_the_customers_after_a_close_serve_one_within_half_a_second()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        game.TapWorld("Store_1");
        var customers = game.ColliderOnScreen("Store_1/people");

        game.TapAtOnce<StoreWindow>("imgBG/btnClose");
        double waited = 0;
        while (!game.Store(1).isActive)
        {
            Assert.True(waited < 0.5, "Half a second of taps served nobody.");
            game.Run(1.0 / 6);
            waited += 1.0 / 6;
            game.TapAt(customers);
        }
    }

    // A notice goes by itself while the player taps away at the street: only a click where its button was is kept back.
    [Fact]
    public void A_notice_that_ends_while_the_pointer_is_busy_keeps_back_only_its_own_button()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        TipCtrl.Instance.SaveTip("You Get:", "+5", "common/icn_supercash", "");
        game.Settle();
        var close = HeadlessGame.ScreenPointOf(game.Window<TipWindow>().Node.Child("btnClose"));
        var customers = game.ColliderOnScreen("Store_1/people");

        // A managed store's customers take taps without opening anything, and each tap's press or release may share its
        // frame with the notice's end.
        while (game.Shows<TipWindow>("imgBG"))
            game.TapAt(customers);
        Assert.True(game.Stage.Pointer.KeepsBack(close), "A click where the notice's button was would reach what lay beneath.");

        game.TapAtOnce<MainWindow>(Tabs + "btnBoost");
        game.Step();
        Assert.True(game.IsOpen<BoostWindow>(), "A tap on a tab just after the notice went was swallowed.");
    }

    // Get on the income bar and the VIP ask for their windows on purpose, and the player goes straight for Collect.
    [Theory]
    [InlineData("income bar")]
    [InlineData("VIP")]
    public void Collect_of_a_reward_window_asked_for_takes_a_tap_soon_after_the_tap_that_asked(string asker)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.WaitForVideo();
        if (asker == "VIP")
            game.RunUntil(game.Vip.CanClick, seconds: 75);
        else
            game.IncomeBar.Add(game.IncomeBar.maxNum);
        game.Settle();
        double cash = game.Cash;

        game.TapAtOnce<MainWindow>(asker == "VIP" ? "top_container/btnVip" : "top_container/IncomeSlot/rail/IncomeReward/btnGet");
        game.Run(0.7);
        if (asker == "VIP")
        {
            Assert.True(game.IsOpen<VipCustomerWindow>());
            game.TapAtOnce<VipCustomerWindow>("imgBG/buttons/btnCollect");
        }
        else
        {
            Assert.True(game.IsOpen<IncomeRewardWindow>());
            game.TapAtOnce<IncomeRewardWindow>("imgBG/buttons/btnCollect");
        }

        game.Settle();
        Assert.Equal(["MainWindow"], game.OpenWindows);
        Assert.True(game.Cash > cash, "Collect paid nothing.");
    }

    // An interstitial that plays to its end leaves the HUD under a click aimed at its button a moment too late.
    [Fact]
    public void A_click_at_an_interstitials_button_just_after_it_ended_opens_nothing_and_one_a_moment_later_does()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Adverts.LoadInterstitial();
        game.Adverts.ShowInterstitial();
        var visit = HeadlessGame.ScreenPointOf(game.Adverts.Card!.visit.Node);
        game.RunUntil(() => game.Adverts.Card == null, AdvertCard.Seconds + 1);

        game.TapAt(visit);
        game.Settle();
        Assert.Equal(["MainWindow"], game.OpenWindows);

        game.Run(Pointer.RepeatSeconds);
        game.TapAt(visit);
        game.Settle();
        Assert.NotEqual(["MainWindow"], game.OpenWindows);
    }

    // The reveal of a mystery box stands over the shop, and the tap that sends it away lands on the box's own Buy.
    [Fact]
    public void A_second_click_where_a_tap_sent_a_notice_away_reaches_nothing_beneath()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithSuperCash(5000));
        game.Tap<MainWindow>(Tabs + "btnShop");
        var buy = game.ShopTile("Boost/Random", 0).Child("btnBuy");
        var point = HeadlessGame.ScreenPointOf(buy);
        game.Choose(game.ShopTile("Boost/Random", 0));
        game.ConfirmPurchase();
        game.Run(3);
        Assert.True(game.IsOpen<RandomTipWindow>());
        double superCash = game.SuperCash;

        game.TapAt(point);
        game.Run(0.3);
        Assert.False(game.IsOpen<RandomTipWindow>());
        game.TapAt(point);
        game.Settle();
        Assert.False(game.Shows<ShopWindow>("Tip"), "The second click offered the box again.");
        Assert.Equal(superCash, game.SuperCash);

        game.Run(Pointer.RepeatSeconds);
        game.TapAt(point);
        game.Settle();
        Assert.True(game.Shows<ShopWindow>("Tip"), "Once the moment has passed, a click there offers the box.");
    }

    // An interstitial comes up as a window closes, under the player's next click, which was aimed at a tab.
    [Fact]
    public void An_interstitial_takes_no_click_that_was_on_its_way_as_it_came_up()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Adverts.LoadInterstitial();
        game.Adverts.ShowInterstitial();
        var visit = HeadlessGame.ScreenPointOf(game.Adverts.Card!.visit.Node);

        game.TapAt(visit);
        game.Step();
        Assert.NotNull(game.Adverts.Card);

        game.Run(Pointer.RepeatSeconds);
        game.TapAt(visit);
        game.Step();
        Assert.Null(game.Adverts.Card);
    }

    // With the game's time stopped, the hold of a tap that closed a dialog over the office still runs out.
    [Fact]
    public void A_hold_runs_out_with_the_games_time_stopped()
    {
        using var game = TestGame.Start(Saves.Street(stores: 2).WithCash(1e6));
        Send.SendMsg(SendType.StoreRay, 3);
        game.Settle();
        var point = game.OnScreen(game.Window<StoreWindow>().Node.Child("imgBG/imgLock/buttons/btnUnlock"), new Vector2(0.5f, 0.75f));
        Clock.Scale = 0;

        game.TapAt(point);
        game.Run(0.6);
        game.TapAt(point);
        game.Settle();
        Assert.Equal(["MainWindow"], game.OpenWindows);

        game.Run(Pointer.RepeatSeconds);
        game.TapAt(point);
        game.Settle();
        Assert.True(game.IsOpen<LessorWindow>(), "The hold never ran out.");
    }
}
