/*
 * Checks the windows in which stores, the lessor and the transport line are unlocked and levelled
 * up. The tests start from a save that suits the case, often move a workplace to an exact level
 * with AddLv or hand out the cash for a price, and then compare what the window shows with what
 * the workplace has. Store windows are opened through OpenStore, which picks the store first.
 */
using Bustle.Engine.Rendering;
using Bustle.Game.Features.Skins;
using Bustle.Game.UI.Upgrades;

namespace Bustle.Tests.Game.UI.Upgrades;

public sealed class UpgradeWindowTests
{
    private const string Upgrade = "imgBG/btnUpgrade";
    private const string Step = "imgBG/level/plane/";
    /// <summary>
    /// Longer paths are made by adding to this one: Unlock + "SuperCash" names btnUnlockSuperCash,
    /// a button beside btnUnlock and not a child of it.
    /// </summary>
    private const string Unlock = "imgBG/imgLock/buttons/btnUnlock";
    private const string Free = "imgBG/btnFreeLv";

    [Fact]
    public void A_locked_store_opens_for_cash_once_there_is_enough_or_for_super_cash()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        OpenStore(game, 2);
        Assert.False(HeadlessGame.CanReach(game.Window<StoreWindow>().Node.Child(Upgrade)));
        Assert.False(game.Shows<StoreWindow>(Unlock + "SuperCash"));
        // There is not enough cash yet, so this tap must change nothing; level 0 stands for a
        // locked store.
        game.Tap<StoreWindow>(Unlock);
        Assert.Equal(0, game.Store(2).Level);

        game.GiveCash(game.Store(2).Cost.ToDouble());
        game.Tap<StoreWindow>(Unlock);
        Assert.Equal((1, 0, false), (game.Store(2).Level, game.Cash, game.IsOpen<StoreWindow>()));

