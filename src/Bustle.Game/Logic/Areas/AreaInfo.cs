namespace Bustle.Game.Logic.Areas;

/// <summary>One area: whether it is open, how often it was reset by prestige, and what the next step costs.</summary>
public sealed class AreaInfo
{
    public const string AREA_UNLOCK_KEY = "Area_Unlock_";
    public const string RESPAWN_COUNT_KEY = "RespawnCount_";

    public AreaInfo(RefArea refArea)
    {
        this.refArea = refArea;
        worldInfo = WorldMgr.Instance.GetWorldInfo(refArea.WorldID);
        maxCount = RefRespawn.dic.Count - 1;
        m_unlock = LocalSave.GetBool(AREA_UNLOCK_KEY + AreaID, false);
        m_respawnCount = LocalSave.GetInt(RESPAWN_COUNT_KEY + AreaID, 0, 0, maxCount);
        if (!m_unlock && m_respawnCount > 0)
        {
            // Only an open area can have had a prestige; locked, it would ask that prestige's price for its unlock.
            LocalSave.ReportUnreadable(AREA_UNLOCK_KEY + AreaID, m_unlock);
            IsUnlock = true;
        }

        SetData();
        if (AreaID == AreaMgr.FirstAreaID)
            Unlock();
    }

    public RefArea refArea { get; }

    public WorldInfo? worldInfo { get; }

    public int AreaID => refArea.AreaID;

    public bool m_unlock { get; private set; }

    public bool IsUnlock
    {
        get => m_unlock;
        set => LocalSave.SetBool(AREA_UNLOCK_KEY + AreaID, m_unlock = value);
    }

    public int m_respawnCount { get; private set; }

    public int RespawnCount
    {
        get => m_respawnCount;
        set => LocalSave.SetInt(RESPAWN_COUNT_KEY + AreaID, m_respawnCount = value);
    }

    public int maxCount { get; }

    /// <summary>The unlock price while locked, then the price of the next prestige (or of the last one, at the top).</summary>
    public BigNumber cost { get; } = new(0);

    public float factor { get; private set; } = 1;

    public void SetData()
    {
        var row = GetRefRespawn(RespawnCount, AreaID);
        factor = row?.Factor ?? factor;
        var priced = IsUnlock ? GetRefRespawn(RespawnCount + 1, AreaID) ?? row : row;
        if (priced != null)
            cost.SetNumber(priced.Cost);
    }

    public bool CanUnlock() => CurrencyMgr.Instance.CanAfford(refArea.WorldID, cost);

    public void Unlock()
    {
        if (IsUnlock || !CurrencyMgr.Instance.MinusCoin(refArea.WorldID, cost))
            return;

        IsUnlock = true;
        SetData();
        Send.SendMsg(SendType.AreaUnlock);
        EventLogMgr.Instance.Log_Event($"AreaUnlock_{AreaID}");
    }

    /// <summary>Prestige: the street starts again, for super cash and a higher income factor.</summary>
    public void Respawn()
    {
        if (IsMax() || !CurrencyMgr.Instance.MinusCoin(refArea.WorldID, cost))
            return;

        // Every store shuts, and each way to cash pays by the income; with less than a new street has, it could never open.
        CurrencyMgr.Instance.GetCoinInfo(refArea.WorldID).TopUpToStart();
        RespawnCount++;
        if (GetRefRespawn(RespawnCount, AreaID) is { SuperCashGained: > 0 } row)
            CurrencyMgr.Instance.AwardSuperCash(row.SuperCashGained);
        SetData();
        Send.SendMsg(SendType.AreaRespawn, AreaID);
        EventLogMgr.Instance.Log_Event($"AreaPrestige_{AreaID}", RespawnCount, "RespawnCount");
    }

    public bool IsMax() => RespawnCount >= maxCount;

    public RefRespawn? GetRefRespawn(int count, int areaID) => RefRespawn.GetRef(count, areaID);

    public float GetFactor(int count) => GetRefRespawn(count, AreaID)?.Factor ?? 1;

    public RefSuperCash? GetRefSuperCash() => RefSuperCash.GetRef(RespawnCount);

    public bool CanUse() => IsUnlock && worldInfo is { IsUnlock: true };
}
