/*
 * Builds the map picture and its two worlds, with the places converted by Place. Order among the
 * children decides what covers what: boats, stars and drifting clouds come first, so they pass
 * behind the banners and landmarks. World then layers its sites, its Go buttons and its lock
 * cloud. The area's number ties the parts together, as it names the site and the button and
 * selects the landmark.
 */
using Bustle.Game.UI.Map;

namespace Bustle.Content.Windows.Map;

/// <summary>The land and all that stands on it. Places are given as in the land's picture: from its top left corner.</summary>
internal static class MapSheet
{
    /// <summary>
    /// Tags and the "You are here" card share this size and the same spot under a landmark, so the
    /// card exactly covers the tag behind it.
    /// </summary>
    private const float TagWidth = 184;
    private const float TagHeight = 50;

    /// <summary>
    /// List the areas of a world from the bottom of the picture upwards, since World relies on that
    /// order. The boats and clouds have loops of different lengths, which keeps them from moving in
    /// step.
    /// </summary>
    public static Node Build() => Picture("Map", "map/land", Canvas.Width, Canvas.Height,
            Boat(690, 850, 62, seconds: 13),
            Boat(72, 1272, 70, seconds: 17),
            Boat(600, 512, 54, seconds: 21),
            Star(404, 128, 30, phase: 0),
            Star(716, 150, 24, phase: 0.4f),
            Star(700, 326, 28, phase: 0.7f),
            DriftingCloud(128, 140, seconds: 95, start: 0.2f),
            DriftingCloud(470, 120, seconds: 70, start: 0.65f),
            DriftingCloud(1240, 120, seconds: 82, start: 0.5f),
            World("Homeland", Place(262, 1296), Place(375, 860),
                (1001, Place(195, 1098)), (1002, Place(548, 985)), (1003, Place(178, 838)),
                (1004, Place(520, 700)), (1005, Place(262, 598))),
            World("Frontier", Place(588, 424), Place(375, 270), (2001, Place(180, 262)), (2002, Place(560, 222))))
        .BlockingTaps().Where<Image>(image => image.Opaque = true).With<MouseDragProxy>();

    /// <summary>
    /// Turns picture coordinates, with y running down from the top left, into offsets from the
    /// centre with y running up. The picture's middle becomes (0, 0) and its top left corner
    /// (-Canvas.Width / 2, Canvas.Height / 2).
    /// </summary>
    private static Vector3 Place(float x, float y) => V(x - Canvas.Width / 2, Canvas.Height / 2 - y, 0);

    /// <summary>
    /// Sites are added in reverse, so the ones lower in the picture are drawn last and stand in
    /// front: 1005 at y 598 goes in first, 1001 at y 1098 last. The buttons have a sheet of their
    /// own above the sites, or a neighbouring landmark could cover them. The lock cloud comes last
    /// and blocks taps, so while shown it keeps them from what it covers.
    /// </summary>
    private static Node World(string name, Vector3 banner, Vector3 middle, params (int ID, Vector3 Place)[] areas) => Sheet(name,
        Picture("banner", "map/banner", 230, 60, Text("Text", name, 26, width: 160).At(0, 4)).At(banner),
        Sheet("Area", [.. areas.Reverse().Select(area => Site(area.ID).At(area.Place))]),
        Sheet("Buttons", [.. areas.Select(area => GoButton(area.ID).At(area.Place + V(0, 24, 0)))]),
        Picture("Lock", "map/cloud", 750, 440, Icon("imgCoin", "icon/lock", 110), Caption("txtCost", "Locked", 40).At(0, -84))
            .At(middle).BlockingTaps().Hidden());

