/*
 * Builds the hidden pop-up as a plain node tree and leaves it to the caller to place it, as
 * nothing is registered here. A mask lies behind a panel with the chest's showcase, and below that
 * a stack holds a text, three card lines and the buy button.
 */
using Bustle.Game.Features.Chests;

namespace Bustle.Content.Windows.Chests;

/// <summary>The pop-up that the shop shows before it sells a chest.</summary>
public static class ChestTipTemplate
{
    /// <summary>
    /// The stack fits its height to its content and has its pivot at the foot, so a change in
    /// height moves its top while the buy button keeps its place. The button's area is 20 higher
    /// than the button, which widens the gap above it.
    /// </summary>
    public static Node Build() => Sheet("ChestTip",
        Mask("Empty").TapsOutside(),
        Panel("imgBG", DialogWidth, 916,
            Picture("imgTip", "kit/header", DialogWidth, 108, Caption("txtName", size: 40, width: 480).Top(24)).Top(0),
            CloseButton().Top(14).Right(18),
            ChestArt.Showcase("showcase", DialogInner, 280).Top(DialogTop),
            Icon("imgIcon", "chest/chest_1", 250).Top(DialogTop + 12).Pulsing(0.025f),
            Pill("total", 150, 60,
                Icon("icon", "icon/card", 76).Left(-12).Turned(z: 10),
                Caption("txtCount", size: 34, width: 76).Right(14)).Top(DialogTop + 204).Right(50),
            Area("plane", DialogInner, 448,
                    Text("txtOther", size: 30, width: DialogInner).Tinted(Palette.FadedInk),
                    CardLine("special"),
                    CardLine("other_1"),
                    CardLine("other_2"),
                    Area("button", DialogInner, 120, Button("btnBuy", Tone.Green, 300, 100,
                        Icon("icon", "common/icn_supercash", 60).Left(50).Nudged(0, FaceLift),
                        Caption("txtCost", size: 42, width: 140).Right(46).Nudged(0, FaceLift)).Bottom(0)))
                .With(new StackLayout { Vertical = true, Spacing = 12, FitsContent = true }).Pivot(0.5f, 0).Bottom(42)))
        .With<ChestTip>().Hidden();

    private static Node CardLine(string name) => Well(name, DialogInner, 80,
        Icon("imgIcon", "chest/card_Common", 72).Left(16),
        Text("Text", size: 28, width: 490).LeftAligned().Left(104));
}
