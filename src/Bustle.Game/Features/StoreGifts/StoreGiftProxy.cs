namespace Bustle.Game.Features.StoreGifts;

/// <summary>The marker over a store: a bar while its gift fills, and a coin with the amount once it is full.</summary>
public sealed class StoreGiftProxy : Component
{
    /// <summary>Where the collected amount rises, from the marker.</summary>
    private static readonly Vector3 offset = new(0, 2, 0);

    private Node coin = null!;
    private Image imgBG = null!;
    private Image imgFill = null!;
    private Label txtCoin = null!;
    private Label txtAuto = null!;
    private StoreGiftInfo? giftInfo;

    public int storeID { get; private set; }

    public void Init(int storeID)
    {
        this.storeID = storeID;
        coin = Node.Child("Coin");
        imgBG = Node.Child<Image>("Canvas/imgBG");
        imgFill = Node.Child<Image>("Canvas/imgBG/imgFill");
        txtCoin = Node.Child<Label>("Canvas/txtCoin");
        txtAuto = Node.Child<Label>("Canvas/txtAuto");
        giftInfo = StoreGiftMgr.Instance.GetInfo(AreaMgr.Instance.CurAreadID, storeID);
        Refresh();
    }

    public void Refresh()
    {
        if (giftInfo == null)
            return;

        coin.Active = txtCoin.Node.Active = giftInfo.canGet;
        imgBG.Node.Active = !giftInfo.canGet;
        imgFill.Fill = giftInfo.GiftTime / StoreGiftInfo.maxGiftTime;
        txtCoin.Text = giftInfo.reward.To3LengthString();
        txtAuto.Node.Active = giftInfo is { canGet: false, isAuto: true };
    }

    /// <summary>A tap on the marker.</summary>
    public void GetRay()
    {
        if (giftInfo is not { canGet: true, isAuto: false })
            return;

        WindowMgr.Instance.OpenWindow<StoreGiftWindow>();
        StoreGiftWindow.Instance.Refresh(giftInfo);
    }

    /// <summary>Shows that the gift was collected.</summary>
    public void GetGift()
    {
        if (giftInfo == null)
            return;

        Refresh();
        Send.SendMsg(SendType.ShowStoreCoinFX, giftInfo.reward, Node.Position + offset);
    }
}
