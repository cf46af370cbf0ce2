using Bustle.Game.Features.SignIn;

namespace Bustle.Content.Windows.SignIn;

/// <summary>The sign-in window: a calendar of four rows of four cells, over its one button.</summary>
internal sealed class SignTemplate : IContentSet
{
    private const int Rows = 4;
    private const float CellWidth = 150;
    private const float CellHeight = 168;
    private const float BannerHeight = 124;

    public void Register(GameContent content) => content.Window<SignWindow>(() => Dialog<SignWindow>("Daily Rewards", height: 1124,
        PrizeStage("banner", BannerHeight).Top(DialogTop).With(
            Icon("icon", "icon/calendar", 104).Left(22).Turned(z: 8).Pulsing(0.03f),
            Caption("Text", "Come back every day for a new gift!", 30, 380).Wrapping(92).At(10, 0),
            Icon("gift", "icon/gift", 84).Right(22).Turned(z: -8)),
        Area("panelDay", DialogInner, Rows * CellHeight + (Rows - 1) * SignLayoutGroup.Gap, Day())
            .With<SignLayoutGroup>().Top(DialogTop + BannerHeight + 14),
        Group("getReward"),
        Button("btnSign", Tone.Green, 380, 108,
            Picture("imgLock", "kit/button_grey", 0, 0, Icon("clock", "icon/clock", 60).Left(24).Nudged(0, FaceLift)).Stretch(),
            Caption("txtSign", size: 42, width: 210).At(0, FaceLift)).Silent().Bottom(42))

        // It also opens over the shop, and takes no other window's place.
        .Where<WindowInfo>(info => info.group = 0)
        .SilentClose());

    private static Node Day() => Picture("PerDay", "popup/sign_day", CellWidth, CellHeight,
        Picture("imgToday", "kit/card", 0, 0,
                Sheet("light", Rays("rays", 380, Color.White.WithAlpha(0.7f))).Stretch(9, 9).With<Clipper>())
            .Stretch().Tinted(Palette.Green.Lighter(0.35f)),
        Sheet("imgBG", Icon("imgItem", null, 66, Caption("txtDesc", size: 24, width: 44).At(44, -18)).At(0, 4)),
        Text("txtDay", size: 24, width: 120).LeftAligned().Top(8).Left(16),
        Icon("imgIcon", null, 20).Top(15).Right(16),

        // Pinned to the right, the amount is in the middle of a single cell and beside the chest of a double one.
        Pill("imgAmount", 84, 32).Bottom(12).Right(33),
        Caption("txtReward", size: 24, width: 68).Bottom(13).Right(41),
        Sheet("imgGet",
            Picture("veil", "kit/round", 0, 0).Stretch(4, 4).Tinted(Palette.Green.Lighter(0.75f).WithAlpha(0.62f)),
            Icon("tick", "icon/check", 76)));
}