        // The super cash button was hidden for store 2. It is looked for again at store 3 with a
        // manager hired for each post, and it carries a lock until there is super cash to pay
        // with.
        foreach (var post in Enum.GetValues<ManagerPost>())
            game.Post(post).RandomHire(autoAssign: true, storeID: 1);
        OpenStore(game, 3);
        Assert.True(game.Shows<StoreWindow>(Unlock + "SuperCash/imgLock"));
        game.GiveSuperCash(1e6);
        game.Tap<StoreWindow>(Unlock + "SuperCash");
        Assert.Equal(1, game.Store(3).Level);
        // Asks only that at least 10 was spent and that the balance did not fall below zero.
        Assert.InRange(game.SuperCash, 0, 1e6 - 10);
    }

    [Theory]
    [InlineData("x1", 1000, 1)]
    [InlineData("x10", 1000, 10)]
    [InlineData("x50", 1000, 50)]
    [InlineData("x50", 7, 7)]
    [InlineData("Max", 1000, 63)]
    [InlineData("Max", 7, 7)]
    public void A_step_buys_its_levels_at_the_price_shown(string step, int levelsLeft, int bought)
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        var lessor = game.Lessor;
        // Leaves exactly levelsLeft levels to the top. With 7 left, both x50 and Max must be cut
        // down to 7, in the price as well as in the purchase.
        lessor.AddLv(lessor.maxLevel - levelsLeft - lessor.Level);
        // Levels added in bulk can pass a bonus and bring up the prize window, which would lie
        // over the one under test.
        BigUpgradeWindow.Instance.CloseWindow();
        // Pays for 63 levels with 0.1 percent to spare for rounding, too little for a 64th, so Max
        // buys 63 when 1000 are left.
        game.GiveCash(lessor.CountCost(63).ToDouble() * 1.001);
        var (level, cash, price) = (lessor.Level, game.Cash, lessor.CountCost(bought));

        game.Open<LessorWindow>();
        game.Tap<LessorWindow>(Step + step);
        Assert.Equal(price.To3LengthString(), game.TextOf<LessorWindow>(Upgrade + "/Cost/txtCost"));
        game.Tap<LessorWindow>(Upgrade);

        Assert.Equal($"Level {level + bought}", game.TextOf<LessorWindow>("imgBG/txtTitle"));
        // Compared as a ratio, since at large amounts of cash a fixed difference would be lost in
        // the precision of a double.
        Assert.Equal(1, (cash - game.Cash) / price.ToDouble(), precision: 6);
    }

    [Fact]
    public void The_rows_promise_what_the_line_then_has_new_transporters_included()
    {
        using var game = TestGame.Start(Saves.Rich.WithCarriers(1));
        var line = game.Transport;
        // Finds the lowest level whose next one brings a second transporter, and goes there from
        // level 1. If the second came at level 25, First would give 24 and 23 levels would be
        // added, so that the single upgrade below brings it.
        line.AddLv(Enumerable.Range(1, line.maxLevel).First(level => line.GetCount(level + 1) > 1) - 1);
        BigUpgradeWindow.Instance.CloseWindow();
        // The capacity and the promised text are both taken before the upgrade, because the row
        // shows new figures afterwards.
        var before = new BigNumber(line.transporterCapacity);
        var row = game.Open<TransportWindow>().Node.Child("imgBG/InfoPlane/InfoList")
            .Children.Where(child => child.Active).ElementAt(1);
        string promised = row.Child<Label>("txtNext").Text;

        game.Tap<TransportWindow>(Upgrade);

        Assert.Equal(2, line.transporterCount);
        Assert.Equal("+" + (line.transporterCapacity - before).To3LengthString(), promised);
        Assert.Equal(line.transporterCapacity.To3LengthString(), row.Child<Label>("txtInfo").Text);
    }

    [Fact]
    public void The_bar_fills_and_starts_again_at_a_bonus_level_and_stays_full_at_the_top()
    {
        using var game = TestGame.Start(Saves.Rich);
        var store = game.Store(1);
        var bar = OpenStore(game, 1).Node.Child<Slider>("imgBG/lvl_bar/SliderCur");
        // Ends one level short of the first bonus: with a bonus at level 25, the store is at 24
        // and the bar at 1 - 1/25 = 0.96.
        store.AddLv(store.nextBonusLv - 2);
        game.Run(0.3);
        Assert.Equal(1 - 1f / store.nextBonusLv, bar.Value, precision: 3);

        // Goes one level past the bonus. The bar must first be seen nearly full, then settle at
        // one step of the next stretch: with bonuses at 25 and 50, level 26 gives 1/25 = 0.04.
        store.AddLv(2);
        game.RunUntil(() => bar.Value > 0.99f, seconds: 0.25);
        game.Run(0.5);
        Assert.Equal(1f / (store.nextBonusLv - store.preBonusLv), bar.Value, precision: 3);

        // Asks for more levels than are left, which must end at the top with a full bar and no
        // price.
        store.AddLv(store.maxLevel);
        game.Run(0.5);
        Assert.Equal(1, bar.Value);
        Assert.Equal("Max", game.TextOf<StoreWindow>(Upgrade + "/Text"));
        Assert.False(game.Shows<StoreWindow>(Upgrade + "/Cost/txtCost") || game.Shows<StoreWindow>("imgBG/lvl_bar/txtDesc"));
    }

    [Fact]
    public void A_step_that_cannot_be_paid_is_locked_and_a_video_offers_free_levels()
    {
        using var game = TestGame.Start(Saves.ManagedStreet.WithCash(0));
        game.WaitForVideo();
        var price = OpenStore(game, 1).Node.Child<Label>(Upgrade + "/Cost/txtCost");
        game.Tap<StoreWindow>(Step + "x50");
        game.Tap<StoreWindow>(Step + "x50");
        // With no cash, neither the second tap on the chosen step nor this one may buy anything.
        game.Tap<StoreWindow>(Upgrade);
        Assert.Equal((1, Color.Red), (game.Store(1).Level, price.Color));

        // Read at level 1, before the video, so that 1 + free is the level to expect after it.
        int free = game.Store(1).GetFreeLevelUpCount();
        Assert.Equal($"Level Up x{free} For Free", game.TextOf<StoreWindow>(Free + "/Text"));
        game.Tap<StoreWindow>(Free);
        game.WatchVideo();

        Assert.Equal(1 + free, game.Store(1).Level);
        // Compares the whole sequence: these three events, once each and in this order.
        Assert.Equal(
            ["FreeUpgrade_Reward_Display", "FreeUpgrade_Reward_Click", "FreeUpgrade_Reward_Done"],
            game.Events.Where(name => name.StartsWith("FreeUpgrade")));
    }

    [Theory]
    [InlineData(TutorialType.BuyBoost, false)]
    [InlineData(TutorialType.UseBoost, true)]
    public void With_one_store_free_levels_wait_for_the_tutorial(TutorialType step, bool offered)
    {
        using var game = TestGame.Start(Saves.AtTutorial(step).WithManagedStreet(stores: 1).WithCash(0));
        game.WaitForVideo();
        OpenStore(game, 1);
        // With no cash, this step cannot be paid, which is what brings up the offer in the test
        // above; so the tutorial step alone decides between the two cases.
        game.Tap<StoreWindow>(Step + "x50");

        Assert.Equal(offered, game.Shows<StoreWindow>(Free));
    }

    [Fact]
    public void The_first_skin_won_brings_the_skin_button_which_leads_to_the_collection()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        game.Open<LessorWindow>();
        Assert.False(game.Shows<LessorWindow>("imgBG/btnSkin"));
        game.Tap<LessorWindow>("imgBG/btnClose");

        SkinMgr.Instance.GetTypeList(SkinType.Lessor)[1].AddExp(100);
        game.Open<LessorWindow>();
        Assert.True(game.Shows<LessorWindow>("imgBG/btnSkin/Finger"));
        game.Tap<LessorWindow>("imgBG/btnSkin");

        Assert.True(game.IsOpen<SkinWindow>() && !game.IsOpen<LessorWindow>() && SkinMgr.Instance.SkinTutorial);
    }

    private static StoreWindow OpenStore(TestGame game, int store)
    {
        // Open takes no store, so the ID has to be set on the window before it is opened.
        StoreWindow.Instance.storeID = store;
        return game.Open<StoreWindow>();
    }
}
