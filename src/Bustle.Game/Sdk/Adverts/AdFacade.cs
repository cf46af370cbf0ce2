namespace Bustle.Game.Sdk.Adverts;

/// <summary>What the advert facades share: they forward to <see cref="AdsHandler"/> and turn its reward into one payment.</summary>
public abstract class AdFacade<T> : Singleton<T> where T : class, new()
{
    private Action? rewardDoneCallBack;

    /// <summary>Kept, but never called: a video that is not watched to its end simply pays nothing.</summary>
    protected Action? rewardCancelCallBack { get; private set; }

    protected ADType adType { get; set; }

    protected static AdsHandler Ads => AdsHandler.Instance;

    public void Init()
    {
        Ads.appKey = SdkBootstrap.adSdkKey;
        Ads.OnADInitEvent += OnAdInit;
        Ads.OnInterShownEvent += OnInterShown;
        Ads.OnInterCloseEvent += OnInterClose;
        Ads.OnRVShownEvent += OnRVShown;
        Ads.OnRVCloseEvent += OnRVClose;
        Ads.OnRVRewardUserEvent += OnRVRewardUser;
        Ads.OnBannerLoadSucceedEvent += OnBannerLoadSucceed;
        Ads.Init();
    }

    public bool IsRewardADReady(bool isTip = true) => Ads.IsRewardADReady();

    public bool IsInterADReady() => Ads.IsInterADReady();

    /// <summary>Shows the loaded interstitial, or starts to load one and shows nothing.</summary>
    public void ShowInterAD()
    {
        if (IsInterADReady())
            Ads.ShowInterAD();
        else
            Ads.LoadInterAD();
    }

    public void ShowBannerAD()
    {
        Ads.LoadBenner();
        Ads.ShowBanner();
    }

    public void HideBannerAD() => Ads.HideBanner();

    public void RewardDone()
    {
        // Taken before it runs, so that a payment that fails half-way cannot be made again.
        var pay = rewardDoneCallBack;
        rewardDoneCallBack = null;
        pay?.Invoke();
        OnRewardPaid();
        adType = ADType.None;
    }

    protected void ShowVideo(Action? doneCallBack, Action? cancelCallBack)
    {
        (rewardDoneCallBack, rewardCancelCallBack) = (doneCallBack, cancelCallBack);
        Log.Info("ShowReward");
        Ads.ShowRewardAD();
    }

    protected virtual void OnAdInit() { }

    protected virtual void OnRewardPaid() { }

    protected virtual void OnInterShown() { }

    protected virtual void OnInterClose() { }

    protected virtual void OnRVShown() { }

    protected virtual void OnRVClose() { }

    protected virtual void OnBannerLoadSucceed() { }

    private void OnRVRewardUser() => RewardDone();
}
