/*
 * Describes one setting as overrides of Setting: colours and paving are plain data, and the rest
 * are methods that draw about the local origin of the Site they are given. Still shapes go
 * straight into site.Mesh, while whatever moves is passed to site.Add, or returned by Life, as a
 * maker of nodes with a mesh of its own. Choices come from site.Variety, so two calls may draw
 * different things. The private methods draw the gardens and the park's windmill and ducks.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>A village in high summer: apple trees, picket fences, sheep and a windmill.</summary>
internal sealed class SunnyMeadows : Setting
{
    private static readonly Color Pink = Hex(0xFF8FC0);
    private static readonly Color Yellow = Hex(0xFFDD45);
    private static readonly Color Stone = Hex(0xC9CDD8);

    public override GroundColors Colors { get; } = new(
        Land: Hex(0x8ADA62), Road: Hex(0x6B7590), Marking: Color.White,
        Pavement: Hex(0xE9E4DA), Kerb: Hex(0xFFFDF6), Water: Hex(0x5CCBF5));

    public override Paving Paving { get; } = new(Hex(0xFBEDCB), Hex(0xF0DBB0), Rim: Hex(0xE0BE8A), Tile: new(0.93f, 1.02f));

    public override float LandmarkScale => 0.75f;

    public override Action<Site>[] Gardens => [Flowers, Pasture, Playground, Sunflowers, DuckPond];

    /// <summary>
    /// Leaf and fruit are picked separately, so three greens and two fruit choices give six kinds
    /// of tree; null makes LeafyTree stop before it hangs any fruit.
    /// </summary>
    public override void Tree(Site site) =>
        site.LeafyTree(site.Variety.Pick(Plants.Leaf, Hex(0x5FC445), Hex(0x36A85C)), site.Variety.Pick<Color?>(null, Palette.Red));

    public override void Shrub(Site site) => site.Bush(Plants.Leaf, site.Variety.Pick(Pink, Color.White));

    public override void Speck(Site site)
    {
        site.Mesh.Tuft(Hex(0x62C353));
        site.Mesh.Flower(V(0.25f, 0.12f, -0.1f), 0.13f, site.Variety.Pick(Color.White, Color.White, Yellow));
    }

    public override void Border(Site site, float length)
    {
        if (site.Variety.Pick(true, false))
        {
            site.Hedge(length, Plants.Leaf, Pink, Color.White, Yellow);
            return;
        }

        // The rail is centred at z = 0.04 and 0.06 deep, so its front at 0.01 stays just behind
        // the pickets, which stand at z = 0 and face the camera.
        site.Mesh.Box(V(0, 0.25f, 0.04f), V(length, 0.1f, 0.06f), Palette.Inset, bevel: 0);
        using var whitewash = site.Mesh.Glowing();
        foreach (float x in Furniture.Along(length, 0.35f))
            site.Mesh.Face(Palette.Paper, -Vector3.UnitZ, V(x - 0.1f, 0, 0), V(x + 0.1f, 0, 0), V(x + 0.1f, 0.58f, 0),
                V(x, 0.74f, 0), V(x - 0.1f, 0.58f, 0));
    }

    public override void Lamp(Site site) => site.Mesh.Lantern(Hex(0x2F6F68));

    public override void Park(Site site)
    {
        site.Place(-1.2f, -0.9f, Windmill, scale: 0.85f);
        site.Place(1.35f, 0.3f, place =>
        {
            place.Pond(1.35f, 1.35f, Colors.Water, Paving.Dark, Stone);
            // Both ducks share one mesh that turns once in 14 seconds. They are drawn left of the
            // axis and facing +z, the way the carousel carries them; the yaw puts the second 48
            // degrees round the same circle, nearly two seconds apart.
            place.Add(Vector3.Zero, Motion.Carousel(14, mesh =>
            {
                Duck(mesh, V(-0.8f, 0, 0), 1, Color.White);
                using (mesh.At(Vector3.Zero, yaw: -48))
                    Duck(mesh, V(-0.8f, 0, 0), 0.6f, Yellow);
            }));
        });
        site.Place(0.3f, -1.5f, Shrub, scale: 0.7f);
        site.Place(-2.9f, 1.2f, Shrub);
    }

    public override void Landmark(Site site)
    {
        var (mesh, spray) = (site.Mesh, Colors.Water.Lighter(0.55f));
        mesh.Around(20, i => mesh.Flower(V(2.35f, 0.2f, 0), 0.22f, i % 2 == 0 ? Pink : Color.White));
        foreach (var (y, radius) in ((float, float)[])[(0, 2.05f), (1.5f, 1.2f), (2.7f, 0.65f)])
        {
            // The ground basin starts at its full radius for an upright wall, while the upper
            // bowls flare out from 0.2. The last points cross the 0.18 wide rim and go down inside
            // it.
            mesh.Lathe(V(0, y, 0), Palette.Paper, 16, smooth: true,
                (y == 0 ? radius : 0.2f, 0), (radius, 0.4f), (radius, 0.55f), (radius - 0.18f, 0.55f), (radius - 0.18f, 0.4f));
            // The water lies between the inner foot at 0.4 and the rim at 0.55, and reaches 0.08
            // into the wall so that no gap shows.
            mesh.Disc(V(0, y + 0.45f, 0), radius - 0.1f, radius - 0.1f, Colors.Water);
        }

        mesh.Lathe(Vector3.Zero, Palette.Inset, 8, smooth: true, (0.6f, 0.4f), (0.25f, 1.2f), (0.16f, 3.5f));
        mesh.Ball(V(0, 3.65f, 0), 0.28f, Palette.Gold);
        var drop = MeshOf(water => water.Ball(Vector3.Zero, 0.14f, spray, sides: 5));
        // Under plain gravity a drop climbs 2.8 * 2.8 / 12 = 0.65 and ends its 1.6 seconds 3.2
        // below its start, at y = 0.6, near the lowest rim. Life, velocity and gravity therefore
        // belong together.
        site.Add(V(0, 3.8f, 0), () => Group("Spray", [.. Enumerable.Range(0, 24).Select(_ => Model("drop", drop))])
            .With(new Emitter
            {
                Loops = true,
                Life = 1.6f,
                Velocity = V(0, 2.8f, 0),
                Spread = V(1, 0.2f, 1),
                Gravity = V(0, -6, 0),
            }));
    }

    public override Func<Node> Life() =>
        Motion.Flier(Palette.Ink, beak: null, height: 1.8f, beats: 45,
            (Hex(0xFFC83A), [new(0, 0.05f), new(0.2f, 0.28f), new(0.36f, 0.18f), new(0.22f, -0.2f), new(0, -0.08f)]));

    private static void Flowers(Site site) => site.FlowerBed(3.2f, Palette.Red, Yellow, Pink);

    private static void Pasture(Site site)
    {
        Sheep(site.Mesh, V(-0.8f, 0, 0.2f), yaw: 50, scale: 1);
        Sheep(site.Mesh, V(1, 0, -0.1f), yaw: -40, scale: 0.75f);
    }

    private static void Playground(Site site)
    {
        site.Mesh.Bench(V(-0.7f, 0, 0), Furniture.Wood);
        site.Pinwheel(V(0.7f, 0, 0.2f), 1.4f, Palette.Red);
        site.Pinwheel(V(1.6f, 0, -0.1f), 1.1f, Palette.Blue);
    }

    private static void Sunflowers(Site site)
    {
        site.Mesh.Box(Vector3.Zero, V(3.4f, 0.09f, 1.5f), Plants.Bark, bevel: 0);
        foreach (float x in Furniture.Along(2.8f, 0.47f))
        {
            // Along gives seven places 2.8 / 6 = 0.467 apart, so the cosine sees whole multiples
            // of pi and flips between 1 and -1, which sets the plants in a zigzag 0.4 either side
            // of the middle. The 0.467 must follow that spacing.
            var (foot, height) = (V(x, 0, 0.4f * MathF.Cos(x * MathF.PI / 0.467f)), site.Variety.Between(0.9f, 1.2f));
            site.Mesh.Pole(foot, 0.04f, height, Plants.Leaf);
            site.Mesh.Tuft(Plants.Leaf.Lighter(0.15f), foot, height: 0.7f);
            site.Mesh.Flower(foot + V(0, height, -0.1f), 0.34f, Yellow, Plants.Bark);
        }
    }

    private static void Sheep(MeshBuilder mesh, Vector3 foot, float yaw, float scale)
    {
        var face = Hex(0x565A72);
        using var sheep = mesh.At(foot, yaw: yaw, scale: scale);
        mesh.BlobShadow(Vector3.Zero, 0.55f, 0.7f);
        mesh.Ball(V(0, 0.65f, 0), V(0.48f, 0.44f, 0.62f), Color.White, sides: 7, smooth: false);
        mesh.Ball(V(0, 0.8f, -0.62f), V(0.21f, 0.23f, 0.27f), face, sides: 6);
        mesh.Gem(V(0, 1.03f, -0.55f), 0.17f, Color.White);
        mesh.BothSides(() =>
        {
            mesh.Gem(V(0.26f, 0.88f, -0.55f), 0.09f, face);
            mesh.Pole(V(0.22f, 0, -0.3f), 0.08f, 0.4f, face);
            mesh.Pole(V(0.22f, 0, 0.3f), 0.08f, 0.4f, face);
        });
    }

    /// <summary>
    /// Faces +z, as the carousel in the park needs, whereas a sheep faces -z.
    /// </summary>
    private static void Duck(MeshBuilder mesh, Vector3 foot, float scale, Color color)
    {
        using var duck = mesh.At(foot, scale: scale);
        mesh.Ball(V(0, 0.17f, 0), V(0.23f, 0.19f, 0.34f), color, sides: 6);
        mesh.Ball(V(0, 0.45f, 0.2f), 0.16f, color, sides: 6);
        mesh.Gem(V(0, 0.43f, 0.38f), 0.08f, Hex(0xFF8A2B));
    }

    private static void Windmill(Site site)
    {
        var mesh = site.Mesh;
        using (mesh.Shadowed())
        {
            mesh.Lathe(Vector3.Zero, Stone, 8, smooth: false, (1.1f, 0), (1.05f, 0.4f), (0.9f, 0.4f));
            mesh.Lathe(Vector3.Zero, Hex(0xFFD98A), 8, smooth: false, (1, 0.4f), (0.7f, 2.7f));
            // The roof starts 0.1 below the top of the wall and wider than it, which hides the
            // joint and leaves eaves.
            mesh.Lathe(Vector3.Zero, Palette.Red, 8, smooth: false, (0.9f, 2.6f), (0.62f, 3.3f), (0, 3.75f));
        }

        mesh.Box(V(0, 0, -0.9f), V(0.55f, 1.05f, 0.3f), Plants.Bark);
        mesh.Rod(V(0, 2.8f, 0), V(0, 2.8f, -1.25f), 0.12f, Plants.Bark);
        // The sails reach 1.55 from a hub at 2.8, so their tips clear the ground by 1.25; they
        // need their own mesh to turn.
        site.Add(V(0, 2.8f, -1.15f), Motion.Wheel(11, sails => sails.Spokes(4, _ =>
        {
            sails.Box(Vector3.Zero, V(0.1f, 1.55f, 0.1f), Plants.Bark, bevel: 0);
            using var canvas = sails.Glowing();
            for (int panel = 0; panel < 3; panel++)
                sails.Pane(V(0.29f, 0.4f + panel * 0.38f, 0), 0.48f, 0.38f, panel == 2 ? Palette.Red : Color.White);
        })));
    }

    private void DuckPond(Site site)
    {
        site.Pond(1.5f, 0.95f, Colors.Water, Paving.Dark, Stone);
        using (site.Mesh.At(V(0.2f, 0, 0.1f), yaw: -110))
            Duck(site.Mesh, Vector3.Zero, 1, Color.White);
    }
}
