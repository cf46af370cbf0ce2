/*
 * Builds the autumn scenery, with Pumpkin as the shared piece that fences, park, landmark, patch
 * and scarecrow all draw on. Overrides and garden methods write static shapes to the Mesh of the
 * Site they receive, with random picks coming from its Variety. The clock hands and the mill wheel
 * turn, so they are added to the site as separate wheel nodes. Many parts are layered by offsets
 * of a few hundredths towards -z, the front, and those offsets must keep their order.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>Harvest time: red and golden trees, pumpkins, hay and a water mill.</summary>
internal sealed class MapleHollow : Setting
{
    /// <summary>
    /// Speck reads the first three entries with a fixed loop count and Toadstools takes the second
    /// for its caps, so the list may grow but not shrink.
    /// </summary>
    private static readonly Color[] Foliage = [Hex(0xF2702C), Hex(0xE2483A), Hex(0xFFB42E)];
    private static readonly Color Straw = Hex(0xF7D368);
    private static readonly Color Stone = Hex(0xB9AFA8);
    private static readonly Color Roof = Hex(0xB8483C);

    public override GroundColors Colors { get; } = new(
        Land: Hex(0xDDBB58), Road: Hex(0x776C7E), Marking: Hex(0xFFEFCF),
        Pavement: Hex(0xE2D0BC), Kerb: Hex(0xF7EBDA), Water: Hex(0x58B4CE));

    public override Paving Paving { get; } =
        new(Hex(0xFAE3C8), Hex(0xEECBAC), Rim: Hex(0xC4825E), Tile: new(1.39f, 0.68f), Staggered: true);

    public override Action<Site>[] Gardens => [PumpkinPatch, Haystacks, Toadstools, RakedLeaves];

    public override void Tree(Site site) => site.LeafyTree(site.Variety.Pick(Foliage));

    public override void Shrub(Site site) => site.Bush(site.Variety.Pick(Hex(0xC8503A), Hex(0x8C9E3C)), Palette.Gold);

    public override void Speck(Site site)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each leaf gets its own random spot and turn, and the scope closes before the next,
            // so the moves do not add up. The leaves lie at 0.03, 0.034 and 0.038, because
            // overlapping leaves at one height would flicker.
            using (site.Mesh.At(site.Variety.Spot(0.35f, 0.35f), yaw: site.Variety.Within(90)))
                site.Mesh.Flat(V(0, 0.03f + i * 0.004f, 0), Foliage[i], new(0, -0.2f), new(0.12f, 0), new(0, 0.2f), new(-0.12f, 0));
        }
    }

    public override void Litter(Site site) => Speck(site);

    public override void Border(Site site, float length)
    {
        site.Mesh.RailFence(length, Furniture.Wood.Darker(0.12f));
        // The bound keeps the pumpkin half a unit from the fence's ends: a length of 4 allows 1.5
        // from the middle. A length under 1 would make the bound negative.
        Pumpkin(site.Mesh, V(site.Variety.Within(length / 2 - 0.5f), 0, -0.3f), 0.3f);
    }

    public override void Lamp(Site site) => site.Mesh.Lantern(Hex(0x5A4038), Roof);

    public override void Park(Site site)
    {
        site.Place(0.7f, -0.8f, place => place.Pond(1.8f, 1.05f, Colors.Water, Paving.Dark, Stone));
        // The mill's wheel hangs 0.85 right and 1.25 in front of its centre. Scaled by 0.9 and
        // moved here, it ends up near x -0.14, z -0.83, inside the pond placed above. Moving
        // either one alone takes the wheel out of the water.
        site.Place(-0.9f, 0.3f, WaterMill, scale: 0.9f);
        site.Place(1.9f, 0.7f, Tree, scale: 0.8f);
        Pumpkin(site.Mesh, V(-2.3f, 0, -1.1f), 0.4f);
    }

    public override void Landmark(Site site)
    {
        var mesh = site.Mesh;
        mesh.Around(9, i => Pumpkin(mesh, V(2.05f, 0, 0), i % 2 == 0 ? 0.4f : 0.3f));
        using (mesh.Shadowed())
        {
            mesh.Box(Vector3.Zero, V(2.3f, 0.6f, 2.3f), Stone);
            mesh.Box(Vector3.Zero, V(1.8f, 3, 1.8f), Hex(0xD9825A));
            // The clock block starts at 3, where the shaft ends, and the roof at 3 + 2.1 = 5.1.
            // The roof closes at 7, so the flag at 6.9 is rooted inside its tip.
            mesh.Box(V(0, 3, 0), V(2.1f, 2.1f, 2.1f), Palette.Paper);
            mesh.Taper(V(0, 5.1f, 0), V(2.4f, 1.9f, 2.4f), Vector2.Zero, Hex(0x3F8F86));
        }

        mesh.Flag(V(0, 6.9f, 0), 1.1f, Palette.Gold);
        mesh.Box(V(0, 0.6f, -0.85f), V(0.75f, 1.3f, 0.2f), Plants.Bark.Darker(0.2f));
        // The block's front is at -1.05. Gold rim, white dial and hands follow at -1.08, -1.1 and
        // -1.18, each in front of the last, and the smaller dial leaves 0.14 of gold visible.
        mesh.Extrude(V(0, 3.9f, -1.08f), 0.1f, Palette.Gold, Outlines.Oval(0.82f, 0.82f, 16));
        mesh.Extrude(V(0, 3.9f, -1.1f), 0.1f, Color.White, Outlines.Oval(0.68f, 0.68f, 16));
        // The long hand turns in 10 seconds and the short one in 120, the 12 to 1 ratio of a real
        // clock. Each needs its own node because they turn at different speeds.
        foreach (var (seconds, length) in ((float, float)[])[(10, 0.6f), (120, 0.42f)])
            site.Add(V(0, 3.9f, -1.18f), Motion.Wheel(seconds, hand => hand.Pane(V(0, -0.05f, 0), 0.11f, length, Palette.Ink)));
    }

    public override Func<Node> Life() => Motion.Drift(3.2f, V(0.45f, -0.6f, 0), V(0.16f, 0.04f, 0.26f), [.. Foliage, Foliage[0]]);

    /// <summary>
    /// Sizes all follow from the radius. The body spans from -0.05 to 1.45 times the radius, so it
    /// sinks slightly into the ground, and the stem starts at 1.35 to leave no gap. For radius 0.4
    /// the body ends at 0.58 and the stem at 0.78.
    /// </summary>
    private static void Pumpkin(MeshBuilder mesh, Vector3 foot, float radius)
    {
        mesh.Ball(foot + V(0, radius * 0.7f, 0), V(radius, radius * 0.75f, radius), Hex(0xFF8A22), sides: 7, smooth: false);
        mesh.Lathe(foot + V(0, radius * 1.35f, 0), Hex(0x5C8A34), 4, smooth: true, (radius * 0.22f, 0), (0, radius * 0.6f));
    }

    private static void PumpkinPatch(Site site)
    {
        site.Mesh.Box(Vector3.Zero, V(3.5f, 0.09f, 1.9f), Plants.Bark, bevel: 0);
        (float, float, float)[] pumpkins =
            [(-1.15f, 0.3f, 0.45f), (-0.35f, -0.4f, 0.33f), (0.4f, 0.35f, 0.55f), (1.25f, -0.35f, 0.36f)];
        foreach (var (x, z, radius) in pumpkins)
        {
            // The soil is 0.09 thick, so a foot at 0.05 leaves the pumpkin partly embedded. The
            // leaf goes to the pumpkin's left edge, just above the soil.
            Pumpkin(site.Mesh, V(x, 0.05f, z), radius);
            site.Mesh.Disc(V(x - radius, 0.14f, z - 0.2f), 0.24f, 0.2f, Hex(0x76A83E), sides: 5);
        }
    }

    private static void Haystacks(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
        {
            // The axis height equals the radius, so the bale rests on the ground.
            mesh.Rod(V(-1.1f, 0.55f, -0.4f), V(-0.8f, 0.55f, 0.5f), 0.55f, Straw, sides: 9);
            // Follows the same axis but starts 0.03 nearer the front with a smaller radius, so it
            // shows as a darker core on the bale's end.
            mesh.Rod(V(-1.11f, 0.55f, -0.43f), V(-1, 0.55f, -0.1f), 0.3f, Straw.Darker(0.15f), sides: 7);
        }

        using var scarecrow = mesh.At(V(0.8f, 0, -0.2f));
        using var shadow = mesh.Shadowed();
        mesh.Pole(Vector3.Zero, 0.07f, 1, Plants.Bark);
        mesh.Taper(V(0, 0.55f, 0), V(0.65f, 0.75f, 0.35f), new(0.45f, 0.3f), Palette.Blue);
        mesh.Box(V(0, 1.03f, 0), V(1.2f, 0.24f, 0.24f), Roof, bevel: 0);
        // Thinner than the sleeves, so it is hidden inside them, but 0.35 longer, so straw sticks
        // out by about 0.18 at either hand.
        mesh.Box(V(0, 1.08f, 0), V(1.55f, 0.13f, 0.13f), Straw, bevel: 0);
        Pumpkin(mesh, V(0, 1.3f, 0), 0.3f);
        mesh.Lathe(V(0, 1.7f, 0.08f), Plants.Bark, 7, smooth: false, (0.4f, 0), (0.2f, 0.07f), (0, 0.45f));
    }

    private static void Toadstools(Site site)
    {
        var mesh = site.Mesh;
        foreach (var (x, z, scale) in ((float, float, float)[])[(-0.9f, 0.2f, 1.15f), (0.15f, -0.3f, 0.7f), (1.1f, 0.3f, 0.9f)])
        {
            using var toadstool = mesh.At(V(x, 0, z), scale: scale);
            mesh.BlobShadow(V(0.2f, 0, 0.1f), 0.55f, 0.5f);
            mesh.Lathe(Vector3.Zero, Palette.Paper, 6, smooth: true, (0.26f, 0), (0.17f, 0.8f));
            mesh.Dome(V(0, 0.75f, 0), V(0.6f, 0.45f, 0.6f), Foliage[1], sides: 8);
            // At 0.36 from the centre the cap's surface is at about 1.11, so spots centred at 1.04
            // are half sunk and look like part of it.
            mesh.Around(5, _ => mesh.Gem(V(0.36f, 1.04f, 0), 0.09f, Color.White));
        }
    }

    private static void RakedLeaves(Site site)
    {
        site.Mesh.Bench(V(-0.8f, 0, 0.1f), Roof);
        // Piles shrink from 0.5 to 0.44 and 0.38, with the middle one set back. The radius falls
        // by 0.06 per colour, so a much longer Foliage would bring it to zero.
        for (int i = 0; i < Foliage.Length; i++)
            site.Mesh.Rock(V(0.8f + i * 0.35f, 0, i % 2 * 0.5f - 0.3f), 0.5f - i * 0.06f, Foliage[i]);
    }

    private static void WaterMill(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
        {
            mesh.Box(Vector3.Zero, V(2.5f, 0.5f, 1.7f), Stone);
            mesh.Box(Vector3.Zero, V(2.4f, 1.8f, 1.6f), Palette.Paper, bevel: 0);
            mesh.Prism(V(0, 1.8f, 0), V(2.8f, 0.95f, 1.9f), Roof);
        }

        mesh.Box(V(-0.8f, 2, 0), V(0.36f, 1.1f, 0.36f), Stone);
        // The wall's front is at -0.8. The frame lies 0.01 before it and the smaller lit pane
        // another 0.01, so a dark border stays visible around the light.
        mesh.Pane(V(-0.7f, 0.8f, -0.81f), 0.62f, 0.66f, Plants.Bark);
        using (mesh.Glowing())
            mesh.Pane(V(-0.7f, 0.88f, -0.82f), 0.46f, 0.5f, Furniture.Lamplight);
        // The paddles are 0.5 deep, so they reach back to z -1 and clear the stone base at -0.85.
        // They extend 1.1 from the axle, which is only 0.95 high, so they dip below ground level.
        site.Add(V(0.85f, 0.95f, -1.25f), Motion.Wheel(9, wheel => wheel.Spokes(8, _ =>
        {
            wheel.Box(Vector3.Zero, V(0.1f, 0.8f, 0.12f), Plants.Bark, bevel: 0);
            // Eight of these form the rim. At its outer edge, 0.86 from the axle, an octagon's
            // side is about 0.71, so a length of 0.72 just closes the ring.
            wheel.Box(V(0, 0.72f, 0), V(0.72f, 0.14f, 0.4f), Furniture.Wood, bevel: 0);
            wheel.Box(V(0, 0.8f, 0), V(0.09f, 0.3f, 0.5f), Plants.Bark, bevel: 0);
        })));
    }
}
