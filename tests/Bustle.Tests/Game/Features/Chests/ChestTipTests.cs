/*
 * Opens the shop's chest tip by itself, without the window around it, and checks when its button
 * buys and how its lines fill their slots. Purchases are counted by the callback given to the tip.
 */
using Bustle.Content.Windows.Chests;
using Bustle.Game.Features.Chests;

namespace Bustle.Tests.Game.Features.Chests;

public sealed class ChestTipTests
{
    /// <summary>
    /// Starts at 0 in each test, since xUnit creates a new instance for every test.
    /// </summary>
    private int purchases;

    [Fact]
    public void It_buys_once_and_only_while_it_stands_still()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        var tip = OpenTip(new() { [SkinRarity.Common] = "six" });
        var buy = tip.Child<Button>("imgBG/plane/button/btnBuy");

        // The tip is still moving in, so this click must be ignored. Of the two later clicks the
        // first buys and starts the closing, and the second must not buy again.
        buy.Click();
        Assert.Equal(0, purchases);

        game.Settle();
        buy.Click();
        buy.Click();
        game.Settle();
        Assert.Equal(1, purchases);
        Assert.False(tip.Active);
    }

    [Fact]
    public void An_empty_line_keeps_its_slot_a_fourth_is_dropped_and_a_tap_outside_buys_nothing()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        // The order of the entries decides their slots: the empty first line hides its own slot
        // without moving the others up.
        var tip = OpenTip(new()
        {
            [SkinRarity.Legendary] = "",
            [SkinRarity.Epic] = "one",
            [SkinRarity.Rare] = "two",
            [SkinRarity.Common] = "three",
        });
        game.Settle();

        Assert.False(tip.Child("imgBG/plane/special").Active);
        Assert.Equal("one", tip.Child<Label>("imgBG/plane/other_1/Text").Text);
        Assert.Equal("two", tip.Child<Label>("imgBG/plane/other_2/Text").Text);

        game.TapAt(HeadlessGame.ScreenCentre with { Y = 40 });
        game.Settle();
        Assert.False(tip.Active);
        Assert.Equal(0, purchases);
    }

    /// <summary>
    /// The tip is set up by InitCtrl before it is opened. The node comes back still in motion, so
    /// callers settle the game first unless they test that phase.
    /// </summary>
    private Node OpenTip(OrderedDictionary<SkinRarity, string> lines)
    {
        var tip = ChestTipTemplate.Build().Clone(UIRootTwoD.Instance.modalCanvas.Node).Require<ChestTip>();
        tip.InitCtrl();
        tip.OpenTip("Epic Chest", "chest/chest_3", "include:", count: 40, cost: 500, () => purchases++, lines);
        return tip.Node;
    }
}
