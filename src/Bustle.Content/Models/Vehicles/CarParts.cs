/*
 * Holds the palette and the building blocks from which the vehicle bodies are put together, as
 * extensions that draw into the caller's MeshBuilder. In their coordinates x runs to the side, y
 * up and z forwards, and a box stands on the point it is given. OnFlank and Lengthwise turn those
 * axes until the returned scope is disposed, so they belong in a using. Larger parts rest on
 * smaller ones: RoadTrim adds lamps, and Tub is a floor with two fences. Smoke differs in that it
 * returns a node, since its puffs move.
 */
using Bustle.Content.Models.People;

namespace Bustle.Content.Models.Vehicles;

/// <summary>The parts that vehicles share. Those that come in pairs are drawn on both sides.</summary>
internal static class CarParts
{
    public static readonly Color Chrome = Hex(0xE3EAF7);
    public static readonly Color Iron = Hex(0x4B567D);
    public static readonly Color Brass = Headwear.Gilt;
    public static readonly Color Timber = Hex(0xD2914F);
    public static readonly Color Glass = Hex(0xA5E4FF).WithAlpha(0.38f);
    private static readonly Color Tyre = Hex(0x30364F);
    private static readonly Color Lamplight = Hex(0xFFF7C2);

    /// <summary>Within the scope, up is out of the right flank, x runs down and z forwards.</summary>
    public static IDisposable OnFlank(this MeshBuilder b, Vector3 origin) => b.At(origin, roll: -90);

    /// <summary>Within the scope, up is forwards: for boilers, lamps and nose cones.</summary>
    public static IDisposable Lengthwise(this MeshBuilder b, Vector3 origin) => b.At(origin, pitch: 90);

    /// <summary>
    /// The wheels are drawn around the origin: Z is not used here, so whoever places the mesh must
    /// bring it to the axle. With a HalfTrack of 0 the two mirrored tyres coincide in the middle,
    /// and their hubs still face outwards to left and right.
    /// </summary>
    public static void Wheels(this MeshBuilder b, Axle axle) => b.BothSides(() =>
    {
        var (radius, half) = (axle.Radius, axle.Width / 2);
        using var flank = b.OnFlank(V(axle.HalfTrack, 0, 0));
        b.Lathe(Vector3.Zero, Tyre, 14, smooth: true,
            (0, -half), (radius, -half), (radius, half / 2), (radius * 0.85f, half), (0, half));
        b.Cylinder(V(0, half, 0), radius * 0.6f, 0.03f, axle.Hub, sides: 12);
        // Two crossed bars make the spokes that let the turning be seen. They lie 0.01 above the
        // hub cap, which ends at half + 0.03.
        b.Patch(V(0, half + 0.04f, 0), radius, radius * 0.2f, axle.Hub.Darker(0.3f));
        b.Patch(V(0, half + 0.04f, 0), radius * 0.2f, radius, axle.Hub.Darker(0.3f));
    });

    /// <summary>An arch over each wheel of an axle.</summary>
    public static void Mudguards(this MeshBuilder b, Axle axle, Color color) => b.BothSides(() =>
    {
        Vector2[] Arch(float gap) => [.. Outlines.Oval(axle.Radius + gap, axle.Radius + gap, 16).Take(8)];
        // Unlike the wheels, the arches are placed in body space, at the height of the wheel's
        // centre above the road. The inner arc is reversed so that the outline runs out along one
        // arc and back along the other without crossing itself. The gaps leave 0.04 clear of the
        // tyre and make the guard 0.11 thick.
        using (b.At(V(axle.HalfTrack - 0.04f, axle.Radius + VehicleRig.RoadHeight, axle.Z), yaw: -90))
            b.Extrude(Vector3.Zero, axle.Width, color, [.. Arch(0.15f), .. Enumerable.Reverse(Arch(0.04f))]);
    });

    /// <summary>A block whose side is the given outline of (forwards, up).</summary>
    public static void Profile(this MeshBuilder b, float x, float width, Color color, params Vector2[] outline)
    {
        using (b.At(V(x, 0, 0), yaw: -90))
            b.Extrude(Vector3.Zero, width, color, outline);
    }

    public static void Headlamp(this MeshBuilder b, Vector3 centre, float radius = 0.16f)
    {
        using var forwards = b.Lengthwise(centre);
        // Up is forwards here, so negative heights lie behind the lens. The last point, (0, 0),
        // closes the front of the shell, and the glowing dome bulges out from there.
        b.Lathe(Vector3.Zero, Chrome, 10, smooth: true,
            (0, -radius * 1.4f), (radius * 1.1f, -radius * 0.6f), (radius * 1.2f, 0), (0, 0));
        using (b.Glowing())
            b.Dome(Vector3.Zero, V(radius, radius * 0.7f, radius), Lamplight, sides: 10);
    }

    public static void TailLights(this MeshBuilder b, Vector3 foot)
    {
        using (b.Glowing())
            b.BothSides(() => b.Box(foot, V(0.24f, 0.15f, 0.1f), Hex(0xFF4040), bevel: 0.03f));
    }

    /// <summary>Bumpers, a grille and lamps for a body that ends 1.5 before and behind its middle.</summary>
    public static void RoadTrim(this MeshBuilder b)
    {
        b.Box(V(0, 0.34f, 1.52f), V(1.62f, 0.2f, 0.24f), Chrome, bevel: 0.07f);
        b.Box(V(0, 0.34f, -1.52f), V(1.62f, 0.2f, 0.24f), Chrome, bevel: 0.07f);
        b.Box(V(0, 0.58f, 1.49f), V(0.56f, 0.26f, 0.08f), Iron, bevel: 0.03f);
        b.BothSides(() => b.Headlamp(V(0.52f, 0.82f, 1.52f)));
        b.TailLights(V(0.52f, 0.7f, -1.5f));
    }

