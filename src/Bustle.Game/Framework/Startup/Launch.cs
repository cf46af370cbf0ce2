/*
 * Boots the game from a scene component: OnCreate puts the routine runner and the sound manager on
 * its own node, and OnStart runs InitClient as a routine. That routine enters Loading, waits for
 * the tables, then initialises the managers and enters Main. The init flag turns true near the end
 * of this; until then the frame and focus handlers do nothing.
 */
using System.Collections;
using Bustle.Game.Logic.Items;
using Bustle.Game.Logic.Tasks;
using Bustle.Game.Logic.Templates;

namespace Bustle.Game.Framework.Startup;

/// <summary>Starts the game: tables, then managers, then the street. Afterwards it passes on focus, pause and quit.</summary>
public sealed class Launch : SceneSingleton<Launch>
{
    /// <summary>Whether every manager is ready.</summary>
    public bool init { get; private set; }

    protected override void OnCreate()
    {
        Log.Info(" Launch Awake Begin......");
        // Sharing this node lets both components outlive a scene change along with it.
        Util.AddMissingComponent<CoDelegator>(Node);
        Util.AddMissingComponent<SoundMgr>(Node);
        Node.SurvivesSceneChange = true;
        Stage.Current.Device.NeverSleep = true;
    }

    protected override void OnStart() => CoDelegator.Coroutine(InitClient());

    protected override void OnFrame()
    {
        // Recording presence before TimeMgr.Init has read the saved record would overwrite the
        // time of the previous run, and the time away would come out as nearly zero.
        if (init)
            TimeMgr.Instance.RecordPresence();
    }

    protected override void OnFocus(bool focus)
    {
        if (!init)
            return;

        OfflineMgr.Instance.OnFocus(focus);
        // On a return this works out the new time away, so it has to run before the message below
        // tells others to look at it.
        TimeMgr.Instance.OnFocus(focus);
        Send.SendMsg(focus ? SendType.CheckOffline : SendType.SaveLastTime);
    }

    protected override void OnPause(bool pause) => EventLogMgr.Instance.OnPause(pause);

    protected override void OnQuit()
    {
        OfflineMgr.Instance.OnFocus(false);
        Send.SendMsg(SendType.SaveLastTime);
    }

    private IEnumerator InitClient()
    {
        RefDataMgr.Instance.InitBasic();
        GameStateMgr.Instance.SwitchState(GameState.Loading);

        // The loading window gets a frame on screen before the tables take theirs.
        yield return null;
        // Waits for the nested routine to finish, because the managers are initialised only once
        // the tables are in.
        yield return CoDelegator.Coroutine(RefDataMgr.Instance.Init());
        InitLogic();
    }

    // The order matters: several managers read the ones before them.
    private void InitLogic()
    {
        TimeMgr.Instance.Init();
        BattleMgr.Instance.Init();
        GradeMgr.Instance.Init();
        CurrencyMgr.Instance.Init();
        ScoreMgr.Instance.Init();
        ShopMgr.Instance.Init();
        TaskMgr.Instance.Init();
        SignMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        SkinMgr.Instance.Init();
        WorldMgr.Instance.Init();
        AreaMgr.Instance.Init();
        BuildTimeMgr.Instance.Init();
        ManagerMgr.Instance.Init();
        TransportMgr.Instance.Init();
        StoreMgr.Instance.Init();
        LessorMgr.Instance.Init();
        BoostMgr.Instance.Init();
        IncomeCashMgr.Instance.InitList();
        AdRewardMgr.Instance.Init();
        OfflineMgr.Instance.Init();
        ExpeditionMgr.Instance.Init();
        ChestMgr.Instance.Init();
        TutorialMgr.Instance.Init();
        FlyRewardMgr.Instance.InitMsg();
        VipCustomerMgr.Instance.Init();
        IncomeRewardMgr.Instance.Init();
        OrderMgr.Instance.Init();
        EventLogMgr.Instance.Init();

        RefLanguage.CurLang = DeviceLanguages.Of(Stage.Current.Setup.Language);
        GameStateMgr.Instance.SwitchState(GameState.Main);
        // An exception in a manager above skips this line, which leaves presence and focus
        // handling switched off.
        init = true;
        Stage.Current.Device.MultiTouch = false;
    }
}
