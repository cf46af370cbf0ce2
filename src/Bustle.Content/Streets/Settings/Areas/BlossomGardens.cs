/*
 * Dresses a street area in spring style by overriding what Setting asks for: ground colours,
 * paving, plants, borders, lamps, a park, a landmark and drifting petals. The overrides draw into
 * the mesh of the Site they are given and take their random choices from its Variety. Pagoda and
 * Lily are shared helpers: the park and the landmark build pagodas of different sizes, and the
 * park and the lily pond float the same lily. The colours are static and are not changed here, so
 * the methods keep no state between calls.
 */
using Bustle.Content.Streets.Settings.Props;

namespace Bustle.Content.Streets.Settings.Areas;

/// <summary>Spring: cherry blossom, tulips, paper lanterns, carp ponds and a pagoda.</summary>
internal sealed class BlossomGardens : Setting
{
    private static readonly Color[] Blossom = [Hex(0xFFA9CE), Hex(0xFFC9E0), Hex(0xF78CBE)];
    private static readonly Color Lacquer = Hex(0xE8504A);
    private static readonly Color Tiles = Hex(0x45AAB4);
    private static readonly Color Stone = Hex(0xBFC0D0);
    private static readonly Color Green = Hex(0x4FBE7A);

    public override GroundColors Colors { get; } = new(
        Land: Hex(0x9FE08A), Road: Hex(0x857CA2), Marking: Hex(0xFFF0F6),
        Pavement: Hex(0xF3E2EA), Kerb: Hex(0xFFFAFC), Water: Hex(0x6AD4E6));

    public override Paving Paving { get; } = new(Hex(0xFCF1EA), Hex(0xF3DAD8), Rim: Hex(0xDFA9B4), Tile: new(1.39f, 1.36f));

    /// <summary>
    /// LilyPond is an instance method because it reads Colors and Paving. A property initialiser
    /// could not refer to it, so the array is built on every read.
    /// </summary>
    public override Action<Site>[] Gardens => [Tulips, RockGarden, Bamboo, LilyPond];

    public override void Tree(Site site) => site.LeafyTree(site.Variety.Pick(Blossom), Color.White);

    public override void Shrub(Site site) => site.Bush(site.Variety.Pick(Green, Hex(0xC79BF2)), Blossom[1]);

    public override void Speck(Site site)
    {
        // The petals lie at heights 0.03, 0.034 and 0.038, so where their random spots overlap
        // they do not flicker against one another.
        for (int i = 0; i < Blossom.Length; i++)
            site.Mesh.Disc(site.Variety.Spot(0.35f, 0.35f) with { Y = 0.03f + i * 0.004f }, 0.11f, 0.09f, Blossom[i], sides: 5);
    }

    public override void Litter(Site site) => Speck(site);

    public override void Border(Site site, float length)
    {
        if (site.Variety.Pick(true, false))
            site.Hedge(length, Green, Blossom);
        else
            site.Mesh.RailFence(length, Lacquer, Palette.Gold);
    }

    public override void Lamp(Site site)
    {
        var mesh = site.Mesh;
        mesh.LampPost(Hex(0x6B4444));
        // Just the lantern's ball is inside the glowing scope; the post and the gold cap are drawn
        // outside it.
        using (mesh.Glowing())
            mesh.Ball(V(0, 2.2f, 0), V(0.3f, 0.36f, 0.3f), Hex(0xFF7468), sides: 7);
        mesh.Cylinder(V(0, 2.5f, 0), 0.15f, 0.1f, Palette.Gold, sides: 6);
    }

    public override void Park(Site site)
    {
        site.Place(1, 0, place =>
        {
            place.Pond(1.65f, 1.6f, Colors.Water, Paving.Light, Stone);
            Lily(place.Mesh, Vector3.Zero);
            // Three carp circle the pond's centre on tracks of their own, at x -0.85, -1 and
            // -1.15. The middle one is white with a red patch, the others orange with a white
            // patch. The patch lies 0.005 above the body so that it shows.
            place.Add(Vector3.Zero, Motion.Carousel(12, mesh => mesh.Around(3, i =>
            {
                var (color, x) = (i == 1 ? Color.White : Hex(0xFF7A36), -0.85f - i * 0.15f);
                mesh.Disc(V(x, 0.08f, 0), 0.15f, 0.36f, color, sides: 8);
                mesh.Disc(V(x, 0.085f, 0.1f), 0.09f, 0.12f, i == 1 ? Lacquer : Color.White, sides: 5);
                mesh.Flat(V(x, 0.08f, -0.28f), color, new(0, 0), new(-0.14f, -0.3f), new(0.22f, -0.26f));
            })));
        });
        site.Place(-1.7f, -0.8f, place => Pagoda(place.Mesh, floors: 2, scale: 0.8f));
        site.Place(0, 1.5f, Shrub);
    }

    public override void Landmark(Site site)
    {
        // The ring of flowers has to clear the pagoda's base. At scale 1.2 that base is 3.12 wide,
        // so its corners reach about 2.21 from the centre, just inside the flowers at 2.35.
        site.Mesh.Around(22, i => site.Mesh.Flower(V(2.35f, 0.2f, 0), 0.22f, Blossom[i % Blossom.Length]));
        Pagoda(site.Mesh, floors: 3, scale: 1.2f);
    }

