/*
 * Each value is the key under which AdReportQueue finds the handlers of a report; a report whose
 * kind has no subscriber is dropped when its turn comes.
 */
namespace Bustle.Engine.Services;

/// <summary>What an advert network can report.</summary>
public enum AdEvent
{
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    VideoOpened,
    VideoClosed,
    VideoAvailabilityChanged,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoShowFailed,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}
