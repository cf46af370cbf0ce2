/*
 * Builds the HUD's order card as three faces of equal size, stacked in one tappable area that
 * carries the OrderProxy. Running starts visible while Complete and Expired start hidden, and a
 * tap on whichever face shows goes to the shared root.
 */
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Content.Windows.Orders;

/// <summary>The card at the HUD's right edge, over the tabs, with one face for each state of the order.</summary>
internal static class OrderWidgetTemplate
{
    private const float Width = 120;
    private const float Height = 124;

    public static Node Build() =>
        Area("Order", Width, Height, Running(), Complete(), Expired()).Tappable().Silent().With<OrderProxy>().Right(0);

    /// <summary>
    /// The fill is stretched against the card, not the track. The track spans 8 to 112 across and
    /// 60 to 92 down, and the insets put the fill at 11 to 109 and 63 to 89, an even rim of 3. Move
    /// or resize the track or the card and the insets must follow.
    /// </summary>
    private static Node Running() => Face("orderBG", Palette.Paper,
        Icon("icon", null, 56).Top(4),
        Picture("track", "kit/track", 104, 32).Top(60).Where<Image>(image => image.BorderScale = 0.7f),
        BarFill("imgFill", Tone.Green).Stretch(new Insets(11, 63, 11, 35)).Where<Image>(image => image.BorderScale = 0.7f),
        Caption("txtProgress", size: 22, width: 92).Top(61),
        Text("txtTime", size: 22, width: 106).Top(92));

    private static Node Complete() => Face("getReward", Palette.Green,
        Icon("glow", "icon/glow", 112).Top(-10),
        Icon("icon", "icon/gem_pile", 74).Top(8).Pulsing(),
        Caption("Text", "Collect", 24, width: 106).Top(84)).Hidden();

    private static Node Expired() => Face("addTime", Palette.Red,
        Icon("icon", "icon/hourglass", 70).Top(8).Animated(Clip.Loop(1.4f).Turn("", t => V(0, 0, 10 * Wave(t)))),
        Caption("Text", "+1 Hour", 22, width: 108).Top(86)).Hidden();

    private static Node Face(string name, Color color, params Node[] children) => Card(name, Width, Height, children).Tinted(color);
}
