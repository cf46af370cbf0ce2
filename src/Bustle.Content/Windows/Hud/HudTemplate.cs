using Bustle.Content.Windows.Orders;
using Bustle.Content.Windows.Rewards;
using Bustle.Game.UI.Hud;

namespace Bustle.Content.Windows.Hud;

/// <summary>The HUD: counters along the top, medals down both sides and a bar of buttons below, with the street left clear.</summary>
internal sealed class HudTemplate : IContentSet
{
    private const float CountersTop = 18;
    private const float SideMargin = 16;
    private const float MedalPitch = 124;

    /// <summary>The medals that stay up top stand in a row under the counters, on the left, with the income bar beside them.</summary>
    private const float MedalRow = 86;

    /// <summary>The top bar: the counters, the row of medals and the corner where the dialogs have their close buttons.</summary>
    private const float TopBarHeight = 204;

    /// <summary>
    /// How far in from the right the top bar keeps the dialogs' close buttons clear, swallowing taps, so that a second click
    /// on a close button reaches nothing. Elsewhere between the medals, a tap reaches the street that shows there.
    /// </summary>
    private const float CloseCornerWidth = 140;

    /// <summary>The height of the tabs over the bottom of the screen; medals may stand on top of them.</summary>
    private const float TabsTop = 128;

    /// <summary>
    /// Above the tabs, in the band where the street's labels fade, clear of the badges on the tabs' tops. In the street's
    /// first view the van stops above the second and the fourth tab, at the office and at the bank, where it waits for a
    /// tap, so the medals stand over the first, the middle and the last.
    /// </summary>
    private const float LowMedals = TabsTop + 24;

    private const float TabStep = 144;

    /// <summary>
    /// The tutorial's finger on a tab is small enough to hop within the tab, under the medals and the running order that
    /// stand over the tabs.
    /// </summary>
    private const float TabFingerSize = 80;

    public void Register(GameContent content) => content.Window<MainWindow>(Hud);

    // The street's middle band, where its prices, levels and queues are read, is left clear: the medals stand in the top
    // bar, or low over the tabs. The right of the top bar stays empty for the dialogs' close buttons.
    private static Node Hud() => Screen<MainWindow>(WindowType.Normal,
        Sheet("etCtrl").With<TouchArea>(),
        Picture("shade", "ingame/shade", 770, TopBarHeight + 4).Top(-4),
        TapGuard("countersGuard", 770, MedalRow + 4).Top(-4),
        TapGuard("closeGuard", CloseCornerWidth + 10, TopBarHeight + 4).Top(-4).Right(-10),
        Sheet("top_container",
            Counter("idle cash", "icon/coin_pile", 222, new Label()).Top(CountersTop).Left(22),
            Cash().Top(CountersTop).Left(266),
            SuperCashCounter("super cash", 186).Top(CountersTop).Right(SideMargin),
            IncomeBarTemplates.Widget().Top(MedalRow - 6).Left(SideMargin + 3 * MedalPitch - 8),
            Medal("btnSign", "icon/calendar", "Daily", Alert("imgTip")).Top(MedalRow).Left(SideMargin),
            Medal("btnChest", "chest/chest_2", "Chests", Badge("imgTip").Top(-6).Right(-10))
                .Top(MedalRow).Left(SideMargin + MedalPitch),
            Medal("btnVip", "icon/vip", "VIP", Alert("imgTip")).At(-2 * TabStep, 0).Bottom(LowMedals),
            Medal("btnFreeChest", "chest/chest_1", "Free Chest").Top(MedalRow).Left(SideMargin + 2 * MedalPitch)
                .Where(medal => medal.Child("plate").Size(134, 32)),
            Medal("btnOrder", "icon/order", "Orders").Bottom(LowMedals),
            OrderWidgetTemplate.Build().Bottom(TabsTop + 2)),
        BottomBar().Bottom(0),
        CollectFlash(),
        Finger(size: TabFingerSize));

