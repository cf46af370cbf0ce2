/*
 * Follows coins from a store's customers through the lessor to the transporter and the bank. Tests
 * start from a prepared street, set a carrier going by a tap or leave it to a manager, and run
 * until a state or message shows how far the trip has come. Amounts are then compared with what
 * was put in, so that coins lost or counted twice show up.
 */
using static Bustle.Tests.Game.Logic.EconomyPlay;

namespace Bustle.Tests.Game.Logic;

public class TripTests
{
    [Fact]
    public void A_store_runs_one_cycle_for_a_tap_and_ignores_taps_meanwhile()
    {
        using var game = Play(Saves.EmptyStreet.WithStores(1, level: 25));
        var store = game.Store(1);
        // Taken before the tap, so that the queue can be shown to be back at its full length
        // afterwards.
        int queue = store.customerList.Count;
        var left = Listen(SendType.RemoveLeaveCustomer);

        store.StoreClick();
        game.Run(1);
        // This tap falls within the cycle begun a second earlier. If it started another, more than
        // three customers would leave and the takings would exceed three times Capacity.
        store.StoreClick();
        game.Run(30);

        AssertAbout(store.Capacity.ToDouble() * 3, store.StoreCoin);
        Assert.Equal((queue, 3), (store.customerList.Count, left.Count));
        var states = store.customerList.Select(customer => customer.state).Distinct();
        Assert.Equal([CustomerState.WaitEnter, CustomerState.Idle], states);
    }

    [Fact]
    public void A_managed_store_shows_the_same_queue_at_the_end_of_every_cycle()
    {
        using var game = Play(Saves.Street(stores: 1, level: 30));
        var store = game.Store(1);
        var takings = Listen(SendType.AddIncomeReward);
        List<string> queues = [];
        while (queues.Count < 10)
        {
            // The count is read anew on each pass, so RunUntil stops at the next income message,
            // and each snapshot is taken at the same point of its cycle.
            int cycles = takings.Count;
            game.RunUntil(() => takings.Count > cycles);
            queues.Add(string.Join(" ", store.customerList.Select(customer =>
                $"{customer.index}:{customer.state}:{customer.canEnter}:{customer.progress:F3}")));
        }

        // The first cycle fills the queue. After that, those who went in are replaced by customers who walk just as they did.
        Assert.Single(queues.Skip(1).Distinct());
        Assert.Equal(store.NumberOfCustomer, store.customerList.Count(customer => customer.canEnter));
    }

    /// <summary>
    /// With 1 coin in each store the lessor still has room after the first and goes on to the
    /// second. With 1000 it is full at the first and turns there.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1000, 1)]
    public void The_lessor_turns_back_at_the_last_store_or_when_full(double stockOfEach, int stops)
    {
        using var game = Play(Saves.EmptyStreet.WithStores(2)
            .WithAmount("StoreCoin_1001_1", stockOfEach)
            .WithAmount("StoreCoin_1001_2", stockOfEach));
        game.Lessor.LessorClick();
        game.RunUntil(() => game.Lessor.state == LessorState.Back);
        Assert.Equal(stops, game.Lessor.curTime, 0.01);

        game.RunUntil(() => game.Lessor.state == LessorState.Idle);
        // For a stock of 1 this is 2 coins. For 1000 the lessor's Capacity is the smaller figure
        // and sets the limit.
        AssertAbout(Math.Min(2 * stockOfEach, game.Lessor.Capacity.ToDouble()), game.Transport.curCoin);
    }

    [Fact]
    public void Loads_on_board_at_a_quit_join_the_final_stock_once()
    {
        using var game = Play(Saves.TappedStreet.WithAmount("StoreCoin_1001_1", 5).WithAmount("FinalCoin_1001", 7));
        game.Transport.TransportClick();
        game.RunUntil(() => game.Transporter().state == TransporterState.BackToStation);
        game.Lessor.LessorClick();
        game.RunUntil(() => game.Lessor.state == LessorState.Back);
        // Both loads are now on the move: the transporter has taken the 7 and the lessor carries
        // the 5, so the final stock is empty.
        Assert.Equal(0, game.Transport.curCoin.Number);

        game.Restart();
        // The first restart puts 5 + 7 = 12 into the stock. The second would raise it again if the
        // loads were still recorded as on board.
        game.Restart();
        Assert.Equal((12, 12), (game.Transport.curCoin.Number, game.CoinsUnderWay()));
    }

    [Fact]
    public void A_tap_does_not_cut_short_the_trip_that_a_removed_manager_began()
    {
        using var game = Play(Saves.TappedStreet.WithManager(ManagerPost.Transport).WithAmount("FinalCoin_1001", 7));
        game.RunUntil(() => game.Transporter().state == TransporterState.BackToStation);
        // Assigning 0, 0 takes the manager away while the transporter is on its way back. The tap
        // that follows must leave that trip to end with its 7 coins.
        game.Post(ManagerPost.Transport).AssignManager(0, 0);
        game.Transport.TransportClick();
        game.RunUntil(() => game.Transporter().state == TransporterState.Idle);
        Assert.Equal(7, game.Cash);
    }

    [Fact]
    public void The_bank_pays_the_sum_of_the_boosts_times_double_income()
    {
        using var game = Play(Saves.TappedStreet.WithAmount("FinalCoin_1001", 7));
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, 60);
        BoostMgr.Instance.AddTime(BoostType.Boost_x5, 60);
        game.DoubleIncome.AddTime();
        game.Transport.TransportClick();
        game.RunUntil(() => game.Cash > 0);
        // The boosts add up to 7 and double income multiplies that, giving 7 * 7 * 2 = 98.
        // Multiplying the boosts together would give 140.
        Assert.Equal(7 * (2 + 5) * 2, game.Cash);
    }
}
