/*
 * Plays through the chest window by tapping it as a player would: opening, dealing cards, paging
 * between kinds, closing midway, and openings that give nothing or fail. Each test starts from a
 * save with chests in stock and checks the window against the stock and collection. The helpers at
 * the end count the cards still wanted, collect the visible card tiles and read the current page.
 */
using Bustle.Game.Features.Chests;
using Bustle.Game.Features.Skins;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.Features.Chests;

public sealed class ChestWindowTests
{
    private const string Stage = "imgBG/Adapt/chest/";

    [Fact]
    public void A_chest_shakes_bursts_and_deals_out_the_cards_that_the_skins_keep()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.Legendary));
        // Taken before the opening, so that the drop after the crash shows how many cards were
        // really saved.
        int wanted = CardsWanted();
        game.Tap<MainWindow>("top_container/btnChest");

        game.Tap<ChestWindow>(Stage + "btnChest");
        Assert.Empty(Tiles(game));
        // Stops at the first tile, while the rest are still to be dealt, so that the next tap has
        // something to hurry.
        game.RunUntil(() => Tiles(game).Count > 0, seconds: 2);
        Assert.Single(Tiles(game));
        Assert.Contains("chest_4_open", game.Window<ChestWindow>().Node.Child<Image>(Stage + "imgChest").Sprite!.Name);

        // The first tap only hurries the cards, and it may land anywhere.
        game.TapAt(HeadlessGame.ScreenCentre);
        // Tiles at their resting place show that the dealing has ended. Their "x" labels must add
        // up to the 90 cards of the chest.
        Assert.All(Tiles(game), tile => Assert.Equal(Vector3.Zero, tile.LocalPosition));
        Assert.Equal(90, Tiles(game).Sum(tile => int.Parse(tile.Child<Label>("InfoPlane/txtCount").Text.TrimStart('x'))));

        game.Tap<ChestWindow>("btnClear");
        Assert.False(game.IsOpen<ChestWindow>());
        Assert.True(game.IsOpen<SkinWindow>());

        // The crash right after the window closes proves that cards and stock were already saved:
        // 90 fewer are wanted, and the button for chests is gone.
        game.Crash();
        Assert.Equal(wanted - 90, CardsWanted());
        Assert.False(game.Shows<MainWindow>("top_container/btnChest"));
    }

    [Fact]
    public void The_arrows_page_through_the_kinds_held_but_not_while_a_chest_slides_or_opens()
    {
        using var game = TestGame.Start(
            Saves.ManagedStreet.WithChest(ChestType.Common, 2).WithChest(ChestType.Epic).WithChest(ChestType.GroundRareTargetChest));
        game.Open<ChestWindow>();
        Assert.Equal(("Common Chest", false, true), Page(game));

        // Only the first tap counts. The second arrow tap and the open tap fall into the slide, so
        // the page stops at the epic chest and all four chests remain.
        foreach (string button in (string[])["btnRight", "btnRight", "btnOpen"])
            game.TapAt(HeadlessGame.ScreenPointOf(game.Window<ChestWindow>().Node.Child(Stage + button)));
        game.Run(0.5);
        Assert.Equal(("Epic Chest", true, true), Page(game));
        Assert.Equal(4, ChestMgr.Instance.GetChestCount());

        game.Tap<ChestWindow>(Stage + "btnOpen");
        Assert.Equal(("Epic Chest", false, false), Page(game));
        game.Run(3);
        game.Tap<ChestWindow>("btnClear");
        // The only epic chest is used up, so the window moves on to the next kind held, which is
        // the last and has no right arrow.
        Assert.Equal(("Rare Transport Chest", true, false), Page(game));
    }

    /// <summary>
    /// Closes the window right at the start of an opening or a second into it. The chest is already
    /// spent, so one of two is left, but its cards must not appear when the window is opened again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Closed_in_the_middle_of_an_opening_it_starts_afresh(double seconds)
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.Legendary, 2));
        game.Open<ChestWindow>();
        game.Tap<ChestWindow>(Stage + "btnOpen");
        game.Run(seconds);

        game.Tap<ChestWindow>("imgBG/btnClose");
        game.Tap<SkinWindow>("imgBG/btnChest");
        // Long enough for a leftover opening to have dealt its first tile, as the wait at the end
        // allows the same two seconds.
        game.Run(2);

        Assert.Empty(Tiles(game));
        Assert.Equal("1", game.TextOf<ChestWindow>(Stage + "imgChest/imgTip/Text"));
        game.Tap<ChestWindow>(Stage + "btnOpen");
        game.RunUntil(() => Tiles(game).Count > 0, seconds: 2);
    }

    [Fact]
    public void With_every_skin_at_its_top_chests_open_empty_until_the_last_leads_to_the_collection()
    {
        var save = Saves.ManagedStreet.WithChest(ChestType.Common, 2);
        for (int id = 1; id <= 18; id++)
            save.WithSkin(id, level: 10);
        using var game = TestGame.Start(save);
        game.Open<ChestWindow>();

        for (int chest = 0; chest < 2; chest++)
        {
            game.Tap<ChestWindow>(Stage + "btnOpen");
            game.Run(1.5);
            Assert.Empty(Tiles(game));
        }

        // Nothing is tapped after the last empty chest: the window closes by itself and gives way
        // to the collection.
        Assert.False(game.IsOpen<ChestWindow>());
        Assert.True(game.IsOpen<SkinWindow>());
    }

    [Fact]
    public void A_chest_whose_roll_fails_stays_in_the_stock()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithChest(ChestType.Common));
        game.Open<ChestWindow>();

        // Tables outlive a game, so the rows must go back.
        var table = RefChestRarityConditions.cacheMap;
        // A copy is needed, because clearing the table would empty a mere reference to it as well.
        var rows = table.ToList();
        try
        {
            table.Clear();
            game.Tap<ChestWindow>(Stage + "btnOpen");
        }
        finally
        {
            rows.ForEach(row => table.Add(row.Key, row.Value));
        }

        game.ExpectError("cards left to draw");
        // The roll has to succeed before the chest is taken from the stock, and the open button
        // must come back for another try.
        Assert.Equal(1, ChestMgr.Instance.GetChestCount());
        Assert.True(game.Shows<ChestWindow>(Stage + "btnOpen"));
    }

    /// <summary>
    /// Sums over every skin in the table, so it falls by exactly the number of cards that the skins
    /// took.
    /// </summary>
    private static int CardsWanted() => RefSkin.cacheMap.Keys.Sum(id => SkinMgr.Instance.GetSkinInfo(id)!.GetRemaining());

    /// <summary>
    /// Hidden tiles stay in the list, so only those active in the scene count as dealt.
    /// </summary>
    private static List<Node> Tiles(TestGame game) =>
    [
        .. game.Window<ChestWindow>().Node.Child("imgBG/Adapt/plane/list").Children
            .Select(item => item.Child("imgBG")).Where(tile => tile.ActiveInScene),
    ];

    private static (string Name, bool Left, bool Right) Page(TestGame game) => (
        game.TextOf<ChestWindow>(Stage + "txtChest"),
        game.Shows<ChestWindow>(Stage + "btnLeft"),
        game.Shows<ChestWindow>(Stage + "btnRight"));
}
