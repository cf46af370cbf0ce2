namespace Bustle.Game.Logic.Areas;

/// <summary>One world of the map.</summary>
public sealed class WorldInfo
{
    /// <summary>Carries no world id: all worlds share one flag, so they open together with the first.</summary>
    public const string WORLD_UNLOCK_KEY = "World_Unlock_";

    public WorldInfo(RefWorld refWorld)
    {
        this.refWorld = refWorld;
        m_unlock = LocalSave.GetBool(WORLD_UNLOCK_KEY, false);
        if (!m_unlock && refWorld.WorldID == WorldMgr.FirstWorldID)
            IsUnlock = true;
    }

    public RefWorld refWorld { get; }

    public bool m_unlock { get; private set; }

    public bool IsUnlock
    {
        get => m_unlock;
        set => LocalSave.SetBool(WORLD_UNLOCK_KEY, m_unlock = value);
    }

    public void Unlock() => IsUnlock = true;
}
