using Bustle.Game.UI.Map;

namespace Bustle.Content.Windows.Map;

/// <summary>The map: the drawn land, with the counters above it, a drawer on either side and the expedition's jetty below.</summary>
internal sealed class MapTemplate : IContentSet
{
    /// <summary>How far the HUD's map tab, which opens the map, reaches in from the right edge.</summary>
    private const float MapTabWidth = 154;

    public void Register(GameContent content) => content.Window<MapWindow>(() => Screen<MapWindow>(WindowType.Normal,
        MapSheet.Build(),
        Sheet("top_container",
            CashCounter("cash", 260).Top(22).Left(26),
            SuperCashCounter("super cash", 220).Top(22).Left(310),
            IconButton("btnSetting", "icon/settings", size: 76).Top(14).Right(104),
            CloseButton().Top(14).Right(16)),
        // Beside the corner where the HUD's map tab is, so that a second click on the tab does not start an expedition.
        Expedition().Bottom(22).Right(MapTabWidth + 16),
        Mask("btnClosePopup").TapsOutside().Silent(),
        MapDrawers.Prestige(),
        MapDrawers.Collect()));

    // Narrow enough to leave the land's name beside it in view.
    private static Node Expedition() => Button("btnExpedition", Tone.Gold, 212, 120,
        Icon("icon", "icon/expedition", 84).Left(2).Nudged(0, 12),
        Caption("Text", "Expedition", 26, width: 122).Top(12).Right(6),
        Pill("imgBG", 122, 42, Caption("txtTime", size: 24, width: 110)).Where<Image>(image => image.BorderScale = 0.7f)
            .Top(54).Right(6),
        Picture("Image", "kit/badge", 44, 44, Caption("mark", "!", 28, width: 30)).Top(-12).Right(-8).Pulsing(0.12f),
        Finger(size: 96).At(-74, 16).Turned(z: 90));
}
