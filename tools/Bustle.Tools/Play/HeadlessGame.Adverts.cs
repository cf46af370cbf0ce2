using Bustle.Engine.Services;

namespace Bustle.Tools.Play;

// Adverts and analytics events.
public partial class HeadlessGame
{
    /// <summary>This run's advert network, whose loads, shows and videos can be made to fail.</summary>
    public LocalAdNetwork Adverts => (LocalAdNetwork)Stage.Setup.Services.Adverts;

    public LocalEventLog EventLog => (LocalEventLog)Stage.Setup.Services.EventLog;

    /// <summary>The names of this run's analytics events, in order.</summary>
    public List<string> Events => [.. EventLog.Kept.Select(entry => entry.Name)];

    /// <summary>Watches the video that is showing to its end, and waits for what it pays.</summary>
    public void WatchVideo()
    {
        RequireVideo();
        RunUntil(() => Adverts.Card == null, AdvertCard.Seconds + 1);
        Settle();
    }

    /// <summary>Closes the video that is showing before its end.</summary>
    public void SkipVideo() => Tap(RequireVideo().close.Node);

    /// <summary>Plays until the next video is available, and a second more, in which grey buttons notice.</summary>
    public void WaitForVideo()
    {
        RunUntil(() => Adverts.IsVideoAvailable, LocalAdNetwork.VideoGap + 1);
        Run(1.1);
    }

    /// <summary>Closes an interstitial, if one is showing, as a player would before tapping anything else.</summary>
    public void CloseInterstitial()
    {
        if (Adverts is not { Card: { } card, IsShowingVideo: false })
            return;

        RunUntil(() => AlphaGroup.TakesTaps(card.close.Node), seconds: 5);
        TapAt(ScreenPointOf(card.close.Node));
    }

    private AdvertCard RequireVideo() =>
        Adverts is { Card: { } card, IsShowingVideo: true } ? card : throw new InvalidOperationException("No video is showing.");
}
