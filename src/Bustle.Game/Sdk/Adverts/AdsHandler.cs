/*
 * Sends load requests to the advert network at a controlled pace and forwards show and readiness
 * calls straight to it. LoadInterAD and LoadBenner each start a routine that waits until the
 * WaitRequest of its kind has run out, then calls the network and makes the other kinds wait.
 * OnFrame counts those waits down. Init must come first, because it fills waitRequestList, and a
 * kind without an entry there is never ready.
 */
using System.Collections;
using Bustle.Engine.Services;

namespace Bustle.Game.Sdk.Adverts;

/// <summary>The only caller of the advert network: it starts it, paces its loads and passes its events on.</summary>
public sealed partial class AdsHandler : SceneSingleton<AdsHandler>
{
    private const string Version = "1.0";

    private readonly List<WaitRequest> waitRequestList = [];
    private bool isInitSuccess;
    /// <summary>
    /// The routine of a load that is still waiting, or null; it keeps a second load of the same
    /// kind from queueing up.
    /// </summary>
    private Routine? CoLoadInter;
    private Routine? CoLoadBanner;

    /// <summary>
    /// Set this before Init, which hands it to the network.
    /// </summary>
    public string appKey { get; set; } = "";

    /// <summary>
    /// Read when a banner load goes out, so a change during the wait still counts for that load.
    /// </summary>
    public BannerPosition bannerPosition { get; set; } = BannerPosition.Bottom;

    private static IAdNetwork Network => ServiceSet.Current.Adverts;

    public void Init()
    {
        Log.Info($"Ad layer {Version}");
        Node.SurvivesSceneChange = true;
        Network.ClientSideCallbacks = true;
        Network.ValidateIntegration();
        Network.Init(appKey);
        InitEvent();
        // Both entries must exist before OnADInitEvent is raised: AdManager answers it with
        // LoadInterAD, which goes out at once because a new entry has no wait. Call Init once, as
        // another call would add a second entry for each kind.
        waitRequestList.Add(new WaitRequest(RequestType.Inter));
        waitRequestList.Add(new WaitRequest(RequestType.Banner));
        Log.Info("【Ads Initialized】");
        OnADInitEvent?.Invoke();
        isInitSuccess = true;
    }

    public void LoadInterAD() => CoLoadInter ??= StartLoad(Co_Delay_Load_Inter());

    public void LoadBenner() => CoLoadBanner ??= StartLoad(Co_Delay_Load_Banner());

    public bool IsInterADReady() => Network.IsInterstitialReady;

    public void ShowInterAD() => Network.ShowInterstitial();

    public bool IsRewardADReady() => Network.IsVideoAvailable;

    public void ShowRewardAD() => Network.ShowVideo();

    public void ShowBanner() => Network.DisplayBanner();

    public void HideBanner() => Network.HideBanner();

    /// <summary>
    /// False for a kind with no entry, such as Reward, which Init does not register.
    /// </summary>
    public bool IsReadyRequest(RequestType type)
    {
        bool ready = false;
        foreach (var request in waitRequestList)
        {
            if (request.CurType == type)
                ready = request.IsReadyRequest();
        }

        return ready;
    }

    /// <summary>Makes the other kinds wait a moment, so that two loads never go out together.</summary>
    public void AddRequestDelayTime(RequestType type) =>
        waitRequestList.FindAll(request => request.CurType != type).ForEach(request => request.AddDelayTime());

    /// <summary>
    /// The added time also holds up a load that is already waiting, since its routine checks the
    /// wait again each frame.
    /// </summary>
    public void AddRequestFailTime(RequestType type) => RequestsOf(type).ForEach(request => request.AddFailTime());

    public void RemoveRequestFailTime(RequestType type) => RequestsOf(type).ForEach(request => request.RemoveFailTime());

    protected override void OnFrame()
    {
        if (!isInitSuccess)
            return;

        foreach (var request in waitRequestList)
            request.Update();
    }

    private List<WaitRequest> RequestsOf(RequestType type) => waitRequestList.FindAll(request => request.CurType == type);

    /// <summary>Null when the load went out at once, so that nothing is left waiting.</summary>
    private Routine? StartLoad(IEnumerator steps) => StartRoutine(steps) is { IsDone: false } waiting ? waiting : null;

    /// <summary>
    /// With no wait left this runs to its end inside StartRoutine, before LoadInterAD assigns
    /// CoLoadInter. StartLoad therefore returns null for a finished routine; storing it would block
    /// each later load.
    /// </summary>
    private IEnumerator Co_Delay_Load_Inter()
    {
        while (!IsReadyRequest(RequestType.Inter))
            yield return null;

        Network.LoadInterstitial();
        AddRequestDelayTime(RequestType.Inter);
        CoLoadInter = null;
        Publish("【LoadInterAD", OnInterLoadEvent);
    }

    private IEnumerator Co_Delay_Load_Banner()
    {
        while (!IsReadyRequest(RequestType.Banner))
            yield return null;

        Network.LoadBanner(bannerPosition);
        AddRequestDelayTime(RequestType.Banner);
        Publish("【LoadBannerAD", OnBannerLoadEvent);
        CoLoadBanner = null;
    }
}
