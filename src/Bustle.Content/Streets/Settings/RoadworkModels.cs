/*
 * Builds two models from code: a road block whose lamps flash by turns, and a footbridge for the
 * edge of the road. Each shape is drawn into a static mesh, and the public methods hand out nodes
 * over it, so copies along a street share their geometry. The unlit lamps belong to the barrier's
 * mesh, while the lit ones are child nodes that the clip shows and hides by their names, left and
 * right.
 */
namespace Bustle.Content.Streets.Settings;

/// <summary>What opens and closes the way to the stores: road blocks and footbridges.</summary>
public static class RoadworkModels
{
    /// <summary>How far from the middle of the road a bridge stands, to span the channel.</summary>
    public const float BridgeX = (StreetPlan.PavementEdge + Groundwork.PlotInnerEdge) / 2;

    /// <summary>
    /// The right-hand lamp; the left one negates X. DrawBarrier puts the unlit ball here and
    /// Roadblock the flash, so the two move together. Static fields are set from top to bottom, so
    /// this and the colours stay above the meshes whose drawing reads them.
    /// </summary>
    private static readonly Vector3 Beacon = V(1.7f, 1.62f, 0);
    private static readonly Color Orange = Hex(0xFF8A2B);
    private static readonly Color Steel = Hex(0xDDE3EE);
    private static readonly Mesh Barrier = MeshOf(DrawBarrier);
    private static readonly Mesh Footbridge = MeshOf(DrawFootbridge);

    /// <summary>
    /// Drawn about the origin, so that one mesh serves both lamps. The core, 0.22 against the
    /// lamp's 0.2, swallows the unlit ball.
    /// </summary>
    private static readonly Mesh Flash = MeshOf(mesh =>
    {
        using (mesh.Glowing())
        {
            mesh.Ball(Vector3.Zero, 0.22f, Hex(0xFFF27A), sides: 8);
            mesh.Ball(Vector3.Zero, 0.38f, Hex(0xFFD23E).WithAlpha(0.35f));
        }
    });

    /// <summary>A striped barrier across the main road, with cones and two lamps that flash in turn.</summary>
    public static Node Roadblock() => Model("Barrier", Barrier,
            Model("left", Flash).At(Beacon with { X = -Beacon.X }),
            Model("right", Flash).At(Beacon))
        .Animated(Clip.Loop(1.4f).Show("left", t => t < 0.5f).Show("right", t => t >= 0.5f));

    /// <summary>An arched footbridge; it is symmetric, so it suits either side of the road.</summary>
    public static Node Bridge() => Model("Footbridge", Footbridge);

    private static void DrawBarrier(MeshBuilder mesh)
    {
        // An odd count leaves white at both ends: stripes 1, 3, 5 and 7 are red.
        const int Stripes = 9;
        const float Width = 4.1f, Height = 0.4f, Stripe = Width / Stripes, Slant = 0.12f;
        using (mesh.Shadowed())
        {
            foreach (float y in (float[])[0.38f, 0.98f])
            {
                mesh.Box(V(0, y, -0.12f), V(Width, Height, 0.12f), Color.White, bevel: 0);
                for (int i = 1; i < Stripes; i += 2)
                {
                    float x = i * Stripe - Width / 2;
                    // The foot leans left and the head right by Slant. Being 0.02 thicker and 0.01
                    // taller than the board keeps the red faces from coinciding with the white
                    // ones.
                    mesh.Extrude(V(x, y, -0.12f), 0.14f, Palette.Red,
                        new(-Slant, 0), new(Stripe - Slant, 0), new(Stripe + Slant, Height + 0.01f), new(Slant, Height + 0.01f));
                }
            }
        }

        mesh.BothSides(() =>
        {
            mesh.Box(V(Beacon.X, 0, 0), V(0.4f, 0.18f, 0.9f), Palette.Ink);
            mesh.Box(V(Beacon.X, 0, 0.03f), V(0.18f, 1.45f, 0.18f), Steel, bevel: 0);
            mesh.Ball(Beacon, 0.2f, Orange, sides: 8);
            TrafficCone(mesh, V(1.15f, 0, -1));
        });
        // Stands on the mirror line, so inside BothSides it would be drawn twice in one spot.
        TrafficCone(mesh, V(0, 0, -1.25f));
    }

    private static void TrafficCone(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.Shadowed())
        {
            mesh.Box(foot, V(0.55f, 0.12f, 0.55f), Orange.Darker(0.12f), bevel: 0);
            // The pairs are radius and height. Each band starts with the pair that ended the one
            // below, so the cone has no gaps; the last pair closes the tip.
            mesh.Lathe(foot, Orange, 8, smooth: true, (0.23f, 0.12f), (0.17f, 0.35f));
            mesh.Lathe(foot, Color.White, 8, smooth: true, (0.17f, 0.35f), (0.12f, 0.55f));
            mesh.Lathe(foot, Orange, 8, smooth: true, (0.12f, 0.55f), (0.05f, 0.8f), (0, 0.8f));
        }
    }

    private static void DrawFootbridge(MeshBuilder mesh)
    {
        const float Width = 1.35f;
        var wood = Hex(0xE0A462);
        mesh.BothSides(() =>
        {
            (float, float, float, float)[] planks = [(0.13f, 0.16f, -5, 0), (0.39f, 0.11f, -15, 0.1f), (0.63f, 0.02f, -25, 0)];
            foreach (var (x, y, tilt, shade) in planks)
            {
                // Only the right half is listed: the planks sink from 0.16 to 0.02 and tilt
                // further as they go outwards, and BothSides completes the arch.
                using (mesh.At(V(x, y, 0), roll: tilt))
                    mesh.Box(Vector3.Zero, V(0.24f, 0.08f, Width), wood.Darker(shade), bevel: 0);
            }

            foreach (float z in (float[])[-Width / 2, Width / 2])
            {
                mesh.Box(V(0.6f, 0, z), V(0.13f, 0.58f, 0.13f), Palette.Paper, bevel: 0);
                mesh.Rod(V(0.6f, 0.46f, z), V(0.22f, 0.62f, z), 0.055f, Palette.Paper, sides: 4);
                // Starts 0.02 outside the end of the sloping rail to cover the joint, and meets
                // its mirror image at x = 0.
                mesh.Rod(V(0.24f, 0.62f, z), V(0, 0.62f, z), 0.055f, Palette.Paper, sides: 4);
                mesh.Ball(V(0.6f, 0.65f, z), 0.1f, Palette.Red, sides: 5);
            }
        });
    }
}
