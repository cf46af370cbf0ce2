/*
 * Holds one row of the target chest table, with a card count and a unique skin count for each of
 * four rarities. LoadByLine reads each property from the column of its own name, so renaming a
 * property also changes the column it looks for.
 */
namespace Bustle.Game.Data;

/// <summary>A chest with cards of one skin type: so many cards (parts) of so many skins (unique parts) a rarity.</summary>
public sealed class RefTargetChest : RefRow<RefTargetChest>
{
    public int TargetChestId { get; private set; }

    public SkinType SkinType { get; private set; }

    public int ChestRarity { get; private set; }

    public int CommonParts { get; private set; }

    public int RareParts { get; private set; }

    public int EpicParts { get; private set; }

    public int LegendaryParts { get; private set; }

    public int SuperCashCost { get; private set; }

    public int UniqueCommonParts { get; private set; }

    public int UniqueRareParts { get; private set; }

    public int UniqueEpicParts { get; private set; }

    public int UniqueLegendaryParts { get; private set; }

    public override string GetFirstKeyName() => nameof(TargetChestId);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        // Parsed the same way as the loader parses the key, so the property equals the row's key
        // in cacheMap.
        TargetChestId = GetInt(nameof(TargetChestId));
        SkinType = GetEnum<SkinType>(nameof(SkinType));
        ChestRarity = GetInt(nameof(ChestRarity));
        // A number cell that is empty or unreadable becomes 0 without a log; a missing column
        // gives 0 too, but is logged.
        CommonParts = GetInt(nameof(CommonParts));
        RareParts = GetInt(nameof(RareParts));
        EpicParts = GetInt(nameof(EpicParts));
        LegendaryParts = GetInt(nameof(LegendaryParts));
        SuperCashCost = GetInt(nameof(SuperCashCost));
        UniqueCommonParts = GetInt(nameof(UniqueCommonParts));
        UniqueRareParts = GetInt(nameof(UniqueRareParts));
        UniqueEpicParts = GetInt(nameof(UniqueEpicParts));
        UniqueLegendaryParts = GetInt(nameof(UniqueLegendaryParts));
    }
}
