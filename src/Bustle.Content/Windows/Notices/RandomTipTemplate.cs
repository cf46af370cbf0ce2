/*
 * Builds the reveal as two scenes on one spot, the box and the prize, and the clips that switch
 * from one to the other. Reveal lays out the nodes, with the prize, the flash and the showers
 * hidden, and Opening makes a clip that shows them at the right moment. The clips find nodes by
 * name or path, so renaming a node means changing its track too. Times are shares of
 * OpeningSeconds, from 0 to 1.
 */
using Bustle.Game.UI.Notices;

namespace Bustle.Content.Windows.Notices;

/// <summary>The reveal of a draw: a box rattles, swells and bursts, and the prize springs out of the flash.</summary>
internal sealed class RandomTipTemplate : IContentSet
{
    /// <summary>
    /// Shared by the box, the showers, the prize and the flash, so that the burst comes from where
    /// the box stood.
    /// </summary>
    private const float PrizeHeight = 40;
    /// <summary>
    /// The path leads to the inner node, so the box rattles and vanishes while the glow beside it
    /// in imgRandomBG stays still.
    /// </summary>
    private const string Box = "imgRandomBG/imgParent";

    private const float OpeningSeconds = 1.6f;

    /// <summary>When the box bursts, and when the prize has swollen out of the flash, as shares of the opening.</summary>
    private const float Burst = 0.58f, Sprung = 0.74f;

    /// <summary>
    /// The window is told when the prize is fully out: 0.74 of 1.6 seconds, about 1.18 seconds. It
    /// is computed from the constants, so it follows a change in the timing.
    /// </summary>
    public void Register(GameContent content) => content.Window<RandomTipWindow>(Reveal);

    private static Node Reveal() => Screen<RandomTipWindow>(WindowType.Tips,
            Wash("dusk", Hex(0x23164F).WithAlpha(0.92f)),
            Area("imgRandomBG", 0, 0,
                Icon("glow", "icon/glow", 620).Tinted(Palette.Violet),
                Area("imgParent", 0, 0, Icon("imgIcon_2", null, 300))).At(0, PrizeHeight),
            // The burst flies out behind the prize, so that nothing hides its name.
            Shower("stars", "icon/star", V(620, 620, 0)),
            Shower("sparks", "icon/boost", V(-420, 760, 0)),
            Shower("gems", "common/icn_supercash", V(620, 620, 0)),
            Area("imgBG", 0, 0,
                Rays("rays", 860, Palette.Gold.WithAlpha(0.8f)),
                Icon("glow", "icon/glow", 520).Tinted(Palette.Gold.Lighter(0.6f)),
                Icon("imgIcon", null, 290, Caption("txtDesc", size: 72, width: 220).RightAligned().Bottom(-16).Right(-56))
                    .Pulsing(0.03f),
                Twinkles("twinkles", 460, count: 10),
                Ribbon("imgTitle").At(0, 300),
                Panel("imgDesc", 540, 112, Text("txtDesc", size: 40, width: 480).At(0, FaceLift)).At(0, -270),
                Caption("txtHint", "Tap to continue", 28, width: 400).At(0, -420).Pulsing(0.04f)).At(0, PrizeHeight).Hidden(),
            Icon("flash", "icon/glow", 1500).At(0, PrizeHeight).With<AlphaGroup>().Hidden(),
            Backdrop("btnClose"))
        .Animated(new AnimationGraph()
            .State("Closed", Clip.Still)
            .State("OnOpen", Opening(rattles: 3, "stars"))
            .State("OnOpen2", Opening(rattles: 5, "stars", "sparks"))
            .State("OnOpen3", Opening(rattles: 4, "gems")))
        .Where<WindowInfo>(info =>
            (info.animType, info.closeAnimType, info.animTime) = (OpenAnimType.Alpha, OpenAnimType.Alpha, 0.18f))
        .Where<RandomTipWindow>(window => window.revealSeconds = Sprung * OpeningSeconds);

    /// <summary>
    /// Starts hidden and waits for Opening to show it, so a shower that a state does not list stays
    /// unseen.
    /// </summary>
    private static Node Shower(string name, string sprite, Vector3 spread) => Particles(name, sprite, 18, 64, new Emitter
    {
        Life = 1.5f,
        Velocity = V(0, 380, 0),
        Spread = spread,
        Gravity = V(0, -1100, 0),
        Spin = V(0, 0, 360),
    }).At(0, PrizeHeight).Hidden();

    /// <summary>
    /// The more rattles, the faster the shaking, since they must fit in before the burst. Each
    /// shower name must be that of a node made by Shower.
    /// </summary>
    private static Clip Opening(int rattles, params string[] showers)
    {
        // The swing grows with t, up to 17 degrees at the burst. The box squats at 0.5 (1.4 wide,
        // 0.8 high), then shoots up to 1.6 high. The flash brightens from 0.52 and peaks at 0.58,
        // the moment when box and prize change places, which hides the swap. The prize grows from
        // 0.3 past its full size to 1.12 and settles at 1.
        var clip = Clip.Once(OpeningSeconds)
            .Show(Box, t => t < Burst)
            .Turn(Box, t => V(0, 0, Wave(t / Burst * rattles) * 30 * t))
            .Stretch(Box, t => V(
                Keys(t, (0, 1), (0.4f, 1.1f), (0.5f, 1.4f), (Burst, 1.1f)),
                Keys(t, (0, 1), (0.4f, 1.1f), (0.5f, 0.8f), (Burst, 1.6f)),
                1))
            .Show("flash", t => t is > Burst - 0.06f and < 1)
            .Fade("flash", t => Keys(t, (Burst - 0.06f, 0), (Burst, 1), (0.85f, 0)))
            .Show("imgBG", t => t >= Burst)
            .Scale("imgBG", t => Keys(t, (Burst, 0.3f), (Sprung, 1.12f), (0.86f, 0.97f), (1, 1)));
        // The result of Show is dropped, so this relies on Show changing the clip itself. The
        // condition still holds at t = 1, so the showers are not cut off at the end.
        foreach (string shower in showers)
            clip.Show(shower, t => t >= Burst);
        return clip;
    }
}
