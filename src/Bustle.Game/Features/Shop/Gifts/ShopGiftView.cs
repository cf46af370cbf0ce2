/*
 * Ties one gift tile to the VideoOffer that ShopGiftPanel shares among its tiles. The panel calls
 * SetData when it is enabled and RefreshADBtn when video readiness is checked. A click starts the
 * video, and the success callback has ShopGiftMgr grant this tile's type.
 */
namespace Bustle.Game.Features.Shop.Gifts;

/// <summary>The tile of one video gift.</summary>
public sealed class ShopGiftView
{
    private readonly ShopGiftType type;
    private readonly VideoOffer offer;
    private readonly BoostFace face;
    private readonly Label txtTitle;
    private readonly Button btnAD;
    private readonly Image imgADLock;

    public ShopGiftView(Node go, ShopGiftType type, VideoOffer offer)
    {
        (this.type, this.offer) = (type, offer);
        face = new BoostFace(go);
        txtTitle = go.Child<Label>("txtTitle");
        btnAD = go.Child<Button>("btnAD");
        imgADLock = go.Child<Image>("btnAD/imgLock");
        btnAD.Clicked += OnADClick;
    }

    /// <summary>Only the boost depends on a table; the other two keep the template's picture and texts.</summary>
    public void SetData()
    {
        txtTitle.Node.Active = type != ShopGiftType.Boost;
        face.txtTime.Node.Active = type == ShopGiftType.Boost;
        // Without boost data the tile keeps whatever picture and texts it had.
        if (type == ShopGiftType.Boost && ShopGiftMgr.Instance.GetBoostInfo() is { } boost)
            face.Show(boost);
    }

    public void RefreshADBtn(bool adReady)
    {
        VideoOffer.SetButton(btnAD, adReady);
        imgADLock.Node.Active = !adReady;
    }

    private void OnADClick()
    {
        // The offer is shared, so the detail must be set before each Watch, or it could still name
        // another tile's gift.
        offer.Detail = ("GiftType", type.ToString());
        offer.Watch(SuccessAD);
    }

    private void SuccessAD() => ShopGiftMgr.Instance.GetRewardGift(type);
}
