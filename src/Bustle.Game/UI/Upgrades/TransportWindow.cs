/*
 * Supplies the shared upgrade window with the transport line of the current area and its four
 * rows. The line is looked up on opening, and GetFigures is then asked at each full refresh for
 * the level the chosen step leads to.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>The upgrade window of the current area's transport line; its figures are those of all transporters together.</summary>
public sealed class TransportWindow() : UpgradeWindow<TransportWindow>(SendType.RefreshTransportInfo)
{
    private readonly TransportInfoType[] infoTypeList = Enum.GetValues<TransportInfoType>();

    private TransportStation stationInfo = null!;

    protected override Workplace Holder => stationInfo;

    protected override UpgradeFigure[] GetFigures(int nextLevel)
    {
        var line = stationInfo;
        // Capacity and loading speed at the next level are worked out for one transporter and
        // multiplied by this count: 3 transporters of 200 make 600, from which Coins subtracts the
        // present figure. The driving speed is not multiplied, since more transporters do not
        // drive faster.
        int nextCount = line.GetCount(nextLevel);
        return Array.ConvertAll(infoTypeList, type => type switch
        {
            TransportInfoType.Total => UpgradeFigure.Coins(
                "popup/icn/icn_TT", "Transportation", line.TotalTransport(line.Level), line.TotalTransport(nextLevel), "/s"),
            TransportInfoType.Capacity => UpgradeFigure.Coins(
                "popup/icn/icn_T", "Load Capacity", line.transporterCapacity, line.GetCapacity(nextLevel) * nextCount),
            TransportInfoType.LoadingSpeed => UpgradeFigure.Coins(
                "popup/icn/icn_LS", "Loading Speed", line.loadingSpeed, line.GetLoadingSpeed(nextLevel) * nextCount, "/s"),
            _ => UpgradeFigure.Speed("popup/icn/icn_DS", "Driving Speed", line.transporterSpeed, line.GetSpeed(nextLevel)),
        });
    }

    protected override void OnPreOpen()
    {
        // Must precede the base call, which reads Holder.
        stationInfo = TransportMgr.Instance.transportDic[AreaMgr.Instance.m_curAreaID];
        base.OnPreOpen();
    }
}
