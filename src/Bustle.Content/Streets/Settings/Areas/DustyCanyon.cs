/*
 * Builds the desert scenery out of simple solids. Overrides such as Tree, Park and Landmark
 * receive a Site and write static shapes to its Mesh, taking random choices from its Variety.
 * Butte, Stem and the garden methods are shared builders, and Gardens hands the latter out as
 * delegates. Moving parts are kept out of the static mesh: WindPump adds its wheel as a node of
 * its own, and Life returns a factory for the tumbleweed. Transform and shadow scopes opened with
 * using last until their block ends, so the order of statements decides which shapes they affect.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>The desert: cacti, banded rocks, wagons and a wind pump.</summary>
internal sealed class DustyCanyon : Setting
{
    /// <summary>
    /// The order matters, because Butte stacks these from the ground up and other methods pick
    /// layers by index. Butte's widths list must stay one entry longer than this array.
    /// </summary>
    private static readonly Color[] Strata = [Hex(0xC9583A), Hex(0xF0A066), Hex(0xDB6E44), Hex(0xE8875A)];
    private static readonly Color Cactus = Hex(0x48AE6A);
    private static readonly Color Bloom = Hex(0xFF6FA5);
    private static readonly Color Oasis = Hex(0xB4C462);
    private static readonly Color Iron = Hex(0x5C5566);

    public override GroundColors Colors { get; } = new(
        Land: Hex(0xF2AC66), Road: Hex(0x86737A), Marking: Hex(0xFFDD7A),
        Pavement: Hex(0xE6C096), Kerb: Hex(0xF9E2BE), Water: Hex(0x52C6C0));

    public override Paving Paving { get; } =
        new(Hex(0xFDEED6), Hex(0xF2D8B4), Rim: Hex(0xCF7A50), Tile: new(1.85f, 1.16f), Staggered: true);

    /// <summary>
    /// Computed from Colors on each read, so the drifts follow a change to the land or road colour.
    /// </summary>
    public override Color? Drifts => Colors.Land.Mix(Colors.Road, 0.3f);

    public override float LandmarkScale => 0.75f;

    public override Action<Site>[] Gardens => [Barrels, Wagon, Rocks, Camp];

    public override void Tree(Site site)
    {
        var (mesh, variety) = (site.Mesh, site.Variety);
        // One slot in four turns the tree into a small butte. The early return keeps the cactus
        // code from running on top of it.
        if (variety.Pick(true, false, false, false))
        {
            Butte(mesh, Vector3.Zero, 0.8f, variety.Between(1.9f, 2.5f));
            return;
        }

        var green = variety.Shade(Cactus, 0.15f);
        // The arms sit at different heights, so the half turn swaps which side carries the lower
        // one, and the extra swing hides the repetition. The scope lasts to the end of the method,
        // so trunk, arms and flower turn and scale together.
        using var saguaro = mesh.At(Vector3.Zero, yaw: variety.Pick(0, 180) + variety.Within(25),
            scale: variety.Between(0.85f, 1.1f));
        Stem(mesh, Vector3.Zero, 0.34f, 2.7f, green);
        // The sign of x picks the side and y the height where the arm leaves the trunk. Each
        // upright is 1 tall, so the tips end at 1.9 and 2.35, below the trunk's 2.7.
        foreach (var (x, y) in ((float, float)[])[(-0.72f, 0.9f), (0.72f, 1.35f)])
        {
            // Runs from the trunk's axis to 1.1 times x, about 0.79, slightly past the upright at
            // 0.72 so that the elbow has no gap.
            mesh.Rod(V(0, y, 0), V(x * 1.1f, y + 0.1f, 0), 0.19f, green, sides: 5);
            Stem(mesh, V(x, y, 0), 0.22f, 1, green);
        }

        mesh.Gem(V(0, 2.72f, 0), 0.13f, Bloom);
    }

    public override void Shrub(Site site)
    {
        site.Mesh.Ball(V(-0.15f, 0.32f, 0), 0.42f, Cactus.Lighter(0.1f), sides: 7, smooth: false);
        site.Mesh.Flower(V(-0.15f, 0.8f, -0.05f), 0.17f, Bloom);
        site.Mesh.Rock(V(0.45f, 0, -0.15f), 0.3f, Strata[2]);
    }

    public override void Speck(Site site)
    {
        if (site.Variety.Pick(true, false))
            site.Mesh.Tuft(Hex(0xC2A544));
        else
            site.Mesh.Rock(Vector3.Zero, site.Variety.Between(0.09f, 0.18f), site.Variety.Pick(Strata));
    }

    public override void Border(Site site, float length) => site.Mesh.RailFence(length, Plants.Bark.Lighter(0.08f));

    public override void Lamp(Site site) => site.Mesh.Lantern(Plants.Bark.Darker(0.15f), Iron);

    public override void Park(Site site)
    {
        site.Place(1.2f, -0.3f, place => place.Pond(1.4f, 1.1f, Colors.Water, Oasis, Strata[2]));
        Butte(site.Mesh, V(-2.8f, 0, 0.6f), 1, 1.5f);
        site.Place(0.3f, 1.4f, Shrub);
        site.Place(-1.1f, -1.1f, WindPump, scale: 0.85f);
    }

    public override void Landmark(Site site)
    {
        var mesh = site.Mesh;
        Butte(mesh, V(-1.55f, 0, 0.2f), 1, 3.4f);
        Butte(mesh, V(1.6f, 0, 0.2f), 0.9f, 3.4f);
        // The outline is relative to height 2.7. Its ends start there, inside the 3.4 tall buttes,
        // while the middle of the underside rises to 3.4 to form the arch. Its top at 2.7 + 1.2 =
        // 3.9 is where the next slab starts, and that one ends at 4.4 where the last begins, so a
        // changed height must be carried upwards.
        mesh.Extrude(V(0, 2.7f, 0.2f), 1.3f, Strata[2], new(-2.2f, 0), new(-1.1f, 0), new(-0.5f, 0.7f), new(0.5f, 0.7f),
            new(1.15f, 0), new(2.2f, 0), new(2.1f, 1.2f), new(-2.15f, 1.2f));
        mesh.Taper(V(0, 3.9f, 0.2f), V(4.5f, 0.5f, 1.5f), new(3.4f, 1.1f), Strata[1]);
        mesh.Taper(V(-0.5f, 4.4f, 0.2f), V(2.1f, 0.45f, 1), new(1.5f, 0.7f), Strata[0]);
        site.Place(0, -0.9f, place => place.Pond(1, 0.9f, Colors.Water, Oasis, Strata[2]));
        site.Place(-1.5f, -1.4f, Shrub);
    }

    public override Func<Node> Life()
    {
        // The mesh and the animation are built once, outside the returned lambda, and captured by
        // it. Calling the factory again makes a new group around the same two objects.
        var twigs = MeshOf(mesh => mesh.Spokes(3, _ =>
            mesh.Around(3, _ => mesh.Rod(V(-0.28f, -0.2f, 0), V(0.28f, 0.2f, 0.1f), 0.04f, Plants.Bark.Lighter(0.3f), sides: 3))));
        // Travel and spin use the same wave, so the roll reverses together with the direction.
        // Taken as degrees, 400 is about 6.98 radians, and 2.2 / 6.98 gives roughly 0.32, the
        // resting height of the centre, so the ball seems to roll and not slide.
        var tumble = AnimationGraph.Of(Clip.Loop(12)
            .Move("", t => V(2.2f * Wave(t), 0.32f + 0.3f * Hop(t * 12), 0.6f))
            .Turn("", t => V(0, 0, -400 * Wave(t))));
        return () => Group("Tumbleweed", Model("twigs", twigs).Animated(tumble));
    }

    /// <summary>
    /// Turns a profile of radius and height pairs into a column with a rounded tip. For radius 0.34
    /// and height 2.7 it is widest at 2.36, narrows to 0.22 at about 2.62 and closes at 2.7. The
    /// height must exceed the radius, or the widest ring would fall to the foot or below it.
    /// </summary>
    private static void Stem(MeshBuilder mesh, Vector3 foot, float radius, float height, Color color)
    {
        using (mesh.Shadowed())
            mesh.Lathe(foot, color, 6, smooth: false, (radius * 0.9f, 0), (radius, height - radius),
                (radius * 0.65f, height - radius * 0.25f), (0, height));
    }

    /// <summary>
    /// Stacks one tapered ring per colour in Strata. Layer i runs from widths[i] to widths[i + 1],
    /// so neighbours meet at the same radius; at height 3.4 each is 0.85 tall. The yaw comes from
    /// the height, so buttes of different heights show different sides without a random source,
    /// such as 117 for 1.3 and 72 for 0.8.
    /// </summary>
    private static void Butte(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        using var butte = mesh.At(foot, yaw: height * 90);
        using var shadow = mesh.Shadowed();
        ReadOnlySpan<float> widths = [1.15f, 0.88f, 0.8f, 0.68f, 0.76f];
        for (int i = 0; i < Strata.Length; i++)
            mesh.Lathe(V(0, height * i / Strata.Length, 0), Strata[i], 7, smooth: false, (radius * widths[i], 0),
                (radius * widths[i + 1], height / Strata.Length));
        // Closes the open top with a shallow cone that starts at the last width, which makes the
        // whole butte 0.1 taller than the height passed in.
        mesh.Lathe(V(0, height, 0), Strata[1], 7, smooth: false, (radius * widths[^1], 0), (0, 0.1f));
    }

    private static void Rocks(Site site)
    {
        Butte(site.Mesh, V(-0.6f, 0, 0), 1, 1.3f);
        Butte(site.Mesh, V(1, 0, -0.2f), 0.6f, 0.8f);
    }

    private static void Barrels(Site site)
    {
        var mesh = site.Mesh;
        foreach (var foot in (Vector3[])[V(-1.2f, 0, 0.2f), V(-0.35f, 0, -0.2f)])
        {
            // The last profile point drops from the rim at 0.9 to 0.86 in the centre, giving a
            // slightly sunken lid.
            using (mesh.Shadowed())
                mesh.Lathe(foot, Furniture.Wood, 8, smooth: false, (0.33f, 0), (0.42f, 0.45f), (0.33f, 0.9f), (0, 0.86f));
            // The wood is about 0.40 wide at height 0.55 and 0.38 at 0.66, so this band stands
            // some 0.02 proud of it.
            mesh.Lathe(foot, Iron, 8, smooth: true, (0.42f, 0.55f), (0.4f, 0.66f));
        }

        using (mesh.Shadowed())
            mesh.Box(V(0.9f, 0, 0.1f), V(1.3f, 0.5f, 0.8f), Plants.Bark);
        foreach (float x in Furniture.Along(0.7f, 0.35f))
            mesh.Rock(V(0.9f + x, 0.5f, 0.1f), 0.26f, Palette.Gold.Lighter(0.2f));
    }

    private static void Wagon(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
        {
            mesh.Box(V(0, 0.4f, 0), V(2.2f, 0.5f, 1.2f), Hex(0x3E9BA8), bevel: 0);
            // The three hoops share their end positions, -1, -0.34, 0.32 and 0.98, forming one
            // unbroken cover with a different colour in the middle. Their lower edge at 0.47 is
            // hidden in the body, whose top is at 0.9.
            for (int hoop = 0; hoop < 3; hoop++)
                mesh.Rod(V(hoop * 0.66f - 1, 1.05f, 0), V(hoop * 0.66f - 0.34f, 1.05f, 0), 0.58f,
                    hoop == 1 ? Palette.Inset : Palette.Paper, sides: 8);
        }

        mesh.Rod(V(1, 0.5f, 0), V(1.9f, 0.1f, 0), 0.05f, Plants.Bark, sides: 4);
        mesh.BothSides(() =>
        {
            mesh.Extrude(V(0.65f, 0.42f, -0.66f), 0.1f, Plants.Bark, Outlines.Oval(0.42f, 0.42f, 8));
            mesh.Extrude(V(0.65f, 0.42f, -0.68f), 0.1f, Strata[1], Outlines.Oval(0.2f, 0.2f, 5));
        });
    }

    private static void Camp(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
            mesh.Prism(V(-0.7f, 0, 0), V(1.9f, 1.3f, 1.4f), Hex(0x4DB6B0), gableInFront: true);
        // The tent's front is at -0.7, so the dark opening lies 0.01 before it to keep the two
        // surfaces from flickering.
        mesh.Face(Palette.Ink, -Vector3.UnitZ, V(-1.1f, 0, -0.71f), V(-0.3f, 0, -0.71f), V(-0.7f, 0.95f, -0.71f));
        using var fire = mesh.At(V(1.2f, 0, -0.1f));
        mesh.Around(6, _ => mesh.Rock(V(0.42f, 0, 0), 0.15f, Iron.Lighter(0.3f)));
        // Opened after the ring of stones, so only the flames glow. Shapes added below would glow
        // as well and be placed relative to the fire.
        using var flames = mesh.Glowing();
        mesh.Cone(Vector3.Zero, 0.28f, 0.85f, Hex(0xFF6A2B), sides: 5);
        mesh.Cone(V(0, 0, -0.14f), 0.19f, 0.55f, Hex(0xFFDD45), sides: 5);
    }

    private static void WindPump(Site site)
    {
        const float Height = 3.5f;
        var mesh = site.Mesh;
        mesh.BlobShadow(V(0.4f, 0, 0.3f), 0.8f, 0.7f);
        // Each pass draws one leg and two braces, and the four turns close the tower. The legs
        // lean inwards, so a brace must end where the next leg is at that height: at 1.4 a leg is
        // 0.65 - 0.55 * 1.4 / 3.5 = 0.43 out, which matches the 0.42 used here. Changing Height or
        // the leg ends means working these out again.
        mesh.Around(4, _ =>
        {
            mesh.Rod(V(0.65f, 0, 0.65f), V(0.1f, Height, 0.1f), 0.07f, Plants.Bark, sides: 4);
            mesh.Rod(V(0.58f, 0.4f, 0.58f), V(-0.42f, 1.4f, 0.42f), 0.045f, Furniture.Wood, sides: 3);
            mesh.Rod(V(0.42f, 1.4f, 0.42f), V(-0.27f, 2.4f, 0.27f), 0.045f, Furniture.Wood, sides: 3);
        });
        mesh.Box(V(0, Height - 0.15f, -0.1f), V(0.3f, 0.3f, 0.9f), Iron);
        // Blades 0, 3, 6 and 9 are red and the other eight white. They start 0.1 from the centre,
        // and the iron box reaches z -0.55, so its end pokes through the wheel like a hub.
        site.Add(V(0, Height, -0.52f), Motion.Wheel(5, wheel => wheel.Spokes(12, i => wheel.Face(
            i % 3 == 0 ? Palette.Red : Color.White, -Vector3.UnitZ, V(0, 0.1f, 0), V(0.2f, 1.1f, 0), V(-0.2f, 1.1f, 0)))));
    }
}
