using Bustle.Content.Effects;
using Bustle.Content.Models.Shops;
using Bustle.Engine.Tweening;
using Bustle.Game.World.Cameras;

namespace Bustle.Content.Streets;

/// <summary>A store's place in the street and its customers' paths, laid out on the right and mirrored by position.</summary>
internal static class StoreRig
{
    private const float CullRadius = 8;

    /// <summary>A shop's level sign stands a little further out than the office's, clear of the widest prop on a roof.</summary>
    private const float SignOut = WorkplaceRig.SignOut + 0.25f;

    /// <summary>Where, at the road's corner of the building, the lessor finds the coins.</summary>
    public const float BoxZ = -2.85f;

    /// <summary>
    /// Leavers follow each other at a fixed share of their path, so a path that runs on out of sight spreads them out.
    /// </summary>
    private const float LeaveOverrun = 5;

    private static readonly float Outside = StreetPlan.OutOfSight - Math.Abs(StreetPlan.Place(1).X);

    private static readonly Clip Opening = Clip.Once(0.55f).Stretch("", t => V(
        Ease.OutBack.Apply(Math.Min(1, 0.3f + t * 1.2f)),
        Keys(t, (0, 0.05f), (0.45f, 1.22f), (0.75f, 0.93f), (1, 1)),
        Ease.OutBack.Apply(Math.Min(1, 0.3f + t * 1.2f))));

    private static readonly Clip Sale = Clip.Once(0.3f).Stretch("shop", t => V(1 - 0.012f * Hop(t), 1 + 0.035f * Hop(t), 1));

    // Taps find the store by counting a collider's ancestors, so the nesting must stay as it is.
    public static Node Place(int store)
    {
        int side = StreetPlan.Side(store);
        var parts = Group("model", [
            ShopModels.Build(store),
            WorkplaceRig.CoinBox("box",
                    CoinPile.Build("progress").At(WorkplaceRig.BoxFloor),
                    WorkplaceRig.CoinLabel("srCoin").InStreet(-side * 0.9f, 2, 0.4f))
                .At(-side * 2.35f, 0, BoxZ),
            .. WorkplaceRig.Build(side, post: V(-side * 2.15f, 0, -5.6f), TapTag.StoreBtn, TapTag.StoreManager, SignOut)]);

        return Group(CameraProxy.StorePrefix + store,
                Group("model", Group($"shop{store}", parts.With(Waiting(Sale)), PriceTag(store, side)).With(Waiting(Opening)).Hidden())
                    .TappableBuilding(TapTag.Store),
                Group("people").Tappable(TapTag.People, V(side * 1.9f, 0, -4.55f), V(6.2f, 1.9f, 3.7f)))
            .At(StreetPlan.Place(store))
            .Culled(CullRadius);
    }

    /// <summary>From out of sight to the head of the queue, which is the second anchor, and from there through the door.</summary>
    public static Node QueuePath(int store) => PathOf(store, new BezierPath
    {
        Points = Mirrored(store,
            V(Outside, 0, -4.5f), V(2.2f, 0, -4.5f), V(0.55f, 0, -5.1f), V(0.4f, 0, -3),
            V(0.35f, 0, -2.4f), V(0.15f, 0, -1.9f), V(0.1f, 0, -1.1f)),
    });

    /// <summary>Out of the door, round the head of the queue and away in front of it.</summary>
    public static Node LeavePath(int store) => PathOf(store, BezierPath.Through(Mirrored(store,
        V(-0.1f, 0, -1.1f), V(-0.25f, 0, -2.3f), V(-0.7f, 0, -3.6f), V(-0.5f, 0, -5.1f), V(0.9f, 0, -5.85f), V(2.6f, 0, -5.9f),
        V(Outside, 0, -5.9f), V(Outside + LeaveOverrun, 0, -5.9f))));

    /// <summary>Gives a building one box for its walls and one for the prop on its roof.</summary>
    public static Node TappableBuilding(this Node node, string tag) => node
        .Tappable(tag, Vector3.Zero, V(StreetPlan.BuildingWidth, 3.6f, StreetPlan.BuildingDepth))
        .Tappable(tag, Vector3.Zero, V(2.2f, 6.4f, 2));

    private static Animator Waiting(Clip clip) => new() { Graph = AnimationGraph.Of(clip), Enabled = false };

    /// <summary>What one customer pays, on a card at the eaves, clear of the tap hint below it.</summary>
    private static Node PriceTag(int store, int side) => Card("prize", 104, 30,
            Icon("product", $"icn_shop/shop{store}", 32).Left(-10),
            Text("tx", size: 22).Stretch(new Insets(20, 0, 3, 1)))
        .Where<Image>(card => card.BorderScale = 0.45f)
        .InStreet(side * 0.3f, 4.2f, -2.5f);

    private static Vector3[] Mirrored(int store, params Vector3[] points) =>
        Array.ConvertAll(points, point => point with { X = point.X * StreetPlan.Side(store) });

    private static Node PathOf(int store, BezierPath path) => Group($"path{store}").With(path).At(StreetPlan.Place(store));
}
