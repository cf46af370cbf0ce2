/*
 * Holds one row of the expedition table, keyed by rarity, so a rarity can have only one row;
 * LoadByLine fills it from the columns of the same names.
 */
namespace Bustle.Game.Data;

/// <summary>A rarity of expedition.</summary>
public sealed class RefExpedition : RefRow<RefExpedition>
{
    public int Rarity { get; private set; }

    /// <summary>A language key.</summary>
    public string ExpeditionName { get; private set; } = "";

    /// <summary>RRGGBB.</summary>
    public string ColorStr { get; private set; } = "";

    public int GenericRewards { get; private set; }

    public int HiddenRewards { get; private set; }

    public float Probability { get; private set; }

    public override string GetFirstKeyName() => nameof(Rarity);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Rarity = GetInt(nameof(Rarity));
        ExpeditionName = GetString(nameof(ExpeditionName));
        ColorStr = GetString(nameof(ColorStr));
        GenericRewards = GetInt(nameof(GenericRewards));
        HiddenRewards = GetInt(nameof(HiddenRewards));
        // Read with the invariant culture: 0.25 gives a quarter, but in 0,25 the comma counts as a
        // thousands separator and gives 25.
        Probability = GetFloat(nameof(Probability));
    }
}
