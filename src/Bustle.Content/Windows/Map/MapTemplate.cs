using Bustle.Game.UI.Map;

namespace Bustle.Content.Windows.Map;

/// <summary>The map: the drawn land, with the counters above it, a drawer on either side and the expedition's jetty below.</summary>
internal sealed class MapTemplate : IContentSet
{
    public void Register(GameContent content) => content.Window<MapWindow>(() => Screen<MapWindow>(WindowType.Normal,
        MapSheet.Build(),
        Sheet("top_container",
            CashCounter("cash", 260).Top(22).Left(26),
            SuperCashCounter("super cash", 220).Top(22).Left(310),
            IconButton("btnSetting", "icon/settings", size: 76).Top(14).Right(104),
            CloseButton().Top(14).Right(16)),
        Expedition().Bottom(22).Right(20),
        Mask("btnClosePopup").TapsOutside().Silent(),
        MapDrawers.Prestige(),
        MapDrawers.Collect()));

    private static Node Expedition() => Button("btnExpedition", Tone.Gold, 300, 120,
        Icon("icon", "icon/expedition", 112).Left(4).Nudged(0, 14),
        Caption("Text", "Expedition", 28, width: 172).Top(12).Right(14),
        Pill("imgBG", 166, 42, Caption("txtTime", size: 26, width: 146)).Where<Image>(image => image.BorderScale = 0.7f)
            .Top(54).Right(17),
        Picture("Image", "kit/badge", 44, 44, Caption("mark", "!", 28, width: 30)).Top(-12).Right(-8).Pulsing(0.12f),
        Finger(size: 96).At(-118, 16).Turned(z: 90));
}
