/*
 * Builds the larger vehicles, most of them on one shared base. Van, Pickup, Taxi, IceCreamVan and
 * FireEngine pass their colours and a coachwork function to Lorry, which draws the chassis, trim
 * and mudguards first and then runs the coachwork on the same builder. RocketCar shares none of
 * that and constructs its Vehicle directly. As with the bodies themselves, wheels are handed over
 * as axles rather than drawn here. Beacons, Pilot and Flame make separate nodes for Flourish,
 * because they move or react on their own.
 */
using Bustle.Content.Models.People;
using static Bustle.Content.Models.People.Faces;
using static Bustle.Content.Models.People.Folk;
using static Bustle.Content.Models.Vehicles.CarParts;

namespace Bustle.Content.Models.Vehicles;

/// <summary>The transporter's skins. They drive across the screen, so their flanks matter most.</summary>
internal static class Trucks
{
    /// <summary>
    /// Lorry hands this point to the Vehicle, so the coachwork has to build its tub or fences
    /// around it.
    /// </summary>
    private static readonly Vector3 Bed = V(0, 1.06f, -0.8f);

    public static Vehicle Van() => Lorry(Palette.Blue, Palette.DeepBlue, Chrome, b =>
    {
        b.Cab(V(0, 1.05f, 0.56f), 1.24f, Palette.Blue, Color.White, Driver(Fair, Palette.DeepBlue));
        b.Tub(Bed, V(1.5f, 0.42f, 1.36f), Palette.Blue, Color.White);
        b.BothSides(() =>
        {
            b.Box(V(0.75f, 0.74f, 0), V(0.04f, 0.12f, 2.6f), Color.White, bevel: 0);
            // In this scope up is out of the flank, so the coin, which lies flat by nature, stands
            // against the side with its face outwards.
            using (b.OnFlank(V(0.78f, 0.82f, 0)))
                b.Coin(0.3f);
        });
    });

    public static Vehicle Pickup() => Lorry(Hex(0xF04A45), Hex(0xC22F3C), Palette.Paper, b =>
    {
        b.Cab(V(0, 1.05f, 0.36f), 0.9f, Hex(0xF04A45), Palette.Paper, Farmer());
        b.Dome(V(0, 1.02f, 1.08f), V(0.56f, 0.24f, 0.44f), Hex(0xF04A45));
        b.Box(Bed - V(0, 0.06f, 0), V(1.4f, 0.08f, 1.3f), Timber.Darker(0.3f), bevel: 0);
        b.Fence(Bed + V(0, 0.04f, 0), V(1.5f, 0.13f, 1.34f), 0.07f, Timber);
        b.Fence(Bed + V(0, 0.28f, 0), V(1.5f, 0.13f, 1.34f), 0.07f, Timber.Lighter(0.2f));
        b.BothSides(() =>
        {
            for (int post = -1; post <= 1; post++)
                b.Box(Bed + V(0.75f, -0.1f, post * 0.62f), V(0.11f, 0.6f, 0.12f), Timber.Darker(0.2f), bevel: 0);
            b.Box(V(0.8f, 0.36f, 0), V(0.24f, 0.08f, 0.9f), Chrome, bevel: 0);
        });
    });

    public static Vehicle Taxi() => Lorry(Hex(0xFFD12E), Hex(0xF5A91F), Chrome, b =>
    {
        var roof = b.Cab(V(0, 1.05f, 0.42f), 1.06f, Hex(0xFFD12E), Hex(0xFFD12E), Driver(Brown, Iron));
        b.Box(roof, V(0.36f, 0.06f, 0.72f), Iron, bevel: 0);
        using (b.Glowing())
            b.Taper(roof, V(0.28f, 0.32f, 0.64f), new Vector2(0.14f, 0.5f), Hex(0xFFFBE0));
        // At this height the glowing sign has narrowed to about 0.22, so the red box, 0.24 wide,
        // shows on its two flanks.
        b.Box(roof + V(0, 0.14f, 0), V(0.24f, 0.08f, 0.4f), Palette.Red, bevel: 0);
        b.Tub(Bed, V(1.46f, 0.2f, 1.3f), Hex(0xFFD12E), Color.White);
        for (int square = 0; square < 28; square++)
        {
            // The squares fill 14 columns of two rows, and 6.5 is the middle column. Square 5 is
            // column 2, row 1: the sum is odd, so it is white, at height 0.81 and z -0.855. A box
            // is 1.53 wide against the body's 1.5, so one box shows on both flanks.
            int column = square / 2, row = square % 2;
            var color = (column + row) % 2 == 0 ? Palette.Ink : Color.White;
            b.Box(V(0, 0.64f + row * 0.17f, (column - 6.5f) * 0.19f), V(1.53f, 0.17f, 0.19f), color, bevel: 0);
        }
    });

