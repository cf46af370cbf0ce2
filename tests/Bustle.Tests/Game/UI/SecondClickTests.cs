/*
 * Checks that a click repeated at the same screen point does not act on what the first click
 * brought up or uncovered. Most tests hand a button to TapTwice, which taps it, taps the spot
 * again and compares the open windows, both currencies and the advert card. The buttons come from
 * two tables, Ways for close buttons and Turns for buttons that change their window in place, or
 * from a list of HUD paths. The rating prompt and the street under a closed dialog need checks of
 * their own, so those tests tap by hand.
 */
using Bustle.Content;
using Bustle.Engine.Assets;
using Bustle.Engine.Input;
using Bustle.Engine.Picking;
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.UI.Boosts;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Managers;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Notices;
using Bustle.Game.UI.Rating;
using Bustle.Game.UI.Upgrades;
using Bustle.Game.World.Cameras;

namespace Bustle.Tests.Game.UI;

/// <summary>A player's next click often lands where the last one did: after a close button, or the button that opened a window.</summary>
public sealed class SecondClickTests
{
    /// <summary>
    /// Used for paths in MainWindow and also for the settings button in MapWindow, which has a
    /// container of the same name.
    /// </summary>
    private const string Hud = "top_container/";
    private const string Tabs = "imgButtom/";

