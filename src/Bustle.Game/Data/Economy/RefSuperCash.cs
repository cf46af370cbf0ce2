/*
 * Holds one row per prestige count, with a separate reward for transport, lessor and store, each
 * filled from the column of the same name.
 */
namespace Bustle.Game.Data;

/// <summary>The super cash that a bonus level pays at one prestige count.</summary>
public sealed class RefSuperCash : RefRow<RefSuperCash>
{
    public int PrestigeLevel { get; private set; }

    public int TransportReward { get; private set; }

    public int LessorReward { get; private set; }

    public int StoreReward { get; private set; }

    public override string GetFirstKeyName() => nameof(PrestigeLevel);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        // Has to run first, as the getters below are not given the line themselves.
        base.LoadByLine(cells, lineNumber);
        PrestigeLevel = GetInt(nameof(PrestigeLevel));
        TransportReward = GetInt(nameof(TransportReward));
        LessorReward = GetInt(nameof(LessorReward));
        StoreReward = GetInt(nameof(StoreReward));
    }
}