    public static Vehicle IceCreamVan()
    {
        var (pink, mint) = (Hex(0xFF9CC6), Hex(0x7DEBCB));
        return Lorry(pink, Hex(0xF772A6), mint, b =>
        {
            var roof = b.Cab(V(0, 1.05f, 0.56f), 1.24f, Color.White, mint, Driver(Fair, pink));
            using (b.At(roof + V(0, 0.04f, 0.42f), pitch: -55, scale: 1.2f))
            {
                b.Cylinder(Vector3.Zero, 0.05f, 0.72f, Hex(0xF2BB6B), topRadius: 0.33f, sides: 8, smooth: false);
                b.Torus(V(0, 0.74f, 0), 0.28f, 0.12f, Palette.Paper, sides: 10);
                b.Ball(V(0, 0.9f, 0), 0.33f, Hex(0xFF7DB4));
                b.Ball(V(0, 1.27f, 0), 0.11f, Hex(0xE0344F), sides: 8);
            }

            b.Tub(Bed, V(1.5f, 0.36f, 1.36f), mint, Color.White);
            b.BothSides(() =>
            {
                // Nine drips at steps of 0.3 run from z -1.2 to 1.2, and the middle one hangs
                // lower than the rest.
                for (int drip = 0; drip < 9; drip++)
                    b.Ball(V(0.74f, 0.98f, (drip - 4) * 0.3f), V(0.05f, drip == 4 ? 0.36f : 0.14f, 0.17f), Color.White, sides: 8);
            });
        });
    }

    public static Vehicle FireEngine()
    {
        // This repeats what Cab returns for the sill below: 1.05 + 0.9 + 0.14 gives 2.09, and 0.8
        // - 0.13 gives 0.67. It is written out because Flourish needs it outside the coachwork, so
        // it must change whenever the cab does.
        var (red, roof) = (Hex(0xEE3340), V(0, 2.09f, 0.67f));
        var engine = Lorry(red, Chrome, red, b =>
        {
            b.Cab(V(0, 1.05f, 0.8f), 1.1f, red, red, Driver(Tanned, Brass));
            b.Tub(Bed, V(1.5f, 0.36f, 1.36f), red, Chrome);
            b.Box(V(0, 1.05f, 0.06f), V(1.4f, 0.55f, 0.32f), Chrome);
            b.Box(V(0, 0.86f, 0), V(1.53f, 0.1f, 2.7f), Hex(0xFFE14D), bevel: 0);
            b.BothSides(() =>
            {
                using var flank = b.OnFlank(V(0.8f, 0.76f, 0));
                b.Torus(Vector3.Zero, 0.23f, 0.08f, Palette.Paper, sides: 12);
                b.Coin(0.14f);
            });
            // This scope lasts to the end of the function, so all that follows tilts with the
            // ladder. Parts that should stay level have to be drawn before it.
            using var raised = b.At(roof + V(0, 0.16f, 0), pitch: -16);
            b.Cylinder(V(0, -0.25f, -0.1f), 0.2f, 0.25f, Iron);
            b.BothSides(() => b.Box(V(0.25f, 0, 0.1f), V(0.08f, 0.1f, 1.8f), Color.White, bevel: 0));
            for (int rung = -2; rung <= 3; rung++)
                b.Box(V(0, 0.02f, rung * 0.29f - 0.04f), V(0.5f, 0.06f, 0.08f), Chrome, bevel: 0);
        });
        return engine with { Flourish = () => Beacons(roof + V(0, 0, 0.3f)) };
    }

