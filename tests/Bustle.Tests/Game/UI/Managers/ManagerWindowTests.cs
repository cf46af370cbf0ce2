/*
 * Tests hiring, swapping, skills and sales in the manager window, through taps on its nodes and
 * reads of the store and post state behind them. Each test starts a game from a prepared save and
 * opens the window for a store post through Open. Managers are told apart by sid: the one at the
 * post shows under Holder, while the waiting ones are the rows of the list.
 */
using Bustle.Game.UI.Managers;

namespace Bustle.Tests.Game.UI.Managers;

public sealed class ManagerWindowTests
{
    private const string Holder = "imgBG/manager";
    private const int DiscountManager = 37;

    [Fact]
    public void The_first_hire_takes_the_post_and_later_ones_wait_until_they_are_swapped_in()
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithStores(2));
        Open(game, store: 2);
        game.Tap<ManagerWindow>("imgBG/btnHire");
        // This tap comes before any cash is given, so it must hire nobody and leave the post
        // empty.
        Assert.True(game.Shows<ManagerWindow>("imgBG/txtNone") && !game.Shows<ManagerWindow>(Holder));

        game.GiveCash(1e9);
        game.Tap<ManagerWindow>("imgBG/btnHire");
        game.Tap<ManagerWindow>("imgBG/btnHire");
        // The hires get sids 1 and 2. Store 2 takes the first, and store 1 stays at 0, which
        // stands for no manager.
        Assert.Equal((0, 1), (game.Store(1).CurManagerSID, game.Store(2).CurManagerSID));

        game.Tap(Assert.Single(Rows(game)).Child("btnAssign"));
        Assert.Equal(NameOf(game, sid: 2), game.TextOf<ManagerWindow>(Holder + "/txtName"));
        Assert.Equal(2, game.Store(2).CurManagerSID);
        Assert.False(game.Shows<ManagerWindow>(Holder + "/btnSale"));

        // The holder's own button takes him off the post, so both managers end up in the list.
        game.Tap<ManagerWindow>(Holder + "/btnAssign");
        Assert.False(game.Store(2).HasManager || game.Shows<ManagerWindow>(Holder));
        Assert.Equal([NameOf(game, sid: 1), NameOf(game, sid: 2)], Rows(game).Select(row => row.Child<Label>("txtName").Text));
    }

    [Fact]
    public void Only_the_holder_starts_his_skill_and_its_clock_runs_through_effect_and_rest()
    {
        const string Time = Holder + "/Skill/plane/txtTime";
        using var game = TestGame.Start(
            Saves.TappedStreet.WithManager(ManagerPost.Store, id: DiscountManager).WithManager(ManagerPost.Store, assigned: false),
            new PlayOptions { FrameSeconds = 0.1f });
        Open(game, store: 1);
        Assert.Equal("-40% Upgrade Cost", game.TextOf<ManagerWindow>(Holder + "/Skill/plane/txtDesc"));
        Assert.Equal("Effect: 1min", game.TextOf<ManagerWindow>(Time));

        // The row belongs to the waiting manager, whose skill must stay idle although the holder
        // could start his.
        game.Tap(Rows(game)[0].Child("Skill"));
        Assert.Equal(ManagerState.Idle, game.Post(ManagerPost.Store).canUseList[0].state);

        game.Tap<ManagerWindow>(Holder + "/Skill");
        game.Run(15);
        // The effect lasts 60 seconds, so 45 are left after 15. Matching only the tens digit
        // leaves room for frame steps.
        Assert.StartsWith("Effect: 0:00:4", game.TextOf<ManagerWindow>(Time));
        game.Run(60);
        // At 75 seconds the rest has run for 15 of its 300, leaving about 4:45. At 365 both phases
        // are over and the label is back at the start.
        Assert.StartsWith("Ready in 0:04:4", game.TextOf<ManagerWindow>(Time));
        game.Run(290);
        Assert.Equal("Effect: 1min", game.TextOf<ManagerWindow>(Time));
    }

    [Theory]
    [InlineData("btnHalf", 0.5)]
    [InlineData("btnFull", 1)]
    [InlineData("btnClose", 0)]
    public void A_sale_pays_half_or_after_a_video_everything(string button, double share)
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithManager(ManagerPost.Store, assigned: false));
        // Read before the sale, because a sold manager is no longer in the list. The btnClose case
        // expects a cash of 0, so the save has to start without any.
        double price = game.Post(ManagerPost.Store).canUseList[0].Cost.ToDouble();
        game.WaitForVideo();
        Open(game, store: 1);

        game.Tap(Rows(game)[0].Child("btnSale"));
        game.Tap<ManagerWindow>("SaleTip/imgBG/" + button);
        if (button == "btnFull")
            game.WatchVideo();

        Assert.Equal(price * share, game.Cash);
        Assert.Equal(share == 0 ? 1 : 0, Rows(game).Count);
        Assert.False(game.Shows<ManagerWindow>("SaleTip"));
    }

    [Fact]
    public void A_sale_that_was_left_open_is_gone_at_the_next_opening()
    {
        using var game = TestGame.Start(Saves.TappedStreet.WithManager(ManagerPost.Store, assigned: false));
        Open(game, store: 1);
        game.Tap(Rows(game)[0].Child("btnSale"));

        game.Window<ManagerWindow>().CloseWindow();
        Open(game, store: 1);

        Assert.False(game.Shows<ManagerWindow>("SaleTip"));
    }

    private static void Open(TestGame game, int store)
    {
        ManagerWindow.Instance.SetPost(ManagerPost.Store, store);
        game.Settle();
    }

    /// <summary>
    /// Inactive children are left out, so counts and indexes refer to the rows on show.
    /// </summary>
    private static List<Node> Rows(TestGame game) =>
        [.. game.Window<ManagerWindow>().Node.Child("imgBG/plane/list").Children.Where(row => row.Active)];

    private static string NameOf(TestGame game, int sid) => game.Post(ManagerPost.Store).infoDic[sid].refManager!.Name;
}
