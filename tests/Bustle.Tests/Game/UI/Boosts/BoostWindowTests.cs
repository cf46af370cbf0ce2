/*
 * Works the boost backpack as a player would: open it from the main window, pick a card, choose a
 * number and use it. The expected results come from the texts on screen and from BoostMgr, which
 * share the same stock and remaining time. FirstCard finds the card to tap on a given shelf.
 */
using Bustle.Game.Features.Shop;
using Bustle.Game.Features.Shop.Shelves;
using Bustle.Game.UI.Boosts;
using Bustle.Game.UI.Hud;

namespace Bustle.Tests.Game.UI.Boosts;

public sealed class BoostWindowTests
{
    private const string Clock = "imgBG/Time/CurBoost/txtTime";
    private const string Total = "imgBG/Time/CurBoost/imgIcon/txtMultiple";

    [Fact]
    public void ThePickerUsesTheChosenNumberOnceAndTheBoardFollowsToTheEnd()
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithBoost(100, 3), new PlayOptions { FrameSeconds = 0.1f });
        var boost = BoostMgr.Instance.GetInfo(100)!;
        game.Tap<MainWindow>("imgButtom/btnBoost");
        // With no boost running, the board reads 1x and its clock is blank. The test ends by
        // looking for this same state.
        Assert.Equal(("1x", ""), (game.TextOf<BoostWindow>(Total), game.TextOf<BoostWindow>(Clock)));

        game.Tap(FirstCard(game, "boost"));
        // Three adds in a row reach the 3 boosts held and go no further, so the last btnMin leaves
        // 2.
        foreach (string step in (string[])["btnMin", "btnAdd", "btnAdd", "btnAdd", "btnMin"])
            game.Tap<BoostWindow>("Tip/imgBG/Count/" + step);
        Assert.Equal("2/3", game.TextOf<BoostWindow>("Tip/imgBG/Count/txtCount"));

        // The point is worked out once, before the first tap, so that the second lands on the same
        // spot even if the button has gone by then.
        var use = HeadlessGame.ScreenPointOf(game.Window<BoostWindow>().Node.Child("Tip/imgBG/btnClick"));
        game.TapAt(use);
        game.TapAt(use);
        game.Settle();
        // Of 3 boosts, 2 are used and 1 is left, so the second tap took nothing. Using two
        // together lengthens the time but leaves the multiple at that of one.
        Assert.Equal((1, $"{boost.refBoost.Multiple}x"), (boost.BoostBackpack, game.TextOf<BoostWindow>(Total)));
        Assert.Equal(2 * boost.refBoost.Time, TimeSpan.Parse(game.TextOf<BoostWindow>(Clock)).TotalSeconds, tolerance: 2);

        // Runs two seconds past the joint duration, so that the board has had time to return to
        // its resting state.
        game.Run(2 * boost.refBoost.Time + 2);
        Assert.Equal(("1x", ""), (game.TextOf<BoostWindow>(Total), game.TextOf<BoostWindow>(Clock)));
    }

    [Fact]
    public void TheFingerLeavesOnceTheFirstBoostIsUsedThoughMoreAreHeld()
    {
        // Two boosts are held so that one remains after use. The card then stays, and the finger
        // can only have left because the step is done.
        using var game = TestGame.Start(Saves.AtTutorial(TutorialType.UseBoost).WithStores(2).WithBoost(100, 2));
        game.Tap<MainWindow>("imgButtom/btnBoost");
        var card = FirstCard(game, "boost");
        Assert.True(card.Child("Finger").Active);

        game.Tap(card);
        game.Tap<BoostWindow>("Tip/imgBG/btnClick");

        Assert.Equal((TutorialType.LessorLvUp, false), (game.TutorialStep, card.Child("Finger").Active));
    }

    [Fact]
    public void ACashPackPaysWhatItsCardShows()
    {
        // Cash starts at 0, so the whole balance afterwards is what the pack paid.
        using var game = TestGame.Start(Saves.ManagedStreet.WithCash(0).WithCashItem(1001));
        game.Tap<MainWindow>("imgButtom/btnBoost");
        var card = FirstCard(game, "cash");
        // Read before the pack is used, because its card is hidden afterwards.
        string shown = card.Child<Label>("imgBG/imgGet/txtGet").Text;

        game.Tap(card);
        game.Tap<BoostWindow>("Tip/imgBG/btnClick");

        // Compared as shortened text, since the card shows a rounded figure and not the exact
        // amount.
        Assert.Equal(shown, "+" + new BigNumber(game.Cash).To3LengthString());
        Assert.False(card.Active);
    }

    [Fact]
    public void TheShopOpensOverTheBackpackAndFillsIt()
    {
        using var game = TestGame.Start(Saves.Rich);
        game.Tap<MainWindow>("imgButtom/btnBoost");
        game.Tap<BoostWindow>("imgBG/Backpack/plane/boost/Shop");
        game.Choose(game.ShopTile("Boost/Random", 0));
        game.ConfirmPurchase();

        // The backpack has to stay open beneath the shop, and its card must show the purchase
        // without being reopened.
        Assert.True(game.IsOpen<ShopWindow>() && game.IsOpen<BoostWindow>());
        Assert.Equal("x1", FirstCard(game, "boost").Child<Label>("imgBG/txtCount").Text);
    }

    /// <summary>
    /// Shelves can hold inactive cards, which are passed over. First throws if none is active, so
    /// an empty shelf fails the test here.
    /// </summary>
    private static Node FirstCard(TestGame game, string shelf) =>
        game.Window<BoostWindow>().Node.Child("imgBG/Backpack/plane/" + shelf).Children.First(card => card.Active);
}
