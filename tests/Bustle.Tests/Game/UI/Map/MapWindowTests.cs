/*
 * Exercises the world map: buying and entering areas, the go buttons, the expedition button, the
 * sliding Prestige and Collect panels, and the way back to the street. Tests open the map on a
 * prepared save, tap areas or nodes, and check both the game state and what is visible or
 * reachable. Many finish in AssertOnlyTheHudShows, which proves that nothing is left lying over
 * the HUD.
 */
using Bustle.Engine.Rendering;
using Bustle.Game.Features.Expeditions;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Map;
using Bustle.Game.UI.Map.Prestige;
using Bustle.Game.UI.Offline;
using Bustle.Game.UI.Settings;
using Bustle.Game.World.Stores;

namespace Bustle.Tests.Game.UI.Map;

public sealed class MapWindowTests
{
    private const string Close = "top_container/btnClose";

    [Fact]
    public void AreasAreBoughtInOrderFromTheirWorldsCash()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var second = AreaMgr.Instance.AreaDic[1002];
        var price = game.OnMap(1002, "State/imgLock/txtCost").Require<Label>();
        game.OpenMap();

        int sounds = game.SoundsPlayed;
        game.TapArea(1003);
        // Area 1003 can't be bought before 1002, so a tap on it gets no reaction: the sound count
        // stands still and the area stays unknown.
        Assert.Equal(sounds, game.SoundsPlayed);
        Assert.True(game.OnMap(1003, "imgUnknow").Active);

        game.TapArea(1002);
        // The area is next in line but the cash is short, so the tap brings a tip, and the price
        // and lock show that it can't be afforded yet.
        Assert.True(game.IsOpen<MiniTipWindow>());
        Assert.False(second.IsUnlock);
        Assert.NotEqual(Color.White, price.Color);
        Assert.True(game.OnMap(1002, "State/imgLock/lock").ActiveInScene);
        Assert.False(game.OnMap(1002, "State/imgLock/open").Active);

        // Exactly the cost is added, and the tag must change while the map is open. That the
        // purchase then leaves 0 shows the full price was taken.
        CurrencyMgr.Instance.AddCoin(1000, second.cost);
        Assert.Equal(Color.White, price.Color);
        Assert.False(game.OnMap(1002, "State/imgLock/lock").Active);
        Assert.True(game.OnMap(1002, "State/imgLock/open").ActiveInScene);
        game.TapArea(1002);

        Assert.True(second.IsUnlock);
        Assert.Equal(0, game.Cash);
        Assert.True(game.OnMap(1002, "State/imgCur").ActiveInScene);
        Assert.True(game.OnMap(1003, "State/imgLock").ActiveInScene);
        // Buying 1002 moves the next one up: 1003 goes from unknown to locked with a price.
        Assert.False(game.OnMap(1003, "imgUnknow").Active);

