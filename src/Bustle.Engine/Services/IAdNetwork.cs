namespace Bustle.Engine.Services;

/// <summary>A source of adverts. Its reports arrive on a later frame, never inside the call that caused them.</summary>
public interface IAdNetwork
{
    /// <summary>Whether rewards are reported to the game itself. It must be set before <see cref="Init"/>.</summary>
    bool ClientSideCallbacks { get; set; }

    bool IsInterstitialReady { get; }

    bool IsVideoAvailable { get; }

    /// <summary>Logs whatever the network lacks to show adverts.</summary>
    void ValidateIntegration();

    void Init(string appKey);

    void Subscribe(AdEvent adEvent, Action<AdReport> handler);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();

    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    /// <summary>The stage calls this at the start of every frame.</summary>
    void Step();
}
