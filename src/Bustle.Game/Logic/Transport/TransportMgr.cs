/*
 * Keeps one station per area, keyed by area ID, and passes deliveries, respawns and taps to the
 * station that the message names in its first argument. Only the current area's station is stepped
 * by Update. InitDic must run before messages or updates arrive, because both index the dictionary
 * directly and throw for an unknown area.
 */
namespace Bustle.Game.Logic.Transport;

/// <summary>Owns the transport line of every area, and runs that of the current one.</summary>
public sealed class TransportMgr : Singleton<TransportMgr>
{
    private readonly Subscriptions messages = new();

    public OrderedDictionary<int, TransportStation> transportDic { get; } = [];

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void InitDic()
    {
        // Building a station puts a load left on board back into its stock; a repeated call
        // replaces the stations.
        foreach (var area in RefArea.cacheMap.Values)
            transportDic[area.AreaID] = new TransportStation(area);
    }

    public void InitMsg()
    {
        messages.On(SendType.LessorUnload, LessorUnload);
        messages.On(SendType.AreaRespawn, AreaRespawn);
        messages.On(SendType.TransporterClick, TransporterClick);
        messages.On(SendType.ChangeSkin, ChangeSkin);
    }

    public void ClearMsg() => messages.Clear();

    public void Update() => transportDic[AreaMgr.Instance.m_curAreaID].Update();

    public TransportStation? GetTransportStation(int areaID) => transportDic.GetValueOrDefault(areaID);

    /// <param name="skipMgr">Whether a line without a manager counts too.</param>
    /// <returns>The line's own amount, which must not be changed.</returns>
    public BigNumber GetTotalTransport(int areaID, bool skipMgr) =>
        GetTransportStation(areaID) is { } line && (skipMgr || line.HasManager) ? line.totalTransport : new BigNumber(0);

    private void LessorUnload(object[] objs) => transportDic[(int)objs[0]].AddNum((BigNumber)objs[1]);

    private void AreaRespawn(object[] objs) => transportDic[(int)objs[0]].Respawn();

    private void TransporterClick(object[] objs)
    {
        transportDic[(int)objs[0]].TransportClick();
        // Reached even if the line ignored the tap; it does nothing outside this tutorial step.
        TutorialMgr.Instance.HidePointer(TutorialType.TouchTransporter);
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] != SkinType.Transport)
            return;

        // Lines outside the current area are included, because each stores a totalTransport with
        // the skin factor already in it.
        foreach (var line in transportDic.Values)
            line.ChangeSkin();
    }
}