        game.Tap<MapWindow>("Prestige/btnPrestige");
        Assert.Equal(["Sunny Meadows", "Maple Hollow"], game.MapRows("Prestige").Select(row => row.Child<Label>("txtName").Text));
    }

    [Fact]
    public void EveryAreaCanBeBoughtAndEnteredAndTheStreetFollows()
    {
        using var game = TestGame.Start(Saves.Rich);
        // The first key is skipped as the area the player starts in. The rest must come in buying
        // order, as an area can't be bought ahead of the one before it.
        foreach (int area in RefArea.cacheMap.Keys.Skip(1))
        {
            game.OpenMap();
            game.TapArea(area);
            game.EnterArea(area);

            Assert.Equal(area, game.Area.AreaID);
            AssertOnlyTheHudShows(game);
            // Store 1 has no level in a newly entered area, so its model is hidden until the
            // level-up and the two seconds after it.
            Assert.False(StoreCtrl.Instance.storeDic[1].Shop.model.ActiveInScene);
            game.Store(1).LevelUp(1);
            game.Run(2);
            Assert.True(StoreCtrl.Instance.storeDic[1].Shop.model.ActiveInScene);
        }
    }

    [Fact]
    public void OneGoButtonOfAWorldShowsAtATimeAndNoneOnOpening()
    {
        // Both areas are owned, so either could show its button; the pair reads (1001, 1002).
        using var game = TestGame.Start(Saves.ManagedStreet.WithArea(1002));
        (bool, bool) Shown() => (game.GoButton(1001).Active, game.GoButton(1002).Active);
        game.OpenMap();

        game.TapArea(1001);
        Assert.Equal((true, false), Shown());
        game.TapArea(1002);
        Assert.Equal((false, true), Shown());
        // A second tap on the same area puts its button away again.
        game.TapArea(1002);
        Assert.Equal((false, false), Shown());

        // Leaves a button showing when the map closes, to prove that the next opening starts
        // without one.
        game.TapArea(1002);
        game.Tap<MapWindow>(Close);
        game.OpenMap();
        Assert.Equal((false, false), Shown());

        game.EnterArea(1001);
        AssertOnlyTheHudShows(game);
    }

    [Fact]
    public void EnteringAnAreaOffersWhatItsTagShowed()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithManagedStreet(3, area: 2001).LeftAgo(TimeSpan.FromDays(9), 2001));
        game.OpenMap();
        // Read before entering, because the same text must turn up in the offline window and, once
        // collected, as the world's cash. Comparing the shortened texts hides differences too
        // small to be displayed.
        string shown = game.OnMap(2001, "State/imgCur/txtCoin").Require<Label>().Text;

        game.EnterArea(2001);
        Assert.Equal(shown, game.TextOf<OfflineWindow>("imgBG/txtCoin"));
        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");

        Assert.Equal(shown, new BigNumber(game.Cash).To3LengthString());
        AssertOnlyTheHudShows(game);
    }

    [Fact]
    public void TheTutorialEndsAtTheExpeditionButtonWhichThenFollowsTheExpedition()
    {
        const string Time = "btnExpedition/imgBG/txtTime";
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.Expedition).WithStores(4));
        game.OpenMap();
        Assert.True(game.Shows<MapWindow>("btnExpedition/Finger"));
        Assert.Equal("Idle", game.TextOf<MapWindow>(Time));

        game.Tap<MapWindow>("btnExpedition");
        Assert.True(TutorialMgr.Instance.IsPast(TutorialType.Expedition));
        game.Expeditions.SetTime(1);
        game.Tap<ExpeditionWindow>("imgBG/btnClose");
        game.Run(1);
        Assert.False(game.Shows<MapWindow>("btnExpedition/Finger"));
        // A second or so after the start, the countdown stands just below a whole multiple of five
        // minutes, such as 1:59:58 or 0:14:59. The pattern leaves the hours and the exact second
        // open.
        Assert.Matches(@"^\d+:59:5\d$|^\d+:\d[49]:5\d$", game.TextOf<MapWindow>(Time));
        Assert.False(game.Shows<MapWindow>("btnExpedition/Image"));

        // Two days outlast the expedition, so the label changes to Complete and the image appears.
        game.Away(TimeSpan.FromDays(2));
        game.Run(1);
        Assert.Equal("Complete", game.TextOf<MapWindow>(Time));
        Assert.True(game.Shows<MapWindow>("btnExpedition/Image"));
    }

    [Theory]
    [InlineData("Map/Homeland/Area/1001/Button")]
    [InlineData("top_container/btnSetting")]
    [InlineData("btnExpedition")]
    [InlineData("Prestige/btnPrestige")]
    [InlineData("Collect/btnCollect")]
    [InlineData(nameof(RespawnWindow))]
    public void AnOfflineWindowClearsAwayWhateverIsOpenOnTheMap(string opened)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.OpenMap();
        // This case is a window name and not a node path, so it is opened from the first prestige
        // row instead of by a tap on the map.
        if (opened == nameof(RespawnWindow))
            game.OpenPrestige(row: 0);
        else
            game.Tap<MapWindow>(opened);

        game.Sleep(TimeSpan.FromHours(1));
        game.Tap<OfflineWindow>("imgBG/buttons/btnCollect");
        AssertOnlyTheHudShows(game);

        // The map must open and close normally afterwards, which a panel or mask left over from
        // before would prevent.
        game.OpenMap();
        game.Tap<MapWindow>(Close);
        AssertOnlyTheHudShows(game);
    }

    [Fact]
    public void ThePanelsReplaceEachOtherAndTheMaskClosesThem()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.OpenMap();
        var map = game.Window<MapWindow>().Node;
        // Asks whether the panel can be reached, not whether it is active, since a panel is put
        // away by sliding.
        bool IsOut(string panel) => HeadlessGame.CanReach(map.Child($"{panel}/Panel"));

        game.Tap<MapWindow>("Prestige/btnPrestige");
        Assert.Equal((true, false), (IsOut("Prestige"), IsOut("Collect")));
        game.Tap<MapWindow>("Collect/btnCollect");
        Assert.Equal((false, true), (IsOut("Prestige"), IsOut("Collect")));

        // The point is that of the map's close button, but the mask lies over it while a panel is
        // out. The tap therefore closes the panel and leaves the map open.
        game.TapAt(HeadlessGame.ScreenPointOf(map.Child(Close)));
        game.Settle();
        Assert.Equal((false, false), (IsOut("Prestige"), IsOut("Collect")));

        // The mask is gone while a panel still slides, so the map can be closed and opened in mid-slide.
        game.TapAt(HeadlessGame.ScreenPointOf(map.Child("Prestige/btnPrestige")));
        MapWindow.ReturnToHud();
        game.OpenMap();
        // The reopened map must start with the panel away, even though it was left in mid-slide.
        // The two taps that follow bring it out and put it back.
        Assert.False(IsOut("Prestige"));
        game.Tap<MapWindow>("Prestige/btnPrestige");
        game.Tap<MapWindow>("Prestige/btnPrestige");

        game.Drag(HeadlessGame.ScreenCentre, Vector2.Zero);
        Assert.Equal(Vector3.Zero, map.Child("Map").LocalPosition);
        game.Tap<MapWindow>("top_container/btnSetting");
        game.Tap<SettingWindow>("imgBG/btnClose");
        game.Tap<MapWindow>(Close);
        AssertOnlyTheHudShows(game);
    }

    [Theory]
    [InlineData("Prestige")]
    [InlineData("Collect")]
    public void ADrawersCloseButtonPutsItAwayAsATapBesideItWould(string drawer)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.OpenMap();
        var map = game.Window<MapWindow>().Node;
        // Each drawer's button carries the drawer's name, so Prestige leads to
        // Prestige/btnPrestige.
        game.Tap<MapWindow>($"{drawer}/btn{drawer}");
        Assert.True(HeadlessGame.CanReach(map.Child($"{drawer}/Panel")));

        game.Tap<MapWindow>($"{drawer}/Panel/header/btnClose");
        Assert.False(HeadlessGame.CanReach(map.Child($"{drawer}/Panel")));
        Assert.False(map.Child("btnClosePopup").Active);

        // Opening it again shows that the close button left the drawer in a usable state.
        game.Tap<MapWindow>($"{drawer}/btn{drawer}");
        Assert.True(HeadlessGame.CanReach(map.Child($"{drawer}/Panel")));
    }

    [Fact]
    public void BothDrawersLieWhollyOnScreenWithEveryAreaListed()
    {
        var save = Saves.Rich.InArea(1003);
        // The results of these calls are dropped, so the loop relies on them changing the save in
        // place. Six well-stocked areas besides the player's own make the lists long.
        foreach (var area in new[] { 1001, 1002, 1004, 1005, 2001, 2002 })
            save.WithManagedStreet(stores: 12, level: 40, area).WithArea(area, 2).LeftAgo(TimeSpan.FromHours(9), area);
        using var game = TestGame.Start(save);
        game.OpenMap();
        var screen = new Rect(Vector2.Zero, Device.ScreenSize);

        foreach (var drawer in new[] { "Prestige", "Collect" })
        {
            game.Tap<MapWindow>($"{drawer}/btn{drawer}");
            var panel = game.Window<MapWindow>().Node.Child($"{drawer}/Panel");
            // Hidden nodes and nodes without a size have nothing on screen to check.
            var shown = panel.GetAllInChildren<Node>().Where(node => node.ActiveInScene && node.Frame.Size != Vector2.Zero);
            // With both extreme corners inside the screen, the whole upright rectangle is inside.
            // The message names the node and its corners, as Assert.All runs over many.
            Assert.All(shown, node => Assert.True(screen.Contains(OnScreen(node).Min) && screen.Contains(OnScreen(node).Max),
                $"{node} lies at {OnScreen(node).Min} to {OnScreen(node).Max}"));
        }
    }

    /// <summary>
    /// Carries two opposite corners of the node's frame through its world matrix to screen points
    /// and spans a rectangle between them. Two corners are enough only as long as the node isn't
    /// rotated.
    /// </summary>
    private static Rect OnScreen(Node node) => Rect.Spanning(
        Canvas.WorldToScreen(Vector3.Transform(new Vector3(node.Frame.Rect.Min, 0), node.WorldMatrix)),
        Canvas.WorldToScreen(Vector3.Transform(new Vector3(node.Frame.Rect.Max, 0), node.WorldMatrix)));

    private static void AssertOnlyTheHudShows(TestGame game)
    {
        Assert.False(game.IsOpen<MapWindow>());
        // Reaching the map button proves more than a closed map would: another window or a mask
        // lying over the HUD fails here too.
        Assert.True(HeadlessGame.CanReach(game.Window<MainWindow>().Node.Child("imgButtom/btnMap")));
    }
}
