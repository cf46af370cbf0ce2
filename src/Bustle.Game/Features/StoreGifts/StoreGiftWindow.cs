namespace Bustle.Game.Features.StoreGifts;

/// <summary>Hands over a store's gift; a video also has the next hour's gifts collected by themselves.</summary>
public sealed class StoreGiftWindow() : ADSelectWindow<StoreGiftWindow>(Placement.AutoStoreCollect)
{
    private StoreGiftInfo? info;

    public void Refresh(StoreGiftInfo? info)
    {
        this.info = info;
        if (info != null)
            txtCount.Text = "+" + info.reward.To3LengthString();
    }

    protected override void OnADClick() => Offer.Watch(SuccessAD, FailAD);

    protected override void OnCollectClick()
    {
        info?.GetGift();
        CloseWindow();
    }

    protected override void RefreshBtn() => Offer.Refresh(btnAD);

    private void SuccessAD()
    {
        info?.GetGift();
        info?.AutoGet();
        CloseWindow();
    }

    private void FailAD() => RefreshBtn();
}
