/*
 * Checks the store list window: how the income is shared out between the stores, and which
 * managers its Activate button sets to work. Both tests find the stores through Rows, which passes
 * over inactive rows.
 */
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.StoreList;

namespace Bustle.Tests.Game.UI.StoreList;

public sealed class StoreListWindowTests
{
    [Fact]
    public void Managed_stores_share_the_income_between_them()
    {
        using var game = TestGame.Start(Saves.Street(stores: 2).WithStores(3));
        game.Tap<MainWindow>("imgButtom/btnList");

        var shares = Rows(game).ConvertAll(row => double.Parse(row.Child<Label>("imgTotal/txtRatio").Text.TrimEnd('%')));
        // The shares are read back from label text, where rounding can leave the sum slightly off
        // 100.
        Assert.Equal(100, shares.Sum(), tolerance: 0.11);
        Assert.True(shares[1] > shares[0] && shares[2] == 0);
        Assert.Equal([false, false, true], Rows(game).Select(row => row.Child("txtNone").Active));
    }

    [Fact]
    public void Activate_starts_every_skill_of_this_area_and_none_of_the_last_one_shown()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithManagedStreet(stores: 1, area: 1002));
        var leftBehind = game.Store(3).mgrInfo!;
        // Opening the window here first lets it list the stores of the first area. If it kept that
        // list after the move to area 1002, Activate would start the manager of store 3 left
        // behind, whose state is checked below.
        game.Open<StoreListWindow>().CloseWindow();
        AreaMgr.Instance.ChangeArea(1002);
        var activate = game.Open<StoreListWindow>().Node.Child<Button>("imgBG/btnActivate");

        game.Tap(activate.Node);

        Assert.Single(Rows(game));
        Assert.True(game.Store(1).managerInUse && game.Lessor.managerInUse && game.Transport.managerInUse);
        Assert.Equal(ManagerState.Idle, leftBehind.state);
        Assert.False(activate.Enabled);
    }

    private static List<Node> Rows(TestGame game) =>
        [.. game.Window<StoreListWindow>().Node.Child("imgBG/scroll/plane/StorePage").Children.Where(row => row.Active)];
}