    /// <summary>
    /// Blossom's first colour is passed twice, which makes four entries out of three colours.
    /// </summary>
    public override Func<Node> Life() => Motion.Drift(3.2f, V(0.55f, -0.55f, 0), V(0.14f, 0.04f, 0.19f), [.. Blossom, Blossom[0]]);

    /// <summary>
    /// Stacks floors of 1.45 on a stone base 0.25 high. Walls narrow by 0.3 a floor (1.9, 1.6,
    /// 1.3), so the width stays positive for at most seven floors. Both using declarations last to
    /// the end of the method, so the scale and shadow cover the spire too.
    /// </summary>
    private static void Pagoda(MeshBuilder mesh, int floors, float scale)
    {
        const float Floor = 1.45f;
        using var pagoda = mesh.At(Vector3.Zero, scale: scale);
        using var shadow = mesh.Shadowed();
        mesh.Box(Vector3.Zero, V(2.6f, 0.25f, 2.6f), Stone);
        for (int i = 0; i < floors; i++)
        {
            var (y, width) = (0.25f + i * Floor, 1.9f - i * 0.3f);
            mesh.Box(V(0, y, 0), V(width, Floor - 0.3f, width), Lacquer, bevel: 0);
            // The paper window sits 0.01 in front of the wall, as two surfaces in the same plane
            // would flicker.
            mesh.Pane(V(0, y + 0.1f, -width / 2 - 0.01f), width * 0.55f, 0.7f, Palette.Paper);
            mesh.Taper(V(0, y + Floor - 0.3f, 0), V(width + 0.8f, 0.16f, width + 0.8f), new Vector2(width + 0.1f),
                Tiles.Lighter(0.15f));
            // This roof rises to 0.36 above the next floor's foot, and the walls of that floor
            // hide its tip.
            mesh.Taper(V(0, y + Floor - 0.14f, 0), V(width + 0.1f, 0.5f, width + 0.1f), new Vector2(0.2f), Tiles);
            mesh.Around(4, _ => mesh.Gem(V(width / 2 + 0.38f, y + Floor - 0.24f, width / 2 + 0.38f), 0.1f, Palette.Gold));
        }

        // The top roof ends at floors * Floor + 0.61, so the spire starts 0.11 below that and
        // leaves no gap.
        mesh.Cone(V(0, floors * Floor + 0.5f, 0), 0.16f, 0.9f, Palette.Gold, sides: 6);
    }

    private static void Lily(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Disc(centre + V(0, 0.09f, 0), 0.34f, 0.32f, Green, sides: 7);
        mesh.Flower(centre + V(0, 0.2f, 0), 0.18f, Blossom[0]);
    }

    private static void Tulips(Site site) => site.FlowerBed(3.2f, Blossom[2], Hex(0xFFE16A), Palette.Violet);

    private static void RockGarden(Site site)
    {
        var mesh = site.Mesh;
        // Each disc is smaller and 0.01 higher than the one before, so the rims left showing read
        // as raked rings in alternating colours.
        for (int ring = 0; ring < 4; ring++)
            mesh.Disc(V(0, 0.04f + ring * 0.01f, 0), 1.8f - ring * 0.25f, 1.15f - ring * 0.2f,
                ring % 2 == 0 ? Palette.Paper : Palette.Inset, sides: 12);
        mesh.Rock(V(-0.6f, 0, 0), 0.5f, Stone.Darker(0.15f));
        using var lantern = mesh.At(V(0.7f, 0, 0));
        using var shadow = mesh.Shadowed();
        mesh.Lathe(Vector3.Zero, Stone, 4, smooth: false, (0.45f, 0), (0.2f, 0.25f), (0.2f, 0.6f), (0.45f, 0.75f), (0, 0.75f));
        mesh.Lathe(Vector3.Zero, Stone, 4, smooth: false, (0.55f, 1.25f), (0.15f, 1.5f), (0, 1.7f));
        // The glowing pole fills the gap between the lantern's foot, which ends at 0.75, and its
        // roof, which starts at 1.25.
        using (mesh.Glowing())
            mesh.Pole(V(0, 0.75f, 0), 0.3f, 0.5f, Furniture.Lamplight);
    }

    private static void Bamboo(Site site)
    {
        // The canes are shifted 0.7 to the left to leave room for the pinwheel at x 1.1.
        foreach (float x in Furniture.Along(1.6f, 0.4f))
        {
            var (foot, height) = (V(x - 0.7f, 0, site.Variety.Within(0.35f)), site.Variety.Between(1.2f, 1.7f));
            site.Mesh.Pole(foot, 0.09f, height, Hex(0x62B83E));
            site.Mesh.Tuft(Green, foot + V(0, height - 0.1f, -0.1f), height: 0.55f);
            site.Mesh.Tuft(Green.Darker(0.15f), foot + V(0, height / 2, -0.1f));
        }

        site.Pinwheel(V(1.1f, 0, 0), 1.3f, Blossom[2]);
    }

    private void LilyPond(Site site)
    {
        site.Pond(1.5f, 0.95f, Colors.Water, Paving.Light, Stone);
        Lily(site.Mesh, V(-0.6f, 0, -0.2f));
        Lily(site.Mesh, V(0.5f, 0, 0.25f));
    }
}
