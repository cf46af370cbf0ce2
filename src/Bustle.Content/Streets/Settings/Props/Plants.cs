/*
 * Grows trees, bushes and flowers at the origin of the current placement, for settings that pass
 * in the colours. Methods that take a Site also draw on its Variety for turns, sizes or colours,
 * while those on a MeshBuilder give the same shape for the same arguments. An optional colour of
 * null leaves out fruit, snow or bloom, or falls back to gold for a flower's heart. Fruit and
 * blooms sit on the -z side, where the camera is.
 */
namespace Bustle.Content.Streets.Settings.Props;

/// <summary>Trees, bushes and flowers that several settings grow in their own colours.</summary>
internal static class Plants
{
    public static readonly Color Bark = Hex(0x96603C);
    public static readonly Color Leaf = Hex(0x4FC257);

    /// <summary>A tree with a crown of three puffs, and perhaps fruit or blossom on it.</summary>
    public static void LeafyTree(this Site site, Color leaves, Color? fruit = null)
    {
        var mesh = site.Mesh;
        // Applies to everything below, shadow and fruit included. The turn is kept small so that
        // the fruit, placed only on the near side, stays in view.
        using var tree = mesh.At(Vector3.Zero, yaw: site.Variety.Within(35), scale: site.Variety.Between(0.88f, 1.05f));
        mesh.BlobShadow(V(0.55f, 0, 0.4f), 1.1f, 0.9f);
        // The trunk ends at 1.4, inside the main puff, whose underside is at 2.15 - 0.88 = 1.27.
        mesh.Lathe(Vector3.Zero, Bark, 5, smooth: true, (0.26f, 0), (0.14f, 1.4f));
        mesh.Ball(V(0, 2.15f, 0), V(0.92f, 0.88f, 0.92f), leaves.Lighter(0.08f), sides: 8, smooth: false);
        mesh.Ball(V(-0.62f, 1.6f, -0.2f), 0.58f, leaves, sides: 6, smooth: false);
        mesh.Ball(V(0.6f, 1.65f, -0.25f), 0.62f, leaves.Darker(0.05f), sides: 6, smooth: false);
        if (fruit is not { } color)
            return;

        // Placed by hand to suit the three puffs above, so they must move if the puffs do.
        Vector3[] spots = [V(-0.4f, 2.6f, -0.62f), V(0.42f, 2.8f, -0.35f), V(0.7f, 1.9f, -0.76f), V(-0.7f, 1.8f, -0.68f)];
        foreach (var spot in spots)
            mesh.Gem(spot, 0.14f, color);
    }

    /// <summary>A conifer of three tiers, each with a cap of another colour if one is given.</summary>
    public static void Fir(this MeshBuilder mesh, Color needles, float scale, Color? snow = null)
    {
        using var tree = mesh.At(Vector3.Zero, scale: scale);
        mesh.BlobShadow(V(0.4f, 0, 0.3f), 1.05f, 0.9f);
        mesh.Lathe(Vector3.Zero, Bark, 5, smooth: true, (0.2f, 0), (0.16f, 0.7f));
        // Each tier is 1.25 tall but the next starts 0.7 or 0.75 higher, so they overlap and no
        // trunk shows between them.
        foreach (var (y, radius) in ((float, float)[])[(0.55f, 1), (1.3f, 0.78f), (2, 0.54f)])
        {
            // The share of a tier's height that stays green. At 1 the needles close to a point; at
            // 0.3 they stop at 0.375 with 70 percent of the radius, and the cap goes on from that
            // same ring.
            float line = snow == null ? 1 : 0.3f;
            mesh.Lathe(V(0, y, 0), needles.Lighter(y * 0.04f), 7, smooth: false, (radius, 0), (radius * (1 - line), 1.25f * line));
            if (snow is { } cap)
                mesh.Lathe(V(0, y, 0), y < 2 ? needles.Mix(cap, 0.85f) : cap, 7, smooth: false,
                    (radius * (1 - line), 1.25f * line), (0, 1.25f));
        }
    }

