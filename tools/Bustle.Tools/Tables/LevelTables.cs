using static Bustle.Tools.Tables.Balance;

namespace Bustle.Tools.Tables;

/// <summary>The level tables of the three posts. Each works back from a wanted rate to the columns that give it in play.</summary>
internal static class LevelTables
{
    // Fixed by the game's rules: the customers' speed and their way at the first and the top level, and the transporter's way.
    private const int CustomerSpeed = 2;
    private const double FirstCustomerWay = 2;
    private const double CustomerWayGrowth = 8;
    private const double TransporterWay = 10;

    public static TableText Stores()
    {
        var table = new TableText("store",
            "Index StoreID Level CostNum CostUnits NumOfCustomer GainNum GainUnits "
            + "CapacityNum CapacityUnits CustomerSpeed BigUpdate");
        for (int store = 1; store <= StoreCount; store++)
        {
            for (int level = 1; level <= StoreLevels; level++)
            {
                int customers = CountAt(CustomerLevels, level);
                double way = FirstCustomerWay + CustomerWayGrowth * (level - 1) / StoreLevels;
                double cycle = StoreServingTime + way / CustomerSpeed * 2;
                double capacity = StoreCurve.Income(store, level) * cycle / customers;
                table.Add(table.NextIndex, store, level, new Amount(StoreCurve.Price(store, level)), customers,
                    new Amount(capacity / StoreServingTime), new Amount(capacity), CustomerSpeed, Bonuses.Contains(level));
            }
        }

        return table;
    }

    public static TableText Lessors()
    {
        var table = new TableText("lessor",
            "Level CapacityNum CapacityUnits CostNum CostUnits LoadingSpeedNum LoadingSpeedUnits Speed BigUpdate");
        foreach (var (level, price, rate, tier) in Lessor.Levels())
        {
            // The way grows with the street: one stretch for the office and one for each store that this level will serve.
            double speed = double.Lerp(LessorFirstSpeed, LessorTopSpeed, (level - 1.0) / (HaulerLevels - 1));
            double way = Math.Min(tier, StoreCount) + 1;
            double capacity = rate * (Lessor.LoadingTime + way / speed) * 2;
            table.Add(level, new Amount(capacity), new Amount(price), new Amount(capacity / Lessor.LoadingTime), speed,
                Bonuses.Contains(level));
        }

        return table;
    }

    public static TableText Transports()
    {
        var table = new TableText("transport",
            "Level CostNum CostUnits NumberOfWorkers CapacityNum CapacityUnits WorkerWalkingSpeed "
            + "LoadingSpeedNum LoadingSpeedUnits BigUpdate");
        foreach (var (level, price, rate, _) in Transport.Levels())
        {
            int workers = CountAt(WorkerLevels, level);
            int speed = WorkerSpeeds.Last(step => step.FromLevel <= level).Speed;
            double capacity = rate * (Transport.LoadingTime + TransporterWay / speed) * 2 / workers;
            table.Add(level, new Amount(price), workers, new Amount(capacity), speed, new Amount(capacity / Transport.LoadingTime),
                Bonuses.Contains(level));
        }

        return table;
    }

    private static int CountAt(int[] steps, int level) => 1 + steps.Count(step => step <= level);
}
