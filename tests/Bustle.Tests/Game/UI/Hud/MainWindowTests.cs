/*
 * Checks the HUD, the main window over the street: which buttons the tutorial has brought in and
 * where its finger points, what the counters and timers say, the flash on collecting, and how
 * touches and windows above it are handled. The tests set up a save at a given tutorial step and
 * number of stores, then read the window's nodes by path. ShownButtons, PointedAt and DrawingOrder
 * turn the node tree into values that can be compared.
 */
using System.Globalization;
using System.Numerics;
using Bustle.Engine.Input;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map;

namespace Bustle.Tests.Game.UI.Hud;

public sealed class MainWindowTests
{
    private const string CashText = "top_container/cash/Text";

    /// <summary>
    /// The order counts: ShownButtons lists the names in this order, and the expected strings below
    /// are written to match.
    /// </summary>
    private static readonly string[] TutorialButtons =
    [
        "imgButtom/btnShop", "imgButtom/btnBoost", "imgButtom/btnRvTime", "imgButtom/btnList", "imgButtom/btnMap",
        "top_container/btnOrder", "top_container/btnFreeChest",
    ];

    /// <summary>
    /// Neighbouring rows differ in one condition. At step 9 the third store brings RvTime and
    /// FreeChest, at step 10 the fourth brings Map. FreeChest needs only the stores, as it shows at
    /// step 5 already, and from step 11 everything shows even with no store.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", null)]
    [InlineData(5, 3, "FreeChest", null)]
    [InlineData(6, 1, "List Order", null)]
    [InlineData(6, 2, "Shop List Order", "btnShop")]
    [InlineData(7, 2, "Shop Boost List Order", "btnBoost")]
    [InlineData(9, 2, "Shop Boost List Order", null)]
    [InlineData(9, 3, "Shop Boost RvTime List Order FreeChest", "btnRvTime")]
    [InlineData(10, 3, "Shop Boost RvTime List Order FreeChest", null)]
    [InlineData(10, 4, "Shop Boost RvTime List Map Order FreeChest", "btnMap")]
    [InlineData(11, 0, "Shop Boost RvTime List Map Order FreeChest", null)]
    public void The_tutorial_brings_in_the_buttons_and_points_at_the_new_one(int step, int stores, string buttons, string? pointedAt)
    {
        using var game = TestGame.Start(Saves.AtTutorial((TutorialType)step).WithStores(stores));

        Assert.Equal(buttons, ShownButtons(game));
        Assert.Equal(pointedAt, PointedAt(game));
        // The bar behind the lower buttons is drawn only from step 6 on.
        Assert.Equal(step > 5, game.Window<MainWindow>().Node.Child<Image>("imgButtom").Enabled);
    }

