using Bustle.Game.UI.Hud;
using Bustle.Game.UI.StoreList;
using static Bustle.Tools.Play.HeadlessGame;

namespace Bustle.Tests.Game.UI.StoreList;

public sealed class StoreListWindowTests
{
    [Fact]
    public void Managed_stores_share_the_income_between_them()
    {
        using var game = TestGame.Start(Saves.Street(stores: 2).WithStores(3));
        game.Tap<MainWindow>("imgButtom/btnList");

        var shares = Rows(game).ConvertAll(row => double.Parse(row.Child<Label>("imgTotal/txtRatio").Text.TrimEnd('%')));
        Assert.Equal(100, shares.Sum(), tolerance: 0.11);
        Assert.True(shares[1] > shares[0] && shares[2] == 0);
        Assert.Equal([false, false, true], Rows(game).Select(row => row.Child("txtNone").Active));
    }

    [Fact]
    public void Activate_starts_every_skill_of_this_area_and_none_of_the_last_one_shown()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithManagedStreet(stores: 1, area: 1002));
        var leftBehind = game.Store(3).mgrInfo!;
        game.Open<StoreListWindow>().CloseWindow();
        AreaMgr.Instance.ChangeArea(1002);
        var activate = game.Open<StoreListWindow>().Node.Child<Button>("imgBG/btnActivate");

        game.Tap(activate.Node);

        Assert.Single(Rows(game));
        Assert.True(game.Store(1).managerInUse && game.Lessor.managerInUse && game.Transport.managerInUse);
        Assert.Equal(ManagerState.Idle, leftBehind.state);
        Assert.False(activate.Enabled);
    }

    [Fact]
    public void A_full_list_draws_every_row_that_can_be_seen_while_it_is_flung_to_its_end_and_skips_the_far_ones()
    {
        using var game = TestGame.Start(Saves.FullStreet());
        var scroll = game.Open<StoreListWindow>().Node.Child<ScrollView>("imgBG/scroll");
        var rows = Rows(game);
        var middle = ScreenPointOf(scroll.Node);
        for (int fling = 0; fling < 20 && scroll.Scroll < scroll.MaxScroll; fling++)
        {
            game.Stage.Pointer.ReportMove(middle);
            game.Stage.Pointer.ReportPress();
            for (int frame = 0; frame < 60; frame++)
            {
                if (frame < 4)
                    game.Stage.Pointer.ReportMove(middle with { Y = middle.Y + 120 * frame });
                else if (frame == 4)
                    game.Stage.Pointer.ReportRelease();
                game.Step();

                var seen = rows.Where(row => Overlaps(row, scroll.Node)).ToList();
                Assert.All(seen, row => Assert.Equal(1, row.Require<AlphaGroup>().Alpha));
                Assert.InRange(rows.Count(row => row.Require<AlphaGroup>().Alpha > 0), seen.Count, seen.Count + 6);
            }
        }

        Assert.Equal(scroll.MaxScroll, scroll.Scroll);
        Assert.Equal([0, 1], new[] { rows[0], rows[^1] }.Select(row => row.Require<AlphaGroup>().Alpha));
    }

    private static bool Overlaps(Node row, Node view)
    {
        var (rowTop, rowBottom) = ScreenSpan(row);
        var (viewTop, viewBottom) = ScreenSpan(view);
        return rowBottom > viewTop && rowTop < viewBottom;
    }

    private static (float Top, float Bottom) ScreenSpan(Node node)
    {
        var rect = node.Frame.Rect;
        float a = Canvas.WorldToScreen(Vector3.Transform(new Vector3(rect.Min, 0), node.WorldMatrix)).Y;
        float b = Canvas.WorldToScreen(Vector3.Transform(new Vector3(rect.Max, 0), node.WorldMatrix)).Y;
        return (Math.Min(a, b), Math.Max(a, b));
    }

    private static List<Node> Rows(TestGame game) =>
        [.. game.Window<StoreListWindow>().Node.Child("imgBG/scroll/plane/StorePage").Children.Where(row => row.Active)];
}
