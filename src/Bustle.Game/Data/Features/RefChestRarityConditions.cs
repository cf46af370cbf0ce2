namespace Bustle.Game.Data;

/// <summary>How often a chest of one rarity gives cards of one rarity.</summary>
public sealed class RefChestRarityConditions : RefRow<RefChestRarityConditions>
{
    public int Index { get; private set; }

    /// <summary>The chest's rarity.</summary>
    public int ChestID { get; private set; }

    /// <summary>The cards' rarity.</summary>
    public int RarityID { get; private set; }

    /// <summary>The cards given before any roll.</summary>
    public int MinAmount { get; private set; }

    public int MinRoll { get; private set; }

    public int MaxRoll { get; private set; }

    public bool IsInRange(int value) => MinRoll <= value && value <= MaxRoll;

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        ChestID = GetInt(nameof(ChestID));
        RarityID = GetInt(nameof(RarityID));
        MinAmount = GetInt(nameof(MinAmount));
        MinRoll = GetInt(nameof(MinRoll));
        MaxRoll = GetInt(nameof(MaxRoll));
    }
}
