/*
 * Sells one cash pack. The constructor fixes the pack's id, title, picture and price from its
 * type, and SetData refreshes the gain. A click checks the balance and opens the shared tip, whose
 * confirmation runs Buy.
 */
using System.Text.RegularExpressions;

namespace Bustle.Game.Features.Shop.Shelves;

/// <summary>The tile of a cash pack, with what the pack would pay now.</summary>
public sealed partial class ShopCashView : ShopTile
{
    private readonly Label txtGain;
    private readonly string titleKey;
    private readonly IncomeCashInfo? cashInfo;
    private readonly long cost;

    public ShopCashView(Node go, ShopCashType type) : base(go)
    {
        (int id, titleKey, string icon) = type switch
        {
            ShopCashType.Hour_12 => (1001, "12HourCash", "icon/coin_pile"),
            ShopCashType.Day_1 => (1002, "1DayCash", "shop/cash_sacks"),
            _ => (1003, "3DayCash", "shop/cash_vault"),
        };
        txtGain = go.Child<Label>("imgGain/txtGain");
        cashInfo = IncomeCashMgr.Instance.GetCashInfo(id);
        cost = cashInfo?.refCashItem.Cost ?? 0;
        txtCost.Text = cost.ToString();
        ToolMgr.SetSprite(imgIcon, icon);
    }

    public void SetData()
    {
        // cashInfo is set only in the constructor, so a tile hidden for lack of data stays hidden.
        if (cashInfo == null)
        {
            ClearData();
            return;
        }

        // In English a key is its own text, and these keys run their words together.
        txtTitle.Text = WordStart().Replace(RefLanguage.GetValue(titleKey), " $0");
        txtGain.Text = cashInfo.GetIncome().To3LengthString();
    }

    public void ClearData() => go.Active = false;

    protected override void OnBuyClick()
    {
        if (cashInfo != null && ShopTill.Accepts(cost))
            ShopWindow.Instance.shopTip.OpenTip(cashInfo.GetDesc(), "common/icn_currency", cost, Buy, multiple: 0);
    }

    /// <summary>
    /// Matches a capital that does not begin a word, so "12HourCash" becomes "12 Hour Cash".
    /// </summary>
    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex WordStart();

    private void Buy()
    {
        // The balance may have changed while the tip was open, so the pack is added only if the
        // charge succeeds.
        if (ShopTill.Charge(cost))
            cashInfo?.Add();
    }
}
