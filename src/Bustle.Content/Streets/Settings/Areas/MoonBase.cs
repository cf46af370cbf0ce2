/*
 * Builds the lunar scenery, mostly by turning profiles of radius and height pairs around an axis.
 * Crystals, Crater, FlyingSaucer and Dish are shared pieces; the first two draw into the site's
 * static mesh, while the saucer and dish are drawn into the mesh of a carousel so that they can
 * turn. Where several profiles form one body, they meet or overlap at equal radii, so a changed
 * point usually has a partner to change too. Parts that shine are drawn inside a Glowing scope,
 * whose extent decides what is lit.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>An outpost on the moon: craters, crystals, domes, dishes and a rocket.</summary>
internal sealed class MoonBase : Setting
{
    private static readonly Color[] Glow = [Hex(0x5FF0F0), Hex(0xD68CFF), Hex(0xFF8AD0)];
    private static readonly Color Hull = Hex(0xF1F4FC);
    private static readonly Color Steel = Hex(0x8F9BC0);
    private static readonly Color Orange = Hex(0xFF8A3C);

    /// <summary>
    /// Marking reads the static Glow, which is ready because static fields are set before an
    /// instance is created.
    /// </summary>
    public override GroundColors Colors { get; } = new(
        Land: Hex(0x7470B4), Road: Hex(0x383D68), Marking: Glow[0],
        Pavement: Hex(0x9CA6CE), Kerb: Hex(0xCDD5EE), Water: Hex(0x35CFE6));

    public override Paving Paving { get; } = new(Hex(0xD0D7EE), Hex(0xB8C1E0), Rim: Hex(0x5B629A), Tile: new(1.39f, 1.36f));

    public override Action<Site>[] Gardens => [SolarPanels, Craters, Saucer, Habitat];

    public override void Tree(Site site)
    {
        // Two slots in three give crystals and return early; the third falls through to a beacon
        // mast.
        if (site.Variety.Pick(true, true, false))
        {
            Crystals(site, site.Variety.Between(0.85f, 1.1f));
            return;
        }

        var mesh = site.Mesh;
        using (mesh.Shadowed())
            mesh.Lathe(Vector3.Zero, Hull, 6, smooth: false, (0.55f, 0), (0.45f, 0.4f), (0.12f, 0.6f), (0.05f, 2.5f));
        mesh.Lathe(V(0, 1.3f, 0), Orange, 8, smooth: true, (0.48f, 0), (0, 0.14f));
        mesh.Lathe(V(0, 1.9f, 0), Orange, 8, smooth: true, (0.32f, 0), (0, 0.12f));
        // Centred at 2.6 with radius 0.17, the light overlaps the mast's tip at 2.5 and does not
        // float.
        using (mesh.Glowing())
            mesh.Ball(V(0, 2.6f, 0), 0.17f, Glow[2], sides: 6);
    }

    public override void Shrub(Site site) => Crystals(site, 0.42f);

    public override void Speck(Site site)
    {
        if (site.Variety.Pick(true, false, false))
            Crater(site.Mesh, Vector3.Zero, site.Variety.Between(0.2f, 0.34f), sides: 6);
        else
            site.Mesh.Rock(Vector3.Zero, site.Variety.Between(0.09f, 0.2f), Colors.Land.Lighter(0.2f));
    }

    public override void Border(Site site, float length)
    {
        foreach (float x in Furniture.Along(length, 1.87f))
            site.Mesh.Taper(V(x, 0, 0), V(0.34f, 0.65f, 0.34f), new Vector2(0.2f), Hull);
        // The scope begins after the posts, so only the two beams glow. At 0.2 and 0.44 both pass
        // through the posts, which are 0.65 tall.
        using var beam = site.Mesh.Glowing();
        site.Mesh.Pane(V(0, 0.2f, 0), length, 0.07f, Glow[2]);
        site.Mesh.Pane(V(0, 0.44f, 0), length, 0.07f, Glow[2]);
    }

    public override void Lamp(Site site)
    {
        site.Mesh.LampPost(Hull, height: 1.8f);
        // The lit part starts at 1.75, just inside the post's top at 1.8, and ends at 2.45, where
        // the cap begins. The three heights must move together.
        using (site.Mesh.Glowing())
            site.Mesh.Lathe(V(0, 1.75f, 0), Glow[0].Lighter(0.4f), 6, smooth: true, (0.1f, 0), (0.2f, 0.7f));
        site.Mesh.Lathe(V(0, 2.45f, 0), Hull, 6, smooth: true, (0.28f, 0), (0, 0.14f));
    }

    public override void Park(Site site)
    {
        Crater(site.Mesh, V(1.3f, 0, 0), 1.2f, sides: 12);
        // Shares the crater's centre in x, so the saucer hovers over it.
        site.Add(V(1.3f, 1, -0.2f), Motion.Carousel(5, FlyingSaucer));
        site.Place(-0.1f, 1.4f, Shrub);
        site.Place(-1.5f, -0.8f, place =>
        {
            using (place.Mesh.Shadowed())
                place.Mesh.Lathe(Vector3.Zero, Hull, 8, smooth: false, (1.1f, 0), (1, 0.8f), (0.4f, 1.1f), (0.25f, 2));
            // The hull is about 1.06 wide at height 0.35 and 1.03 at 0.6, so this band lies some
            // 0.025 outside it and stays visible.
            place.Mesh.Lathe(V(0, 0.35f, 0), Orange, 8, smooth: false, (1.08f, 0), (1.05f, 0.25f));
            place.Add(V(0, 2.1f, 0), Motion.Carousel(12, Dish));
        });
    }

    public override void Landmark(Site site)
    {
        var mesh = site.Mesh;
        mesh.Disc(V(0, 0.04f, 0), 2.6f, 2.6f, Paving.Rim, sides: 24);
        mesh.Around(12, _ => mesh.Patch(V(2.25f, 0.05f, 0), 0.3f, 0.6f, Palette.Gold));
        using (mesh.Shadowed())
        {
            mesh.Lathe(Vector3.Zero, Steel, 12, smooth: true, (0.8f, 0.2f), (0.5f, 0.9f));
            // The hull starts at 0.8, inside the steel engine bell that ends at 0.9, and finishes
            // with radius 0.9 at height 5, the very point where the red nose starts. A different
            // radius in one of them would open a step.
            mesh.Lathe(Vector3.Zero, Hull, 14, smooth: true, (0.75f, 0.8f), (1.1f, 2.2f), (1.15f, 3.6f), (0.9f, 5));
            mesh.Lathe(Vector3.Zero, Palette.Red, 14, smooth: true, (0.9f, 5), (0.52f, 6.1f), (0, 7));
        }

        mesh.Around(4, _ =>
        {
            // Turns the four fins to the diagonals, which leaves the front free for the porthole.
            // The inner corners, 0.8 out at height 1 and 1.05 at 2.7, lie on or inside the hull,
            // so no gap shows.
            using (mesh.At(Vector3.Zero, yaw: 45))
                mesh.Extrude(Vector3.Zero, 0.2f, Palette.Red, new(0.8f, 1), new(1.9f, 0), new(1.85f, 1.5f), new(1.05f, 2.7f));
        });
        // Runs from the rocket's axis to z -1.2, while the hull is about 1.11 wide at that height,
        // so roughly 0.09 sticks out as a frame. The glowing rod reaches 0.03 further and is 0.15
        // narrower, leaving a steel ring around the light.
        mesh.Rod(V(0, 3.8f, 0), V(0, 3.8f, -1.2f), 0.55f, Steel, sides: 12);
        using (mesh.Glowing())
            mesh.Rod(V(0, 3.8f, 0), V(0, 3.8f, -1.23f), 0.4f, Glow[0], sides: 12);
    }

    public override Func<Node> Life() => Motion.Drift(0.4f, V(0, 0.55f, 0), new Vector3(0.12f), Glow);

    /// <summary>
    /// The colour is picked once, so the shards and the pale disc under them match. The shards are
    /// 2.6 tall before scaling, so Shrub's 0.42 gives a cluster about 1.1 high.
    /// </summary>
    private static void Crystals(Site site, float scale)
    {
        var (mesh, color) = (site.Mesh, site.Variety.Pick(Glow));
        using var cluster = mesh.At(Vector3.Zero, yaw: site.Variety.Within(40), scale: scale);
        mesh.Disc(V(0, 0.03f, 0), 0.95f, 0.8f, color.WithAlpha(0.25f), sides: 10);
        // Each row is the sideways offset, lean and size of one shard. The two outer ones also
        // move 0.18 forward, and 1 - size makes them paler: 0.38 for the size 0.62 and none for
        // the main shard.
        foreach (var (x, lean, size) in ((float, float, float)[])[(0, 3, 1), (-0.3f, 26, 0.62f), (0.3f, -24, 0.72f)])
        {
            using (mesh.At(V(x, 0, -Math.Abs(x) * 0.6f), roll: lean, scale: size))
                mesh.Lathe(Vector3.Zero, color.Lighter(1 - size), 5, smooth: false, (0.26f, 0), (0.42f, 1.8f), (0, 2.6f));
        }
    }

    /// <summary>
    /// Three profiles continue one another: up the back to (1.3, 0.55), over the rim to (1.15,
    /// 0.5), then down the inside to the centre. The tilt is a scope over the whole method, so the
    /// mast and its red tip lean with the bowl.
    /// </summary>
    private static void Dish(MeshBuilder mesh)
    {
        using var dish = mesh.At(Vector3.Zero, pitch: -40, yaw: -70);
        mesh.Lathe(Vector3.Zero, Hull, 12, smooth: true, (0, -0.15f), (0.8f, 0.1f), (1.3f, 0.55f));
        mesh.Lathe(Vector3.Zero, Orange, 12, smooth: true, (1.3f, 0.55f), (1.15f, 0.5f));
        mesh.Lathe(Vector3.Zero, Hull.Mix(Steel, 0.3f), 12, smooth: false, (1.15f, 0.5f), (0.7f, 0.18f), (0, 0.05f));
        mesh.Pole(Vector3.Zero, 0.06f, 1.1f, Steel);
        mesh.Ball(V(0, 1.15f, 0), 0.15f, Palette.Red, sides: 6);
    }

    private static void FlyingSaucer(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, Hull, 10, smooth: true, (0.4f, -0.2f), (0.95f, 0), (0.45f, 0.24f));
        mesh.Dome(V(0, 0.2f, 0), V(0.46f, 0.46f, 0.46f), Hex(0x7BEB7A), sides: 8);
        using (mesh.Glowing())
            mesh.Around(6, i => mesh.Gem(V(0.72f, 0.13f, 0), 0.1f, i % 2 == 0 ? Orange : Glow[2]));
    }

    private static void Saucer(Site site)
    {
        // The saucer is a moving node that draws no shadow itself, so a fixed one is painted on
        // the ground beneath it.
        site.Mesh.BlobShadow(V(0.2f, 0, 0), 0.95f, 0.85f);
        site.Add(V(0, 1.1f, 0), Motion.Carousel(5, FlyingSaucer));
    }

    private static void SolarPanels(Site site)
    {
        var mesh = site.Mesh;
        foreach (float x in (float[])[-0.9f, 0.9f])
        {
            mesh.Pole(V(x, 0, 0), 0.1f, 0.7f, Steel);
            // The scope ends with each pass of the loop, so the second panel does not inherit the
            // first one's position and tilt.
            using var panel = mesh.At(V(x, 0.7f, 0), pitch: -25);
            using (mesh.Shadowed())
                mesh.Box(Vector3.Zero, V(1.6f, 0.07f, 1.2f), Hull, bevel: 0);
            // Lays out three columns and two rows. The division cell / 3 is done in integers
            // before the multiplication, giving row 0 or 1 and z -0.275 or 0.275. With three
            // columns, cell % 2 makes a chequered pattern, and 0.08 lifts the cells above the 0.07
            // thick panel.
            for (int cell = 0; cell < 6; cell++)
                mesh.Patch(V(cell % 3 * 0.5f - 0.5f, 0.08f, cell / 3 * 0.55f - 0.275f), 0.44f, 0.49f,
                    Palette.DeepBlue.Lighter(cell % 2 * 0.15f));
        }
    }

    private static void Habitat(Site site)
    {
        var mesh = site.Mesh;
        mesh.Rod(V(-0.5f, 0.25f, 0), V(1.2f, 0.25f, 0), 0.3f, Steel);
        foreach (var (x, radius) in ((float, float)[])[(-0.6f, 1), (1.25f, 0.6f)])
        {
            using var shadow = mesh.Shadowed();
            mesh.Lathe(V(x, 0, 0), Orange, 9, smooth: false, (radius, 0), (radius, 0.3f));
            // The dome starts at 0.3, on top of its orange base of the same radius. The radius
            // also picks the colour: the dome of radius 1 gets the bright tint and the smaller one
            // the hull colour.
            mesh.Dome(V(x, 0.3f, 0), new Vector3(radius), radius < 1 ? Hull : Glow[0].Lighter(0.4f), sides: 9, smooth: false);
        }
    }

    /// <summary>
    /// Joins three surfaces: an outer slope from 1.25 times the radius up to the rim, an inner
    /// slope down to 0.7, and a floor disc at 0.02. Each is darker than the one before, which
    /// suggests depth. Radius 1.2 gives a rim 0.3 high. The radius must stay above 0.08, or the
    /// rim, a quarter of it, would be no higher than the floor. It reads Colors, so it and its
    /// callers are instance methods.
    /// </summary>
    private void Crater(MeshBuilder mesh, Vector3 foot, float radius, int sides)
    {
        mesh.Lathe(foot, Colors.Land.Lighter(0.16f), sides, smooth: false, (radius * 1.25f, 0), (radius, radius * 0.25f));
        mesh.Lathe(foot, Colors.Land.Darker(0.1f), sides, smooth: false, (radius, radius * 0.25f), (radius * 0.7f, 0.02f));
        mesh.Disc(foot + V(0, 0.02f, 0), radius * 0.7f, radius * 0.7f, Colors.Land.Darker(0.24f), sides);
    }

    private void Craters(Site site)
    {
        Crater(site.Mesh, V(-0.6f, 0, 0), 0.95f, sides: 10);
        // The outer slopes reach x 0.59 from the left and 0.63 from the right, so the two craters
        // barely stay apart; a larger radius would make them overlap.
        Crater(site.Mesh, V(1.25f, 0, -0.4f), 0.5f, sides: 8);
        site.Mesh.Flag(V(1, 0, 0.5f), 1.5f, Orange);
    }
}
