using Bustle.Content.Effects;
using Bustle.Engine.Tweening;
using Bustle.Game.World.Cameras;

namespace Bustle.Content.Models.Vehicles;

/// <summary>Turns vehicles into the templates of the lessor and the transporter.</summary>
internal static class VehicleRig
{
    public const float RoadHeight = 0.05f;

    /// <summary>The lessor's animator runs at twice its speed, so even a new lessor turns in half of this.</summary>
    private const float TurnSeconds = 0.9f;

    private const float CullRadius = 6;

    /// <summary>
    /// The lessor's amount rides as high as the van's: clear of the amount in a store's coin box while it loads there, and
    /// under the store's level sign. Its arrow stands on it, and at home that keeps the arrow below the balloon's middle rest.
    /// </summary>
    private const float LessorGaugeHeight = 3.6f;

    public static Node Lessor(string name, Vehicle vehicle)
    {
        var driving = new AnimationGraph()
            .State("Forward", Clip.Still)
            .State("TurnBack", HalfTurn(from: 0))
            .State("TurnForward", HalfTurn(from: 180));
        var model = Group("model", Car("car", vehicle), Gauges(LessorGaugeHeight), TapHint.Build("srTip", TapTag.Lessor)
            .At(0, LessorGaugeHeight + 0.7f, 0));
        return Group(name, model.Animated(driving)).Tappable(TapTag.Lessor, Vector3.Zero, V(2.8f, 3, 3.4f)).Culled(CullRadius);
    }

    public static Node Transporter(string name, Vehicle vehicle) =>
        Group(name, Car("model", vehicle), Gauges(height: 3.6f), TapHint.Build("srTip", TapTag.Transporter).At(0, 4.3f, 0))
            .Tappable(TapTag.Transporter, Vector3.Zero, V(3.6f, 2.4f, 2.2f))
            .Culled(CullRadius);

    private static Clip HalfTurn(float from) => Clip.Once(TurnSeconds)
        .Turn("car", t => V(0, from + 180 * Ease.InOutQuad.Apply(t), 0))
        .Move("car", t => V(0, 0.5f * Hop(t), 0));

    private static Node Car(string name, Vehicle vehicle)
    {
        var body = Model("body", vehicle.Body).Animated(vehicle.Hovers ? Hovering() : Idling());
        if (vehicle.Flourish != null)
            body.With(vehicle.Flourish());

        var axles = vehicle.Axles.Select(axle => Model("axle", b => b.Wheels(axle))
            .At(0, axle.Radius + RoadHeight, axle.Z)
            .With(new RollingWheel { Radius = axle.Radius }));
        var pile = CoinPile.Build("progress", vehicle.PileWidth).At(vehicle.Bed);
        return Model(name, b => b.BlobShadow(Vector3.Zero, 1.15f, vehicle.Hovers ? 1.15f : 1.8f), [body, pile, .. axles]);
    }

    private static Clip Idling() =>
        Clip.Loop(0.9f).Move("", t => V(0, 0.018f * Wave(t * 2), 0)).Turn("", t => V(0, 0, 0.7f * Wave(t)));

    private static Clip Hovering() =>
        Clip.Loop(2.4f).Move("", t => V(0, 0.05f * Wave(t * 2), 0)).Turn("", t => V(0, 0, 3 * Wave(t)));

    /// <summary>The amount on board in a capsule that fills with it, and the loading bar above.</summary>
    private static Node Gauges(float height) => Area("Canvas", 0, 0,
            Picture("imgCoinBG", "kit/track", 112, 36, BarFill("imgProgress", Tone.Gold)).At(4, 0),
            Caption("txtCoin", size: 23, width: 88).At(11, 0).With(Icon("imgCoin", "common/icn_currency", 38).At(-61, 0)),
            Picture("imgBG", "kit/track", 96, 22, BarFill("imgFill", Tone.Green)).At(8, 30).Hidden())
        .InStreet(0, height, 0);
}