    [Fact]
    public void The_third_store_slides_the_free_chest_in_and_skipping_shows_the_rest()
    {
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.WatchRv).WithStores(2));
        var freeChest = game.Window<MainWindow>().Node.Child("top_container/btnFreeChest").Frame;
        var home = freeChest.AnchoredPosition;

        // The first level opens store 3. No frame runs before the next check, so the chest must
        // stand at the start of its slide, 200 units to the right, at once.
        game.Store(3).AddLv(1);
        Assert.Equal(home + new Vector2(200, 0), freeChest.AnchoredPosition);
        Assert.Equal("btnRvTime", PointedAt(game));
        game.Settle();
        Assert.Equal(home, freeChest.AnchoredPosition);

        TutorialMgr.Instance.SkipTutorial();
        Assert.All(TutorialButtons, path => Assert.True(game.Shows<MainWindow>(path)));
        Assert.Null(PointedAt(game));
    }

    [Theory]
    [InlineData(6, 1, "btnShop", "The Shop opens with store 2", "开设第2家店铺后解锁商店")]
    [InlineData(6, 2, "btnBoost", "Boosts open once you buy one", "购买一个加成后解锁加成")]
    [InlineData(8, 2, "btnRvTime", "2x Cash: store 3 and a lessor upgrade", "开第3家店并升级收租员，解锁双倍收入")]
    [InlineData(9, 3, "btnMap", "Map: open store 4 and try 2x Cash", "开第4家店并试用双倍收入，解锁地图")]
    public void A_tap_on_a_locked_socket_tells_what_brings_its_button(
        int step, int stores, string button, string english, string chinese)
    {
        // The language is fixed when a game starts, so each one gets a game of its own.
        foreach (var (language, text) in new[] { ("en-US", english), ("zh-CN", chinese) })
        {
            using var game = TestGame.Start(Saves.AtTutorial((TutorialType)step).WithStores(stores),
                new PlayOptions { Language = CultureInfo.GetCultureInfo(language) });
            // The button itself must be hidden, as it is the socket in its place that answers the
            // tap.
            Assert.False(game.Shows<MainWindow>("imgButtom/" + button));

            game.Tap<MainWindow>("imgButtom/sockets/" + button);
            Assert.True(game.IsOpen<MiniTipWindow>());
            Assert.Equal(text, game.TextOf<MiniTipWindow>("imgBG/txtTitle"));
            // The hint only informs: the tap must not move the tutorial on.
            Assert.Equal((TutorialType)step, game.TutorialStep);
        }
    }

    [Fact]
    public void The_counters_follow_the_current_world_and_the_managed_income()
    {
        // Two of the three posts have a manager. Without one at a store nothing runs by itself, so
        // the rate reads 0.0/s.
        using var game = TestGame.Start(
            Saves.TappedStreet.WithCash(500).WithManager(ManagerPost.Lessor).WithManager(ManagerPost.Transport));
        Assert.Equal("0.0/s", game.TextOf<MainWindow>("top_container/idle cash/Text"));

        // These coins go to world 2000, not the one being played, so the counter must stay at 500.
        CurrencyMgr.Instance.AddCoin(2000, new BigNumber(7e6));
        game.GiveSuperCash(250);
        game.Run(3);
        Assert.Equal("500", game.TextOf<MainWindow>(CashText));
        Assert.Equal("250", game.TextOf<MainWindow>("top_container/super cash/Text"));

        // Hiring changes the cash, so the text is compared with what is left. It is read without a
        // frame in between, so it must change at once.
        game.Post(ManagerPost.Store).Hire(autoAssign: true, storeID: 1);
        Assert.Equal(new BigNumber(game.Cash).To3LengthString(), game.TextOf<MainWindow>(CashText));
        // Money passes through store, lessor and transport in turn, so the slowest sets the rate:
        // gains of 5, 3 and 8 would show as 3/s.
        var slowest = new Workplace[] { game.Store(1), game.Lessor, game.Transport }
            .Select(link => link.TotalGain(1)).MinBy(gain => gain.ToDouble());
        Assert.Equal(slowest!.To3LengthString() + "/s", game.TextOf<MainWindow>("top_container/idle cash/Text"));
    }

    [Fact]
    public void The_boost_button_shows_the_whole_multiple_and_hours_beyond_a_day()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.DoubleIncome.AddTime();
        game.Run(1.1);
        // Double income on its own shows its multiple on its own button and leaves the boost
        // button without one.
        Assert.True(game.Shows<MainWindow>("imgButtom/btnRvTime/layout/rvMul"));
        Assert.False(game.Shows<MainWindow>("imgButtom/btnBoost/txtMul"));

        var timer = BoostMgr.Instance.timeList[0];
        // 26 hours and 30 seconds: the spare seconds keep the text at 26:00 after the wait, and
        // the hours must not wrap at 24.
        timer.AddTime(26 * 3600 + 30);
        game.Run(1.1);
        Assert.True(game.Shows<MainWindow>("imgButtom/btnBoost/txtMul"));
        // The boost and double income multiply, so a boost of 3 would read x6.
        Assert.Equal($"x{timer.multiple * 2}", game.TextOf<MainWindow>("imgButtom/btnBoost/txtMul"));
        Assert.StartsWith("26:00:", game.TextOf<MainWindow>("imgButtom/btnBoost/txtTime"));
    }

    [Theory]
    [InlineData("a store")]
    [InlineData("the boost button")]
    [InlineData("double income, back from the map")]
    public void The_boost_badge_is_drawn_under_the_mask_of_a_window_opened_over_the_hud(string opener)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        BoostMgr.Instance.timeList[0].AddTime(3600);
        game.Run(1.1);
        var badge = game.Window<MainWindow>().Node.Child("imgButtom/btnBoost/imgTag");
        Assert.True(badge.ActiveInScene);

        switch (opener)
        {
            case "a store":
                game.TapWorld("Store_1");
                break;
            case "the boost button":
                game.Tap<MainWindow>("imgButtom/btnBoost");
                break;
            // Coming back from the map brings the HUD up anew, and the badge must still keep its
            // place below.
            default:
                game.OpenMap();
                game.Tap<MapWindow>("top_container/btnClose");
                game.Tap<MainWindow>("imgButtom/btnRvTime");
                break;
        }

        // Nodes are listed back to front, so a smaller index means drawn earlier and covered by
        // what follows.
        var drawn = DrawingOrder(game);
        var mask = Assert.Single(drawn, node => node.Name == "Mask");
        Assert.True(drawn.IndexOf(badge) < drawn.IndexOf(mask), $"The badge is drawn over the mask of {opener}.");
    }

    [Fact]
    public void The_collect_flash_ends_with_the_first_of_two_or_when_the_hud_closes()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        var flash = game.Window<MainWindow>().Node.Child("collectEffect");

        // The second flash starts 1 s after the first. At 1.4 s it still shows and at 1.6 s it is
        // gone, so the first one's end stops it and the second does not prolong it.
        Send.SendMsg(SendType.CollectEffect);
        game.Run(1);
        Send.SendMsg(SendType.CollectEffect);
        game.Run(0.4);
        Assert.True(flash.ActiveInScene);
        game.Run(0.2);
        Assert.False(flash.ActiveInScene);

        Send.SendMsg(SendType.CollectEffect);
        game.Window<MainWindow>().CloseWindow();
        Assert.False(flash.ActiveInScene);
    }

    [Fact]
    public void Touches_on_the_street_are_relayed_but_taps_on_buttons_are_not()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        List<SendType> relayed = [];
        // A message counts only if it carries exactly one PointerEvent.
        foreach (var type in new[] { SendType.CtrlDown, SendType.CtrlDrag, SendType.CtrlUp, SendType.CtrlWheel })
            Send.RegisterMsg(type, objs => relayed.AddRange(objs is [PointerEvent] ? [type] : []));

        game.Drag(HeadlessGame.ScreenCentre, HeadlessGame.ScreenCentre - new Vector2(0, 300));
        game.Wheel(HeadlessGame.ScreenCentre, 1);
        // A drag may be relayed many times. Distinct keeps the first of each kind, so the order of
        // down, drag, up and wheel is checked too.
        Assert.Equal([SendType.CtrlDown, SendType.CtrlDrag, SendType.CtrlUp, SendType.CtrlWheel], relayed.Distinct());

        relayed.Clear();
        game.Tap<MainWindow>("imgButtom/btnList");
        Assert.Empty(relayed);
    }

    /// <summary>The shown nodes of the interface, back to front.</summary>
    private static List<Node> DrawingOrder(TestGame game)
    {
        List<Node> drawn = [];
        void Visit(Node node)
        {
            // A hidden node hides its whole subtree, so the walk stops here. Otherwise a parent
            // comes before its children, and each child before its later siblings.
            if (!node.Active)
                return;
            drawn.Add(node);
            foreach (var child in node.Children)
                Visit(child);
        }

        foreach (var canvas in game.Stage.Canvases)
            Visit(canvas.Node);
        return drawn;
    }

    /// <summary>
    /// Keeps what follows "/btn" in the path: imgButtom/btnShop becomes Shop.
    /// </summary>
    private static string ShownButtons(TestGame game) =>
        string.Join(' ', TutorialButtons.Where(game.Shows<MainWindow>).Select(path => path.Split("/btn")[1]));

    /// <summary>
    /// Gives null when no button of the lower bar has a visible finger, and throws when two have
    /// one, so a second finger fails the test.
    /// </summary>
    private static string? PointedAt(TestGame game) => game.Window<MainWindow>().Node.Child("imgButtom").Children
        .SingleOrDefault(button => button.Find("Finger") is { ActiveInScene: true })?.Name;
}
