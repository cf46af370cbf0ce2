/*
 * Builds one Vehicle per public method. A local Body function draws everything that is rigid into
 * one MeshBuilder; the Vehicle receives that function together with the bed and the axles. The
 * wheels are not drawn in Body, which at most adds mudguards for them, so the axles must be handed
 * over as well. Extras that move by themselves, such as smoke, the coin or the ring of lights,
 * come from the Flourish function, which makes new nodes when it is called. Body and Flourish
 * often capture the same locals, so that both follow when a part is moved.
 */
using Bustle.Content.Models.People;
using static Bustle.Content.Models.People.Faces;
using static Bustle.Content.Models.People.Headwear;
using static Bustle.Content.Models.Vehicles.CarParts;

namespace Bustle.Content.Models.Vehicles;

/// <summary>The lessor's skins. They drive up and down the screen, so they are seen from the front, the back and above.</summary>
internal static class Runabouts
{
    private const float DriverScale = 0.72f;
    /// <summary>
    /// This is both the floor on which a tub is drawn and the bed handed to the Vehicle. The two
    /// must stay the same point, or the bed would no longer match the tub that is seen.
    /// </summary>
    private static readonly Vector3 Bed = V(0, 0.9f, -0.9f);
    private static readonly Vector3 BedSize = V(1.4f, 0.36f, 1.2f);

    public static Vehicle Buggy()
    {
        var green = Hex(0x3CC45B);
        // Body reads the same array for its mudguards that the Vehicle gets for its wheels, so a
        // changed axle moves both.
        Axle[] axles = [new(1, 0.33f, Color.White), new(-0.9f, 0.33f, Color.White)];
        void Body(MeshBuilder b)
        {
            b.Box(V(0, 0.32f, 0), V(1.44f, 0.3f, 3), green, bevel: 0.1f);
            b.Box(V(0, 0.55f, 1.15f), V(1.4f, 0.45f, 0.7f), green, bevel: 0.18f);
            b.Box(V(0, 0.55f, -0.5f), V(1.4f, 0.3f, 2), green);
            b.Box(V(0, 0.85f, -0.12f), V(1.2f, 0.5f, 0.2f), Palette.Paper, bevel: 0.08f);
            // The bonnet ends at height 1, and this stripe reaches 1.01, so just its top hundredth
            // shows.
            b.Box(V(0, 0.98f, 1.15f), V(0.26f, 0.03f, 0.4f), Color.White, bevel: 0);
            b.RoadTrim();
            b.Tub(Bed, BedSize, Timber, Brass);
            Array.ForEach(axles, axle => b.Mudguards(axle, Color.White));
            Folk.Driver(Fair, Palette.Red).DrawSeated(b, V(0, 0.8f, 0.42f), DriverScale);
            b.SteeringWheel(V(0, 1.12f, 0.85f));
            b.BothSides(() => b.Rod(V(0.64f, 0.8f, -0.22f), V(0.64f, 2.2f, -0.12f), 0.05f, Chrome));
            Canopy(b, V(0, 2.2f, 0.1f), 0.7f, green, Color.White);
        }

        return new Vehicle(Body, Bed, axles);
    }