    private static Node Cash()
    {
        var cash = CashCounter("cash", 260);
        cash.Child("Text").Stretch(new Insets(60, 6, 56, 6)).With(IconButton("bt_plus", "icon/plus", Tone.Green, 58).Right(-60)
            .Where<Image>(image => image.BorderScale = 0.7f));
        return cash;
    }

    /// <summary>An invisible rectangle that takes the taps on it and does nothing with them.</summary>
    private static Node TapGuard(string name, float width, float height) =>
        Area(name, width, height).With(new Image { Color = Color.White.WithAlpha(0) }).BlockingTaps();

    private static Node Alert(string name) =>
        Picture(name, "kit/badge", 38, 38, Caption("mark", "!", 26, width: 30)).Top(-6).Right(-6).Pulsing(0.12f);

    private static Node BottomBar() => Picture("imgButtom", "ingame/bar", 758, 92,
        Sheet("sockets", Socket("btnShop", -2), Socket("btnBoost", -1), Socket("btnRvTime", 0), Socket("btnList", 1),
            Socket("btnMap", 2)),
        Tab("btnShop", "icon/shop", "Shop", Tone.Blue, slot: -2),
        Tab("btnBoost", "icon/boost", "Boost", Tone.Blue, slot: -1,
            Card("imgTag", 134, 76).Tinted(Palette.Violet).Where<Image>(image => image.BorderScale = 0.7f).Top(-90),
            Caption("txtMul", size: 28, width: 120).Top(-87),
            Caption("txtTime", size: 22, width: 120).Top(-53)),
        Tab("btnRvTime", "icon/double_cash", "2x Cash", Tone.Green, slot: 0,
            Sheet("layout", Card("rvMul", 64, 44, Caption("Text", "x2", 26, width: 52).At(0, 2))
                .Tinted(Palette.Gold).Where<Image>(image => image.BorderScale = 0.7f).Top(-8).Right(-8).Turned(z: -10).Pulsing())),
        Tab("btnList", "icon/store_list", "Stores", Tone.Blue, slot: 1),
        Tab("btnMap", "icon/map", "Map", Tone.Blue, slot: 2, Alert("Image").Hidden()));

    private static Node Tab(string name, string icon, string text, Tone tone, int slot, params Node[] extras) =>
        Button(name, tone, 134, 116, [
            Icon("icon", icon, 88).Top(-16),
            Caption("Text", text, 25, width: 120).Bottom(15),
            .. extras]).At(slot * TabStep, 0).Bottom(12);

    /// <summary>
    /// The hollow in the bar where a button will come: the tutorial brings them one by one. It is named after its button,
    /// and a tap on it tells what brings that button.
    /// </summary>
    private static Node Socket(string button, int slot) => Well(button, 118, 72,
            Icon("lock", "icon/lock", 40).Tinted(Color.White.WithAlpha(0.3f)).Nudged(0, 2))
        .Tinted(Palette.Ink.WithAlpha(0.55f)).At(slot * TabStep, 0).Bottom(12).Tappable();

    /// <summary>A fountain of coins from the bottom of the screen.</summary>
    private static Node CollectFlash()
    {
        static Emitter Fountain(float rise) => new()
        {
            Life = 1.45f,
            Area = V(120, 40, 0),
            Velocity = V(0, rise, 0),
            Spread = V(300, 420, 0),
            Gravity = V(0, -2300, 0),
            Spin = V(0, 0, 420),
        };

        return Sheet("collectEffect",
            Icon("glow", "icon/glow", 1100).Tinted(Palette.Gold).Bottom(-550).With<AlphaGroup>()
                .Animated(Clip.Once(1).Fade("", t => Keys(t, (0, 0), (0.15f, 0.9f), (1, 0)))),
            Particles("coins", "common/icn_currency", 30, 78, Fountain(1750)).Bottom(0),
            Particles("sparkles", "icon/sparkle", 14, 60, Fountain(2000)).Bottom(0));
    }
}
