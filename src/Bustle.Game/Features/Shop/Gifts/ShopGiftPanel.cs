namespace Bustle.Game.Features.Shop.Gifts;

/// <summary>The shop's three gifts, each given for any video that is ready.</summary>
public sealed class ShopGiftPanel : Component
{
    private readonly VideoOffer offer = new(Placement.ShopGift);
    private readonly Subscriptions whileActive = new();
    private readonly IntervalTimer poll = new();
    private readonly List<ShopGiftView> viewList = [];
    private bool adReady;

    protected override void OnCreate()
    {
        foreach (var type in Enum.GetValues<ShopGiftType>())
            viewList.Add(new ShopGiftView(Node.Child("panel/" + type), type, offer));
    }

    protected override void OnEnable()
    {
        // A window is also active for a moment as it is made, which must not count as a display.
        if (Node.GetInParents<BaseWindow>() is { hasOpen: false })
            return;

        offer.Open();
        whileActive.On(SendType.CheckAD, CheckAD);
        foreach (var view in viewList)
            view.SetData();
        RefreshBtn();
    }

    protected override void OnDisable() => whileActive.Clear();

    protected override void OnFrame()
    {
        if (!adReady && poll.Tick())
            RefreshBtn();
    }

    private void CheckAD(object[] objs) => RefreshBtn();

    private void RefreshBtn()
    {
        adReady = VideoOffer.IsReady;
        foreach (var view in viewList)
            view.RefreshADBtn(adReady);
        if (adReady)
            offer.LogDisplay();
    }
}
