/*
 * Fills a backpack card from an IncomeCashInfo and, on a click, opens the shared tip with the
 * pack's Use as its action.
 */
namespace Bustle.Game.UI.Boosts;

/// <summary>The card of a cash pack, with what one pack would pay now.</summary>
public sealed class CashItemView(Node go, BoostTip picker) : BackpackCard(go)
{
    private const string Icon = "common/icn_currency";

    private readonly Label txtGain = go.Child<Label>("imgBG/imgGet/txtGet");

    private IncomeCashInfo info = null!;

    public void SetData(IncomeCashInfo info)
    {
        this.info = info;
        Show(RefLanguage.GetValue(info.refCashItem.Name), Icon, info.CashBackpack);
        // Worked out once per SetData, so the sum stands still until the list is refreshed.
        txtGain.Text = "+" + info.GetIncome().To3LengthString();
    }

    protected override void OnClick() => picker.OpenTip(info.GetDesc(), Icon, "", info.CashBackpack, info.Use, multiple: 0);
}
