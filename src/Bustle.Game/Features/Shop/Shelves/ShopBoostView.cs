namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The tile of a mystery boost or of one of the day's offers.</summary>
public sealed class ShopBoostView : ShopTile
{
    private const int MysteryCost = 150;
    private const int SuperMysteryCost = 750;
    private const int TutorialBoostID = 102;

    private readonly ShopBoostType type;
    private readonly BoostFace face;
    private readonly Label txtDesc;
    private readonly Image imgLock;
    private int boostIndex;
    private ShopLimitTimeBoost? limitBoost;

    public ShopBoostView(Node go, ShopBoostType type) : base(go)
    {
        this.type = type;
        face = new BoostFace(go);
        txtDesc = go.Child<Label>("txtDesc");
        imgLock = go.Child<Image>("imgLock");
        txtTitle.Node.Active = txtDesc.Node.Active = type != ShopBoostType.Limit;
        face.txtTime.Node.Active = type == ShopBoostType.Limit;
        if (IsSuper)
            SetGrade(SkinRarity.Epic);
    }

    private static bool InTutorial => TutorialMgr.Instance.IsAt(TutorialType.BuyBoost);

    private bool IsSuper => type == ShopBoostType.SuperBoost;

    private string MysteryName => IsSuper ? "Super Mystery Boost" : "Mystery Boost";

    private string MysteryIcon => IsSuper ? BoostMgr.SuperMysteryIcon : BoostMgr.MysteryIcon;

    /// <param name="index">The boost on offer; 0 for a mystery.</param>
    public void SetData(int index)
    {
        boostIndex = index;
        if (type == ShopBoostType.Limit)
            ShowOffer();
        else
            ShowMystery();

        long cost = GetCost();
        Util.SetText(txtCost, cost == 0 ? "Free" : cost.ToString());
    }

    public long GetCost() => type switch
    {
        ShopBoostType.Boost => InTutorial ? 0 : MysteryCost,
        ShopBoostType.SuperBoost => SuperMysteryCost,
        _ => limitBoost?.Cost ?? 0,
    };

    protected override void OnBuyClick()
    {
        // Midnight may change the tile while the tip is up; the player still gets what the tip shows, at its price.
        var (index, cost, offer, rolled) = (boostIndex, GetCost(), limitBoost, BoostMgr.Instance.LastRefreshBoostTime);
        if (!ShopTill.Accepts(cost))
            return;

        var (name, icon, multiple) = BoostMgr.Instance.GetInfo(index) is { } boost
            ? (OfferName(boost.refBoost), boost.Icon, boost.refBoost.Multiple)
            : (MysteryName, MysteryIcon, 0);
        ShopWindow.Instance.shopTip.OpenTip(name, icon, cost, () => Buy(index, cost, offer, rolled), multiple);
    }

    private static string OfferName(RefBoost row) =>
        RefLanguage.GetValueParam("{0}x time for {1} in all stores", row.Multiple, ToolMgr.ShortTime(row.Time));

    private void ShowMystery()
    {
        Util.SetText(txtTitle, MysteryName);
        Util.SetText(txtDesc, IsSuper ? "Chance for 10x to 1000x" : "Chance for 2x to 50x");
        ToolMgr.SetSprite(imgIcon, MysteryIcon);
    }

    private void ShowOffer()
    {
        if (BoostMgr.Instance.GetInfo(boostIndex) is { } boost)
            face.Show(boost);

        limitBoost = BoostMgr.Instance.GetLimitBoost(boostIndex);
        bool soldOut = limitBoost is { SellOut: true };
        imgLock.Node.Active = soldOut;
        btnBuy.Node.Active = !soldOut;
        SetGrade(soldOut ? SkinRarity.Common : SkinRarity.Legendary);
    }

    /// <param name="offer">The day's offer that the tip shows; null for a mystery.</param>
    /// <param name="rolled">The day of the offers' roll when the tip opened.</param>
    private void Buy(int index, long cost, ShopLimitTimeBoost? offer, DateTime rolled)
    {
        if (!ShopTill.Charge(cost))
            return;

        var boosts = BoostMgr.Instance;
        if (type == ShopBoostType.Limit)
        {
            boosts.AddBoost(index, true);

            // Once the offers are rolled anew, the slot holds one of the new day's, which nobody has bought.
            if (boosts.LastRefreshBoostTime == rolled)
                offer?.SellOut = true;
        }
        else if (InTutorial)
        {
            boosts.GetInfo(TutorialBoostID)?.Reveal(RandomWindowType.Boost, BoostMgr.MysteryIcon);
            TutorialMgr.Instance.Complete(TutorialType.BuyBoost);
        }
        else
        {
            boosts.GetRandomBoost(type);
        }

        ShopBoostPlane.Instance.RefreshList();
    }
}
