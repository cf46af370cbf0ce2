namespace Bustle.Game.Logic.TimeLocks;

/// <summary>Owns the time locks of every area, and steps those of the current one.</summary>
public sealed class BuildTimeMgr : SceneSingleton<BuildTimeMgr>
{
    public OrderedDictionary<int, List<BuildTimeInfo>> infoDic { get; } = [];

    /// <summary>Does not call <see cref="InitMsg"/>: a prestige leaves opened locks open.</summary>
    public void Init()
    {
        foreach (var area in RefArea.cacheMap.Values)
            infoDic[area.AreaID] = [.. RefBuildTime.cacheMap.Values.Select(row => new BuildTimeInfo(area, row))];
    }

    public void InitMsg() => Send.RegisterMsg(SendType.AreaRespawn, AreaRespawn);

    public void ClearMsg() => Send.UnregisterMsg(SendType.AreaRespawn, AreaRespawn);

    public void Update()
    {
        if (!infoDic.TryGetValue(AreaMgr.Instance.m_curAreaID, out var locks))
            return;

        foreach (var timeLock in locks)
            timeLock.Update();
    }

    public BuildTimeInfo? GetInfo(int areaID, int storeID) =>
        infoDic.GetValueOrDefault(areaID)?.Find(timeLock => timeLock.storeID == storeID);

    /// <summary>The area's first lock that is still in force.</summary>
    public BuildTimeInfo? GetCurInfo(int areaID) => infoDic.GetValueOrDefault(areaID)?.Find(timeLock => timeLock.TimeLock);

    // The battle tick steps the locks too, so their countdowns refresh twice a second.
    protected override void OnFrame() => Update();

    private void AreaRespawn(object[] objs)
    {
        foreach (var timeLock in infoDic[(int)objs[0]])
            timeLock.Respawn();
    }
}
