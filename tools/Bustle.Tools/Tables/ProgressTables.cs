/*
 * Builds five tables as TableText, mostly from the figures in Balance, while the unit letters are
 * worked out here. Each method must add its cells in the order of the column names, because Add
 * joins them by position alone. The methods share no changing state, so TablesCommand can call
 * them in any order.
 */
using static Bustle.Tools.Tables.Balance;

namespace Bustle.Tools.Tables;

/// <summary>The tables of areas, prestige, time locks, hiring prices and unit letters.</summary>
internal static class ProgressTables
{
    /// <summary>Enough for any amount that a double can hold; the game never uses the last row.</summary>
    private const int UnitRows = 104;

    private const int Letters = 26;

    private static readonly string[] NamedUnits = ["K", "M", "B", "T"];

    public static TableText AreaList()
    {
        var table = new TableText("area", "AreaID AreaName WorldID Difficulty TimeDiff");
        foreach (var area in Areas)
            table.Add(area.Id, area.Name, area.World, area.Difficulty, 1);
        return table;
    }

    public static TableText Respawns()
    {
        var table = new TableText("respawn", "Index RespawnCount AreaID CostNum CostUnits Factor SuperCashGained");
        foreach (var area in Areas)
        {
            // Index() counts the prestiges from 0, and that count is both the RespawnCount and
            // what the area's price is worked out from, so the order of Prestiges matters.
            foreach (var (count, (factor, superCash)) in Prestiges.Index())
                table.Add(table.NextIndex, count, area.Id, new Amount(area.Price(count)), area.Factor * factor, superCash);
        }

        return table;
    }

    public static TableText BuildTimes()
    {
        var table = new TableText("buildtime", "FromIndex LockTime CostNum CostUntis NumberOfRvPerHour SecondsReducedPerRv ToTier");
        foreach (var (store, minutes) in TimeLocks)
        {
            int seconds = minutes * 60;
            // The cast drops any fraction of a second.
            table.Add(store, seconds, new Amount(PriceAt(store) * LockPriceShare), LockVideosPerHour,
                (int)(seconds * LockShareOffPerVideo), store);
        }

        return table;
    }

    public static TableText ManagerCosts()
    {
        var table = new TableText("managercost", "BuyCount StoreNum StoreUnits LessorNum LessorUnits TransportNum TransportUnits");
        for (int count = 0; count <= LastPricedHire; count++)
            table.Add(count, HirePrice(StoreHires, count), HirePrice(LessorHires, count), HirePrice(TransportHires, count));
        return table;
    }

    /// <summary>K, M, B and T, then aa, ab and so on.</summary>
    public static TableText Units()
    {
        var table = new TableText("units", "UnitsID Part");
        for (int id = 0; id < UnitRows; id++)
        {
            // Ids 0 to 3 are the named units and give a negative pair. After them the pair is
            // split in base 26: id 4 gives 0, so aa; id 30 gives 26, so ba; the last, id 103,
            // gives 99, so dv.
            int pair = id - NamedUnits.Length;
            table.Add(id, pair < 0 ? NamedUnits[id] : $"{(char)('a' + pair / Letters)}{(char)('a' + pair % Letters)}");
        }

        return table;
    }

    /// <summary>
    /// Count 0 costs First, and each further hire costs Growth times the one before.
    /// </summary>
    private static Amount HirePrice((double First, double Growth) hires, int count) =>
        new(hires.First * Math.Pow(hires.Growth, count));
}
