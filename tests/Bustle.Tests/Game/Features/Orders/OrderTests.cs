/*
 * Takes orders through their whole life in a TestGame: offered, accepted, served, then paid,
 * expired or cancelled. AcceptOrder takes one of the offers by its index, ServeOrder adds a share
 * of the customers it asks for, and Served reads the count back. Most tests use QuietStreet so
 * that no other customers disturb that count. Crashes, restarts and clock changes in between check
 * that the state, the time left and the payout survive in the save. The last tests write the saved
 * JSON by hand, sound or damaged, and look at what the game makes of it.
 */
using Bustle.Engine.Input;
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.Features.Orders;

public sealed class OrderTests
{
    private const string Widget = "top_container/Order";
    /// <summary>
    /// The served count of task 1001 is saved under this key, apart from the order's JSON, so a
    /// test that writes a saved order has to set both.
    /// </summary>
    private const string CountKey = OrderTaskInfo.ORDER_TASK + "_1001";

    /// <summary>Stores that serve nobody until they are tapped, so that only the test counts customers.</summary>
    private static Preferences QuietStreet => Saves.TappedStreet.WithStores(3, level: 30);

    [Fact]
    public void Offers_grow_with_their_type_and_with_what_the_stores_serve()
    {
        using var game = TestGame.Start(QuietStreet);
        float perSecond = StoreMgr.Instance.GetCustomerCount();
        var seen = new HashSet<(int Slot, OrderType Type)>();
        for (int roll = 0; roll < 20; roll++)
        {
            Send.SendMsg(SendType.NewOrder);
            foreach (var (slot, offer) in game.Orders.OrderShowInfoList.Index())
            {
                // The customers asked for are what the stores serve in the order's time,
                // multiplied by a share. At 2 customers a second a Low order asks for 2 * 5400 *
                // 0.5 = 5400.
                var (seconds, share, payout) = offer.CurOrderType switch
                {
                    OrderType.Low => (5400, 0.5, 5),
                    OrderType.Medium => (8400, 0.8, 10),
                    OrderType.High => (11400, 1.1, 15),
                    _ => (14400, 1.5, 20),
                };
                seen.Add((slot, offer.CurOrderType));
                Assert.Equal(seconds, offer.GetOrderTime());
                // The tolerance leaves room for rounding to whole customers.
                Assert.Equal(perSecond * seconds * share, offer.taskValue.Single(), tolerance: 3);
                Assert.Equal(payout, game.Orders.GetRewardValue(offer).ToDouble());
            }
        }

        // The first two slots must keep to one type, while the third has to show both High and
        // Super within the 20 rolls. Sorting gives the set a fixed order to compare.
        Assert.Equal([(0, OrderType.Low), (1, OrderType.Medium), (2, OrderType.High), (2, OrderType.Super)], seen.Order());
    }

    // Store 1 alone at level 1 serves a customer every 4 s, and a street that serves less is sized as if it did.
    [Theory]
    [InlineData(OrderType.Low, 675)]
    [InlineData(OrderType.Medium, 1680)]
    [InlineData(OrderType.High, 3135)]
    [InlineData(OrderType.Super, 5400)]
    public void An_empty_street_and_store_1_alone_are_asked_the_share_of_what_store_1_serves(OrderType type, double count)
    {
        // Rolls until an offer of the wanted type turns up and returns its count. The expected
        // counts follow from a quarter of a customer a second: Medium is 0.25 * 8400 * 0.8 = 1680.
        double Asked(Preferences street)
        {
            using var game = TestGame.Start(street);
            // The new roll is sent after the check, so the offers the game starts with are looked
            // at too.
            for (int roll = 0; roll < 50; roll++, Send.SendMsg(SendType.NewOrder))
            {
                if (game.Orders.OrderShowInfoList.FirstOrDefault(offer => offer.CurOrderType == type) is { } offer)
                    return offer.taskValue.Single();
            }

            throw new InvalidOperationException($"No {type} order in 50 rolls.");
        }

        Assert.Equal([count, count], [Asked(Saves.EmptyStreet), Asked(Saves.TappedStreet)]);
    }

