/*
 * Fits the shared upgrade window to the lessor by supplying the workplace, its four rows and a
 * tutorial finger on the upgrade button. OnPreOpen looks the lessor up, lets the base class fill
 * the window from Holder and GetFigures, and then decides on the finger, which a purchase hides
 * again.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>The upgrade window of the current area's lessor.</summary>
public sealed class LessorWindow() : UpgradeWindow<LessorWindow>(SendType.RefreshLessorInfo)
{
    private readonly LessorInfoType[] infoTypeList = Enum.GetValues<LessorInfoType>();

    private LessorInfo lessorInfo = null!;
    private Node finger = null!;

    protected override Workplace Holder => lessorInfo;

    protected override UpgradeFigure[] GetFigures(int nextLevel) => Array.ConvertAll(infoTypeList, type => type switch
    {
        LessorInfoType.Total => UpgradeFigure.Coins(
            "popup/icn/icn_LTT", "Transportation", lessorInfo.TotalGain(lessorInfo.Level), lessorInfo.TotalGain(nextLevel), "/s"),
        LessorInfoType.Capacity => UpgradeFigure.Coins(
            "popup/icn/icn_L", "Load Capacity", lessorInfo.Capacity, lessorInfo.GetCapacity(nextLevel)),
        LessorInfoType.LoadingSpeed => UpgradeFigure.Coins(
            "popup/icn/icn_LLS", "Loading Speed", lessorInfo.LoadingSpeed, lessorInfo.GetLoadingSpeed(nextLevel), "/s"),
        _ => UpgradeFigure.Speed("popup/icn/icn_MS", "Movement Speed", lessorInfo.Speed, lessorInfo.GetSpeed(nextLevel)),
    });

    protected override void InitCtrl()
    {
        base.InitCtrl();
        finger = Node.Child("imgBG/btnUpgrade/Finger");
    }

    protected override void OnPreOpen()
    {
        // Comes before the base call, which reads Holder; otherwise the lessor of the last
        // opening, or null the first time, would be used.
        lessorInfo = LessorMgr.Instance.lessorDic[AreaMgr.Instance.m_curAreaID];
        base.OnPreOpen();
        Tutorial();
    }

    protected override void OnUpgraded() => finger.Active = false;

    /// <summary>
    /// The finger asks whether one level can be bought, whatever step is chosen.
    /// </summary>
    private void Tutorial() => finger.Active = TutorialMgr.Instance.IsAt(TutorialType.LessorLvUp) && lessorInfo.CanLvUp(1);
}
