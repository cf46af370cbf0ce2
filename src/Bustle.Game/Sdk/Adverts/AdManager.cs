namespace Bustle.Game.Sdk.Adverts;

/// <summary>The one entry point through which the game shows adverts. Placements use it through a <see cref="VideoOffer"/>.</summary>
public sealed class AdManager : AdFacade<AdManager>
{
    /// <summary>Replaces the callbacks of any earlier call. The first runs once, if the video is watched to its end.</summary>
    public void ShowReward(Action? doneCallBack, Action? cancelCallBack) => ShowVideo(doneCallBack, cancelCallBack);

    protected override void OnAdInit() => Ads.LoadInterAD();
}