    public static Vehicle Tractor()
    {
        var (orange, yellow) = (Hex(0xFF8A2B), Hex(0xFFDD3C));
        // This axle is kept in a local because it alone gets mudguards. The small front axle is
        // created where the Vehicle is returned.
        var driving = new Axle(-0.1f, 0.6f, yellow, HalfTrack: 0.74f, Width: 0.4f);
        var bed = V(0, 0.9f, -1.2f);
        void Body(MeshBuilder b)
        {
            b.Box(V(0, 0.35f, 0), V(0.9f, 0.45f, 2.8f), Iron);
            b.Box(V(0, 0.7f, 1), V(0.86f, 0.62f, 1.1f), orange, bevel: 0.16f);
            b.Box(V(0, 0.72f, 1.54f), V(0.54f, 0.44f, 0.08f), Chrome);
            // The chrome plate's front face is at z 1.58, so the bars, centred there and 0.03
            // deep, stand out by half their depth.
            for (int bar = -1; bar <= 1; bar++)
                b.Box(V(bar * 0.15f, 0.77f, 1.58f), V(0.06f, 0.33f, 0.03f), Iron, bevel: 0);
            b.Box(V(0, 1.31f, 1), V(0.18f, 0.025f, 0.8f), Palette.Paper, bevel: 0);
            b.BothSides(() => b.Headlamp(V(0.54f, 1.12f, 1.42f), 0.14f));
            // The exhaust pipe starts at 1.25 and is 0.7 tall, so its mouth is at 1.95. The smoke
            // in Flourish starts from that very point and must be moved along with the pipe.
            b.Lathe(V(0.3f, 1.25f, 1.05f), Iron, 8, smooth: true, (0.07f, 0), (0.07f, 0.3f), (0.12f, 0.34f), (0.12f, 0.7f), (0, 0.7f));
            b.Mudguards(driving, orange);
            b.Box(V(0, 0.75f, -0.05f), V(1.06f, 0.42f, 0.9f), orange, bevel: 0.1f);
            b.Tub(bed, V(1.3f, 0.36f, 1.05f), Timber, Timber.Lighter(0.35f));
            b.TailLights(V(0.45f, 0.9f, -1.74f));
            b.SteeringWheel(V(0, 1.48f, 0.45f));
            Folk.Farmer()
                .Topped(head => head.BrimmedHat(Hex(0xFFDF8E), Palette.Red, brim: 0.7f, height: 0.3f))
                .DrawSeated(b, V(0, 1.17f, 0.05f), DriverScale);
        }

        return new Vehicle(Body, bed, driving, new Axle(1.15f, 0.33f, yellow, HalfTrack: 0.62f))
        {
            Flourish = () => Smoke(V(0.3f, 1.95f, 1.05f), 0.14f),
        };
    }

    public static Vehicle TukTuk()
    {
        var (teal, yellow) = (Hex(0x1FC2B4), Hex(0xFFD12E));
        // The order matters: the first axle is the single front wheel, and the mudguards below are
        // asked for by index 1. The front wheel is covered by a dome instead.
        Axle[] axles = [new(1.35f, 0.33f, yellow, HalfTrack: 0), new(-0.85f, 0.35f, yellow)];
        void Body(MeshBuilder b)
        {
            b.Box(V(0, 0.32f, -0.62f), V(1.46f, 0.53f, 1.76f), teal, bevel: 0.12f);
            // The stretch applies to positions as well as sizes. The nose written at z 0.45
            // therefore lands at 0.5175, and its widest radius of 0.68 reaches 0.782 forwards.
            using (b.Stretched(V(1, 1, 1.15f)))
            {
                b.Lathe(V(0, 0, 0.45f), teal, 12, smooth: true, (0.5f, 0.32f), (0.68f, 0.6f), (0.66f, 1.1f));
                b.Disc(V(0, 1.08f, 0.45f), 0.64f, 0.64f, Palette.Paper);
                b.Torus(V(0, 1.1f, 0.45f), 0.62f, 0.07f, yellow, sides: 12);
            }

            b.Dome(V(0, 0.55f, 1.35f), V(0.24f, 0.3f, 0.42f), yellow);
            b.Headlamp(V(0, 1.02f, 1.38f), 0.21f);
            b.Tub(Bed, BedSize, teal, yellow);
            b.TailLights(V(0.5f, 0.58f, -1.5f));
            b.Mudguards(axles[1], Hex(0xFF6FAE));
            Clothes.Person(Brown, HairStyle.Quiff, Raven, Color.White, Palette.Ink).DrawSeated(b, V(0, 0.9f, 0.72f), DriverScale);
            b.Rod(V(-0.42f, 1.25f, 1.05f), V(0.42f, 1.25f, 1.05f), 0.045f, Chrome);
            b.BothSides(() => b.Rod(V(0.62f, 0.8f, -0.2f), V(0.6f, 2.15f, -0.08f), 0.05f, Iron));
            b.BothSides(() => b.Rod(V(0.58f, 1.1f, 0.8f), V(0.58f, 2.15f, 0.5f), 0.04f, Iron));
            b.Box(V(0, 2.12f, 0.2f), V(1.4f, 0.26f, 0.86f), yellow, bevel: 0.2f);
            b.BothSides(() => b.Box(V(0.46f, 2.3f, 0.2f), V(0.12f, 0.09f, 0.7f), teal, bevel: 0));
            using (b.At(V(0, 2.39f, 0.2f), pitch: 90))
                b.Extrude(Vector3.Zero, 0.03f, Hex(0xFF6FAE), Outlines.Star(0.28f, 0.17f, points: 8));
            for (int tassel = -3; tassel <= 3; tassel++)
            {
                // In C# the remainder of a negative odd number is -1, so comparing with 0 works on
                // both sides of the middle. Tassels -2, 0 and 2 are pink, the other four white.
                // The two rows hang 0.01 outside the roof's edges at z 0.63 and -0.23.
                var color = tassel % 2 == 0 ? Hex(0xFF6FAE) : Color.White;
                b.Ball(V(tassel * 0.19f, 2.1f, 0.64f), 0.085f, color, sides: 6);
                b.Ball(V(tassel * 0.19f, 2.1f, -0.24f), 0.085f, color, sides: 6);
            }
        }

        return new Vehicle(Body, Bed, axles);
    }

