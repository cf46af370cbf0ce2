namespace Bustle.Game.Sdk.Adverts;

/// <summary>A facade that logs the click and done events of its videos itself. The game does not use it.</summary>
public sealed class AdManagerDemo : AdFacade<AdManagerDemo>
{
    public void ShowReward(ADType adType, Action? doneCallBack, Action? cancelCallBack)
    {
        this.adType = adType;
        GameAnalytics.Instance.Log_AD_Click(adType);
        ShowVideo(doneCallBack, cancelCallBack);
    }

    protected override void OnRewardPaid() => GameAnalytics.Instance.Log_AD_Done(adType);
}