    /// <summary>An open box for the coins.</summary>
    public static void Tub(this MeshBuilder b, Vector3 floor, Vector3 size, Color color, Color rim)
    {
        // The walls start 0.08 below the given floor and the rim ends at floor + size.Y. For a
        // floor at 0.9 and a height of 0.36, the walls run from 0.82 to 1.18 and the rim from
        // there to 1.26. The floor plate is 0.1 smaller than the tub, so its edges end inside the
        // walls.
        b.Box(floor - V(0, 0.08f, 0), V(size.X - 0.1f, 0.1f, size.Z - 0.1f), color.Darker(0.35f), bevel: 0);
        b.Fence(floor - V(0, 0.08f, 0), size, 0.1f, color);
        b.Fence(floor + V(0, size.Y - 0.08f, 0), V(size.X + 0.06f, 0.08f, size.Z + 0.06f), 0.15f, rim);
    }

    /// <summary>Four walls around a rectangle.</summary>
    public static void Fence(this MeshBuilder b, Vector3 foot, Vector3 size, float thickness, Color color)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Box(foot + V(side * (size.X - thickness) / 2, 0, 0), size with { X = thickness }, color, bevel: 0);
            // These two walls are shorter by two thicknesses, so they fit between the other pair
            // and no corner is drawn twice. With a width of 1.4 and a thickness of 0.1 they are
            // 1.2 long.
            b.Box(foot + V(0, 0, side * (size.Z - thickness) / 2), V(size.X - thickness * 2, size.Y, thickness), color, bevel: 0);
        }
    }

    /// <summary>A cab with somebody at each open window, so that one of them shows whichever side faces the camera.</summary>
    /// <returns>The middle of the top of the roof.</returns>
    public static Vector3 Cab(this MeshBuilder b, Vector3 sill, float length, Color pillars, Color roof, Figure crew)
    {
        const float Height = 0.9f, Width = 1.42f, RoofWidth = 1.02f, Rake = 0.26f, RoofThickness = 0.14f;
        // Draws a pane that narrows from the sill to the roof. The sign of low also turns the
        // direction passed to Face, forwards for the windscreen and backwards for the rear window.
        void Window(float low, float high) => b.Face(
            Glass.WithAlpha(0.6f),
            V(0, 0, low),
            sill + V(-Width / 2, 0, low), sill + V(Width / 2, 0, low),
            sill + V(RoofWidth / 2, Height, high), sill + V(-RoofWidth / 2, Height, high));

        // Just the windscreen leans, so the roof is shorter by Rake and its middle moves back by
        // half of that. For a length of 1.24 the roof line runs from 0.36 to -0.62, with its
        // middle at -0.13.
        var top = sill + V(0, Height, -Rake / 2);
        b.Patch(sill + V(0, 0.015f, 0), Width - 0.06f, length - 0.06f, Hex(0x6FA8DC));
        Window(length / 2, length / 2 - Rake);
        Window(-length / 2, -length / 2);
        b.Box(top, V(RoofWidth + 0.14f, RoofThickness, length - Rake + 0.16f), roof, bevel: 0.06f);
        b.BothSides(() =>
        {
            b.Rod(sill + V(Width / 2, -0.05f, length / 2), sill + V(RoofWidth / 2, Height, length / 2 - Rake), 0.06f, pillars);
            b.Rod(sill + V(Width / 2, -0.05f, -length / 2), sill + V(RoofWidth / 2, Height, -length / 2), 0.075f, pillars);
            crew.DrawSeated(b, sill + V(0.38f, -0.26f, -0.06f), scale: 0.66f, glance: 65);
        });
        return top + V(0, RoofThickness, 0);
    }

    public static void SteeringWheel(this MeshBuilder b, Vector3 centre)
    {
        using var tilted = b.At(centre, pitch: -50);
        b.Torus(Vector3.Zero, 0.2f, 0.04f, Iron, sides: 10);
        b.Cylinder(V(0, -0.4f, 0), 0.04f, 0.4f, Iron, sides: 5);
    }

    /// <summary>A coin lying in the scope's ground plane.</summary>
    public static void Coin(this MeshBuilder b, float radius, float thickness = 0.04f)
    {
        using var glow = b.Glowing();
        b.Cylinder(V(0, -thickness, 0), radius, thickness * 2, Hex(0xF5A21F), sides: 14);
        // The layers grow thicker towards the middle, at the default thickness 0.08, 0.104 and
        // 0.13, so that the inner disc and the star show on both faces of the coin.
        b.Cylinder(V(0, -thickness - 0.012f, 0), radius * 0.76f, thickness * 2 + 0.024f, Hex(0xFFDD55), sides: 14);
        using (b.Lengthwise(Vector3.Zero))
            b.Extrude(Vector3.Zero, thickness * 2 + 0.05f, Hex(0xF5A21F), Outlines.Star(radius * 0.55f, radius * 0.26f));
    }

    public static Node Smoke(Vector3 chimney, float size)
    {
        var puff = MeshOf(b => b.Ball(Vector3.Zero, size, Color.White, sides: 8));
        return Group("smoke", [.. Enumerable.Range(0, 4).Select(_ => Model("puff", puff))])
            .At(chimney)
            .With(new Emitter { Loops = true, Life = 1.2f, Velocity = V(0.55f, 0.8f, 0), Spread = V(0.2f, 0.1f, 0.1f) });
    }
}