    public static void Bush(this Site site, Color leaves, Color? bloom = null)
    {
        var mesh = site.Mesh;
        using var bush = mesh.At(Vector3.Zero, yaw: site.Variety.Within(40));
        mesh.BlobShadow(V(0.25f, 0, 0.1f), 0.75f, 0.5f);
        mesh.Dome(V(-0.15f, 0, 0), V(0.55f, 0.8f, 0.55f), leaves, sides: 7, smooth: false);
        mesh.Dome(V(0.4f, 0, -0.15f), V(0.4f, 0.55f, 0.4f), leaves.Lighter(0.12f), sides: 6, smooth: false);
        if (bloom is not { } color)
            return;

        foreach (var spot in (Vector3[])[V(-0.35f, 0.58f, -0.3f), V(0, 0.76f, -0.05f), V(0.42f, 0.45f, -0.36f)])
            mesh.Gem(spot, 0.11f, color);
    }

    /// <summary>A flower head, tipped towards the camera.</summary>
    public static void Flower(this MeshBuilder mesh, Vector3 centre, float radius, Color petals, Color? heart = null)
    {
        using var head = mesh.At(centre, pitch: -25);
        mesh.Disc(Vector3.Zero, radius, radius, petals, sides: 6);
        // Raised by 0.02 within the tipped placement, so it stays in front of the petals.
        mesh.Disc(V(0, 0.02f, 0), radius * 0.45f, radius * 0.45f, heart ?? Palette.Gold, sides: 4);
    }

    /// <summary>Three blades of grass.</summary>
    public static void Tuft(this MeshBuilder mesh, Color color, Vector3 foot = default, float height = 0.4f)
    {
        // The blades run left, middle, right; the outer two lean outwards and reach 0.7 of the
        // height, 0.28 for the default 0.4.
        for (int blade = -1; blade <= 1; blade++)
        {
            var root = foot + V(blade * 0.08f, 0, 0);
            mesh.Face(color, -Vector3.UnitZ, root - V(0.06f, 0, 0), root + V(0.06f, 0, 0),
                root + V(blade * 0.14f, blade == 0 ? height : height * 0.7f, 0.1f));
        }
    }

    /// <summary>A raised bed with one row of flowers for each colour.</summary>
    public static void FlowerBed(this Site site, float width, params Color[] rows)
    {
        const float Step = 0.45f;
        var mesh = site.Mesh;
        mesh.Box(Vector3.Zero, V(width + 0.3f, 0.2f, rows.Length * Step + 0.4f), Palette.Paper, bevel: 0);
        // Narrower than the frame by 0.15 on each side and 0.1 taller, so the frame shows as a
        // border.
        mesh.Box(Vector3.Zero, V(width, 0.3f, rows.Length * Step + 0.1f), Leaf.Darker(0.1f), bevel: 0);
        for (int row = 0; row < rows.Length; row++)
        {
            // Taking off one step keeps the flowers half a step from the ends. Three rows lie at z
            // = -0.54, -0.09 and 0.36, slightly towards the camera.
            foreach (float x in Furniture.Along(width - Step, Step))
                mesh.Flower(V(x, 0.45f + site.Variety.Within(0.05f), (row - rows.Length / 2f + 0.3f) * Step), 0.2f, rows[row],
                    rows[row].Lighter(0.7f));
        }
    }

    /// <summary>A clipped hedge, dotted with flowers.</summary>
    public static void Hedge(this Site site, float length, Color leaves, params Color[] blooms)
    {
        site.Mesh.Box(Vector3.Zero, V(length, 0.5f, 0.5f), leaves, bevel: 0.13f);
        // Keeps 0.3 clear at both ends, so the hedge should be longer than 0.6. A length of 3
        // gives five flowers 0.6 apart.
        foreach (float x in Furniture.Along(length - 0.6f, 0.55f))
            site.Mesh.Flower(V(x, 0.57f, site.Variety.Within(0.15f) - 0.05f), 0.14f, site.Variety.Pick(blooms));
    }
}
