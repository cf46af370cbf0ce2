/*
 * Builds the tree of OfflineWindow, a dialog with the earned coins, a chest count, the time away
 * and two ways to collect.
 */
using Bustle.Game.UI.Offline;

namespace Bustle.Content.Windows.Rewards;

/// <summary>The window that welcomes the player back with what was earned meanwhile.</summary>
internal sealed class OfflineTemplate : IContentSet
{
    /// <summary>
    /// The bag comes after both piles so that it is drawn in front of them. The chest icon is a
    /// child of "txtChest" and so moves and hides with it. "txtTime" belongs to the dialog, not to
    /// the "away" well that it lies on (568 to 660), so moving the well means moving it too.
    /// </summary>
    public void Register(GameContent content) =>
        content.Window<OfflineWindow>(() => Dialog<OfflineWindow>("Welcome Back!", height: 850,
                PrizeStage("stage", 360).Top(DialogTop),
                Icon("pile", "icon/coin_pile", 150).Top(DialogTop + 112).Nudged(-128),
                Icon("pile", "icon/coin_pile", 130).Top(DialogTop + 130).Nudged(132),
                Icon("imgIcon", "icon/coin_bag", 240).Top(DialogTop + 22).Pulsing(0.03f),
                Caption("txtCoin", size: 64, width: 560).Top(DialogTop + 262),
                Caption("txtChest", size: 32, width: 80).LeftAligned().With(Icon("icon", "chest/chest_1", 72).Left(-78))
                    .Top(DialogTop + 32).Right(36),
                Paragraph("txtDesc", "Your managers kept the street busy!", DialogInner, 50, size: 28).Top(504),
                Well("away", DialogInner, 92,
                    Icon("icon", "icon/offline", 68).Left(18),
                    Text("txtAway", "Time away", 30, 260).LeftAligned().Left(102)).Top(568),
                Text("txtTime", size: 38, width: 230).RightAligned().Tinted(Palette.DeepBlue).Top(590).Right(58),
                Row("buttons", 116, 16, OfferCollect("Collect"), OfferVideo("Collect x2")).Bottom(44))
            .Insistent()
            .SilentClose());
}
