/*
 * Builds one lessor per area and passes messages on to the area they name, except ChangeSkin,
 * which reaches all lessors. Update moves only the current area's lessor, while GetTotalGain gives
 * a computed rate for any area. A lessor does not travel until a SetLessorPath message has brought
 * its path.
 */
namespace Bustle.Game.Logic.Lessors;

/// <summary>Owns the lessor of every area, and runs that of the current one.</summary>
public sealed class LessorMgr : Singleton<LessorMgr>
{
    private readonly Subscriptions messages = new();

    public OrderedDictionary<int, LessorInfo> lessorDic { get; } = [];

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void InitDic()
    {
        // The constructor takes its stores from StoreMgr and sends LessorUnload for a load left on
        // board, so the stores and that message's listener must be ready before this.
        foreach (var area in RefArea.cacheMap.Values)
            lessorDic[area.AreaID] = new LessorInfo(area);
    }

    public void InitMsg()
    {
        messages.On(SendType.StoreUnlock, StoreUnlock);
        messages.On(SendType.AreaRespawn, AreaRespawn);
        messages.On(SendType.SetLessorPath, SetLessorPath);
        messages.On(SendType.LessorClick, LessorClick);
        messages.On(SendType.ChangeSkin, ChangeSkin);
    }

    public void ClearMsg() => messages.Clear();

    public void Update() => lessorDic[AreaMgr.Instance.m_curAreaID].Update();

    public LessorInfo? GetInfo(int areaID) => lessorDic.GetValueOrDefault(areaID);

    /// <param name="skipMgr">Whether a lessor without a manager counts too.</param>
    /// <returns>The lessor's own amount, which must not be changed.</returns>
    public BigNumber GetTotalGain(int areaID, bool skipMgr) =>
        GetInfo(areaID) is { } lessor && (skipMgr || lessor.HasManager) ? lessor.totalGain : new BigNumber(0);

    /// <summary>
    /// The number of stores enters the gain per second: at speed 1, going from 2 stores to 3
    /// lengthens the travel part of a round from 6 to 8 seconds.
    /// </summary>
    private void StoreUnlock(object[] objs) => lessorDic[(int)objs[0]].RefreshStore();

    private void AreaRespawn(object[] objs) => lessorDic[(int)objs[0]].Respawn();

    private void SetLessorPath(object[] objs) => GetInfo((int)objs[0])?.SetPath((BezierPath)objs[1]);

    private void LessorClick(object[] objs)
    {
        // Starts no trip if the lessor has a manager or is already under way, yet the pointer is
        // hidden all the same.
        lessorDic[(int)objs[0]].LessorClick();
        TutorialMgr.Instance.HidePointer(TutorialType.TouchLessor);
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] != SkinType.Lessor)
            return;

        foreach (var lessor in lessorDic.Values)
            lessor.ChangeSkin();
    }
}