    /// <summary>Every close button of every window, and how a player comes to see it.</summary>
    private static readonly Dictionary<string, Way> Ways = new()
    {
        ["StoreWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.TapWorld("Store_1")),
        ["LessorWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.TapWorld("Office/upgradeBtn")),
        ["TransportWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.TapWorld("bank/upgradeBtn")),
        ["SkinWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            // The lessor window shows its skin button only after a skin is won, so the second
            // lessor skin is given experience before the window is opened.
            SkinMgr.Instance.GetTypeList(SkinType.Lessor)[1].AddExp(100);
            game.TapWorld("Office/upgradeBtn");
            game.Tap<LessorWindow>("imgBG/btnSkin");
        }),
        ["ManagerWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.TapWorld("Office/Post/Cube")),
        ["ManagerWindow/SaleTip/imgBG/btnClose"] = new(() => Saves.TappedStreet.WithManager(ManagerPost.Store, assigned: false),
            game =>
            {
                game.TapWorld("Store_1/model/shop1/model/Post/Cube");
                // The unassigned store manager in the save supplies the row to sell; inactive rows
                // in the list are passed over.
                game.Tap(game.Window<ManagerWindow>().Node.Child("imgBG/plane/list").Children.First(row => row.Active).Child("btnSale"));
            }),
        ["StoreListWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Tabs + "btnList")),
        ["RvTimeWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Tabs + "btnRvTime")),
        ["BoostWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Tabs + "btnBoost")),
        ["BoostWindow/Tip/imgBG/btnClose"] = new(() => Saves.ManagedStreet.WithBoost(100, count: 3), game =>
        {
            game.Tap<MainWindow>(Tabs + "btnBoost");
            game.Tap(game.Window<BoostWindow>().Node.Child("imgBG/Backpack/plane/boost").Children.First(card => card.Active));
        }),
        ["ShopWindow/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Tabs + "btnShop")),
        ["ShopWindow/Tip/imgBG/btnClose"] = new(() => Saves.ManagedStreet.WithSuperCash(5000), game =>
        {
            game.Tap<MainWindow>(Tabs + "btnShop");
            game.Choose(game.ShopTile("Boost/Random", 0));
        }),
        ["ShopWindow/ChestTip/imgBG/btnClose"] = new(() => Saves.Rich, game =>
        {
            game.Tap<MainWindow>(Tabs + "btnShop");
            game.Choose(game.ShopTile("Chest/plane", 0));
        }),
        ["RandomTipWindow/btnClose"] = new(() => Saves.ManagedStreet.WithSuperCash(5000), game =>
        {
            game.Tap<MainWindow>(Tabs + "btnShop");
            game.Choose(game.ShopTile("Boost/Random", 0));
            // Choosing the tile only raises the shop's own tip, as in the entry for
            // ShopWindow/Tip; the purchase has to be confirmed and given three seconds before
            // RandomTipWindow is there to be closed.
            game.ConfirmPurchase();
            game.Run(3);
        }),
        ["MapWindow/top_container/btnClose"] = new(() => Saves.ManagedStreet, game => game.OpenMap()),
        ["MapWindow/Prestige/Panel/header/btnClose"] = new(() => Saves.Rich, game =>
        {
            game.OpenMap();
            game.Tap<MapWindow>("Prestige/btnPrestige");
        }),
        ["MapWindow/Collect/Panel/header/btnClose"] = new(() => Saves.Rich, game =>
        {
            game.OpenMap();
            game.Tap<MapWindow>("Collect/btnCollect");
        }),
        ["SettingWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.OpenMap();
            game.Tap<MapWindow>(Hud + "btnSetting");
        }),
        ["ExpeditionWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.OpenMap();
            game.Tap<MapWindow>("btnExpedition");
        }),
        ["ExpeditionWindow/ExpeditionPlane/scroll/plane/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.OpenMap();
            game.Tap<MapWindow>("btnExpedition");
            game.Tap<ExpeditionWindow>("imgBG/idle/btnExpedition");
        }),
        ["RespawnWindow/imgBG/popup_bg/btnClose"] = new(() => Saves.Rich, game =>
        {
            game.OpenMap();
            game.OpenPrestige(row: 0);
        }),
        ["SignWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Hud + "btnSign")),
        ["ChestWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet.WithChest(ChestType.Rare),
            game => game.Tap<MainWindow>(Hud + "btnChest"), Keeps: true),
        ["FreeChestWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Hud + "btnFreeChest")),
        ["OrderSelectWindow/Root/btnClose"] = new(() => Saves.ManagedStreet, game => game.Tap<MainWindow>(Hud + "btnOrder")),
        ["OrderWindow/Root/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.AcceptOrder(0);
            // Clears what is open so that the main window's order button can be tapped. That one
            // button leads to a different window for each state of the order: OrderSelectWindow
            // with none accepted, OrderWindow with one running, OrderGetRewardWindow once it is
            // served, and OrderOutTimeWindow after nine hours away.
            game.ClearWindows();
            game.Tap<MainWindow>(Hud + "btnOrder");
        }),
        ["OrderGetRewardWindow/Root/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.AcceptOrder(0);
            game.ClearWindows();
            game.ServeOrder();
            game.Tap<MainWindow>(Hud + "btnOrder");
        }),
        ["OrderOutTimeWindow/Root/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            game.AcceptOrder(0);
            game.ClearWindows();
            game.Away(TimeSpan.FromHours(9));
            game.ClearWindows();
            game.Tap<MainWindow>(Hud + "btnOrder");
        }),
        ["OfflineWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet.LeftAgo(TimeSpan.FromHours(2)), _ => { }),
        ["CheatWindow/imgBG/btnClose"] = new(() => Saves.ManagedStreet, game => game.Press(Key.F1), Debug: true),
        ["TipWindow/btnClose"] = new(() => Saves.ManagedStreet, game =>
        {
            // No tap leads to this window: the tip is handed straight to its controller and comes
            // up as the game settles.
            TipCtrl.Instance.SaveTip("You Get:", "+5", "common/icn_supercash", "");
            game.Settle();
        }),
        ["MiniTipWindow/btnClose"] = new(() => Saves.EmptyStreet.WithStores(5).WithCash(0),
            game => game.TapWorld(game.FindInWorld("TimeLock").Child("Buy"))),
    };

    /// <summary>
    /// Hands over only the keys, so that a case is named by its path and looks up its Way when it
    /// runs.
    /// </summary>
    public static TheoryData<string> Closes => [.. Ways.Keys];

    [Fact]
    public void Every_close_button_of_every_window_is_tried()
    {
        // The expected list is read from the content itself: each template under ui/Win_ is
        // searched for buttons named btnClose, hidden ones included. A window that gains a close
        // button therefore fails here until Ways has an entry for it, and an entry whose button is
        // gone fails too.
        var content = GameContent.Shared;
        var closes = content.Paths.Where(path => path.StartsWith("ui/Win_", StringComparison.Ordinal))
            .SelectMany(path => content.Require<Template>(path).Prototype.GetAllInChildren<Button>(includeHidden: true))
            .Where(button => button.Node.Name == "btnClose")
            .Select(button => button.Node.Path);

        // Neither side has a meaningful order, so both are sorted before the comparison.
        Assert.Equal(closes.Order(), Ways.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Closes))]
    public void A_second_click_where_a_close_button_was_opens_spends_and_plays_nothing(string close)
    {
        var way = Ways[close];
        using var game = TestGame.Start(way.Save(), new PlayOptions { Debug = way.Debug });
        // With a video ready, a stray second click on a video button would show up as an advert
        // card; without one, the check for the card in TapTwice would prove little.
        game.WaitForVideo();
        way.Open(game);
        // Single demands exactly one live button with this path. The "Win_" in front pins the
        // start of the window's name: without it, "TipWindow/btnClose" would also match the ends
        // of MiniTipWindow/btnClose and RandomTipWindow/btnClose.
        var button = game.Stage.Root.GetAllInChildren<Button>()
            .Single(found => found.Node.Path.EndsWith("Win_" + close, StringComparison.Ordinal)).Node;

        TapTwice(game, button, keeps: way.Keeps);
    }

    [Theory]
    [InlineData(Hud + "btnSign")]
    [InlineData(Hud + "btnChest")]
    [InlineData(Hud + "btnFreeChest")]
    [InlineData(Hud + "btnVip")]
    [InlineData(Hud + "btnOrder")]
    [InlineData(Hud + "Order")]
    [InlineData(Hud + "cash/Text/bt_plus")]
    [InlineData(Hud + "IncomeSlot/rail/IncomeReward/btnGet")]
    [InlineData(Tabs + "btnShop")]
    [InlineData(Tabs + "btnBoost")]
    [InlineData(Tabs + "btnRvTime")]
    [InlineData(Tabs + "btnList")]
    [InlineData(Tabs + "btnMap")]
    public void A_second_click_on_a_hud_button_opens_spends_and_plays_nothing_in_the_window_it_opened(string path)
    {
        // The save and the steps after it give the listed buttons something to open: a chest,
        // three boosts, an accepted order and a full income bar, with up to 75 seconds for Vip to
        // become clickable.
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.Rare).WithBoost(100, count: 3));
        game.WaitForVideo();
        game.AcceptOrder(0);
        game.ClearWindows();
        game.IncomeBar.Add(game.IncomeBar.maxNum);
        game.RunUntil(game.Vip.CanClick, seconds: 75);
        game.Settle();
        // Listed just before the tap and passed on as opened, so that TapTwice fails if the first
        // tap opens nothing; a dead button would otherwise pass as harmless.
        var windows = game.OpenWindows.ToList();
        var button = game.Window<MainWindow>().Node.Child(path);

        TapTwice(game, button, opened: windows);
    }

    // The rating prompt comes up by itself: after the first hire, in the tutorial, and after store 5 is opened. The player's
    // next click lands where Hire or Unlock was, and must not answer it.
    [Theory]
    [InlineData("Hire")]
    [InlineData("Unlock")]
    public void A_second_click_where_the_rating_prompt_came_up_answers_nothing(string opener)
    {
        // Either save stops one tap short of the prompt: the tutorial step that hires a manager,
        // with 100 cash, or four stores open and cash enough for the fifth.
        using var game = TestGame.Start(opener == "Hire"
            ? Saves.AtTutorial(TutorialType.HireManager).WithStores(1).WithCash(100)
            : Saves.EmptyStreet.WithStores(4).WithCash(1e9));
        Node button;
        if (opener == "Hire")
        {
            game.TapWorld("Store_1/model/shop1/model/Post/Cube");
            button = game.Window<ManagerWindow>().Node.Child("imgBG/btnHire");
        }
        else
        {
            game.TapWorld("Store_5");
            button = game.Window<StoreWindow>().Node.Child("imgBG/imgLock/buttons/btnUnlock");
        }

        var point = HeadlessGame.ScreenPointOf(button);
        game.Tap(button);
        Assert.True(game.IsOpen<RateWindow>());
        game.TapAt(point);
        game.Settle();

        Assert.True(game.IsOpen<RateWindow>(), "The prompt was answered.");
        // An open window is not proof enough, since a first Yes keeps it open for a second answer.
        // The opening question still being there shows that neither button was taken.
        Assert.Equal("Do you like the Game ?", game.TextOf<RateWindow>("imgBG/txtDesc"));
    }

    // A dialog that a tap closes leaves the pointer over the street, and the player's next click lands there: after a store
    // is bought for cash from the start of the street, on the office, whose window it must not open.
    [Fact]
    public void A_second_click_where_a_dialog_closed_opens_nothing_that_it_left_under_the_pointer()
    {
        using var game = TestGame.Start(Saves.Street(stores: 2).WithCash(1e6));
        // Store 3 is the first one still locked in a save with two stores, so its window comes up
        // with the unlock button.
        Send.SendMsg(SendType.StoreRay, 3);
        game.Settle();
        var unlock = game.Window<StoreWindow>().Node.Child("imgBG/imgLock/buttons/btnUnlock");
        // Aims at three quarters of the button's height instead of its centre, because the point
        // has to lie on the button and over the office at once.
        var point = game.OnScreen(unlock, new Vector2(0.5f, 0.75f));
        // Guards the setup: if the office were not under this point, the second tap would open
        // nothing for the wrong reason. The pick asks the colliders directly, so the dialog in
        // front does not get in its way.
        Assert.Equal(TapTag.Office, Collider.Pick(game.Stage.Camera!.ScreenRay(point), 500, "Ray")?.Node.Tag);

        game.TapAt(point);
        // Long enough for the store to be unlocked, and short enough that the next tap still falls
        // in the moment after closing when the street does not answer.
        game.Run(0.6);
        Assert.True(game.Store(3).IsUnlock());
        game.TapAt(point);
        game.Settle();
        Assert.Equal(["MainWindow"], game.OpenWindows);

        game.Run(BaseWindow.AfterCloseSeconds);
        game.TapAt(point);
        game.Settle();
        Assert.True(game.IsOpen<LessorWindow>(), "Once the moment has passed, a click there opens the office.");
    }

    /// <summary>Buttons that turn their window over in place, and how a player comes to see each.</summary>
    private static readonly Dictionary<string, Turn> Turns = new()
    {
        ["Explore, to the offers"] = new(game => game.Window<ExpeditionWindow>().Node.Child("imgBG/idle/btnExpedition")),
        ["Start on the first offer"] = new(game => Offer(game, 0), Explore: true),
        ["Start on the second offer"] = new(game => Offer(game, 1), Explore: true),
        ["Start on the third offer"] = new(game => Offer(game, 2), Explore: true),
        ["Collect of a finished trip, to the camp"] = new(game =>
        {
            // Makes its own way to the button, hence Map: false. It starts the first offer, stays
            // away two days so that the trip ends, clears the windows and goes back to the camp,
            // where btnStart in the current expedition's panel is now the one that collects.
            game.OpenMap();
            game.Tap<MapWindow>("btnExpedition");
            game.Tap<ExpeditionWindow>("imgBG/idle/btnExpedition");
            game.Tap(Offer(game, 0));
            game.Away(TimeSpan.FromDays(2));
            game.ClearWindows();
            game.OpenMap();
            game.Tap<MapWindow>("btnExpedition");
            return game.Window<ExpeditionWindow>().Node.Child("imgBG/curExpedition/btnStart");
        }, Map: false),
        ["Collect of the last chest, to the collection"] = new(game =>
        {
            // Opens the common chest that the test puts in its save. The button that clears the
            // result must show within five seconds, and three more are run before it is handed
            // over to be tapped.
            game.Tap<MainWindow>(Hud + "btnChest");
            game.Tap<ChestWindow>("imgBG/Adapt/chest/btnOpen");
            game.RunUntil(() => game.Shows<ChestWindow>("btnClear"), seconds: 5);
            game.Run(3);
            return game.Window<ChestWindow>().Node.Child("btnClear");
        }, Map: false),
    };

    public static TheoryData<string> TurnOvers => [.. Turns.Keys];

    // Explore brings up the offers over the camp, Start the running trip in its place, a finished trip's Collect the camp
    // again, and the last chest's Collect the collection: the next clicks land on what comes up, where Start or Explore was, and must not start a trip or a video.
    [Theory]
    [MemberData(nameof(TurnOvers))]
    public void A_second_click_on_a_button_that_turns_its_window_over_opens_spends_and_plays_nothing(string name)
    {
        var turn = Turns[name];
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.Common));
        game.WaitForVideo();
        if (turn.Map)
        {
            game.OpenMap();
            game.Tap<MapWindow>("btnExpedition");
        }

