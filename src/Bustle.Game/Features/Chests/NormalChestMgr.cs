namespace Bustle.Game.Features.Chests;

/// <summary>Rolls the four normal chests: their promised cards first, then a draw of rarity for each card that is left.</summary>
public sealed class NormalChestMgr : ChestRoll<NormalChestMgr>
{
    public override RarityAmounts? GetSkinsPerRarity(ChestType type, RarityAmounts capacity)
    {
        var chest = Chest(type);
        if (capacity.Total <= chest.PartCount)
            return capacity;

        var rows = RefChestRarityConditions.cacheMap.Values.Where(row => row.ChestID == chest.ChestRarity).ToList();
        RarityAmounts cards = default;
        foreach (var rarity in _allRarities)
        {
            int promised = rows.Where(row => row.RarityID == (int)rarity && row.MinAmount > 0).Sum(row => row.MinAmount);
            cards[rarity] = Math.Min(promised, capacity[rarity]);
        }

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
        RarityAmounts uniqueSkins = default;

        // The rarities with the fewest cards choose first, so that a lone legendary card is sure of a skin.
        foreach (var rarity in _allRarities.OrderBy(rarity => cards[rarity]))
        {
            int share = (int)MathF.Ceiling((float)cards[rarity] / chest.PartCount * chest.DifferentPartAmount);
            int budget = chest.DifferentPartAmount - uniqueSkins.Total;
            uniqueSkins[rarity] = Math.Min(Math.Min(share, skinCount[rarity]), budget);
        }

        return uniqueSkins;
    }
}
