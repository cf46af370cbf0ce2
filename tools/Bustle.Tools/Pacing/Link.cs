namespace Bustle.Tools.Pacing;

/// <summary>One of the three links of an area's chain, with the coins that it handles a second.</summary>
internal readonly record struct Link(ManagerPost Post, double Rate)
{
    public static Link Bottleneck(AreaInfo area) => new Link[]
    {
        new(ManagerPost.Store, StoreMgr.Instance.GetTotalGain(area.AreaID, skipMgr: true).ToDouble()),
        new(ManagerPost.Lessor, LessorMgr.Instance.GetTotalGain(area.AreaID, skipMgr: true).ToDouble()),
        new(ManagerPost.Transport, TransportMgr.Instance.GetTotalTransport(area.AreaID, skipMgr: true).ToDouble()),
    }.MinBy(link => link.Rate);
}
