namespace Bustle.Game.Features.Chests;

/// <summary>Rolls the target chests: fixed amounts of one skin type, where what does not fit moves to the nearest rarity.</summary>
public sealed class TargetChestMgr : ChestRoll<TargetChestMgr>
{
    /// <summary>The one skin type that a target chest holds; null for any other chest.</summary>
    public static SkinType? SkinTypeOf(ChestType type) => type switch
    {
        _ when !Enum.IsDefined(type) => null,
        >= ChestType.ElevatorCommonTargetChest => SkinType.Lessor,
        >= ChestType.GroundCommonTargetChest => SkinType.Transport,
        >= ChestType.CorridorCommonTargetChest => SkinType.Store,
        _ => null,
    };

    public static RarityAmounts GetRewardedCollectibles(RarityAmounts aimed, RarityAmounts remaining)
    {
        if (remaining.Covers(aimed))
            return aimed;
        if (aimed.Covers(remaining))
            return remaining;

        RarityAmounts rewarded = default;
        foreach (var rarity in _allRarities)
        {
            int leftover = aimed[rarity];
            foreach (var taker in SortedRarityFillOrder(rarity).Prepend(rarity))
            {
                int taken = Math.Min(leftover, remaining[taker] - rewarded[taker]);
                rewarded[taker] += taken;
                leftover -= taken;
            }
        }

        return rewarded;
    }

    public override RarityAmounts? GetSkinsPerRarity(ChestType type, RarityAmounts capacity) =>
        GetRewardedCollectibles(Chest(type).Parts, capacity);

    public override RarityAmounts GetUniqueSkinsPerRarity(ChestType type, RarityAmounts cards, RarityAmounts skinCount) =>
        GetRewardedCollectibles(Chest(type).UniqueParts, skinCount);
}
