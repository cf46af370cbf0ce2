/*
 * Runs rewarded videos, interstitials and the banner against a simulated advert service that can
 * be told to fail its loads or its shows. Requests go in through AdManager, AdsHandler or
 * VideoOffer, the tests move time forward or tap the advert, and the outcome is read from
 * callbacks, log lines and readiness checks. Much depends on timing, since a new advert becomes
 * ready only after its load and any back-off.
 */
using Bustle.Engine.Input;
using Bustle.Engine.Services;
using Bustle.Game.Sdk.Adverts;

namespace Bustle.Tests.Game.Sdk;

public sealed class AdvertTests
{
    /// <summary>
    /// Matched against whole log lines, since the assertions compare it with the elements of a
    /// collection.
    /// </summary>
    private const string InterLoad = "【LoadInterAD";

    [Fact]
    public void AVideoCoversTheRunningGameAndPaysOnceAtItsEnd()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        int paid = 0;
        AdManager.Instance.ShowReward(() => paid++, null);
        double began = Clock.Elapsed;

        game.Run(4.8);
        Assert.Equal(0, paid);
        // The clock has moved on by nearly the full 4.8 seconds, which shows that the game keeps
        // running beneath the video.
        Assert.True(Clock.Elapsed - began > 4.7f);
        // A tap near the edge of the screen lands on the advert and not on the game behind it.
        Assert.True(HitTest.At(new Vector2(540, 100))!.IsWithin(game.Adverts.Card!.Node));

        game.WatchVideo();
        // A repeated completion signal finds no request left to pay, so the count stays at one.
        AdManager.Instance.RewardDone();
        Assert.Equal(1, paid);

