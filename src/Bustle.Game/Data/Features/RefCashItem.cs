namespace Bustle.Game.Data;

/// <summary>A cash pack, which pays a stretch of income at once.</summary>
public sealed class RefCashItem : RefRow<RefCashItem>
{
    public int Index { get; private set; }

    /// <summary>Shown without translation.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Seconds of base income.</summary>
    public int RewardTime { get; private set; }

    /// <summary>A language key whose {0} is <see cref="ShortTime"/>.</summary>
    public string Desc { get; private set; } = "";

    public int ShortTime { get; private set; }

    /// <summary>In super cash.</summary>
    public int Cost { get; private set; }

    public override string GetFirstKeyName() => nameof(Index);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        RewardTime = GetInt(nameof(RewardTime));
        Desc = GetString(nameof(Desc));
        ShortTime = GetInt(nameof(ShortTime));
        Cost = GetInt(nameof(Cost));
    }
}
