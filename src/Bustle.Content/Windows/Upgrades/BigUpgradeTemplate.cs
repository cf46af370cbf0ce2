using Bustle.Game.UI.Upgrades;

namespace Bustle.Content.Windows.Upgrades;

/// <summary>The prize of a bonus level.</summary>
internal sealed class BigUpgradeTemplate : IContentSet
{
    /// <summary>
    /// The window comes up over the upgrade window whose button passed the bonus level, so it stands high enough that its
    /// buttons lie above every upgrade button: a second click on Upgrade reaches neither of them.
    /// </summary>
    private const float PanelTop = DialogHang + 24;

    public void Register(GameContent content) => content.Window<BigUpgradeWindow>(() => Popup<BigUpgradeWindow>(
        Panel("imgBG", DialogWidth, 724,
            PrizeStage("stage", 400).Top(76),
            Picture("ribbon", "kit/ribbon", 640, 112).Top(-44),
            Caption("txtTitle", "Bonus Level!", 46, 460).Top(-28),
            Icon("imgIcon", "icon/gem_pile", 260).Top(116).Pulsing(0.03f),
            Caption("txtCount", size: 76, width: 400).Top(356),
            Text("txtDesc", "Your business is booming!", 30, 560).Top(496),
            Row("buttons", 116, 16, OfferCollect("Collect").Silent(), OfferVideo("").Silent()).Bottom(42)).Top(PanelTop))
        .Insistent());
}
