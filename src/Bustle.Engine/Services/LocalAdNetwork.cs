/*
 * Plays adverts from templates that Init must have found first. Loads and shows go through TryLoad
 * and TryShow, which post a failure report instead of throwing when the state forbids them.
 * Outcomes are only queued, and reach subscribers when Step delivers them. Interstitials and
 * videos share the one Card, so neither can start over the other, while the banner lives apart
 * from both.
 */
namespace Bustle.Engine.Services;

/// <summary>An advert network without a network: it shows the game's own advert templates, one after the other.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string BannerPath = "Adverts/Banner";

    /// <summary>Seconds from the end of one rewarded video until the next is available.</summary>
    public const float VideoGap = 3;

    private readonly AdReportQueue reports = new();
    private readonly List<Template> cards = [];
    /// <summary>
    /// Picks the next card by its remainder: with 3 cards and a start at 37, the order is card 1,
    /// card 2, card 0.
    /// </summary>
    private int cardsShown;
    private bool started;
    private bool interstitialLoaded;
    /// <summary>
    /// The availability last posted. It starts false, so the first report comes when a video
    /// becomes available.
    /// </summary>
    private bool availabilityReported;
    private float gapLeft;
    private Node? banner;
    /// <summary>
    /// Kept apart from the banner, so that hiding before a load, or between two loads, still holds
    /// for the new banner.
    /// </summary>
    private bool bannerHidden;

    public bool ClientSideCallbacks { get; set; }

    /// <summary>Makes interstitial and banner loads fail.</summary>
    public bool LoadsFail { get; set; }

    /// <summary>Makes shows fail.</summary>
    public bool ShowsFail { get; set; }

    /// <summary>While false, no rewarded video is available.</summary>
    public bool HasVideos { get; set; } = true;

    /// <summary>The advert that covers the screen now.</summary>
    public AdvertCard? Card { get; private set; }

    public bool IsShowingVideo { get; private set; }

    public bool IsInterstitialReady => interstitialLoaded;

    /// <summary>
    /// Turns false as soon as a video shows, and stays so until the gap after it has run out.
    /// </summary>
    public bool IsVideoAvailable => started && HasVideos && !IsShowingVideo && gapLeft <= 0;

    private static IAssetStore Assets => Stage.Current.Setup.Assets;

    /// <summary>Where the card templates are, numbered from 0 without gaps.</summary>
    public static string CardPath(int number) => $"Adverts/Card{number}";

    public void ValidateIntegration()
    {
        if (Assets.Load<Template>(CardPath(0)) == null || Assets.Load<Template>(BannerPath) == null)
            Log.Error("The advert templates are missing.");
    }

    public void Init(string appKey)
    {
        // Stops at the first missing number. A second call goes on from there, so no card is added
        // twice.
        while (Assets.Load<Template>(CardPath(cards.Count)) is { } card)
            cards.Add(card);
        started = cards.Count > 0;

        // Each run opens with another advert, and the game's dice are left alone.
        cardsShown = Clock.Now.Second;
    }

    public void Subscribe(AdEvent adEvent, Action<AdReport> handler) => reports.Subscribe(adEvent, handler);

    public void LoadInterstitial()
    {
        if (!TryLoad(AdEvent.InterstitialLoadFailed))
            return;

        interstitialLoaded = true;
        reports.Post(AdEvent.InterstitialReady);
    }

    public void ShowInterstitial()
    {
        // The load is spent even if the show then fails, so each attempt needs a LoadInterstitial
        // before it.
        bool loaded = interstitialLoaded;
        interstitialLoaded = false;
        if (TryShow(loaded, AdEvent.InterstitialShowFailed) is not { } card)
            return;

        card.rewardHint.Active = false;
        // Added before Close, so that the click is queued ahead of the closing it causes.
        card.visit.Clicked += () => reports.Post(AdEvent.InterstitialClicked);
        card.visit.Clicked += card.Close;
        card.Ended += _ => reports.Post(AdEvent.InterstitialClosed);
        reports.Post(AdEvent.InterstitialOpened, AdEvent.InterstitialShowSucceeded);
    }

    public void ShowVideo()
    {
        if (TryShow(IsVideoAvailable, AdEvent.VideoShowFailed) is not { } card)
            return;

        IsShowingVideo = true;
        card.visit.Node.Active = false;
        card.Ended += EndVideo;
        reports.Post(AdEvent.VideoOpened, AdEvent.VideoStarted);
    }

    public void LoadBanner(BannerPosition position)
    {
        if (!TryLoad(AdEvent.BannerLoadFailed))
            return;

        banner?.Destroy();
        banner = Assets.Load<Template>(BannerPath)!.Instantiate();
        banner.SurvivesSceneChange = true;
        var strip = banner.GetAllInChildren<Button>()[0];
        var frame = strip.Node.Frame;
        // Anchors and pivot share one point, (0.5, 1) for the top or (0.5, 0) for the bottom,
        // which holds the strip centred against that edge.
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = new Vector2(0.5f, position == BannerPosition.Top ? 1 : 0);
        strip.Clicked += () => reports.Post(AdEvent.BannerClicked);
        banner.Active = !bannerHidden;
        reports.Post(AdEvent.BannerLoaded);
    }

    public void DisplayBanner() => SetBannerHidden(false);

    public void HideBanner() => SetBannerHidden(true);

    public void Step()
    {
        gapLeft = Math.Max(gapLeft - Clock.UnscaledDelta, 0);
        // Compares once a frame, so a change from Init, HasVideos, a show or the gap is noticed
        // here without each of them posting it. Delivery comes after, so the change goes out in
        // this same Step.
        if (availabilityReported != IsVideoAvailable)
        {
            availabilityReported = IsVideoAvailable;
            reports.Post(new AdReport(AdEvent.VideoAvailabilityChanged, Available: availabilityReported));
        }

        reports.Deliver();
    }

    private bool TryLoad(AdEvent failure)
    {
        if (started && !LoadsFail)
            return true;

        reports.Post(new AdReport(failure, started ? "no advert to load" : "not initialised"));
        return false;
    }

    /// <summary>
    /// Gives the card, or null once the failure is posted; the first reason that applies is the one
    /// reported. A true ready implies that Init found a card, which keeps the remainder below from
    /// dividing by zero.
    /// </summary>
    private AdvertCard? TryShow(bool ready, AdEvent failure)
    {
        string? error = !ready ? "no advert is ready" : Card != null ? "another advert is showing" : ShowsFail ? "cannot play" : null;
        if (error != null)
        {
            reports.Post(new AdReport(failure, error));
            return null;
        }

        Card = cards[cardsShown++ % cards.Count].Instantiate().Require<AdvertCard>();
        Card.Node.SurvivesSceneChange = true;

        // It comes up by itself, most often as a window closes, under a click that is already on its way to what lay there.
        (Card.Node.Get<AlphaGroup>() ?? Card.Node.Add<AlphaGroup>()).HoldTapsFor(Pointer.RepeatSeconds);
        // Added before the callers' own handlers, so Card is already null when they run.
        Card.Ended += _ => Card = null;
        return Card;
    }

    /// <summary>
    /// A video watched to its end queues ended, rewarded if ClientSideCallbacks is set, then
    /// closed. One closed early queues closed alone, yet starts the same gap.
    /// </summary>
    private void EndVideo(bool watched)
    {
        (IsShowingVideo, gapLeft) = (false, VideoGap);
        if (watched)
            reports.Post(AdEvent.VideoEnded);
        if (watched && ClientSideCallbacks)
            reports.Post(AdEvent.VideoRewarded);
        reports.Post(AdEvent.VideoClosed);
    }

    private void SetBannerHidden(bool hidden)
    {
        bannerHidden = hidden;
        banner?.Active = !hidden;
    }
}
