namespace Bustle.Game.Features.Chests;

/// <summary>Rolls the four normal chests: their promised cards first, then a draw of rarity for each card that is left.</summary>
public sealed class NormalChestMgr : ChestRoll<NormalChestMgr>
{
    public override RarityAmounts? GetSkinsPerRarity(ChestType type, RarityAmounts capacity)
    {
        var chest = Chest(type);
        if (capacity.Total <= chest.PartCount)
            return capacity;

        var rows = Rows(chest);
        var promised = Promised(rows);
        RarityAmounts cards = default;
        foreach (var rarity in _allRarities)
            cards[rarity] = Math.Min(promised[rarity], capacity[rarity]);

        List<SkinRarity> excludedRarities = [];
        while (cards.Total < chest.PartCount)
        {
            if (GetRandomRarity(rows, excludedRarities) is not { } rarity)
                return null;

            if (cards[rarity] < capacity[rarity])
                cards[rarity]++;
            else
                excludedRarities.Add(rarity);
        }

        return cards;
    }

    /// <summary>Null, with an error logged, when the rows leave nothing to draw.</summary>
    public SkinRarity? GetRandomRarity(List<RefChestRarityConditions> rows, List<SkinRarity> excludedRarities)
    {
        var live = rows.FindAll(row => !excludedRarities.Contains((SkinRarity)row.RarityID));
        if (live.Count == 0)
        {
            Log.Error("The chest has cards left to draw, but all its rarities are full.");
            return null;
        }

        int value = ToolMgr.RangeWithMax(live.Min(row => row.MinRoll), live.Max(row => row.MaxRoll));
        if (rows.Find(row => row.IsInRange(value)) is not { } hit)
        {
            Log.Error($"randomValue : {value} No loot was found in range for random value.");
            return null;
        }

        return GetValidRarity((SkinRarity)hit.RarityID, excludedRarities);
    }

    /// <summary>The rarity itself or, when it is full, the nearest with room, lower ones first.</summary>
    public SkinRarity? GetValidRarity(SkinRarity selectedRarity, List<SkinRarity> excludedRarities)
    {
        foreach (var rarity in SortedRarityFillOrder(selectedRarity).Prepend(selectedRarity))
        {
            if (!excludedRarities.Contains(rarity))
                return rarity;
        }

        return null;
    }

    public override RarityAmounts GetUniqueSkinsPerRarity(ChestType type, RarityAmounts cards, RarityAmounts skinCount)
    {
        var chest = Chest(type);
        var promised = Promised(Rows(chest));
        RarityAmounts uniqueSkins = default;

        // The rarities with the fewest cards choose first, so that a lone legendary card is sure of a skin. A promised
        // rarity that is still to choose keeps one skin back: without a skin, its cards would go to the lowest rarity.
        var order = _allRarities.OrderBy(rarity => cards[rarity]).ToList();
        for (int place = 0; place < order.Count; place++)
        {
            var rarity = order[place];
            int share = (int)MathF.Ceiling((float)cards[rarity] / chest.PartCount * chest.DifferentPartAmount);
            int kept = order.Skip(place + 1).Count(later => promised[later] > 0 && cards[later] > 0);
            int budget = Math.Max(chest.DifferentPartAmount - uniqueSkins.Total - kept, 0);
            uniqueSkins[rarity] = Math.Min(Math.Min(share, skinCount[rarity]), budget);
        }

        return uniqueSkins;
    }

    private static List<RefChestRarityConditions> Rows(ChestInfo chest) =>
        RefChestRarityConditions.cacheMap.Values.Where(row => row.ChestID == chest.ChestRarity).ToList();

    /// <summary>The cards of each rarity that the chest holds before any draw: the least that the shop promises.</summary>
    private static RarityAmounts Promised(List<RefChestRarityConditions> rows)
    {
        RarityAmounts promised = default;
        foreach (var rarity in _allRarities)
            promised[rarity] = rows.Where(row => row.RarityID == (int)rarity && row.MinAmount > 0).Sum(row => row.MinAmount);
        return promised;
    }
}
