/*
 * Builds the areas from their table, restores the one last played and switches between them.
 * WorldMgr must be initialised first, because each AreaInfo looks up its world in its constructor
 * and keeps the result. The current area decides the current world, both at start and on a change.
 */
namespace Bustle.Game.Logic.Areas;

/// <summary>Keeps the areas, and which of them is being played.</summary>
public sealed class AreaMgr : Singleton<AreaMgr>
{
    public const string CUR_AREA_ID_KEY = "CurAreaIDKey";
    public const int FirstAreaID = 1001;

    public OrderedDictionary<int, AreaInfo> AreaDic { get; } = [];

    public int m_curAreaID { get; private set; } = FirstAreaID;

    public int CurAreadID
    {
        get => m_curAreaID;
        set => LocalSave.SetInt(CUR_AREA_ID_KEY, m_curAreaID = value);
    }

    public AreaInfo CurArea => AreaDic[m_curAreaID];

    public void Init()
    {
        foreach (var area in RefArea.cacheMap.Values)
            AreaDic[area.AreaID] = new AreaInfo(area);

        // Runs after the loop because the choice is limited to unlocked areas, which are known
        // only once every AreaInfo has read its save.
        m_curAreaID = Saved.Id(CUR_AREA_ID_KEY, FirstAreaID, GetUnlockList());

        var worlds = WorldMgr.Instance;
        if (worlds.m_curWorldID != CurArea.refArea.WorldID)
            worlds.CurWorlddID = Saved.Replace(WorldMgr.CUR_WORLD_ID_KEY, worlds.m_curWorldID, CurArea.refArea.WorldID);
    }

    public void InitMsg() { }

    public void ClearMsg() { }

    public AreaInfo? GetAreaInfo(int areaID) => AreaDic.GetValueOrDefault(areaID);

    /// <summary>
    /// Checks only the area's own flag, whereas AreaInfo.CanUse also needs its world to be open.
    /// </summary>
    public List<AreaInfo> GetCanUseList() => [.. AreaDic.Values.Where(area => area.IsUnlock)];

    public List<AreaInfo> GetWorldAreas(int worldID) => [.. AreaDic.Values.Where(area => area.refArea.WorldID == worldID)];

    public List<int> GetUnlockList() => GetCanUseList().ConvertAll(area => area.AreaID);

    public void ChangeArea(int areaID)
    {
        if (areaID == m_curAreaID || GetAreaInfo(areaID) is not { } area)
            return;

        // Called while CurArea is still the area being left; the message goes out last, when area
        // and world both have their new values.
        OfflineMgr.Instance.OnFocus(false);
        CurAreadID = areaID;
        WorldMgr.Instance.CurWorlddID = area.refArea.WorldID;
        Send.SendMsg(SendType.AreaChange);
    }
}
