/*
 * Makes people and vehicles from the content's prefabs and sets them out in showroom scenes. The
 * paths are looked up by folder, so a new prefab in one of those folders joins its scenes without
 * a change here. Small helpers turn a figure, start its walk or switch on a child node, and the
 * last scene combines them all at one scale.
 */
using Bustle.Content;
using Bustle.Content.Style;
using Bustle.Engine.Animation;
using Bustle.Engine.Assets;
using Bustle.Game.World.Effects;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>Every person and vehicle, close up from several sides, and together at their size in the street.</summary>
public sealed class FigureScenes : ISceneSet
{
    /// <summary>
    /// The vip is left out of the crowd because it appears among the staff.
    /// </summary>
    private static readonly string[] Customers = [.. Under("Customer/").Where(path => path != "Customer/vip")];

    public IEnumerable<GalleryScene> Scenes =>
    [
        Showroom.Scene("figures-customers", columns: 4, new Vector2(2, 3.1f), () => Crowd(180, 90, -90, 0)),
        Showroom.Scene("figures-staff", columns: 3, new Vector2(2.2f, 5), Staff),
        Showroom.Scene("figures-lessors", columns: 3, new Vector2(4.4f, 5.2f), () => Lessors(gauges: false, 180, 130, 0)),
        Showroom.Scene("figures-transporters", columns: 3, new Vector2(4.6f, 5.4f), () => Transporters(gauges: false, 90, 180, -90)),
        Showroom.Scene("figures-street-size", columns: 6, new Vector2(19f / 6, 5.8f), () =>
        [
            .. Lessors(gauges: true, 180), .. Lessors(gauges: true, 0), .. Transporters(gauges: true, -120),
            .. Shoppers(), .. Crowd(0), .. Staff(),
        ], margin: 1),
    ];

    /// <summary>
    /// Cuts the leading "Prefab/" from the paths it returns, because Make puts it back:
    /// "Prefab/Customer/vip" comes out as "Customer/vip".
    /// </summary>
    private static IEnumerable<string> Under(string folder) => GameContent.Shared.Paths
        .Where(path => path.StartsWith("Prefab/" + folder, StringComparison.Ordinal))
        .Select(path => path["Prefab/".Length..]);

    private static Node Make(string path) => GameContent.Shared.Require<Template>("Prefab/" + path).Instantiate();

    /// <summary>
    /// Yields one customer in every heading before the next customer, so four headings match the
    /// four columns of the customer scene.
    /// </summary>
    private static IEnumerable<Node> Crowd(params float[] headings) =>
        Customers.SelectMany(path => headings.Select(heading => Walking(Make(path).Turned(y: heading))));

    /// <summary>
    /// Where does not filter here: it takes an action to perform on the node and gives back a node,
    /// which lets the calls be chained.
    /// </summary>
    private static Node Walking(Node customer) => customer.Where(_ => customer.Child<Animator>("people").SetBool("Walk", true));

    private static IEnumerable<Node> Shoppers() => Crowd(130).Select((customer, i) => customer.Where(_ =>
    {
        // The index starts at 0 and the sprites at 1, so the first customer carries shop1. There
        // must be a sprite for as many shops as there are customers.
        var item = customer.Child<Image>("people/man/item");
        (item.Sprite, item.Node.Active) = (GameContent.Shared.Sprite($"icn_shop/shop{i + 1}"), true);
    }));

    private static IEnumerable<Node> Staff() =>
    [
        .. Under("Clerk/").Select(Make),
        .. Under("manager/").Select(path => Make(path).Turned(y: 180)),
        Showing(Make("Clerk/Clerk_2"), "workingFx"),
        Showing(Make("Customer/vip").Turned(y: 180), "workingFx"),
        Showing(Walking(Make("Customer/vip").Turned(y: -70)), "item"),
    ];

    private static Node Showing(Node figure, string child) => figure.Where(_ => figure.Child(child).Active = true);

    private static IEnumerable<Node> Lessors(bool gauges, params float[] headings) =>
        Fleet("Lessor/", "model/car", gauges, headings);

    private static IEnumerable<Node> Transporters(bool gauges, params float[] headings) =>
        Fleet("Transporter/", "model", gauges, headings);

    /// <summary>
    /// Makes one vehicle per path and heading. The two kinds differ in where the car hangs,
    /// "model/car" or "model", so the nodes beside it are found through the car's parent.
    /// </summary>
    private static IEnumerable<Node> Fleet(string folder, string carPath, bool gauges, float[] headings) =>
        Under(folder).SelectMany(path => headings.Select(heading => Make(path).Where(vehicle =>
        {
            // Only the car is turned and not the whole vehicle, so the canvas next to it keeps its
            // direction.
            var car = vehicle.Child(carPath).Turned(y: heading);
            car.Child<CoinProgressProxy>("progress").SetProgress(0.9f);
            var canvas = car.Parent!.Child("Canvas");
            canvas.Child<Label>("txtCoin").Text = "88.8aw";
            // The headings are literals passed through unchanged, so comparing floats for equality
            // works. A vehicle at 0 shows this background, one at 180 shows the tip if gauges are
            // on, and one at -120 shows neither.
            canvas.Child("imgBG").Active = heading == 0;
            canvas.Active = gauges;
            car.Parent.Child("srTip").Active = gauges && heading == 180;
        })));
}
