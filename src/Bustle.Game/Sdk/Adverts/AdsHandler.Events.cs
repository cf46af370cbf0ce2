/*
 * Turns the advert network's reports into this class's own events. Init calls InitEvent, which
 * subscribes one handler for each report; a handler raises the matching event, in nearly all cases
 * through Publish, which logs a line first. Handlers that end or fail an interstitial or a banner
 * also ask for the next load with LoadInterAD or LoadBenner, and failures lengthen the wait
 * through AddRequestFailTime, so the pacing decides when that load goes out. AdFacade listens to a
 * few of these events, and its reward payment hangs on OnRVRewardUserEvent.
 */
using Bustle.Engine.Services;

namespace Bustle.Game.Sdk.Adverts;

// The network's events: each is logged, passed on and, where it leaves nothing loaded, answered with a new load.
public sealed partial class AdsHandler
{
    /// <summary>
    /// Raised once by each Init, so a listener must subscribe before that call, as AdFacade.Init
    /// does; one that comes later hears nothing.
    /// </summary>
    public event Action? OnADInitEvent;
    public event Action? OnInterLoadEvent;
    public event Action? OnInterLoadFailEvent;
    public event Action? OnInterLoadSucceedEvent;
    public event Action? OnInterShownEvent;
    public event Action? OnInterSucceedShownEvent;
    public event Action? OnInterFailedToShowEvent;
    public event Action? OnInterCloseEvent;
    public event Action? OnInterClickEventEvent;
    public event Action? OnRVLoadSucceedEvent;
    public event Action? OnRVShownEvent;
    public event Action? OnRVCloseEvent;
    public event Action? OnRVStartEvent;
    public event Action? OnRVEndEvent;
    public event Action? OnRVRewardUserEvent;
    public event Action? OnRVFailedToShowEvent;
    public event Action? OnBannerLoadEvent;
    public event Action? OnBannerLoadSucceedEvent;
    public event Action? OnBannerLoadFailEvent;
    public event Action? OnBannerClickEvent;
    public event Action? OnBannerShownEvent;
    public event Action? OnBannerDismissedEvent;
    public event Action? OnBannerLeftApplicationEvent;

    /// <summary>Never raised: an interstitial carries no reward.</summary>
    public event Action? OnInterRewardUserEvent { add { } remove { } }

    /// <summary>
    /// The handlers read the event field when a report arrives, not when they subscribe to the
    /// network, so a listener added after InitEvent is still called. The field is null while nobody
    /// listens, hence the null check.
    /// </summary>
    private static void Publish(string line, Action? listeners)
    {
        Log.Info(line);
        listeners?.Invoke();
    }

    private void InitEvent()
    {
        FollowInterstitials();
        FollowVideos();
        FollowBanners();
    }

    private void FollowInterstitials()
    {
        Network.Subscribe(AdEvent.InterstitialReady, _ => Publish("【InterstitialAdReadyEvent", OnInterLoadSucceedEvent));
        Network.Subscribe(AdEvent.InterstitialLoadFailed, report =>
        {
            Publish($"【InterstitialAdLoadFailedEvent : {report.Error}", OnInterLoadFailEvent);

            // The reload comes first: this failure's back-off holds up only the load after it.
            LoadInterAD();
            AddRequestFailTime(RequestType.Inter);
        });
        // Passed on without a log line. OnInterShownEvent, which AdFacade follows, comes from
        // InterstitialOpened instead.
        Network.Subscribe(AdEvent.InterstitialShowSucceeded, _ => OnInterSucceedShownEvent?.Invoke());
        Network.Subscribe(AdEvent.InterstitialShowFailed, report =>
        {
            Publish($"【InterstitialAdShowFailedEvent : {report.Error}", OnInterFailedToShowEvent);
            // The back-off comes before the reload here, so this failure already holds up the load
            // below. The first failure counted adds no wait, the second adds 1, the third 2 and
            // the fourth 4; failed loads and failed shows of interstitials share that count.
            AddRequestFailTime(RequestType.Inter);
            LoadInterAD();
        });
        Network.Subscribe(AdEvent.InterstitialClicked, _ => Publish("【InterstitialAdClickedEvent", OnInterClickEventEvent));
        Network.Subscribe(AdEvent.InterstitialOpened, _ => Publish("【InterstitialAdOpenedEvent", OnInterShownEvent));
        Network.Subscribe(AdEvent.InterstitialClosed, _ =>
        {
            Publish("【InterstitialAdClosedEvent", OnInterCloseEvent);
            // A closed interstitial is used up, so the next is requested now and ShowInterAD can
            // find one ready later.
            LoadInterAD();
        });
    }

    private void FollowVideos()
    {
        Network.Subscribe(AdEvent.VideoOpened, _ => Publish("【RewardedVideoAdOpenedEvent", OnRVShownEvent));
        Network.Subscribe(AdEvent.VideoClosed, _ => Publish("【RewardedVideoAdClosedEvent", OnRVCloseEvent));
        Network.Subscribe(AdEvent.VideoAvailabilityChanged, report =>
        {
            // The report comes for both changes of availability; only the change to available is
            // published as a successful load.
            if (report.Available)
                Publish("【RewardedVideoAvailabilityChangedEvent", OnRVLoadSucceedEvent);
        });
        Network.Subscribe(AdEvent.VideoStarted, _ => Publish("【RewardedVideoAdStartedEvent", OnRVStartEvent));
        Network.Subscribe(AdEvent.VideoEnded, _ => Publish("【RewardedVideoAdEndedEvent", OnRVEndEvent));
        // This report alone leads to payment: AdFacade runs its stored callback here, while
        // closing or ending a video pays nothing.
        Network.Subscribe(AdEvent.VideoRewarded, _ => Publish("【RewardedVideoAdRewardedEvent", OnRVRewardUserEvent));
        Network.Subscribe(AdEvent.VideoShowFailed, report =>
            Publish($"【RewardedVideoAdShowFailedEvent : {report.Error}", OnRVFailedToShowEvent));
    }

    private void FollowBanners()
    {
        Network.Subscribe(AdEvent.BannerLoaded, _ => Publish("【BannerAdLoadedEvent", OnBannerLoadSucceedEvent));
        Network.Subscribe(AdEvent.BannerLoadFailed, _ =>
        {
            Publish("【BannerAdLoadFailedEvent", OnBannerLoadFailEvent);
            // As with a failed interstitial load, the reload is requested before the failure is
            // counted, so when no wait is running it goes out at once.
            LoadBenner();
            AddRequestFailTime(RequestType.Banner);
        });
        Network.Subscribe(AdEvent.BannerClicked, _ => Publish("【BannerAdClickedEvent", OnBannerClickEvent));
        Network.Subscribe(AdEvent.BannerScreenPresented, _ => Publish("【BannerAdScreenPresentedEvent", OnBannerShownEvent));
        Network.Subscribe(AdEvent.BannerScreenDismissed, _ =>
        {
            Publish("【BannerAdScreenDismissedEvent", OnBannerDismissedEvent);
            LoadBenner();
        });
        Network.Subscribe(AdEvent.BannerLeftApplication, _ =>
        {
            Publish("【BannerAdLeftApplicationEvent", OnBannerLeftApplicationEvent);
            LoadBenner();
        });
    }
}
