/*
 * Builds the winter scenery from a few shared builders for trees, presents, snowmen and penguins.
 * The overrides write static shapes to the Mesh of the Site they are given, and gardens are handed
 * out as delegates through Gardens. Skaters and the star on a festive tree turn, so they go into
 * separate carousel nodes and not into the static mesh. Baubles is the common palette for lights,
 * presents and caps, mostly read with a wrapping index.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>Deep winter: snowy firs, snowmen, and penguins on the ice.</summary>
internal sealed class FrostyPeaks : Setting
{
    private static readonly Color Snow = Hex(0xFBFDFF);
    private static readonly Color Needles = Hex(0x2FA884);
    private static readonly Color Carrot = Hex(0xFF8A2B);
    /// <summary>
    /// Indexes are wrapped with the length in most places, but the skating penguins in Park read
    /// entries 0 to 2 directly, so at least three must remain.
    /// </summary>
    private static readonly Color[] Baubles = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Violet];

    public override GroundColors Colors { get; } = new(
        Land: Hex(0xEDF6FF), Road: Hex(0x6A7CA4), Marking: Hex(0xEAF4FF),
        Pavement: Hex(0xDCE7F6), Kerb: Color.White, Water: Hex(0x86D8F8));

    public override Paving Paving { get; } = new(Hex(0xC6CFEC), Hex(0xAEB9DF), Rim: Snow, Tile: new(1.11f, 0.82f), Staggered: true);

    public override Color? Drifts => Snow;

    public override Action<Site>[] Gardens => [Presents, Snowmen, Igloo, FrozenPond];

    public override void Tree(Site site) =>
        site.Mesh.Fir(site.Variety.Shade(Needles, 0.15f), site.Variety.Between(0.88f, 1.08f), Snow);

    public override void Shrub(Site site) => site.Bush(Needles.Lighter(0.2f), Palette.Red);

    public override void Speck(Site site) => site.Mesh.Rock(Vector3.Zero, site.Variety.Between(0.1f, 0.24f), Snow);

    public override void Border(Site site, float length)
    {
        site.Mesh.RailFence(length, Hex(0xB5704A), Snow);
        int bulb = 0;
        // Opened after the fence is drawn, so the bulbs glow and the rails do not.
        using var lit = site.Mesh.Glowing();
        // The string is half a unit shorter than the fence, which keeps bulbs off its ends. Even
        // bulbs hang at 0.5 and odd ones at 0.4. Arguments are evaluated left to right, so the
        // height uses the counter before bulb++ raises it, and colour and height belong to the
        // same bulb.
        foreach (float x in Furniture.Along(length - 0.5f, 0.47f))
            site.Mesh.Disc(V(x, 0.5f - bulb % 2 * 0.1f, -0.16f), 0.1f, 0.12f, Baubles[bulb++ % Baubles.Length], sides: 5);
    }

    public override void Lamp(Site site) => site.Mesh.Lantern(Hex(0xD8434B), Snow);

    public override void Park(Site site)
    {
        site.Place(0.8f, 0, place =>
        {
            place.Pond(1.75f, 1.7f, Colors.Water, Snow, Snow);
            // The circle of 1.1 stays inside the pond's 1.75 by 1.7, and 0.05 lifts the feet onto
            // the ice. A penguin's beak points to -z, so the half turn makes it face along the
            // circle and not towards the centre.
            place.Add(Vector3.Zero, Motion.Carousel(9, mesh =>
                mesh.Around(3, i => Penguin(mesh, V(-1.1f, 0.05f, 0), yaw: 180, Baubles[i]))));
        });
        site.Place(-1.9f, -1, place => FestiveTree(place, 1.05f));
        Present(site.Mesh, V(-1, 0, -1.6f), 0.5f, Palette.Red);
    }

    public override void Landmark(Site site)
    {
        FestiveTree(site, 2.1f);
        // Sizes alternate between 0.5 and 0.65 while the colours repeat after four, so each colour
        // comes twice and in one size only. Present derives its yaw from the size, so the two
        // sizes are also turned differently.
        site.Mesh.Around(8, i => Present(site.Mesh, V(2.15f, 0, 0), 0.5f + i % 2 * 0.15f, Baubles[i % Baubles.Length]));
    }

    public override Func<Node> Life() =>
        Motion.Drift(4.5f, V(0.2f, -0.9f, 0), new Vector3(0.12f), [.. Enumerable.Repeat(Color.White, 9)]);

    /// <summary>
    /// Fir takes the scale itself, so it is drawn before the scaled scope opens; inside it the tree
    /// would be scaled twice. The baubles are placed in unscaled tree units and rely on that scope.
    /// </summary>
    private static void FestiveTree(Site site, float scale)
    {
        var mesh = site.Mesh;
        mesh.Fir(Needles, scale);
        using (mesh.At(Vector3.Zero, scale: scale))
        using (mesh.Glowing())
        {
            // Each row is the height, radius and number of baubles of one ring. The count falls
            // with the radius to keep the spacing similar, and the colours start again at the
            // first entry in each ring.
            foreach (var (y, radius, count) in ((float, float, int)[])[(0.75f, 0.84f, 10), (1.5f, 0.65f, 8), (2.25f, 0.43f, 5)])
                mesh.Around(count, i => mesh.Gem(V(radius, y, 0), 0.09f, Baubles[i % Baubles.Length]));
        }

        // This node is added to the site, outside the mesh scope, so height and star size must be
        // multiplied by hand. At scale 2.1 the star sits at about 7.04.
        site.Add(V(0, 3.35f * scale, 0), Motion.Carousel(6, star =>
            star.Extrude(Vector3.Zero, 0.16f, Hex(0xFFD83E), Outlines.Star(0.36f * scale, 0.17f * scale))));
    }

    /// <summary>
    /// Draws a box of unit width and lets the scope scale it, so ribbons and bow keep their
    /// proportions. The yaw of 200 times the size makes presents of different sizes lie at
    /// different angles, 100 for 0.5 and 130 for 0.65.
    /// </summary>
    private static void Present(MeshBuilder mesh, Vector3 foot, float size, Color color)
    {
        using var present = mesh.At(foot, yaw: size * 200, scale: size);
        using (mesh.Shadowed())
            mesh.Box(Vector3.Zero, V(1, 0.85f, 1), color, bevel: 0);
        mesh.Around(2, _ => mesh.Gem(V(0.16f, 0.98f, 0), 0.17f, Palette.Paper));
        // The two ribbons are 0.03 wider and 0.02 taller than the box, just enough to show on its
        // sides and top.
        mesh.Box(Vector3.Zero, V(1.03f, 0.87f, 0.2f), Palette.Paper, bevel: 0);
        mesh.Box(Vector3.Zero, V(0.2f, 0.87f, 1.03f), Palette.Paper, bevel: 0);
    }

    private static void Presents(Site site)
    {
        // Gives sizes 0.6, 0.94 and 0.68, the middle one set further back. The small term in i
        // keeps the outer two from having the same size and thus the same angle. The offset of 3
        // starts the colours at the last entry and then wraps to the first two.
        for (int i = 0; i < 3; i++)
            Present(site.Mesh, V(i * 1.1f - 1.1f, 0, i % 2 * 0.5f - 0.2f), 0.6f + i % 2 * 0.3f + i * 0.04f,
                Baubles[(i + 3) % Baubles.Length]);
    }

    private static void Snowman(MeshBuilder mesh, Vector3 foot, float scale, Color scarf)
    {
        using var snowman = mesh.At(foot, scale: scale);
        mesh.BlobShadow(V(0.25f, 0, 0.15f), 0.7f, 0.6f);
        mesh.Ball(V(0, 0.5f, 0), 0.58f, Snow, sides: 8);
        mesh.Ball(V(0, 1.3f, 0), 0.4f, Snow, sides: 8);
        // The head's lower end at 0.9 sinks into the body, whose top is at 1.08. The scarf spans
        // 0.92 to 1.12 and covers that seam.
        mesh.Lathe(V(0, 0.92f, 0), scarf, 8, smooth: true, (0.48f, 0), (0.36f, 0.2f));
        mesh.Lathe(V(0, 1.6f, 0.08f), Palette.Ink, 7, smooth: false, (0.36f, 0), (0.22f, 0.04f), (0.24f, 0.4f), (0, 0.4f));
        mesh.Gem(V(0, 1.3f, -0.44f), 0.09f, Carrot);
        mesh.Gem(V(0, 0.7f, -0.53f), 0.06f, Palette.Ink);
        mesh.BothSides(() =>
        {
            mesh.Gem(V(0.15f, 1.44f, -0.33f), 0.05f, Palette.Ink);
            mesh.Rod(V(0.45f, 0.75f, 0), V(0.95f, 1.15f, 0), 0.04f, Plants.Bark, sides: 3);
        });
    }

    private static void Snowmen(Site site)
    {
        Snowman(site.Mesh, V(-0.6f, 0, 0), 1, Palette.Red);
        site.Mesh.Bench(V(1.2f, 0, 0.2f), Hex(0xD8434B));
    }

    private static void Penguin(MeshBuilder mesh, Vector3 foot, float yaw, Color cap)
    {
        using var penguin = mesh.At(foot, yaw: yaw);
        mesh.Ball(V(0, 0.48f, 0), V(0.32f, 0.5f, 0.3f), Palette.Ink, sides: 7);
        // The belly is smaller than the body but pushed forward: it reaches z -0.36 where the body
        // ends at -0.3, so the white shows only in front.
        mesh.Ball(V(0, 0.42f, -0.12f), V(0.24f, 0.38f, 0.24f), Snow, sides: 6);
        mesh.Gem(V(0, 0.72f, -0.3f), 0.08f, Carrot);
        mesh.Lathe(V(0, 0.86f, 0), cap, 6, smooth: true, (0.22f, 0), (0, 0.36f));
        mesh.BothSides(() => mesh.Rod(V(0.22f, 0.62f, 0), V(0.52f, 0.36f, 0), 0.09f, Palette.Ink, sides: 3, endRadius: 0.02f));
    }

    private static void Igloo(Site site)
    {
        var (mesh, ice) = (site.Mesh, Hex(0xD5EEFF));
        using (mesh.Shadowed())
            mesh.Dome(V(-0.3f, 0, 0.2f), V(1.1f, 1.25f, 1), ice, sides: 10, smooth: false);
        // The axis lies just 0.15 above the ground while the radius is 0.55, so the lower part is
        // buried and the rest reads as an arched tunnel. It starts inside the dome, which hides
        // its back end.
        mesh.Rod(V(-0.3f, 0.15f, 0), V(-0.3f, 0.15f, -1.1f), 0.55f, Snow, sides: 8);
        mesh.Extrude(V(-0.3f, 0.12f, -1.1f), 0.04f, Palette.DeepBlue, Outlines.Oval(0.36f, 0.42f, 8));
        mesh.Flag(V(-0.3f, 1.2f, 0.2f), 0.8f, Palette.Red);
        Penguin(mesh, V(1.4f, 0, -0.1f), yaw: 20, Palette.Gold);
    }

    /// <summary>
    /// An instance method, unlike the other gardens here, because it reads the water colour from
    /// Colors.
    /// </summary>
    private void FrozenPond(Site site)
    {
        site.Pond(1.5f, 0.95f, Colors.Water, Snow, Snow);
        Penguin(site.Mesh, V(-0.4f, 0.05f, 0.1f), yaw: -25, Palette.Red);
        Penguin(site.Mesh, V(0.55f, 0.05f, -0.1f), yaw: 30, Palette.Blue);
    }
}
