/*
 * Builds five places to eat, each with its dish or drink on the roof. A public method hands Shop
 * or GlassDoorShop two colours, a callback for the still shell, and the animated nodes. The giant
 * food turns or rocks as a moving node, except at the coffee shop, where the cup is part of the
 * shell and only its steam moves. Food is stacked from its foot upwards by hand-kept heights, so a
 * thicker layer means raising those above it.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The places to eat and drink.</summary>
internal static class Eateries
{
    public static Node IceCream() => Shop(Teal, Snow, m =>
    {
        // Turns the round shop into an oval: radius 1.95 becomes 2.34 across and about 1.89 deep.
        // The windows come after this block, so they keep their own proportions.
        using (m.Stretched(V(1.2f, 1, 0.97f)))
        {
            m.Striped(Vector3.Zero, [Mint, Snow], 24, (1.95f, 0), (1.95f, 2.7f));
            m.Cylinder(Vector3.Zero, 2, 0.45f, Teal, sides: 24);
            m.Dome(V(0, 2.7f, 0), V(2.05f, 0.7f, 2.05f), Pink, 20);
            // Eleven drips, 20 degrees apart and alternately long and short, cover an arc of 200
            // degrees. The other side of the roof gets none.
            Spaced(11, -100, 100, (i, angle) =>
                m.Ball(OnRing(angle, 1.85f, 2.7f), V(0.32f, i % 2 == 0 ? 0.5f : 0.3f, 0.28f), Pink, 7));
            Around(18, (i, angle) =>
            {
                // Sprinkles alternate between two rings whose heights follow the dome, 3.14
                // further out and 3.28 nearer the top. Turning each by another 67 degrees looks
                // random but comes out the same in every build.
                using (m.At(i % 2 == 0 ? OnRing(angle, 1.55f, 3.14f) : OnRing(angle, 1.1f, 3.28f), yaw: i * 67))
                    m.Box(Vector3.Zero, V(0.3f, 0.1f, 0.1f), i % 3 == 0 ? Lemon : i % 3 == 1 ? Snow : Azure, 0);
            });
        }

        m.BothSides(() =>
        {
            // The window is turned to follow the curved wall, and BothSides mirrors the turn too.
            using (m.At(V(1.45f, 0.75f, -1.56f), yaw: -32))
                m.ArchWindow(Vector3.Zero, 0.85f, 1.2f, Pink);
        });
    }, MovingParts.Rocking(4, V(0, 0, 5), m =>
    {
        m.Striped(Vector3.Zero, [Crust, Dough], 14, (0.2f, 0), (0.75f, 1.55f));
        m.Torus(V(0, 1.6f, 0), 0.68f, 0.22f, Mint, 10);
        m.Ball(V(0, 1.85f, 0), V(0.76f, 0.62f, 0.76f), Mint, 12);
        m.Ball(V(0, 2.5f, 0), V(0.62f, 0.5f, 0.62f), Cocoa.Lighter(0.12f), 12);
        m.Ball(V(0, 3.1f, 0), 0.22f, Cherry, 8);
    }).At(0, 3.05f, -0.85f).Turned(x: 26).Scaled(1.22f));

    public static Node Coffee() => Shop(Pine, Cream, m =>
    {
        m.Walls(Brick.Darker(0.12f), Cocoa);
        m.Brickwork(Brick.Lighter(0.15f), 2.9f);
        m.Displays(Cream, Lamplight, 2, i =>
            m.Lathe(Vector3.Zero, i % 2 == 0 ? Cocoa : Pine, 8, smooth: true, (0.14f, 0), (0.22f, 0.42f), (0, 0.5f)));
        m.Awnings(Pine, Cream);
        m.FlatRoof(2.9f, Cocoa, Wood, Wood.Lighter(0.15f));
        m.BothSides(() => m.PottedTree(V(1.9f, 3.05f, 1.35f), Cream));
        m.Bulbs(V(-2.2f, 3.05f, -2.01f), V(2.2f, 3.05f, -2.01f), 11, Lamplight);
        m.RoofShade(V(0, 3.05f, -0.3f), 1.7f, 1.45f);
        // The saucer, cup, coffee and heart share this tilt, which lasts until the callback ends.
        using var cup = m.At(V(0, 3.2f, -0.15f), pitch: 6);
        m.Lathe(Vector3.Zero, Cream, 18, smooth: true, (0.8f, -0.1f), (1.5f, 0.2f), (1.42f, 0.25f), (0, 0.1f));
        // The profile climbs the outside to the rim at 1.8, steps inwards from 1.16 to 1.03 and
        // dips to 1.6. That gives the cup a thick lip and an inner wall.
        m.Lathe(Vector3.Zero, Snow, 18, smooth: true, (0.5f, 0.1f), (0.92f, 0.55f), (1.12f, 1.15f), (1.16f, 1.8f),
            (1.03f, 1.8f), (1, 1.6f));
        // The band is about 0.02 wider than the cup at the same height, so it shows on the
        // surface.
        m.Lathe(Vector3.Zero, Pine, 18, smooth: true, (1.135f, 1.15f), (1.16f, 1.5f));
        // The cup is about 1.01 wide inside at this height. A disc of 1.03 runs slightly into the
        // wall and so leaves no gap.
        m.Disc(V(0, 1.66f, 0), 1.03f, 1.03f, Cocoa, 18);
        m.Hoop(V(1.3f, 1.1f, 0), 0.42f, 0.13f, Snow, 10);
        // Outlines are drawn upright, so a quarter turn lays the heart flat, 0.01 above the
        // coffee.
        using (m.At(V(0, 1.67f, 0.1f), pitch: 90))
            m.Extrude(Vector3.Zero, 0.02f, Dough, BuildingShapes.Heart(0.55f));
    }, MovingParts.Steam().At(0.2f, 5.1f, 0.7f));

    public static Node Burger() => GlassDoorShop(Cherry, Steel, m =>
    {
        m.Box(Vector3.Zero, V(4.8f, 2.6f, WallDepth), Cherry, 0.4f);
        m.Box(V(0, 2.35f, 0), V(5, 0.22f, 4), Steel, 0.09f);
        m.Box(V(0, 2.57f, 0), V(4.9f, 0.55f, 3.9f), Cherry, 0.22f);
        m.Chequer(V(0, 3.125f, 0), 6, 5, 0.68f, Snow, Teal);
        // Chequer lies flat by default, as on the roof above; the quarter turn stands this strip
        // up against the wall.
        using (m.At(V(0, 0.42f, Front - 0.01f), pitch: -90))
            m.Chequer(Vector3.Zero, 13, 2, 0.3f, Snow, Coal);
        m.BothSides(() => m.Casement(V(1.42f, 0.95f, Front), 1.1f, 1.05f, Steel));
        m.RoofShade(V(0, 3.12f, -0.4f), 1.6f, 1.2f);
        m.Bulbs(V(-2.1f, 2.75f, -1.96f), V(2.1f, 2.75f, -1.96f), 12, Lamplight);
    }, MovingParts.Revolving(12, m =>
    {
        m.Lathe(Vector3.Zero, Crust, 16, smooth: true, (0.95f, 0), (1.25f, 0.2f), (1.25f, 0.45f), (0, 0.45f));
        m.Lathe(V(0, 0.45f, 0), Cocoa, 14, smooth: true, (1.2f, 0), (1.36f, 0.2f), (1.2f, 0.42f), (0, 0.42f));
        // The cheese starts at 0.8, inside the patty that ends at 0.87. Being square, its corners
        // reach about 1.66 from the middle and stick out past the patty's 1.36.
        m.Taper(V(0, 0.8f, 0), V(2.35f, 0.14f, 2.35f), new(2, 2), Lemon);
        m.Cylinder(V(0, 0.94f, 0), 1.24f, 0.22f, Cherry, sides: 14);
        Around(9, (_, angle) => m.Ball(OnRing(angle, 0.95f, 1.24f), V(0.42f, 0.11f, 0.42f), Leaf, 6));
        m.Dome(V(0, 1.32f, 0), V(1.24f, 0.95f, 1.24f), Crust, 16);
        // Seeds alternate between two rings, with heights that put their centres just under the
        // surface of the bun, so about half of each shows.
        Around(12, (i, angle) =>
            m.Ball(i % 2 == 0 ? OnRing(angle, 0.85f, 2) : OnRing(angle, 0.45f, 2.19f), V(0.1f, 0.05f, 0.07f), Cream, 4));
    }).At(0, 3.45f, -0.45f).Turned(x: 18).Scaled(1.15f));

    public static Node Pizzeria() => Shop(Pine, Brick, m =>
    {
        m.Walls(Dough, Brick);
        m.BothSides(() =>
        {
            m.ArchWindow(V(Bay, 0.75f, Front), 1, 1.3f, Brick, Lamplight);
            m.FlowerBox(V(Bay, 0.2f, Front - 0.24f), 1.2f, Cream, Cherry, Leaf);
        });
        m.Awnings(Pine, Snow, Cherry, Snow);
        m.HippedRoof(V(0, 3, 0), V(5, 0.9f, 4.1f), new(2.2f, 1), Wine.Mix(Brick, 0.3f), 5);
        // The chimney ends at 3.2 + 1.4 = 4.6, and the steam node below starts at 4.8 with the
        // same x and z. Move them together.
        m.Chimney(V(-1.8f, 3.2f, 0.9f), 1.4f, Dough);
    }, MovingParts.Wheeling(16, m =>
    {
        m.Medal(Vector3.Zero, 1.4f, 0.14f, Cherry, 18);
        m.Hoop(Vector3.Zero, 1.42f, 0.17f, Crust, 18);
        m.Dot(V(0, 0, -0.01f), 1.16f, Lemon, 18);
        Around(6, (_, angle) =>
        {
            // Cuts fall at multiples of 60 degrees, so adding 30 puts a topping in the middle of
            // each slice.
            m.Medal(OnDial(angle + 30, 0.78f, -0.06f), 0.22f, 0.06f, Cherry, 8);
            m.Dot(OnDial(angle + 28, 0.36f, -0.03f), 0.09f, Pine, 5);
            using (m.At(V(0, 0, -0.02f), roll: angle))
                m.Pane(Vector3.Zero, 0.05f, 1.2f, Crust);
        });
    }).At(0.1f, 4.75f, -0.75f).Turned(x: 35), MovingParts.Steam().At(-1.8f, 4.8f, 0.9f));

    public static Node Sushi() => GlassDoorShop(Cocoa, Cherry, m =>
    {
        m.Walls(Cream, Slate, 2.7f);
        m.BothSides(() =>
        {
            Spaced(2, 1.2f, 1.82f, (_, x) => m.Casement(V(x, 0.7f, Front), 0.5f, 1.3f, Cocoa, Cream));
            m.Pillar(V(2.25f, 0, Front), 2.7f, Cherry, Coal, 0.14f);
            m.Cylinder(V(1.5f, 1.55f, Front - 0.3f), 0.13f, 0.75f, Coal, sides: 6);
            // The braces matter: only the lantern's ball glows, not its dark ends or the walls
            // drawn later.
            using (m.Glowing())
                m.Ball(V(1.5f, 1.9f, Front - 0.3f), V(0.25f, 0.3f, 0.25f), Cherry, 8);
        });
        var tiles = Teal.Darker(0.32f);
        m.PagodaRoof(V(0, 2.75f, 0), 4.9f, 4.2f, tiles, Gold);
        m.Box(V(0, 3.4f, 0), V(3.1f, 0.35f, 2.3f), Cherry);
        m.Box(V(0, 3.75f, 0), V(3.5f, 0.16f, 2.4f), Dough);
        m.RoofShade(V(0, 3.91f, -0.3f), 1.4f, 0.75f);
        m.BothSides(() => m.Pillar(V(1.45f, 3.9f, 1), 1.7f, Cherry, Coal, 0.13f));
        m.Box(V(0, 5.1f, 1), V(3.4f, 0.2f, 0.2f), Cherry, 0);
        m.Extrude(V(0, 5.55f, 1), 0.4f, Coal,
            new(-1.8f, 0), new(1.8f, 0), new(2.15f, 0.42f), new(1.2f, 0.22f), new(-1.2f, 0.22f), new(-2.15f, 0.42f));
    }, MovingParts.Floating(3, 0.07f, m =>
    {
        m.Box(Vector3.Zero, V(2.2f, 0.85f, 1), Snow, 0.25f);
        // Lowers the centre of the arc by 1.7, so that slices on a radius of 2.55 rest at 0.85 in
        // the middle, exactly on top of the rice, and at about 0.57 over its ends.
        using (m.At(V(0, -1.7f, 0)))
        {
            Spaced(13, -27, 27, (i, angle) =>
            {
                // The roll keeps each slice at right angles to the arc. Slices 3, 6 and 9 are pale
                // stripes; i % 12 keeps the end slices 0 and 12 out of that.
                using (m.At(OnDial(angle, 2.55f), roll: -angle))
                    m.Box(Vector3.Zero, V(0.24f, 0.36f, 1.15f), i % 3 == 0 && i % 12 != 0 ? Dough : Orange.Mix(Cherry, 0.3f), 0);
            });
        }

        // The band is taller and deeper than the rice and fish together: it reaches 1.26 against
        // 1.21 and is 1.22 deep against 1.15, so it wraps round both.
        m.Box(V(0, -0.02f, 0), V(0.5f, 1.28f, 1.22f), Pine.Darker(0.5f));
    }).At(0, 4.15f, -0.55f).Turned(x: 14));
}
