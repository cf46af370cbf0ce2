/*
 * Builds the worlds from their table and restores the current one, which AreaMgr then replaces if
 * the current area belongs to another world.
 */
namespace Bustle.Game.Logic.Areas;

/// <summary>Keeps the worlds, and which of them the player is in.</summary>
public sealed class WorldMgr : Singleton<WorldMgr>
{
    public const string CUR_WORLD_ID_KEY = "CurWorldIDKey";
    public const int FirstWorldID = 1000;

    public OrderedDictionary<int, WorldInfo> WorldDic { get; } = [];

    public int m_curWorldID { get; private set; } = FirstWorldID;

    public int CurWorlddID
    {
        get => m_curWorldID;
        // Assigning here also saves; Init sets m_curWorldID directly instead.
        set => LocalSave.SetInt(CUR_WORLD_ID_KEY, m_curWorldID = value);
    }

    public void Init()
    {
        m_curWorldID = Saved.Id(CUR_WORLD_ID_KEY, FirstWorldID, RefWorld.cacheMap.Keys);
        foreach (var world in RefWorld.cacheMap.Values)
            WorldDic[world.WorldID] = new WorldInfo(world);
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    /// <summary>
    /// Null for an unknown id, which AreaInfo.CanUse treats as a closed world.
    /// </summary>
    public WorldInfo? GetWorldInfo(int worldID) => WorldDic.GetValueOrDefault(worldID);
}
