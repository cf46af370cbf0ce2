/*
 * Dresses a street area as a beach by overriding what Setting asks for, from ground colours and
 * palms to a lighthouse, a gull-like flier and the sea in the foreground. The overrides draw into
 * the mesh of the given Site, with random choices from its Variety. Small helpers draw around the
 * origin or a given foot, and callers place them by moving the mesh first: Fronds crowns both palm
 * and shrub, and SailingBoat serves the park and the shore. Methods that need the area's water or
 * land colour are instance methods; the other helpers are static.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>The seaside: boardwalks on sand, palms and parasols, and a lighthouse.</summary>
internal sealed class CoralBeach : Setting
{
    private static readonly Color Coral = Hex(0xFF7A6B);
    private static readonly Color Teal = Hex(0x22C3C0);
    private static readonly Color Frond = Hex(0x35BE68);
    private static readonly Color WetSand = Hex(0xEEC67C);

    public override GroundColors Colors { get; } = new(
        Land: Hex(0xFCE3A0), Road: Hex(0x6C8CA8), Marking: Color.White,
        Pavement: Hex(0xFFEFE0), Kerb: Color.White, Water: Hex(0x3FDAE0));

    public override Paving Paving { get; } =
        new(Hex(0xF3D3AC), Hex(0xE6BE94), Rim: Hex(0xB9835A), Tile: new(2.8f, 0.48f), Staggered: true);

    /// <summary>
    /// RockPool needs the instance for its water colour, so this is computed on each read and not
    /// set by an initialiser.
    /// </summary>
    public override Action<Site>[] Gardens => [Sunbathing, Sandcastle, Surfboards, RockPool];

    public override void Tree(Site site)
    {
        var (mesh, variety) = (site.Mesh, site.Variety);
        var crown = V(variety.Within(0.4f), variety.Between(2.4f, 2.9f), 0);
        // The trunk makes 85% of its lean in the lower half, then rises almost straight. A crown
        // at x 0.4 and height 2.8 puts the bend at x 0.34 and height 1.4.
        var bend = V(crown.X * 0.85f, crown.Y / 2, 0);
        mesh.BlobShadow(V(0.7f, 0, 0.5f), 0.95f, 0.8f);
        mesh.Rod(Vector3.Zero, bend, 0.22f, Furniture.Wood.Darker(0.1f), sides: 5, endRadius: 0.15f);
        mesh.Rod(bend, crown, 0.17f, Furniture.Wood, sides: 5, endRadius: 0.11f);
        mesh.Gem(crown + V(0.14f, -0.2f, -0.2f), 0.17f, Plants.Bark);
        // Fronds draws around the origin, so the origin is moved to the top of the trunk first.
        using (mesh.At(crown, yaw: variety.Within(30)))
            Fronds(mesh, 7);
    }

    public override void Shrub(Site site)
    {
        // At scale 0.55 the drooping tips end at 0.25 - 0.3 * 0.55 = 0.085, just above the ground.
        // A larger scale needs a higher centre, or they sink in.
        using (site.Mesh.At(V(0, 0.25f, 0), yaw: site.Variety.Within(30), scale: 0.55f))
            Fronds(site.Mesh, 6);
        site.Mesh.Flower(V(0, 0.55f, -0.1f), 0.2f, Coral);
    }

    public override void Speck(Site site)
    {
        // False is listed twice, so two of the three options give a patch of wet sand and one a
        // starfish.
        if (site.Variety.Pick(true, false, false))
            Starfish(site.Mesh, Vector3.Zero, site.Variety.Pick(Coral, Hex(0xFFA23E)));
        else
            site.Mesh.Disc(V(0, 0.02f, 0), site.Variety.Between(0.2f, 0.45f), 0.06f, WetSand, sides: 6);
    }

    public override void Border(Site site, float length)
    {
        var mesh = site.Mesh;
        foreach (float x in Furniture.Along(length, 1.4f))
            mesh.Lathe(V(x, 0, 0), Color.White, 5, smooth: true, (0.13f, 0), (0.13f, 0.65f), (0, 0.7f));
        mesh.Box(V(0, 0.42f, 0), V(length, 0.08f, 0.08f), Palette.Blue, bevel: 0);
        using var buoy = mesh.At(V(site.Variety.Within(length / 3), 0.36f, -0.15f), pitch: -65);
        // Eight pieces of 45 degrees close the lifebuoy's ring. Half a piece spans 22.5 degrees,
        // whose tangent is 0.414, which gives the half-widths 0.067 at radius 0.16 and 0.145 at
        // 0.35. Another number of pieces needs new half-widths, and an even one to keep the
        // colours alternating.
        mesh.Around(8, i => mesh.Flat(Vector3.Zero, i % 2 == 0 ? Palette.Red : Color.White, new(0.16f, -0.067f),
            new(0.35f, -0.145f), new(0.35f, 0.145f), new(0.16f, 0.067f)));
    }

    public override void Lamp(Site site)
    {
        site.Mesh.LampPost(Teal.Darker(0.15f), height: 2.1f);
        using (site.Mesh.Glowing())
            site.Mesh.Ball(V(0, 2.25f, 0), 0.27f, Furniture.Lamplight, sides: 7);
        site.Mesh.Lathe(V(0, 2.4f, 0), Coral, 7, smooth: true, (0.28f, 0), (0, 0.22f));
    }

    public override void Park(Site site)
    {
        site.Place(-0.3f, 0, place =>
        {
            place.Pond(2.4f, 1.85f, Colors.Water, WetSand, Coral.Lighter(0.3f));
            // The island hides the foot of the palm, which Tree draws at the centre of the same
            // place. The boat circles at 1.35, between the island's edge and the pond's.
            place.Mesh.Dome(Vector3.Zero, V(0.8f, 0.35f, 0.7f), Colors.Land, sides: 9);
            Tree(place);
            place.Add(Vector3.Zero, Motion.Carousel(16, mesh => SailingBoat(mesh, V(-1.35f, 0, 0))));
        });
        Parasol(site.Mesh, V(2.2f, 0, 0.8f), Coral);
    }

    public override void Landmark(Site site)
    {
        const int Bands = 5;
        var mesh = site.Mesh;
        mesh.Disc(V(0, 0.03f, 0), 2.6f, 2.6f, Colors.Water, sides: 24);
        mesh.Around(7, i => mesh.Rock(V(1.3f, 0, 0), 0.55f + i % 3 * 0.12f, Hex(0xB8B4BE)));
        using (mesh.Shadowed())
        {
            // Each band ends at the radius where the next begins: the first narrows from 1.25 to
            // 1.14, the second starts at 1.14. The 0.11 in both radii must therefore change
            // together. With an odd number of bands, the lowest and the highest are both red.
            for (int i = 0; i < Bands; i++)
                mesh.Lathe(V(0, i, 0), i % 2 == 0 ? Palette.Red : Color.White, 12, smooth: true, (1.25f - i * 0.11f, 0),
                    (1.14f - i * 0.11f, 1));
        }

        // Gallery, lamp and roof stack without gaps: the gallery spans 5 to 5.2, the lamp 5.2 to
        // 6.25, and the roof starts at 6.25.
        mesh.Cylinder(V(0, Bands, 0), 1.05f, 0.2f, Palette.Ink.Lighter(0.2f), sides: 12);
        mesh.Cone(V(0, Bands + 1.25f, 0), 0.8f, 0.8f, Palette.Red, sides: 12);
        using (mesh.Glowing())
            mesh.Cylinder(V(0, Bands + 0.2f, 0), 0.55f, 1.05f, Furniture.Lamplight);
        site.Add(V(0, Bands + 0.7f, 0), Motion.Carousel(8, beam =>
        {
            // The beam starts at 0.5, inside the lamp's radius of 0.55, so no gap shows between
            // them. It widens outwards, and BothSides adds its mirror image.
            using (beam.Glowing())
                beam.BothSides(() =>
                    beam.Rod(V(0.5f, 0, 0), V(3.4f, 0, 0), 0.2f, Furniture.Lamplight.WithAlpha(0.4f), sides: 8, endRadius: 0.65f));
        }));
    }

    /// <summary>
    /// The pale and the dark outline share the points (0.49, 0.04) and (0.42, -0.1), so the wing
    /// tip joins the wing without a gap. Move those points in both.
    /// </summary>
    public override Func<Node> Life() =>
        Motion.Flier(Color.White, beak: Palette.Gold, height: 3.6f, beats: 14,
            (Hex(0xE4EAF2), [new(0, 0.1f), new(0.3f, 0.18f), new(0.49f, 0.04f), new(0.42f, -0.1f), new(0, -0.1f)]),
            (Hex(0x3A4160), [new(0.49f, 0.04f), new(0.68f, -0.1f), new(0.42f, -0.1f)]));

    public override void Foreground(Site site)
    {
        // The sea is three bands, foam, shallows and deep water, each 0.01 higher than the last so
        // that it covers the one before. The foam runs back to -2.45, well under the shallows,
        // whose edge waves around -0.85. The shallows run to -2.75, under the deep water's edge at
        // about -2.15.
        const float Shore = -0.55f, Step = 0.65f;
        (float, float, Color)[] bands = [(0, 0.04f, Color.White), (0.3f, 0.05f, Colors.Water), (1.6f, 0.06f, Hex(0x25BCE0))];
        foreach (var (offset, y, color) in bands)
        {
            // Adding the offset to the sine's phase keeps the bands' edges from running parallel,
            // so the foam varies in width.
            Vector3 Edge(float x) => V(x, y, Shore - offset + 0.16f * MathF.Sin(x * 1.3f + offset));

            // Each band reaches only just under the next; the last one runs out of sight.
            float near = offset > 1 ? -9.2f : Shore - offset - 1.9f;
            // Neighbouring faces meet at the same edge point, so the waterline has no cracks. The
            // last face may pass HalfWidth by less than one step.
            for (float x = -StreetPlan.HalfWidth; x < StreetPlan.HalfWidth; x += Step)
                site.Mesh.Face(color, Vector3.UnitY, Edge(x), Edge(x + Step), V(x + Step, y, near), V(x, y, near));
        }

        // SailingBoat turns the hull by -90 itself, so a yaw of 80 leaves -10: the boat lies
        // nearly along the shore.
        using (site.Mesh.At(V(5.2f, 0, -1.7f), yaw: 80))
            SailingBoat(site.Mesh, Vector3.Zero);
    }

    private static void Fronds(MeshBuilder mesh, int count) => mesh.Around(count, i =>
    {
        var (color, rib, tip) = (i % 2 == 0 ? Frond : Frond.Lighter(0.15f), V(0, 0.36f, 0.7f), V(0, -0.3f, 1.45f));
        // A frond is two mirrored halves that meet at a raised rib. The rib at 0.36 stands above
        // the edges at 0.14, and the tip drops to -0.3, which gives the fold and the droop.
        foreach (var edge in (Vector3[])[V(-0.32f, 0.14f, 0.72f), V(0.32f, 0.14f, 0.72f)])
        {
            mesh.Face(color, Vector3.UnitY, Vector3.Zero, edge, rib);
            mesh.Face(color, Vector3.UnitY, edge, tip, rib);
        }
    });

    private static void Starfish(MeshBuilder mesh, Vector3 centre, Color color)
    {
        // The five arms overlap at the centre in one plane, which does not show because they share
        // a colour.
        using (mesh.At(centre))
            mesh.Around(5, _ => mesh.Flat(V(0, 0.035f, 0), color, new(-0.09f, 0), new(0.09f, 0), new(0, 0.27f)));
    }

    private static void Parasol(MeshBuilder mesh, Vector3 foot, Color color)
    {
        using var parasol = mesh.At(foot, roll: 8);
        mesh.Pole(Vector3.Zero, 0.05f, 1.5f, Color.White);
        // The canopy spans 1.35 to 1.77, so the top of the pole, at 1.5, is hidden inside it.
        using (mesh.Shadowed())
            mesh.StripedCone(V(0, 1.35f, 0), 0.95f, 0.42f, color, Color.White);
    }

    private static void SailingBoat(MeshBuilder mesh, Vector3 foot)
    {
        // The outlines below run along x with the bow at +x. The turn lays the hull along z, in
        // the direction of travel when the park's carousel carries it at -x.
        using var boat = mesh.At(foot, yaw: -90);
        mesh.Extrude(Vector3.Zero, 0.5f, Palette.Red, new(-0.5f, 0), new(0.4f, 0), new(0.75f, 0.35f), new(-0.6f, 0.35f));
        mesh.Patch(V(0, 0.36f, 0), 1.05f, 0.36f, Palette.Inset);
        mesh.Extrude(V(0, 0.45f, 0), 0.06f, Color.White, new(0.05f, 0), new(0.05f, 1.2f), new(-0.6f, 0));
        mesh.Extrude(V(0, 0.45f, 0), 0.06f, Palette.Gold, new(0.13f, 0), new(0.13f, 0.95f), new(0.62f, 0));
    }

    private static void Sunbathing(Site site)
    {
        Parasol(site.Mesh, V(-0.9f, 0, -0.1f), site.Variety.Pick(Coral, Palette.Blue));
        foreach (var (x, color) in ((float, Color)[])[(0.3f, Teal), (1.3f, Coral)])
        {
            // Stripes 0.3 deep, spaced 0.3 apart, join into one towel from z -0.65 to 0.85 that
            // starts and ends in its own colour.
            for (int stripe = 0; stripe < 5; stripe++)
                site.Mesh.Patch(V(x, 0.04f, stripe * 0.3f - 0.5f), 0.75f, 0.3f, stripe % 2 == 0 ? color : Color.White);
        }
    }

    private static void Sandcastle(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
        {
            mesh.Box(Vector3.Zero, V(1.6f, 0.5f, 0.9f), WetSand, bevel: 0);
            (float, float, float)[] towers = [(-0.8f, -0.35f, 0.75f), (0.8f, -0.35f, 0.75f), (0, 0.1f, 1.1f)];
            // The profile steps out from 0.28 to 0.38 at the same height, which gives the tower an
            // overhanging rim under its pointed top.
            foreach (var (x, z, height) in towers)
                mesh.Lathe(V(x, 0, z), WetSand, 6, smooth: false, (0.36f, 0), (0.28f, height), (0.38f, height), (0, height + 0.4f));
        }

        mesh.Pane(V(0, 0, -0.46f), 0.32f, 0.36f, Plants.Bark);
        // The middle tower peaks at 1.1 + 0.4 = 1.5, so the flag's foot at 1.4 is sunk into it.
        // Keep the two in step.
        mesh.Flag(V(0, 1.4f, 0.1f), 0.7f, Palette.Red);
        mesh.Cylinder(V(1.6f, 0, -0.4f), 0.18f, 0.4f, Palette.Blue, topRadius: 0.25f, sides: 7);
    }

    private static void Surfboards(Site site)
    {
        var mesh = site.Mesh;
        foreach (var (x, color) in ((float, Color)[])[(-1.1f, Coral), (-0.35f, Teal), (0.4f, Palette.Violet)])
        {
            // The oval reaches 1.05 below its centre at 0.75, so the lower 0.3 of the board is
            // buried and it seems planted in the sand.
            using var board = mesh.At(V(x, 0.75f, 0), pitch: 10, roll: site.Variety.Within(8));
            using (mesh.Shadowed())
                mesh.Extrude(Vector3.Zero, 0.08f, color, Outlines.Oval(0.3f, 1.05f, 10));
            // The board is 0.08 thick, so the stripe at -0.05 lies 0.01 in front of its face.
            mesh.Pane(V(0, -0.8f, -0.05f), 0.1f, 1.75f, Color.White);
        }

        mesh.Dome(V(1.4f, 0, -0.2f), V(0.4f, 0.4f, 0.4f), Palette.Gold, sides: 8);
    }

    private void RockPool(Site site)
    {
        var mesh = site.Mesh;
        site.Pond(1.4f, 0.9f, Colors.Water, WetSand, Hex(0xB8B4BE));
        using var crab = mesh.At(V(0.1f, 0.05f, 0));
        mesh.Dome(Vector3.Zero, V(0.42f, 0.3f, 0.3f), Palette.Red, sides: 7);
        // Claw, eye and pupil are given for one side and mirrored. The pupil is set further
        // towards -z than the white, so it pokes out at the front.
        mesh.BothSides(() =>
        {
            mesh.Gem(V(0.52f, 0.3f, -0.2f), 0.17f, Palette.Red);
            mesh.Gem(V(0.13f, 0.36f, -0.15f), 0.09f, Color.White);
            mesh.Gem(V(0.13f, 0.4f, -0.21f), 0.045f, Palette.Ink);
        });
    }
}
