/*
 * Build lays out the scene from one advert and plays a single intro clip over it, which finds the
 * pieces by their node names. The smaller builders add loops of their own, on nodes inside the
 * ones that the intro moves, so the two kinds of motion add up instead of overwriting each other.
 * Renaming a piece means renaming it in the intro as well.
 */
namespace Bustle.Content.Windows.Adverts;

/// <summary>
/// The little film of an advert: the shop springs up, its product leaps out above the roof, and customers come running.
/// </summary>
internal static class AdvertScene
{
    /// <summary>The height of the pavement on which the shop stands.</summary>
    private const float Ground = 300;

    /// <summary>
    /// The times in the intro's keys are shares of this length, not seconds: the sticker starts at
    /// 0.5, one second in, and has settled at 0.72, after 1.44 seconds.
    /// </summary>
    private const float IntroSeconds = 2;

    /// <summary>
    /// Moves are offsets from the laid-out place: the left customer starts at -292 - 220 = -512 and
    /// ends at -292. The shop's pivot is at its foot, so it stretches up from the pavement instead
    /// of growing both ways.
    /// </summary>
    public static Node Build(Advert advert) => Sheet("scene",
            Sky(Color.Hex(advert.Sky)),
            Picture("town", "advert/town", Canvas.Width, 640).Bottom(0),
            Area("product", 0, 0, Product(advert)).Bottom(Ground + 604),
            Shop(advert).Pivot(0.5f, 0).Bottom(Ground - 10),
            Area("sticker", 0, 0, Sticker(advert.Sticker)).Bottom(Ground + 600).Nudged(245),
            Customer("customerLeft", advert, -292, phase: 0),
            Customer("customerRight", advert, 292, phase: 0.5f),
            Picture("bunting", "advert/bunting", Canvas.Width, 110).Top(86),
            Caption("txtSlogan", advert.Slogan, 54, 690).Top(184))
        .Animated(Clip.Once(IntroSeconds)
            .Stretch("shop", t => new Vector3(Keys(t, (0, 1.2f), (0.12f, 0.94f), (0.22f, 1)), Pop(t, 0), 1))
            .Scale("product", t => Pop(t, 0.15f))
            .Move("product", t => new Vector3(0, Keys(t, (0.15f, -200), (0.3f, 40), (0.42f, 0)), 0))
            .Scale("txtSlogan", t => Pop(t, 0.3f))
            .Scale("sticker", t => Pop(t, 0.5f))
            .Move("customerLeft", t => new Vector3(Keys(t, (0.4f, -220), (1, 0)), 0, 0))
            .Move("customerRight", t => new Vector3(Keys(t, (0.5f, 220), (1, 0)), 0, 0)));

    /// <summary>From nothing to a little too large, and back to size.</summary>
    private static float Pop(float t, float start) => Keys(t - start, (0, 0), (0.13f, 1.12f), (0.22f, 1));

    /// <summary>
    /// The clouds take 9, 7 and 11 seconds, so that they don't drift in step.
    /// </summary>
    private static Node Sky(Color colour) => Wash("sky", colour,
            Rays("rays", 2100, Color.White.WithAlpha(0.4f)).At(0, 240),
            Cloud(-250, 300, 230, seconds: 9),
            Cloud(290, 90, 190, seconds: 7),
            Cloud(-310, 40, 150, seconds: 11))
        .BlockingTaps().Where<Image>(image => image.Opaque = true);

    private static Node Cloud(float x, float y, float size, float seconds) =>
        Icon("cloud", "advert/cloud", size).At(x, y).Animated(Clip.Loop(seconds).Move("", t => new Vector3(36 * Wave(t), 0, 0)));

    /// <summary>
    /// Two hops fit into one loop, 0.8 seconds each, against one swing of the tilt. Whole numbers
    /// let the loop close without a jerk.
    /// </summary>
    private static Node Product(Advert advert) => Area("show", 0, 0,
        Icon("glow", "icon/glow", 520),
        Icon("icon", advert.Product, 270).Animated(Clip.Loop(1.6f)
            .Move("", t => new Vector3(0, 22 * Hop(2 * t), 0))
            .Turn("", t => new Vector3(0, 0, 7 * Wave(t)))),
        Twinkle(-190, 70, 64, 0),
        Twinkle(-215, -60, 42, 0.4f),
        Twinkle(165, 120, 48, 0.7f));

    private static Node Shop(Advert advert)
    {
        // Tints just the trim and the awning's stripes, so one set of pictures serves all the
        // shops.
        var colour = Color.Hex(advert.Colour);
        return Picture("shop", "advert/shop", 560, 480,
            Picture("trim", "advert/shop_trim", 560, 480).Tinted(colour),
            Area("shelf", 0, 0, [.. Enumerable.Range(0, 3).Select(place => OnShelf(advert, place))]).At(-78, -98),
            Picture("awning", "advert/awning", 620, 130, Picture("stripes", "advert/awning_stripes", 620, 130).Tinted(colour))
                .Top(118),
            Card("sign", 470, 100, Text("txtName", advert.Name, 42, 420).At(0, FaceLift)).Top(6));
    }

    /// <summary>
    /// Places 0, 1 and 2 stand at -92, 0 and 92. Each hops 0.12 of the loop after its neighbour;
    /// the last lands at 0.24 + 0.28 = 0.52, and then the shelf rests.
    /// </summary>
    private static Node OnShelf(Advert advert, int place) => Icon("ware", advert.Product, 88).At((place - 1) * 92, 0)
        .Animated(Clip.Loop(1.5f).Move("", t => new Vector3(0, Keys(t - place * 0.12f, (0, 0), (0.14f, 20), (0.28f, 0)), 0)));

    /// <summary>
    /// The burst makes one full turn per loop, so its end meets its start; the text is its sibling
    /// and doesn't turn with it.
    /// </summary>
    private static Node Sticker(string text) => Area("badge", 0, 0,
            Icon("burst", "advert/burst", 190).Animated(Clip.Loop(14).Turn("", t => new Vector3(0, 0, 360 * t))),
            Caption("Text", text, 34, 138))
        .Turned(z: -12).Pulsing();

    /// <summary>
    /// The sign of x picks the figure and puts the ware on the side facing the shop. A phase of 0.5
    /// sets one customer half a hop behind the other.
    /// </summary>
    private static Node Customer(string name, Advert advert, float x, float phase) => Area(name, 0, 0,
            Picture("figure", x < 0 ? "advert/girl" : "advert/boy", 140, 210,
                    Icon("ware", advert.Product, 72).At(x < 0 ? 58 : -58, 6))
                .Animated(Clip.Loop(0.55f).Move("", t => new Vector3(0, 20 * Hop(t + phase), 0))))
        .Bottom(Ground + 50).Nudged(x);
}
