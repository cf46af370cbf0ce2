namespace Bustle.Game.Data;

/// <summary>A plain chest, with cards of any skin type.</summary>
public sealed class RefChest : RefRow<RefChest>
{
    /// <summary>The kind of chest, and its rarity too.</summary>
    public int ChestID { get; private set; }

    /// <summary>Cards.</summary>
    public int PartsInChest { get; private set; }

    /// <summary>Different skins among the cards.</summary>
    public int DifferentPartsAmount { get; private set; }

    /// <summary>In percent.</summary>
    public int ShownLegendaryChance { get; private set; }

    public int SuperCashCost { get; private set; }

    public override string GetFirstKeyName() => nameof(ChestID);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        ChestID = GetInt(nameof(ChestID));
        PartsInChest = GetInt(nameof(PartsInChest));
        DifferentPartsAmount = GetInt(nameof(DifferentPartsAmount));
        ShownLegendaryChance = GetInt(nameof(ShownLegendaryChance));
        SuperCashCost = GetInt(nameof(SuperCashCost));
    }
}