    public static Vehicle Train()
    {
        var red = Hex(0xE8393F);
        // Body stands the funnel here and Flourish sends the smoke from 0.6 above it, near the rim
        // at 0.62, so moving this point keeps them together.
        var funnel = V(0, 1.4f, 1.15f);
        var bed = V(0, 0.9f, -1.15f);
        void Body(MeshBuilder b)
        {
            b.Box(V(0, 0.42f, -0.1f), V(1.3f, 0.34f, 3.1f), Iron);
            b.Taper(V(0, 0.16f, 1.6f), V(1.3f, 0.5f, 0.4f), new Vector2(0.9f, 0.1f), red, new Vector2(0, -0.1f));
            // The bars lean inwards as they rise: the outer ones go from x 0.52 at the foot to
            // 0.36 at the top.
            for (int bar = -2; bar <= 2; bar++)
                b.Rod(V(bar * 0.26f, 0.18f, 1.8f), V(bar * 0.18f, 0.66f, 1.55f), 0.04f, Brass, sides: 4);
            // Up is forwards in this scope, so heights add to z. The boiler runs from z 0.3 to
            // 1.3, its rounded front ends at 1.56, and the three brass bands sit at 1.34, 0.9 and
            // 0.5.
            using (b.Lengthwise(V(0, 1.08f, 0.3f)))
            {
                b.Cylinder(Vector3.Zero, 0.46f, 1, red, sides: 14);
                b.Lathe(Vector3.Zero, Iron, 14, smooth: true, (0.46f, 1), (0.46f, 1.1f), (0.3f, 1.22f), (0, 1.26f));
                b.Torus(V(0, 1.04f, 0), 0.46f, 0.06f, Brass);
                b.Torus(V(0, 0.6f, 0), 0.46f, 0.05f, Brass);
                b.Torus(V(0, 0.2f, 0), 0.46f, 0.05f, Brass);
            }

            b.Headlamp(V(0, 1.12f, 1.6f), 0.18f);
            b.Lathe(funnel, Brass, 12, smooth: true, (0.16f, 0), (0.15f, 0.28f), (0.3f, 0.52f), (0.25f, 0.62f), (0, 0.6f));
            b.Disc(funnel + V(0, 0.625f, 0), 0.19f, 0.19f, Palette.Ink);
            b.Dome(V(0, 1.5f, 0.68f), V(0.16f, 0.24f, 0.16f), Brass);
            b.Tub(V(0, 0.84f, -0.1f), V(1.3f, 0.62f, 0.86f), red, Brass);
            Folk.Driver(Fair, Palette.DeepBlue).Wearing(body => body.Scarf(red)).DrawSeated(b, V(0, 1.3f, -0.1f), DriverScale);
            b.Tub(bed, V(1.34f, 0.36f, 1.1f), Iron, red);
            b.TailLights(V(0.45f, 0.56f, -1.66f));
        }

        // The with expressions copy this axle, so the small wheels keep its hub colour, track and
        // width, and differ just in place and radius.
        var wheels = new Axle(0.1f, 0.46f, red, HalfTrack: 0.73f, Width: 0.2f);
        return new Vehicle(Body, bed, wheels, wheels with { Z = 1, Radius = 0.3f }, wheels with { Z = -1.15f, Radius = 0.3f })
        {
            Flourish = () => Smoke(funnel + V(0, 0.6f, 0), 0.2f),
        };
    }

