/*
 * Holds four counts as a value, so assigning one copies it. TargetChestMgr moves amounts between
 * rarities through the indexer, and uses Covers to skip that when one side fits in the other.
 */
namespace Bustle.Game.Features.Chests;

/// <summary>A count of cards or of skins for each of the four rarities.</summary>
public record struct RarityAmounts(int Common, int Rare, int Epic, int Legendary)
{
    public readonly int Total => Common + Rare + Epic + Legendary;

    public int this[SkinRarity rarity]
    {
        readonly get => rarity switch
        {
            SkinRarity.Common => Common,
            SkinRarity.Rare => Rare,
            SkinRarity.Epic => Epic,
            SkinRarity.Legendary => Legendary,
            _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
        };
        // Replaces the whole struct by a copy that differs in one count.
        set => this = rarity switch
        {
            SkinRarity.Common => this with { Common = value },
            SkinRarity.Rare => this with { Rare = value },
            SkinRarity.Epic => this with { Epic = value },
            SkinRarity.Legendary => this with { Legendary = value },
            _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
        };
    }

    /// <summary>
    /// Compares rarity by rarity, not by Total: (5, 0, 0, 0) does not cover (0, 1, 0, 0).
    /// </summary>
    public readonly bool Covers(RarityAmounts other) =>
        Common >= other.Common && Rare >= other.Rare && Epic >= other.Epic && Legendary >= other.Legendary;
}
