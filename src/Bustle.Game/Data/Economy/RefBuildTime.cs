namespace Bustle.Game.Data;

/// <summary>The time lock before a store.</summary>
public sealed class RefBuildTime : RefRow<RefBuildTime>
{
    /// <summary>The store that carries the lock.</summary>
    public int FromIndex { get; private set; }

    /// <summary>Seconds, 0 or less for no lock.</summary>
    public int LockTime { get; private set; }

    public float CostNum { get; private set; }

    public int CostUntis { get; private set; }

    /// <summary>The price of starting the timer.</summary>
    public BigNumber Cost => new(CostNum, CostUntis);

    /// <summary>How many videos an hour may shorten the wait.</summary>
    public int NumberOfRvPerHour { get; private set; }

    public int SecondsReducedPerRv { get; private set; }

    public int ToTier { get; private set; }

    public override string GetFirstKeyName() => nameof(FromIndex);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        FromIndex = GetInt(nameof(FromIndex));
        LockTime = GetInt(nameof(LockTime));
        CostNum = GetFloat(nameof(CostNum));
        CostUntis = GetInt(nameof(CostUntis));
        NumberOfRvPerHour = GetInt(nameof(NumberOfRvPerHour));
        SecondsReducedPerRv = GetInt(nameof(SecondsReducedPerRv));
        ToTier = GetInt(nameof(ToTier));
    }
}