    public static Vehicle Piggy()
    {
        var (pink, rose) = (Hex(0xFFB3D1), Hex(0xFF86B5));
        var bed = V(0, 1.45f, -0.72f);
        void Body(MeshBuilder b)
        {
            b.Ball(V(0, 0.98f, -0.1f), V(0.9f, 0.7f, 1.38f), pink, sides: 16);
            b.Ball(V(0, 1.15f, 0.75f), V(0.76f, 0.68f, 0.7f), pink, sides: 16);
            using (b.At(V(0, 1.1f, 1.3f), pitch: 68))
            {
                b.Lathe(Vector3.Zero, rose, 14, smooth: true, (0.36f, 0), (0.36f, 0.28f), (0.3f, 0.34f), (0, 0.34f));
                // The snout's flat end is at 0.34, so the nostrils lie 0.01 beyond it.
                b.BothSides(() => b.Disc(V(0.12f, 0.35f, 0), 0.06f, 0.11f, Hex(0x9C2F5B), sides: 8));
            }

            b.BothSides(() =>
            {
                using (b.At(V(0.33f, 1.6f, 1.2f), pitch: -38, yaw: 14))
                {
                    b.Headlamp(Vector3.Zero, 0.18f);
                    // The lamp serves as the white of the eye and bulges 0.126 forwards. The pupil
                    // reaches 0.14 and the glint 0.17, so each shows in front of the one before.
                    b.Ball(V(0, 0, 0.09f), V(0.11f, 0.125f, 0.05f), Palette.Ink, sides: 8);
                    b.Ball(V(0, 0.05f, 0.135f), 0.035f, Color.White, sides: 5);
                }

                b.Rod(V(0.45f, 1.55f, 0.68f), V(0.8f, 1.98f, 0.86f), 0.28f, rose, endRadius: 0.07f);
            });
            // The slot's top is at 1.8. The coin in Flourish has its middle at 1.92 and a radius
            // of 0.33, so its lower edge starts at 1.59, sunk into the slot, and it rises out of
            // it by up to 0.32 times Hop.
            b.Box(V(0, 1.7f, 0.45f), V(0.74f, 0.1f, 0.2f), Hex(0x9C2F5B), bevel: 0);
            b.Tub(bed, V(1.2f, 0.3f, 1.05f), rose, Brass);
            using (b.At(V(0, 1.06f, -1.55f), pitch: -60))
                b.Torus(Vector3.Zero, 0.15f, 0.06f, rose, sides: 10);
            b.TailLights(V(0.42f, 0.82f, -1.3f));
        }

        return new Vehicle(Body, bed, new Axle(0.75f, 0.36f, Brass), new Axle(-0.75f, 0.36f, Brass))
        {
            Flourish = () => Model("coin", b =>
                {
                    using (b.Lengthwise(Vector3.Zero))
                        b.Coin(0.33f);
                })
                .At(0, 1.92f, 0.45f)
                .Animated(Clip.Loop(1.4f).Move("", t => V(0, 0.32f * Hop(t), 0))),
        };
    }