    /// <summary>
    /// The site has no size, so its children are placed around one point. Three groups are stacked
    /// there: the unknown area under its clouds, the known one with its tags, and the marker of the
    /// current one. The clear picture at the end takes the taps for the whole site, so it must stay
    /// last and keep a size that covers the landmark.
    /// </summary>
    private static Node Site(int areaID) => Area(areaID.ToString(), 0, 0,
        Area("imgUnknow", 0, 0,
            Landmark("shadow", areaID).Tinted(Palette.Ink.Lighter(0.35f).WithAlpha(0.55f)),
            Cloud(150).At(-56, -34).Swaying(7, 6.5f),
            Cloud(150).At(60, -28).Swaying(-7, 5.5f),
            Cloud(200).At(0, -58).Swaying(4, 8),
            Icon("mark", "icon/question", 64).At(0, -62)),
        Area("State", 0, 0,
            Landmark("imgIcon", areaID),
            Pill("plate", 240, 40).Where<Image>(image => image.BorderScale = 0.66f).At(0, -76),
            Caption("txtName", size: 24, width: 220).At(0, -76),
            Tag("imgLock", Palette.Gold.Lighter(0.6f), "Image", "txtCost",
                Icon("lock", "icon/lock", 50).Right(-22).Nudged(0, 2),
                Icon("open", "icon/unlock", 58).Right(-24).Nudged(0, 6).Hidden()
                    .Animated(Clip.Loop(1.2f).Turn("", t => V(0, 0, 12 * Wave(t))))),
            Tag("imgCur", Palette.Green, "imgCoin", "txtCoin")),
        Area("imgSelect", 0, 0,
            Icon("pin", "map/pin", 72).At(-80, 60).Animated(Clip.Loop(1.1f).Move("", t => V(0, 14 * Hop(t), 0))),
            Card("here", TagWidth, TagHeight, Caption("Text", "You are here", 23, width: 164).At(0, 2))
                .Tinted(Palette.Blue).Where<Image>(image => image.BorderScale = 0.7f).At(0, -118)),
        Picture("Button", "map/footprint", 250, 240).Tinted(Color.Clear).At(0, -26).Tappable().Silent());

    /// <summary>
    /// Used for the shadow as well as the real picture, so the dark silhouette of an unknown area
    /// matches what is revealed later.
    /// </summary>
    private static Node Landmark(string name, int areaID) => Picture(name, AreaLooks.Landmark(areaID), 228, 180).At(0, 20);

    /// <summary>
    /// The names of the coin and the amount are passed in because the two tags of a site use
    /// different ones: Image and txtCost for the price, imgCoin and txtCoin for the other.
    /// </summary>
    private static Node Tag(string name, Color color, string coin, string amount, params Node[] extras) =>
        Card(name, TagWidth, TagHeight, [
                Icon(coin, "common/icn_currency", 36).Left(9).Nudged(0, 2),
                Caption(amount, size: 26, width: 110).At(8, 2),
                .. extras])
            .Tinted(color).Where<Image>(image => image.BorderScale = 0.7f).At(0, -118);

    /// <summary>
    /// Named after the area, as in btn_1001; the name must stay in step with the site's, which is
    /// the bare number.
    /// </summary>
    private static Node GoButton(int areaID) => TextButton($"btn_{areaID}", "Go", width: 156, height: 84, size: 38);

    private static Node Cloud(float width) => Picture("cloud", "map/cloud", width, width * 0.58f);

    /// <summary>
    /// Moves the node about its own resting place, by up to reach either way. A negative reach
    /// starts it the other way, as for the second cloud of a site.
    /// </summary>
    private static Node Swaying(this Node node, float reach, float seconds) =>
        node.Animated(Clip.Loop(seconds).Move("", t => V(reach * Wave(t), 0, 0)));

    /// <summary>Crosses the whole sheet and comes round again; the start is the share of the way that it has behind it.</summary>
    private static Node DriftingCloud(float y, float width, float seconds, float start) => Cloud(width)
        .Tinted(Color.White.WithAlpha(0.88f)).At(Place(-width / 2, y))
        .Animated(Clip.Loop(seconds).Move("", t => V((t + start) % 1 * (Canvas.Width + width), 0, 0)));

    /// <summary>
    /// The bobbing and the rolling run 6 and 5 times within one loop. Keep these whole numbers, or
    /// the boat would jump where the loop starts again.
    /// </summary>
    private static Node Boat(float x, float y, float size, float seconds) => Icon("boat", "map/boat", size).At(Place(x, y))
        .Animated(Clip.Loop(seconds).Move("", t => V(18 * Wave(t), 2 * Wave(t * 6), 0)).Turn("", t => V(0, 0, 5 * Wave(t * 5))));

    /// <summary>
    /// The twinkle is made at the centre and then moved, so that stars can be given in picture
    /// coordinates like the rest.
    /// </summary>
    private static Node Star(float x, float y, float size, float phase) => Twinkle(0, 0, size, phase).At(Place(x, y));
}
