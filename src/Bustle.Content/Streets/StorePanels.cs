using Bustle.Content.Effects;
using Bustle.Game.World.Cameras;
using Bustle.Game.World.Stores;

namespace Bustle.Content.Streets;

/// <summary>The panels that float over the street: each store's price and progress, and the time lock's buttons.</summary>
internal static class StorePanels
{
    /// <summary>Pale, because a price turns red when it is too high.</summary>
    private static readonly Color PriceGround = Hex(0xFFE9A8);

    public static Node Info() => Area("info", 0, 0,
            Picture("imgBG", "kit/track", 84, 18, BarFill("imgFill", Tone.White).Stretch(3, 3)).At(0, -36),
            Icon("imgLock", "icon/lock", 40).Hidden(),
            PriceCard("imgCost", 170, 54,
                Icon("imgCoin", "common/icn_currency", 46).Left(6),
                Caption("txtCost", size: 32).Stretch(new Insets(52, 4, 12, 4))).At(0, -82))
        .InStreet(0, 0, 0)
        .Culled(5);

    public static Node TimeLock() =>
        Area("TimeLock", 0, 0, Buy(), Unlocking(), Hint()).With<TimeLockProxy>().InStreet(0, 0, 0).Culled(8);

    private static Node Buy() => Button("Buy", Tone.Green, 236, 124,
            Icon("icon", "icon/hammer", 44).Top(10).Left(14),
            Caption("txtTitle", "Open Road", size: 28, width: 164).Top(14).Right(14),
            PriceCard("well", 204, 48).Bottom(20),
            Icon("imgCoin", "common/icn_currency", 42).Bottom(22).Left(20),
            Caption("txtCost", size: 30, width: 146).Bottom(24).Right(24))
        .Pressable("srBtnBuy")
        .Silent()
        .At(0, 24);

    private static Node Unlocking() => Picture("Unlocking", "kit/panel", 340, 170,
            Picture("imgBG", "kit/track", 296, 44, BarFill("imgFill", Tone.Gold), Caption("txtTime", size: 26, width: 200),
                Icon("icon", "icon/hourglass", 52).Left(-8)).Top(20),
            Row("buttons", 72, 10,
                Button("btnAD", Tone.Green, 132, 72,
                    Icon("imgAD", "icon/video", 50).At(0, FaceLift),
                    Caption("txtADTime", size: 26, width: 112).At(0, FaceLift)).Pressable("srBtnAD").Silent(),
                Button("btnCash", Tone.White, 154, 72,
                    Caption("txtCost", size: 30, width: 84).At(22, FaceLift)
                        .With(Icon("imgCoin", "common/icn_supercash", 44).At(-64, 0)),
                    Picture("imgReady", "kit/button_green", 0, 0).Stretch(-3, -3).Pulsing(0.03f),
                    Caption("txtDesc", "Unlock", size: 30, width: 130).At(0, FaceLift))
                    .Tinted(PriceGround)
                    .Pressable("srBtnCash")
                    .Silent()).Bottom(24))
        .At(0, 46);

    private static Node PriceCard(string name, float width, float height, params Node[] children) =>
        Card(name, width, height, children).Tinted(PriceGround).Where<Image>(card => card.BorderScale = 0.75f);

    // The hint brings its own size and tilt, so those of the panel are taken off it. It takes the taps of Buy, which it
    // points at.
    private static Node Hint() =>
        TapHint.Build("srTip", TapTag.TimeLock).At(0, 88).Scaled(1 / SignUnit).Turned(x: -CameraPitch);

    /// <summary>Gives a button that stands in the street the collider through which taps reach it.</summary>
    private static Node Pressable(this Node button, string name) =>
        button.With(Area(name, button.Frame.Size.X, button.Frame.Size.Y).Tappable(TapTag.TimeLock, margin: 4));
}
