namespace Bustle.Game.UI.FlyReward;

/// <summary>Offers the balloon's cash for a video. Closing it forfeits the offer.</summary>
public sealed class FlyRewardWindow() : ADSelectWindow<FlyRewardWindow>(Placement.Fly)
{
    /// <summary>The amount on show. The manager moves on to its next offer while the window stands open.</summary>
    private BigNumber reward = new(0);

    protected override void OnPreOpen()
    {
        base.OnPreOpen();

        // The balloon flies in under clicks meant for the street, and the next of them may land anywhere on the window.
        HoldTapsFor(UnderPointerSeconds);
        reward = FlyRewardMgr.Instance.reward;
        txtCount.Text = "+" + reward.To3LengthString();
    }

    protected override void OnADClick() => Offer.Watch(SuccessAD, FailAD);

    protected override void OnCollectClick() => CloseWindow();

    private void SuccessAD()
    {
        FlyRewardMgr.Instance.GetReward(reward);
        CloseWindow();
    }

    private void FailAD() => RefreshBtn();
}