        // Start is reached through Explore, so a late click meant for Explore can land on whatever
        // Start brings up. Its spot is kept here and tapped again after the spot of the button
        // under test.
        var earlier = new List<Vector2>();
        if (turn.Explore)
        {
            var explore = game.Window<ExpeditionWindow>().Node.Child("imgBG/idle/btnExpedition");
            earlier.Add(HeadlessGame.ScreenPointOf(explore));
            game.Tap(explore);
        }

        var button = turn.Button(game);
        // This first reading only gives the variable a value. The first tap on a Start button
        // rightly changes the index, so the callback below reads it again straight after that tap,
        // and that later value is the one the repeated clicks must leave alone.
        int trip = ExpeditionMgr.Instance.ExpeditionIndex;

        TapTwice(game, button, tapped: () => trip = ExpeditionMgr.Instance.ExpeditionIndex, earlier: earlier, keeps: true);

        // TapTwice looks at windows, currencies and adverts, and a trip started inside the window
        // that is already open could escape all three, so the index is compared as well.
        Assert.Equal(trip, ExpeditionMgr.Instance.ExpeditionIndex);
    }

    /// <summary>
    /// Counts from zero among the active offers only; ElementAt throws if there are not enough of
    /// them, which fails the test instead of picking a wrong button.
    /// </summary>
    private static Node Offer(TestGame game, int index) => game.Window<ExpeditionWindow>().Node
        .Child("ExpeditionPlane/scroll/plane/list").Children.Where(offer => offer.Active).ElementAt(index).Child("btnStart");

    /// <summary>
    /// Taps a button, which opens something when the windows open before it are given, then the same spot again, and then
    /// the spots of the buttons tapped on the way to it, if given: none of those taps may open, spend or play anything.
    /// Where the first tap brings up a window in place of the one tapped, they may not close it either, if told.
    /// </summary>
    private static void TapTwice(TestGame game, Node button, List<string>? opened = null, Action? tapped = null,
        IEnumerable<Vector2>? earlier = null, bool keeps = false)
    {
        // Has to be read before the tap, which may move or hide the button while the player's
        // pointer stays where it was.
        var point = HeadlessGame.ScreenPointOf(button);
        game.Tap(button);
        // Lets the caller record state of its own between the first tap, which may change it, and
        // the repeated ones, which may not.
        tapped?.Invoke();
        if (opened != null)
            Assert.NotEqual(opened, game.OpenWindows);
        // The baseline is taken after the first tap, because that tap may rightly open, close or
        // pay for something. ToList fixes the windows as they are now.
        var (windows, cash, superCash) = (game.OpenWindows.ToList(), game.Cash, game.SuperCash);
        // The button's own spot comes first, then the earlier ones in their order; without any, a
        // single repeated tap is made.
        foreach (var again in (Vector2[])[point, .. earlier ?? []])
        {
            game.TapAt(again);
            game.Settle();
        }

        // With keeps, the list must be the same, order included. Without it, a repeated tap may
        // close a window that was open, but none may appear that was not in the baseline: from
        // MainWindow and ShopWindow, MainWindow alone passes, while MainWindow and MapWindow fail.
        if (keeps)
            Assert.Equal(windows, game.OpenWindows);
        else
            Assert.Empty(game.OpenWindows.Except(windows));
        // Cash may rise, since the street can earn while the taps settle, so only a drop in either
        // currency counts as spending.
        Assert.True(game.Cash >= cash && game.SuperCash >= superCash, $"A second click on {button.Path} spent.");
        // A card here would mean that one of the taps had started a video.
        Assert.Null(game.Adverts.Card);
    }

    /// <summary>A close button, and how a player comes to see it; <c>Keeps</c> where closing brings up another window.</summary>
    private sealed record Way(Func<Preferences> Save, Action<TestGame> Open, bool Debug = false, bool Keeps = false);

    /// <summary>A button found in its window, which is the expedition window on the map unless told, with the offers up if told.</summary>
    private sealed record Turn(Func<TestGame, Node> Button, bool Explore = false, bool Map = true);
}
