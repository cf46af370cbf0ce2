/*
 * Tests two kinds of notice: tips, which queue in TipCtrl and are shown one at a time, and
 * reveals, which hold back a prize until their box bursts. Both are timed, so the tests run the
 * game for set spans and look at the window just before and after a change is due. The spans add
 * up within a test, and altering one shifts every later check.
 */
using Bustle.Game.UI.Notices;

namespace Bustle.Tests.Game.UI.Notices;

public sealed class NoticeTests
{
    private const string Description = "imgBG/imgDesc/txtDesc";

    [Fact]
    public void Notices_take_turns_and_none_is_lost_while_another_closes()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        Raise("first");
        Raise("second");
        game.Run(2.9);
        Assert.Equal("first", game.TextOf<TipWindow>(Description));
        // At 2.9 seconds the first notice is still up; by 3.6 it has made way for the second.
        game.Run(0.7);
        Assert.Equal("second", game.TextOf<TipWindow>(Description));

        game.TapAt(HeadlessGame.ScreenPointOf(game.Window<TipWindow>().Node.Child("btnClose")));
        game.RunUntil(() => !game.IsOpen<TipWindow>(), seconds: 0.1);
        // Raised as soon as the window counts as closed, the moment at which a new notice could be
        // lost.
        Raise("third");
        game.Run(0.5);
        Assert.True(game.IsOpen<TipWindow>());
        Assert.Equal("third", game.TextOf<TipWindow>(Description));

        game.Run(3.5);
        Assert.False(game.Shows<TipWindow>("imgBG"));
        Assert.Empty(TipCtrl.Instance.list);
    }

    [Theory]
    [InlineData(RandomWindowType.Total)]
    [InlineData(RandomWindowType.Boost)]
    [InlineData(RandomWindowType.SuperCash)]
    public void A_reveal_keeps_its_prize_hidden_until_the_box_bursts_and_closes_by_itself(RandomWindowType type)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        // The second pass reuses the window, so a prize left visible by the first would show up
        // too early.
        foreach (string prize in new[] { "+5", "+50" })
        {
            RandomTipWindow.Instance.ShowTip(type, "You Get:", prize, "common/icn_supercash", "", "popup/icn/Mystery Boost");
            game.Run(0.5);
            Assert.False(game.Shows<RandomTipWindow>(Description));
            Assert.True(game.Shows<RandomTipWindow>("imgRandomBG/imgParent/imgIcon_2"));

            game.Run(4.4);
            Assert.True(game.Shows<RandomTipWindow>(Description));
            Assert.Equal(prize, game.TextOf<RandomTipWindow>(Description));
            // The prize is out at 4.9 seconds, and the window must close without a tap by about
            // 5.1.
            game.RunUntil(() => !game.IsOpen<RandomTipWindow>(), seconds: 0.2);
        }
    }

    // The reveal comes up under the pointer that bought the box, and a tap anywhere closes it: the player's second click
    // must not close it before the prize has sprung out.
    [Theory]
    [InlineData(RandomWindowType.Total)]
    [InlineData(RandomWindowType.Boost)]
    [InlineData(RandomWindowType.SuperCash)]
    public void A_click_before_the_prize_is_out_leaves_the_reveal_open_and_one_after_it_closes_it(RandomWindowType type)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        RandomTipWindow.Instance.ShowTip(type, "You Get:", "+5", "common/icn_supercash", "", "popup/icn/Mystery Boost");
        game.Run(0.6);
        // This click comes at 0.6 seconds, before the prize; the window must still be open at 0.9.
        game.TapAt(HeadlessGame.ScreenCentre);
        game.Run(0.3);
        Assert.True(game.IsOpen<RandomTipWindow>(), "A click while the box rattled closed the reveal.");

        game.Run(0.9);
        Assert.True(game.Shows<RandomTipWindow>(Description));
        game.TapAt(HeadlessGame.ScreenCentre);
        // The click at 1.8 seconds must close it by 2.3, long before it would close by itself at
        // about 5, so the click is what did it.
        game.RunUntil(() => !game.IsOpen<RandomTipWindow>(), seconds: 0.5);
    }

    private static void Raise(string text) => TipCtrl.Instance.SaveTip("You Get:", text, "common/icn_currency", "");
}