        // The next video is not ready after 2 seconds but is after 3.
        game.Run(2);
        Assert.False(VideoOffer.IsReady);
        game.Run(1);
        Assert.True(VideoOffer.IsReady);
    }

    [Fact]
    public void SkippedAndFailedVideosCallNothingAndOnlyTheLatestRequestIsPaid()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        List<string> calls = [];
        AdManager.Instance.ShowReward(() => calls.Add("skipped"), () => calls.Add("cancel"));
        game.SkipVideo();
        // A skipped video is used up too, so the next request has to wait for a fresh one.
        game.WaitForVideo();

        game.Adverts.ShowsFail = true;
        AdManager.Instance.ShowReward(() => calls.Add("failed"), () => calls.Add("cancel"));
        // The failure is not logged at the moment of the request. It turns up within the six
        // seconds run next.
        Assert.DoesNotContain(game.Infos, line => line.Contains("ShowFailed"));
        game.Run(6);
        Assert.Contains("【RewardedVideoAdShowFailedEvent : cannot play", game.Infos);

        game.Adverts.ShowsFail = false;
        AdManager.Instance.ShowReward(() => calls.Add("watched"), null);
        // The two earlier requests never paid, and this reward must not set off their callbacks as
        // well.
        game.WatchVideo();
        Assert.Equal(["watched"], calls);
    }

    [Fact]
    public void AnOfferLogsItsPairsAndRefusesATapWhileNoVideoIsReady()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        var offer = new VideoOffer(Placement.ShopGift) { Detail = ("GiftType", "Boost") };
        int before = game.Events.Count;

        // Displaying the offer twice logs one pair of display events, and these carry no Detail,
        // unlike the click and done events.
        offer.LogDisplay();
        offer.LogDisplay();
        offer.Watch(() => { });
        game.WatchVideo();
        // The video just watched has not been replaced yet, so this tap opens the tip and adds no
        // click event to the list below.
        offer.Watch(() => { });

        Assert.True(game.IsOpen<MiniTipWindow>());
        Assert.Equal(
            [
                "Total_Reward_Display", "ShopGift_Reward_Display", "Total_Reward_Click", "ShopGift_Reward_Click[GiftType, Boost]",
                "Total_Reward_Done", "ShopGift_Reward_Done[GiftType, Boost]",
            ],
            game.EventLog.Kept.Skip(before).Select(entry => entry.Name + string.Concat(entry.Params)));
    }

    [Theory]
    [InlineData("btnClose")]
    [InlineData("btnVisit")]
    public void AnInterstitialClosesAtOnceAndTheNextIsLoaded(string button)
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        AdManager.Instance.ShowInterAD();
        // Showing the interstitial uses up the loaded one, so readiness at the end proves that
        // another was loaded.
        Assert.False(AdManager.Instance.IsInterADReady());

        // Its buttons take taps once a click that was on its way as it came up has gone by.
        var target = game.Adverts.Card!.Node.Child(button);
        game.RunUntil(() => AlphaGroup.TakesTaps(target), seconds: 1);
        game.TapAt(HeadlessGame.ScreenPointOf(target));
        game.Step();

        Assert.Null(game.Adverts.Card);
        Assert.True(AdManager.Instance.IsInterADReady());
    }

    [Fact]
    public void FailedLoadsBackOffAndTheWaitStandsStillWithTheGame()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        List<double> loads = [];
        // Records the time of each load. The gaps below are differences between neighbours, so six
        // gaps stand for seven loads.
        AdsHandler.Instance.OnInterLoadEvent += () => loads.Add(Clock.Elapsed);
        game.Adverts.LoadsFail = true;

        AdsHandler.Instance.LoadInterAD();
        game.Run(20);

        // A failure reloads before it adds its back-off, so the back-offs are served in pairs: 1 + 2, 4 + 8, 16 + 32.
        Assert.Equal([0, 0, 3, 0, 12, 0], loads.Zip(loads.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));

        (game.Adverts.LoadsFail, Clock.Scale) = (false, 0);
        game.Infos.Clear();
        AdsHandler.Instance.LoadInterAD();
        // At a time scale of 0 these fifty seconds do not count towards the back-off, and the
        // explicit request above may not jump the wait.
        game.Run(50);
        Assert.DoesNotContain(InterLoad, game.Infos);

        Clock.Scale = 1;
        // The last load came about 15 seconds in and the next is due 48 later, at about 63. Twenty
        // had passed before the clock stopped, so some 43 remain and this run covers them.
        game.Run(50);
        Assert.Single(game.Infos, InterLoad);
    }

    [Fact]
    public void AFailedShowWaitsForItsOwnBackOff()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        game.Adverts.ShowsFail = true;
        AdManager.Instance.ShowInterAD();
        game.Step();
        // The first failed show costs no wait: another interstitial is ready after a single step.
        Assert.True(AdManager.Instance.IsInterADReady());

        AdManager.Instance.ShowInterAD();
        // The second failure in a row brings a back-off of about one second: not over at 0.9, over
        // at 1.1.
        game.Run(0.9);
        Assert.False(AdManager.Instance.IsInterADReady());
        game.Run(0.2);
        Assert.True(AdManager.Instance.IsInterADReady());
    }

    [Fact]
    public void TheBannerShowsHidesAndHoldsUpInterstitialLoads()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        AdManager.Instance.ShowBannerAD();
        // While the banner request is pending, interstitial requests are refused. The check after
        // the tap finds them allowed again.
        Assert.False(AdsHandler.Instance.IsReadyRequest(RequestType.Inter));
        var strip = game.FindInWorld("Banner/strip");

        game.Tap(strip);
        Assert.Contains("【BannerAdClickedEvent", game.Infos);
        Assert.True(AdsHandler.Instance.IsReadyRequest(RequestType.Inter));

        AdManager.Instance.HideBannerAD();
        Assert.False(strip.ActiveInScene);
    }

    [Fact]
    public void TheKeysAreNeverLogged()
    {
        var services = new ServiceSet { AdKey = "5ec2e7ad", AttributionKey = "SecretAttributionKey22" };
        using var game = TestGame.Start(options: new PlayOptions { Equip = setup => setup with { Services = services } });

        // Proves that the key did reach the handler. Without this, its absence from the log would
        // show nothing.
        Assert.Equal(services.AdKey, AdsHandler.Instance.appKey);
        Assert.DoesNotContain(game.Infos, line => line.Contains(services.AdKey) || line.Contains(services.AttributionKey));
    }
}