    public static Vehicle Saucer()
    {
        var violet = Hex(0xA670FF);
        var bed = V(0, 1.2f, -0.72f);
        void Body(MeshBuilder b)
        {
            b.Lathe(Vector3.Zero, violet, 20, smooth: true, (0.5f, 0.5f), (1.35f, 0.86f), (1.05f, 1.08f), (0, 1.22f));
            b.Torus(V(0, 0.86f, 0), 1.33f, 0.1f, Brass, sides: 20);
            b.Torus(V(0, 1.18f, 0.42f), 0.62f, 0.08f, Brass);
            b.Disc(V(0, 1.23f, 0.42f), 0.6f, 0.6f, Hex(0x4B3596));
            Creatures.Alien().DrawSeated(b, V(0, 0.98f, 0.42f), DriverScale);
            b.Dome(V(0, 1.18f, 0.42f), V(0.64f, 1.05f, 0.64f), Glass.WithAlpha(0.34f), sides: 16);
            b.BothSides(() =>
            {
                b.Rod(V(0.8f, 1.05f, -0.2f), V(1.05f, 1.7f, -0.3f), 0.09f, Brass, endRadius: 0.03f);
                using (b.Glowing())
                    b.Ball(V(1.05f, 1.72f, -0.3f), 0.14f, Hex(0x6DF7FF), sides: 8);
            });
            // The platform starts 0.2 below the bed and is 0.21 tall, so it closes the bed 0.01
            // above its nominal height. The Vehicle gets no axles, as the saucer has no wheels.
            b.Cylinder(bed - V(0, 0.2f, 0), 0.46f, 0.21f, Hex(0x4B3596), sides: 14);
            b.Torus(bed, 0.48f, 0.07f, Brass);
            using (b.Glowing())
                b.Lathe(Vector3.Zero, Hex(0x9BFFF0).WithAlpha(0.45f), 16, smooth: true, (1.25f, 0.2f), (0.5f, 0.55f));
        }

        return new Vehicle(Body, bed) { Flourish = RingOfLights, PileWidth = 0.8f };
    }

    /// <summary>
    /// The lights are a node apart from the hull so that they can circle while the body keeps
    /// still. Twelve bulbs and three colours give four whole rounds, so no two neighbours match
    /// where the ring closes; a new count should stay a multiple of the colours. The turn of 360 *
    /// t makes the end of the loop meet its start.
    /// </summary>
    private static Node RingOfLights() => Model("lights", b =>
        {
            const int Count = 12;
            Color[] colors = [Hex(0x6DF7FF), Hex(0xFFF7C2), Hex(0xFF8FE0)];
            using var glow = b.Glowing();
            foreach (var (index, spot) in Outlines.Oval(1.2f, 1.2f, Count).Index())
                b.Ball(V(spot.X, 1, spot.Y), 0.1f, colors[index % colors.Length], sides: 6);
        })
        .Animated(Clip.Loop(5).Turn("", t => V(0, 360 * t, 0)));

    /// <summary>A striped, gently arched roof with scalloped ends.</summary>
    private static void Canopy(MeshBuilder b, Vector3 middle, float length, Color color, Color other)
    {
        const float StripeWidth = 0.21f;
        for (int stripe = -3; stripe <= 3; stripe++)
        {
            // The scope ends with each pass, so the placements don't add up. The drop grows with
            // the square of the distance, which makes the arch: the middle stripe is raised by
            // 0.1, while the outer ones, at x 0.63 to either side, sit 0.026 below the given
            // middle and lean by 21 degrees.
            using var arched = b.At(middle + V(stripe * StripeWidth, 0.1f - stripe * stripe * 0.014f, 0), roll: stripe * -7);
            var cloth = stripe % 2 == 0 ? other : color;
            // The extra 0.01 of width makes neighbouring stripes overlap, so no gap opens between
            // them.
            b.Box(Vector3.Zero, V(StripeWidth + 0.01f, 0.07f, length), cloth, bevel: 0);
            b.Ball(V(0, -0.02f, length / 2), V(StripeWidth / 2, 0.13f, 0.05f), cloth, sides: 6);
            b.Ball(V(0, -0.02f, -length / 2), V(StripeWidth / 2, 0.13f, 0.05f), cloth, sides: 6);
        }
    }
}
