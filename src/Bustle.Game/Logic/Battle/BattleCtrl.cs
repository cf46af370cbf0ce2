/*
 * Waits for the BattleStart message, then instantiates the controllers and sets the flag that lets
 * OnFrame do its work. From then on each frame passes through the economy managers in a fixed
 * order, with two groups held back until their tutorial steps are past. The same loop feeds the
 * interstitial countdown, which ShowInterAD uses up.
 */
using Bustle.Game.UI.Upgrades;

namespace Bustle.Game.Logic.Battle;

/// <summary>Brings the street to life when play starts, and from then on ticks the economy once a frame.</summary>
public sealed class BattleCtrl : SceneSingleton<BattleCtrl>
{
    /// <summary>Seconds of play between two interstitials.</summary>
    private const float indADTime = 60;

    /// <summary>
    /// Prefab names, loaded in this order when play starts; a name that yields no prefab is skipped
    /// by the null check.
    /// </summary>
    private static readonly string[] Controllers = ["TutorialCtrl", "TransportCtrl", "LessorCtrl", "StoreCtrl", "VipCustomerCtrl"];

    private float curTime;

    public bool battleStart { get; private set; }

    public bool canShowInter { get; private set; }

    /// <summary>Shows an interstitial, unless the last one was less than a minute of play ago.</summary>
    public void ShowInterAD()
    {
        if (!canShowInter)
            return;

        canShowInter = false;
        AdManager.Instance.ShowInterAD();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Send.RegisterMsg(SendType.BattleStart, BattleStart);
    }

    protected override void OnDestroy() => Send.UnregisterMsg(SendType.BattleStart, BattleStart);

    protected override void OnFrame()
    {
        if (!battleStart)
            return;

        BuildTimeMgr.Instance.Update();
        TransportMgr.Instance.Update();
        StoreMgr.Instance.Update();
        LessorMgr.Instance.Update();
        BoostMgr.Instance.Update();
        AdRewardMgr.Instance.Update();
        OrderMgr.Instance.Update();

        // The countdown stands still until this step is past, so canShowInter cannot become true
        // before then.
        if (TutorialMgr.Instance.IsPast(TutorialType.HireManager))
        {
            FlyRewardMgr.Instance.Update();
            CountTowardsInterstitial();
        }

        if (TutorialMgr.Instance.IsPast(TutorialType.StoreLvUp))
            VipCustomerMgr.Instance.Update();
    }

    private void BattleStart(object[] objs)
    {
        battleStart = true;
        foreach (string controller in Controllers)
            LocalAssetMgr.Instance.Load_Prefab(controller)?.Instantiate();
        BigUpgradeWindow.PayWhatIsOwed();
        OfflineMgr.Instance.OnFocus(true);
    }

    private void CountTowardsInterstitial()
    {
        // Time stops adding up once an interstitial is due, and curTime is already back at 0, so
        // the next 60 seconds begin only after ShowInterAD has cleared the flag.
        if (canShowInter)
            return;

        curTime += Clock.Delta;
        if (curTime >= indADTime)
            (canShowInter, curTime) = (true, 0);
    }
}