    public static Vehicle RocketCar() => new(
        b =>
        {
            using (b.Lengthwise(V(0, 0.88f, 0)))
            {
                b.Lathe(Vector3.Zero, Color.White, 14, smooth: true,
                    (0.42f, -1.4f), (0.6f, -0.8f), (0.64f, 0), (0.58f, 0.6f), (0.46f, 1.05f));
                b.Lathe(Vector3.Zero, Brass, 14, smooth: true, (0.48f, 1.02f), (0.3f, 1.45f), (0, 1.85f));
                b.Torus(V(0, 1.02f, 0), 0.46f, 0.06f, Palette.Red);
                // The sleeve keeps 0.02 outside the white hull along its length, so the two
                // surfaces don't coincide.
                b.Lathe(Vector3.Zero, Brass, 14, smooth: true, (0.44f, -1.4f), (0.62f, -0.8f), (0.635f, -0.5f));
                b.Lathe(Vector3.Zero, Iron, 14, smooth: true, (0, -1.6f), (0.46f, -1.65f), (0.34f, -1.38f));
                b.Torus(V(0, -1.38f, 0), 0.42f, 0.07f, Brass);
            }

            b.BothSides(() =>
            {
                using (b.At(V(0.35f, 1, 0), roll: -52))
                    b.Profile(0, 0.09f, Palette.Red, new(-0.4f, 0.15f), new(-1.15f, 0.8f), new(-1.7f, 0.9f), new(-1.35f, 0));
                using (b.At(V(0.62f, 1.02f, 0.1f), pitch: 14, yaw: -90))
                    b.Extrude(Vector3.Zero, 0.08f, Brass, Outlines.Star(0.27f, 0.12f));
                b.Headlamp(V(0.45f, 0.95f, 1.2f), 0.11f);
            });
            // The barrel's top, 1.15 + 0.35, is the height 1.5 that is passed as the bed after
            // this function. Both have to move together.
            b.Cylinder(V(0, 1.15f, -0.72f), 0.42f, 0.35f, Brass, topRadius: 0.5f, sides: 14);
            b.Torus(V(0, 1.5f, -0.72f), 0.5f, 0.07f, Palette.Red);
            b.Torus(V(0, 1.46f, 0.36f), 0.42f, 0.08f, Brass);
            b.Disc(V(0, 1.53f, 0.36f), 0.37f, 0.37f, Iron);
            b.Dome(V(0, 1.4f, 0.82f), V(0.36f, 0.42f, 0.24f), Glass.WithAlpha(0.6f));
        },
        V(0, 1.5f, -0.72f),
        new Axle(0.85f, 0.32f, Brass, HalfTrack: 0.64f),
        new Axle(-0.7f, 0.44f, Brass, HalfTrack: 0.72f, Width: 0.38f))
    { Flourish = () => Group("extras", Flame(), Pilot()), PileWidth = 0.8f };

    /// <summary>The body that the ordinary road vehicles share, with whatever is built on top of it.</summary>
    private static Vehicle Lorry(Color paint, Color mudguards, Color hubs, Action<MeshBuilder> coachwork)
    {
        Axle[] axles = [new(0.92f, 0.36f, hubs), new(-0.92f, 0.36f, hubs)];
        void Chassis(MeshBuilder b)
        {
            b.Box(V(0, 0.36f, 0), V(1.5f, 0.69f, 3), paint, bevel: 0.13f);
            b.RoadTrim();
            foreach (var axle in axles)
                b.Mudguards(axle, mudguards);
        }

        // Adding delegates calls them in order, so the coachwork is drawn after the chassis and
        // into the same mesh.
        return new Vehicle(Chassis + coachwork, Bed, axles);
    }

    private static Node Beacons(Vector3 middle)
    {
        var lamp = MeshOf(b =>
        {
            using (b.Glowing())
                b.Dome(Vector3.Zero, V(0.15f, 0.26f, 0.15f), Hex(0x47B5FF), sides: 8);
        });
        // Both lamps share one mesh. The clip finds them by the names left and right, so a renamed
        // model needs the clip renamed too. The signs are opposite: when Wave is 1, the left lamp
        // has a scale of 1.3 and the right one 0.8.
        return Group("beacons", Model("left", lamp).At(-0.45f, 0, 0), Model("right", lamp).At(0.45f, 0, 0))
            .At(middle)
            .Animated(Clip.Loop(0.7f).Scale("left", t => 1.05f + 0.25f * Wave(t)).Scale("right", t => 1.05f - 0.25f * Wave(t)));
    }

    private static Node Pilot()
    {
        var pilot = Driver(Fair, Palette.Red).Topped(head => head.Glasses(Brass, Hex(0x6DD5FF)));
        // The pilot is kept out of the body's mesh because CameraGlance is attached to a node, and
        // this one holds nothing else.
        return Model("pilot", b => pilot.DrawSeated(b, Vector3.Zero, scale: 0.72f)).At(0, 1.3f, 0.34f).With<CameraGlance>();
    }

    /// <summary>
    /// The pitch of -90 lays the flame backwards, so stretching along z changes its length and
    /// leaves its width alone. Two waves at 2 and 3 times the pace make the flicker less regular
    /// than one would.
    /// </summary>
    private static Node Flame() => Model("flame", b =>
        {
            using var glow = b.Glowing();
            using var backwards = b.At(Vector3.Zero, pitch: -90);
            b.Lathe(Vector3.Zero, Hex(0xFFF08A), 8, smooth: true, (0.2f, 0), (0.26f, 0.2f), (0, 0.6f));
            b.Lathe(Vector3.Zero, Hex(0xFF7A2E).WithAlpha(0.6f), 8, smooth: true, (0.3f, 0), (0.39f, 0.25f), (0.2f, 0.6f), (0, 0.95f));
        })
        .At(0, 0.88f, -1.55f)
        .Animated(Clip.Loop(0.5f).Stretch("", t => V(1, 1, 1 + 0.18f * Wave(t * 2) + 0.1f * Wave(t * 3))));
}
