/*
 * Plays the shop through a headless game and checks what a purchase costs, what it gives and what
 * the tiles show afterwards. A test starts a game from a prepared save, finds a tile by row path
 * and index, opens its tip with Choose and buys with ConfirmPurchase. Results are read back from
 * the labels and from the singletons BoostMgr, ChestMgr and IncomeCashMgr, so they describe the
 * game that is running at that moment. Some tests let the clock pass midnight, when the daily
 * offers are rolled anew, so their waits depend on the start time.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;
using Bustle.Game.Framework.Tools;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Notices;

namespace Bustle.Tests.Game.Features.Shop;

public sealed class ShopWindowTests
{
    private const string Mysteries = "Boost/Random";
    private const string Deals = "Boost/LimitTime/plane";
    private const string Chests = "Chest/plane";
    private const string Packs = "Cash/plane";

    private static int Boosts => BoostMgr.Instance.boostList.Sum(boost => boost.BoostBackpack);

    /// <summary>
    /// Adds up the three kinds of goods, so one number shows both that the right amount arrived and
    /// that nothing else came with it.
    /// </summary>
    private static int Goods =>
        Boosts + ChestMgr.Instance.GetChestCount() + IncomeCashMgr.Instance.cashList.Sum(pack => pack.CashBackpack);

    [Theory]
    [InlineData(Mysteries, 0, 150)]
    [InlineData(Mysteries, 1, 750)]
    [InlineData(Chests, 3, 1400)]
    [InlineData(Packs, 1, 1600)]
    public void A_tile_sells_one_item_at_its_price_and_nothing_for_less(string row, int index, int price)
    {
        // One short of the price: for 150 the player starts with 149, is refused, gets 1 more,
        // buys, and ends with 0.
        using var game = OpenShop(price - 1);
        var tile = game.ShopTile(row, index);
        Assert.Equal(price, PriceOf(tile));

        // Only a chest's tip opens for a player who cannot pay.
        game.Choose(tile);
        // Holds for the chest row too, because a chest opens a separate node, ChestTip.
        Assert.False(game.Shows<ShopWindow>("Tip"));
        if (row == Chests)
            game.ConfirmPurchase();
        AssertRefused(game, balance: price - 1);

        game.GiveSuperCash(1);
        Buy(game, tile);
        // The restart makes the last check read the saved purchase instead of the state in memory.
        game.Restart();
        Assert.Equal((0, 1), (game.SuperCash, Goods));
    }

    [Theory]
    [InlineData(Mysteries)]
    [InlineData(Deals)]
    [InlineData(Packs)]
    public void Super_cash_that_is_gone_by_the_confirmation_buys_nothing(string row)
    {
        // 1000 pays for the tile when the tip opens, but taking 999 away leaves 1, so the
        // confirmation has to check the balance again.
        using var game = OpenShop(1000);
        game.Choose(game.ShopTile(row, 0));
        CurrencyMgr.Instance.MinusSuperCash(new BigNumber(999));
        game.ConfirmPurchase();

        AssertRefused(game, balance: 1);
        // A refused daily deal must not be marked as sold out, which would hide this button.
        Assert.True(game.ShopTile(row, 0).Child("btnBuy").Active);
    }

    [Fact]
    public void The_tip_ignores_taps_while_it_moves_and_does_not_outlast_the_window()
    {
        using var game = OpenShop(5000);
        var confirm = game.Window<ShopWindow>().Node.Child("Tip/imgBG/btnClick");
        game.TapAt(HeadlessGame.ScreenPointOf(game.ShopTile(Mysteries, 0).Child("btnBuy")));
        // A tenth of a second leaves the tip still on its way in, so the tap on its confirm button
        // must buy nothing.
        game.Run(0.1);
        game.TapAt(HeadlessGame.ScreenPointOf(confirm));
        game.Settle();
        game.Tap<ShopWindow>("Tip/imgBG/btnClose");
        Assert.Equal(0, Goods);

        game.Choose(game.ShopTile(Packs, 0));
        // Two presses in a row on the confirm button may sell only one pack.
        game.TapAt(HeadlessGame.ScreenPointOf(confirm));
        game.Tap(confirm);
        Assert.Equal(1, Goods);

        game.Choose(game.ShopTile(Packs, 0));
        // Closes the window with the tip still open; after reopening, a leftover tip would cover
        // the buy button and make it unreachable.
        game.Window<ShopWindow>().CloseWindow();
        game.Tap<MainWindow>("top_container/cash/Text/bt_plus");
        Assert.True(HeadlessGame.CanReach(game.ShopTile(Mysteries, 0).Child("btnBuy")));
    }

    [Fact]
    public void A_daily_deal_gives_the_boost_that_it_shows_and_stays_sold_out_until_the_next_day()
    {
        using var game = OpenShop(1000);
        var tile = game.ShopTile(Deals, 1);
        int price = PriceOf(tile);
        Buy(game, tile);

        // Assert.Single also fails when the backpack holds more than one kind of boost, and hands
        // back the one it found for the label checks.
        var bought = Assert.Single(BoostMgr.Instance.GetBackpackList()).refBoost;
        Assert.Equal($"{bought.Multiple}x", tile.Child<Label>("imgIcon/txtMultiple").Text);
        Assert.Equal(ToolMgr.ShortTime(bought.Time), tile.Child<Label>("txtTime").Text);
        Assert.Equal(1000 - price, game.SuperCash);
        Assert.Equal([false, true, false], SoldOut(game));

        game.Restart();
        game.Open<ShopWindow>();
        Assert.Equal([false, true, false], SoldOut(game));

        // The window is closed before the day passes, so here the reset has to show on reopening;
        // the midnight test covers a window that stays open.
        game.Tap<ShopWindow>("btnClose");
        game.Away(TimeSpan.FromDays(1));
        game.Open<ShopWindow>();
        Assert.Equal([false, false, false], SoldOut(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_changes_the_offers_in_the_open_shop_but_not_what_an_open_tip_sells(bool deal)
    {
        const ChestType Target = ChestType.GroundLegendaryTargetChest;
        // The first midnight after the default start. The game begins 15 seconds before it, so the
        // steps up to the roll have to fit into that time.
        var midnight = PlayOptions.DefaultStart.Date.AddDays(1);
        using var game = TestGame.Start(
            Saves.ManagedStreet.WithSuperCash(5000).WithTargetChest(Target), new PlayOptions { Start = midnight.AddSeconds(-15) });
        game.Open<ShopWindow>();
        // Sells out the third slot on the old day, so that three unsold slots after midnight prove
        // that the roll clears the lock.
        Buy(game, game.ShopTile(Deals, 2));
        var (tile, boostID) = (deal ? game.ShopTile(Deals, 0) : game.InShop("Chest/TargetChest"), DealIDs()[0]);
        // Both are noted before midnight: the open tip must still charge the old price, although
        // the tile will show a new offer by then.
        var (before, balance) = (DealIDs(), game.SuperCash - PriceOf(tile));
        game.Run(4);
        game.Choose(tile);
        game.RunUntil(() => game.Time.Now >= midnight.AddSeconds(-1));
        Assert.Equal(before, DealIDs());

        // From one second before midnight this ends about 2.2 seconds after it, so the countdowns
        // to the next midnight read about 23:59:57.
        game.Run(3.2);
        Assert.All(before.Zip(DealIDs()), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([false, false, false], SoldOut(game));
        Assert.StartsWith("23:59:5", game.InShop("Boost/LimitTime/txtTime").Require<Label>().Text);
        Assert.StartsWith("23:59:5", game.InShop("Chest/TargetChest/Time/Text").Require<Label>().Text);
        var today = ChestMgr.Instance.GetInfo(ChestMgr.Instance.CurShopTargetChestID)!;
        Assert.NotEqual(Target, today.chestType);
        Assert.Equal(today.chestName, game.InShop("Chest/TargetChest/txtTitle").Require<Label>().Text);

        // The tip was opened on the old day, so it still sells the old boost or the old target
        // chest.
        game.ConfirmPurchase();
        Assert.Equal(balance, game.SuperCash, precision: 6);
        Assert.Equal(1, deal ? BoostMgr.Instance.GetInfo(boostID)!.BoostBackpack : ChestMgr.Instance.GetInfo(Target)!.ChestCount);
        // Buying yesterday's offer must not lock the slot that now holds one of today's.
        Assert.Equal([false, false, false], SoldOut(game));
    }

    [Fact]
    public void An_offer_bought_after_midnight_sells_out_none_of_the_new_days()
    {
        const int Nights = 40;
        var midnight = PlayOptions.DefaultStart.Date.AddDays(1);
        // 40 nights at 400 each give 16000, a budget for one purchase a night.
        using var game = TestGame.Start(
            Saves.EmptyStreet.WithSuperCash(Nights * 400), new PlayOptions { Start = midnight.AddSeconds(-10) });
        game.Open<ShopWindow>();

        // Night after night the player waits too long over the first offer, until the new roll has put it in another slot.
        for (int night = 0; ; night++, midnight = midnight.AddDays(1))
        {
            // Bounds a loop that has no condition of its own, and fails the test if the wanted
            // case never comes up.
            Assert.True(night < Nights, "The first offer never moved.");
            game.Sleep(midnight.AddSeconds(-3) - game.Time.Now);
            int offered = DealIDs()[0];
            game.Choose(game.ShopTile(Deals, 0));
            // Starting three seconds before midnight, four seconds carry the open tip past the
            // roll.
            game.Run(4);
            game.ConfirmPurchase();

            Assert.Equal([false, false, false], SoldOut(game));
            // The telling case is a new roll with the bought boost in the second or third slot,
            // where a lock set by boost ID would hit the wrong offer. Once that night has passed
            // the check above, the loop can end.
            if (DealIDs()[1..].Contains(offered))
                break;
        }
    }

    [Fact]
    public void The_tutorial_points_the_way_to_one_free_boost()
    {
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.BuyBoost).WithStores(2));
        game.Tap<MainWindow>("imgButtom/btnShop");
        var tile = game.ShopTile(Mysteries, 0);
        Assert.Equal("Free", tile.Child<Label>("btnBuy/txtCost").Text);
        Assert.True(tile.Child("btnBuy/Finger").Active);

        game.Choose(tile);
        Assert.True(game.Shows<ShopWindow>("Tip/imgBG/btnClick/Finger"));
        game.ConfirmPurchase();

        // Both counts being 1 means that boost 102 came and no other did.
        Assert.Equal((TutorialType.UseBoost, 1, 1), (game.TutorialStep, BoostMgr.Instance.GetInfo(102)!.BoostBackpack, Boosts));
        Assert.True(game.IsOpen<RandomTipWindow>());
        Assert.False(tile.Child("btnBuy/Finger").Active);
        // The gift is given once: the same tile now asks its normal price, and PriceOf would throw
        // if it still read "Free".
        Assert.Equal(150, PriceOf(tile));
    }

    [Fact]
    public void A_cash_pack_waits_in_the_backpack_and_pays_what_its_tile_shows()
    {
        using var game = OpenShop(4000);
        var tile = game.ShopTile(Packs, 2);
        double cash = game.Cash;
        Buy(game, tile);
        Assert.Equal("3 Day Cash", tile.Child<Label>("txtTitle").Text);

        var pack = Assert.Single(IncomeCashMgr.Instance.GetBackpackList());
        Assert.Equal(3 * 86400, pack.GetTime());
        // The street earns while the purchase runs, so cash may rise a little; less than a
        // hundredth of the pack's income shows that the pack has not paid out yet.
        Assert.True(game.Cash - cash < pack.GetIncome().ToDouble() / 100);
        // Read again just before Use, so the difference holds the pack's payment without the
        // street's income in between.
        cash = game.Cash;
        pack.Use(1);
        Assert.Equal(new BigNumber(game.Cash - cash).To3LengthString(), tile.Child<Label>("imgGain/txtGain").Text);
    }

    [Theory]
    [InlineData(0, "include:|1% chance get legendary card|6 Random card")]
    [InlineData(2, "least include:|20% chance get legendary card|1 Epic card|5 Rare card")]
    [InlineData(null, "include:|6 Rare card|14 Common card")]
    public void A_chest_tip_lists_the_cards_and_the_chest_goes_to_the_chest_button(int? row, string lines)
    {
        using var game = TestGame.Start(Saves.Rich.WithTargetChest(ChestType.ElevatorRareTargetChest));
        var shop = game.Open<ShopWindow>();
        // A null row stands for the target chest, which lies outside the row of ordinary chests.
        var tile = row is { } index ? game.ShopTile(Chests, index) : game.InShop("Chest/TargetChest");
        Assert.False(game.Shows<ShopWindow>("btnChest"));

        game.Choose(tile);
        Assert.Equal(lines, string.Join('|', shop.Node.Child("ChestTip/imgBG/plane").GetAllInChildren<Label>().SkipLast(1)
            .Select(label => label.Text)));
        game.ConfirmPurchase();
        game.Run(5);
        Buy(game, tile);
        game.Run(5);

        var chest = Assert.Single(ChestMgr.Instance.canUseList);
        // Two purchases of one chest make a single entry with a count of 2, and the badge below
        // shows 1, so it does not count the single chests.
        Assert.Equal((tile.Child<Label>("txtTitle").Text, 2), (chest.chestName, chest.ChestCount));
        Assert.Equal("1", game.TextOf<ShopWindow>("btnChest/imgTip/Text"));
        game.Tap<ShopWindow>("btnChest");
        Assert.Equal((false, true), (game.IsOpen<ShopWindow>(), game.IsOpen<ChestWindow>()));
    }

    private static TestGame OpenShop(int superCash)
    {
        var game = TestGame.Start(Saves.ManagedStreet.WithSuperCash(superCash));
        game.Tap<MainWindow>("imgButtom/btnShop");
        return game;
    }

    private static void Buy(TestGame game, Node tile)
    {
        game.Choose(tile);
        game.ConfirmPurchase();
    }

    /// <summary>
    /// Works only on a tile with a number on its button; int.Parse throws on "Free".
    /// </summary>
    private static int PriceOf(Node tile) => int.Parse(tile.Child<Label>("btnBuy/txtCost").Text);

    /// <summary>
    /// Keeps the order of the slots, so the first ID belongs to the tile at index 0 of the Deals
    /// row.
    /// </summary>
    private static int[] DealIDs() => [.. BoostMgr.Instance.limitBoostList.Select(slot => slot.BoostIndex)];

    /// <summary>
    /// A slot counts as sold out only if the lock is shown and the buy button is hidden; a tile
    /// with just one of the two reads as false.
    /// </summary>
    private static List<bool> SoldOut(TestGame game) => [.. Enumerable.Range(0, BoostMgr.limitCount)
        .Select(slot => game.ShopTile(Deals, slot)).Select(tile => tile.Child("imgLock").Active && !tile.Child("btnBuy").Active)];

    /// <summary>
    /// A refusal has three parts: the balance is untouched, no goods arrived, and the player is
    /// told why.
    /// </summary>
    private static void AssertRefused(TestGame game, double balance)
    {
        Assert.Equal((balance, 0), (game.SuperCash, Goods));
        Assert.Contains(game.Window<MiniTipWindow>().Node.GetAllInChildren<Label>(), label => label.Text == "Not Enough Super Cash");
    }
}