    [Fact]
    public void The_tutorial_draws_the_first_real_offers_from_the_street_of_that_moment()
    {
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.HireManager));
        // Reads the offers afresh at every call, which is what lets the same function give the
        // counts before and after.
        double[] Counts() => [.. game.Orders.OrderShowInfoList.Select(offer => offer.taskValue.Single())];
        var early = Counts();

        // The richer street goes straight into the save and is loaded by the restart. The offers
        // must still be the old ones, since only the tutorial step below redraws them.
        game.Save.WithStores(3, level: 30);
        game.Restart();
        Assert.Equal(early, Counts());
        TutorialMgr.Instance.NextTutorial();
        Assert.All(early.Zip(Counts()), pair => Assert.True(pair.Second > 2 * pair.First));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void An_order_is_taken_served_and_paid_once(bool video, int paid)
    {
        using var game = TestGame.Start(QuietStreet);
        var widget = game.Window<MainWindow>().Node.Child(Widget);
        Assert.False(HeadlessGame.CanReach(widget));

        game.Tap<MainWindow>("top_container/btnOrder");
        // Index 1 is the Medium offer: 8400 s, shown as 02:20:00, and a payout of 10, which the
        // video doubles to 20.
        game.AcceptOrder(1);
        Assert.Equal("Time left: 02:20:00", game.TextOf<OrderWindow>("Root/information/time/txtTime"));
        game.Tap<OrderWindow>("Root/btnClose");
        game.ServeOrder(0.5);
        Assert.Equal("50%", game.TextOf<MainWindow>(Widget + "/orderBG/txtProgress"));

        // Opens the order window again, so that the second half of the customers has an open
        // window to close.
        game.Tap(widget);
        game.ServeOrder(0.5);
        Assert.False(game.IsOpen<OrderWindow>());
        Assert.True(game.Shows<MainWindow>(Widget + "/getReward"));
        Assert.Equal("+10", game.TextOf<OrderGetRewardWindow>("Root/img/gold/txtGold"));

        game.Tap<OrderGetRewardWindow>(video ? "Root/btnCollect" : "Root/btnClose");
        if (video)
            game.WatchVideo();
        // Asks for the reward once more after it has been paid; the sum below must not grow.
        Send.SendMsg(SendType.CollectOrderReward, 1);

        Assert.Equal((paid, OrderState.None), (game.SuperCash, game.Orders.State));
        Assert.Equal(video, game.Events.Contains("OrderRewardx3_Reward_Done"));
        Assert.False(HeadlessGame.CanReach(widget));
    }

    [Fact]
    public void The_stores_own_customers_count()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.AcceptOrder(0);
        // Nothing calls ServeOrder here, so the count can rise only through the customers of the
        // running stores.
        game.RunUntil(() => Served(game) > 0);
    }

    [Fact]
    public void A_crash_at_any_stage_neither_loses_the_order_nor_pays_it_again()
    {
        // The last proper quit was long ago: that absence is no business of an order taken since.
        using var game = TestGame.Start(QuietStreet);
        game.Restart(after: TimeSpan.FromDays(1));
        game.AcceptOrder(1);
        game.ServeOrder(0.25);
        double served = Served(game);
        game.Run(30);

        // The ten minutes away must come off the order's time once. The second crash follows at
        // once and would show it if they were taken off again.
        game.Crash(after: TimeSpan.FromMinutes(10));
        game.Crash();
        Assert.Equal((OrderState.Doing, served), (game.Orders.State, Served(game)));
        // 30 s played and 600 s away make 630; the other 6 s allow for the time the game takes to
        // start and settle.
        Assert.InRange(game.Orders.OrderTime, 8400 - 636, 8400 - 630);

        game.ServeOrder();
        // A finished order no longer runs out, so even a day away has to leave it Done.
        game.Crash(after: TimeSpan.FromDays(1));
        Assert.Equal(OrderState.Done, game.Orders.State);
        Send.SendMsg(SendType.CollectOrderReward, 1);
        var offers = game.Orders.OrderShowInfoList.Select(offer => offer.CurOrderType).ToList();

        game.Crash();
        // The first payout must already be in the save when the game crashes. Otherwise this
        // second request would pay another 10, or the offers would have been drawn again.
        Send.SendMsg(SendType.CollectOrderReward, 1);
        Assert.Equal((10, OrderState.None), (game.SuperCash, game.Orders.State));
        Assert.Equal(offers, game.Orders.OrderShowInfoList.Select(offer => offer.CurOrderType));
    }

    [Fact]
    public void Every_button_of_the_order_windows_clicks_but_the_widget()
    {
        using var game = TestGame.Start(QuietStreet);
        void Tap<T>(string path, string? sound = "click") where T : BaseWindow => Hear(sound, () => game.Tap<T>(path));
        // Clears the record first and then compares all of it, so a second sound fails as surely
        // as a missing one. A null sound means that the tap must be silent.
        void Hear(string? sound, Action tap)
        {
            game.Sounds.Clear();
            tap();
            Assert.Equal(sound == null ? [] : [sound], game.Sounds);
        }

        game.Tap<MainWindow>("top_container/btnOrder");
        Tap<OrderSelectWindow>("Root/btnClose");
        game.Tap<MainWindow>("top_container/btnOrder");
        Tap<OrderSelectWindow>("Root/btnNew");
        game.WatchVideo();
        Hear("click", () => game.AcceptOrder(0));
        Tap<OrderWindow>("Root/btnClose");
        Tap<MainWindow>(Widget, sound: null);

        // Setting the time to zero makes the order expire, and Settle lets its window come up
        // before the tap.
        game.Orders.OrderTime = 0;
        game.Settle();
        Tap<OrderOutTimeWindow>("Root/btnClose");
        // Closing the window leaves the order expired, so the widget leads back to the same
        // window.
        game.Tap<MainWindow>(Widget);
        game.WaitForVideo();
        Tap<OrderOutTimeWindow>("Root/btn/btnAddTime");
        game.WatchVideo();
        game.Orders.OrderTime = 0;
        game.Settle();
        Tap<OrderOutTimeWindow>("Root/btn/btnCancel");

        game.AcceptOrder(0);
        game.ServeOrder();
        game.WaitForVideo();
        Tap<OrderGetRewardWindow>("Root/btnCollect");
        game.WatchVideo();
        game.AcceptOrder(0);
        game.ServeOrder();
        Tap<OrderGetRewardWindow>("Root/btnClose");
        // Two Low orders were finished: 10 for the one doubled by a video and 5 for the one closed
        // without.
        Assert.Equal(15, game.SuperCash);
    }

    [Fact]
    public void Time_away_expires_an_order_and_a_video_buys_a_whole_hour()
    {
        using var game = TestGame.Start(QuietStreet);
        game.AcceptOrder(0);
        game.Away(TimeSpan.FromHours(-5));
        // Setting the clock back must neither add to the order's time nor use it up; only the few
        // seconds played may be missing.
        Assert.InRange(game.Orders.OrderTime, 5395, 5400);

        game.Restart(after: TimeSpan.FromHours(2));
        game.Away(TimeSpan.FromHours(9));
        // The time away is far more than the 5400 s of the order, yet the time left stops at zero
        // and does not go below.
        Assert.Equal((OrderState.OutTime, 0), (game.Orders.State, game.Orders.OrderTime));

        game.Tap<MainWindow>(Widget);
        game.Tap<OrderOutTimeWindow>("Root/btn/btnAddTime");
        game.WatchVideo();
        Assert.True(game.IsOpen<OrderWindow>());
        Assert.Equal(OrderState.Doing, game.Orders.State);
        // The hour counts from the moment of the video. If the overrun were held against it, the
        // order would expire again at once.
        Assert.InRange(game.Orders.OrderTime, 3598, 3600);
    }

    [Fact]
    public void Cancelling_an_expired_order_forgets_its_count()
    {
        using var game = TestGame.Start(QuietStreet);
        game.AcceptOrder(0);
        game.ServeOrder(0.9);
        // Leaves a tenth of a second, so the order expires through the ordinary countdown during
        // the half second that follows.
        game.Orders.OrderTime = 0.1f;
        game.Run(0.5);

        game.Tap<OrderOutTimeWindow>("Root/btn/btnCancel");
        Assert.True(game.IsOpen<OrderSelectWindow>());
        game.AcceptOrder(0);
        // The new order is of the same type as the one cancelled at 90 percent, so a count left in
        // the save would show up here.
        Assert.Equal((0, 0), (Served(game), game.SuperCash));
    }

    [Fact]
    public void An_expired_order_that_completes_during_the_video_goes_on_to_its_reward()
    {
        using var game = TestGame.Start(QuietStreet);
        game.AcceptOrder(0);
        game.Orders.OrderTime = 0;
        game.Settle();
        game.Tap<OrderOutTimeWindow>("Root/btn/btnAddTime");
        // The customers come while the video is still playing. When it ends, the order is complete
        // and must lead to the reward of 5, not to another hour.
        game.ServeOrder();
        game.WatchVideo();

        game.Tap<OrderGetRewardWindow>("Root/btnClose");
        Assert.Equal(5, game.SuperCash);
    }

    [Fact]
    public void The_reroll_waits_for_a_video_and_needs_all_of_it()
    {
        using var game = TestGame.Start(QuietStreet);
        game.Adverts.HasVideos = false;
        var button = game.Open<OrderSelectWindow>().Node.Child<Button>("Root/btnNew");
        var first = game.Orders.OrderShowInfoList[0];
        Assert.False(button.Enabled);
        Assert.DoesNotContain("OrderRefresh_Reward_Display", game.Events);

        game.Adverts.HasVideos = true;
        game.WaitForVideo();
        game.Tap(button.Node);
        game.SkipVideo();
        // The very same object means that nothing was redrawn, so a skipped video has no effect.
        Assert.Same(first, game.Orders.OrderShowInfoList[0]);

        game.WaitForVideo();
        game.Tap(button.Node);
        game.WatchVideo();
        game.AcceptOrder(0);
        Assert.NotSame(first, game.Orders.CurOrderShowInfo);
        // The button became ready twice while the window was open, but the display is logged once.
        Assert.Single(game.Events, "OrderRefresh_Reward_Display");
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 3600, 1000)]
    public void The_debug_keys_skip_an_hour_and_count_customers(bool debug, int seconds, int customers)
    {
        using var game = TestGame.Start(QuietStreet, new PlayOptions { Debug = debug });
        game.AcceptOrder(1);
        game.Press(Key.H);
        game.Press(Key.J);
        // Both keys are pressed in either case. With debug on, 3600 s go at once, and the 2 s on
        // top cover the time played; with debug off only those may pass.
        Assert.InRange(8400 - game.Orders.OrderTime, seconds, seconds + 2);
        Assert.Equal(customers, Served(game));
    }

    [Theory]
    [InlineData(499, OrderState.Doing)]
    [InlineData(500, OrderState.Done)]
    public void A_saved_order_is_read_and_written_in_its_layout(int count, OrderState state)
    {
        // The order asks for 500 customers, so a saved count of 500 completes it on loading and
        // 499 leaves it running. The written JSON must match the one read in everything but the
        // state.
        var save = QuietStreet.With(OrderMgr.ORDER_JSON_NAME, Json()).WithAmount(CountKey, count);
        save.SetFloat(OrderMgr.ORDER_TIME, 100);
        using var game = TestGame.Start(save);
        Assert.Equal(Json(state: (int)state), game.Save.GetString(OrderMgr.ORDER_JSON_NAME));
        Assert.StartsWith("""{"target":[{"CurOrderType":1,""", game.Save.GetString(OrderMgr.ORDER_SHOW_JSON_NAME));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Each entry breaks one thing: text cut short, no object, a list in place of one, an unknown
    /// type, state or task, or a list that is null, empty, zero or too large for a double.
    /// </summary>
    public static TheoryData<string> DamagedOrders =>
    [
        "{\"CurOrderType\":2,\"Cur", "null", "[]", Json(type: 9), Json(state: 7), Json(areas: "[4242]"), Json(areas: "null"),
        Json(counts: "[]"), Json(counts: "[0]"), Json(counts: "[1e999]"), Json(targets: "[0]"),
    ];

    [Theory]
    [MemberData(nameof(DamagedOrders))]
    public void Damaged_saves_give_way_to_fresh_offers(string json)
    {
        // The damaged order is saved twice, as the current order and as the first of three offers,
        // the other two being sound. That makes two warnings, one for each key.
        using var game = TestGame.Start(QuietStreet
            .With(OrderMgr.ORDER_JSON_NAME, json)
            .With(OrderMgr.ORDER_SHOW_JSON_NAME, $$"""{"target":[{{json}},{{Json()}},{{Json()}}]}""")
            .WithAmount(CountKey, 400));

        Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("JSON_NAME", StringComparison.Ordinal)));
        game.AcceptOrder(0);
        // The saved count of 400 belonged to the order that was thrown away, so the fresh one must
        // start from 0.
        Assert.Equal((OrderType.Low, 0), (game.Orders.CurOrderShowInfo.CurOrderType, Served(game)));
    }

    /// <summary>
    /// The defaults describe a sound Medium order for 500 customers, so a test names only the part
    /// it wants to change.
    /// </summary>
    private static string Json(
        int type = 2, int state = 1, string areas = "[1001]", string counts = "[500]", string targets = "[1]") =>
        $$"""{"CurOrderType":{{type}},"CurOrderState":{{state}},"taskKey":{{areas}},"taskValue":{{counts}},"targets":{{targets}}}""";

    /// <summary>
    /// One task is enough to read, as the offers carry a single target each.
    /// </summary>
    private static double Served(TestGame game) => game.Orders.CurOrderInfo.taskInfoList[0].m_taskCount.ToDouble();
}
