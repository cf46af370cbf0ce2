/*
 * Builds four leisure buildings, each from a still shell and, except for ArtGallery, animated
 * nodes on its roof. A public method gives GlassDoorShop two colours, a callback that draws the
 * shell into a MeshBuilder, and the finished moving nodes. Those nodes are placed by their own At,
 * Turned and Scaled calls, so a change to the roof height in a callback does not carry them along.
 * The front faces negative z, and flat shapes are layered in steps of about 0.01 towards it; that
 * order decides what covers what.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Shops;

/// <summary>The places for a night out or a rainy day.</summary>
internal static class Attractions
{
    /// <summary>
    /// Rows run from top to bottom and '#' marks a lit pixel. Arcade indexes five rows of five
    /// characters, so a missing row or a shorter one would throw while the shop is being built.
    /// </summary>
    private static readonly string[] PixelGhost = [".###.", "#####", "#.#.#", "#####", "#.#.#"];

    public static Node Arcade() => GlassDoorShop(Plum, Pink, m =>
    {
        m.Walls(Plum.Darker(0.25f), Coal, 3.1f);
        m.FlatRoof(3.1f, Plum, Coal);
        // The glow lasts until the callback ends, so the pipes, grid, bulbs and ghosts below are
        // lit while the walls and roof above are not. Moving a line across this one changes how it
        // is drawn.
        using var neon = m.Glowing();
        // The first corner is repeated at the end to close the loop round the roof.
        m.Piping(0.06f, Neon, V(-2.35f, 3.5f, -1.88f), V(2.35f, 3.5f, -1.88f), V(2.35f, 3.5f, 1.88f), V(-2.35f, 3.5f, 1.88f),
            V(-2.35f, 3.5f, -1.88f));
        m.Piping(0.06f, Pink, V(-2.28f, 0.4f, -1.98f), V(-2.28f, 2.85f, -1.98f), V(2.28f, 2.85f, -1.98f), V(2.28f, 0.4f, -1.98f));
        Spaced(7, -1.8f, 1.8f, (_, x) => m.Patch(V(x, 3.26f, 0), 0.04f, 3.5f, Purple));
        Spaced(5, -1.2f, 1.2f, (_, z) => m.Patch(V(0, 3.26f, z), 4.4f, 0.05f, Purple));
        m.Bulbs(V(-1.9f, 2.48f, -1.92f), V(1.9f, 2.48f, -1.92f), 11, Lemon, Neon, Pink);
        Spaced(2, -Bay, Bay, (side, x) => Spaced(25, 0, 24, (i, _) =>
        {
            // The inner Spaced serves as a counter over 25 pixels: i / 5 is the row and i % 5 the
            // column. For i = 7 that is row 1, column 2, drawn at the middle of the window and
            // 0.26 below the top row. Steps of 0.22 and 0.26 leave a gap of 0.02 round panes of
            // 0.2 by 0.24.
            if (PixelGhost[i / 5][i % 5] == '#')
                m.Pane(V(x + (i % 5 - 2) * 0.22f, 1.75f - i / 5 * 0.26f, Front - 0.01f), 0.2f, 0.24f, side == 0 ? Neon : Lemon);
        }));
    }, MovingParts.Rocking(2.4f, V(0, 0, 7), m =>
    {
        m.Box(V(0, -0.55f, 0), V(2.2f, 1.3f, 0.62f), Lilac, 0.16f);
        m.BothSides(() =>
        {
            using (m.At(V(1.2f, -0.18f, 0), roll: 16))
                m.Ball(Vector3.Zero, V(0.7f, 1.08f, 0.4f), Lilac, 12);
            m.Pane(V(0.18f, -0.1f, -0.32f), 0.24f, 0.12f, Plum);
        });
        m.Box(V(-1.05f, 0, -0.38f), V(0.8f, 0.26f, 0.2f), Coal, 0);
        // Both bars of the cross are centred at y 0.13. This one is 0.01 deeper, which keeps the
        // two front faces from lying in the same plane and flickering where they cross.
        m.Box(V(-1.05f, -0.27f, -0.38f), V(0.26f, 0.8f, 0.21f), Coal, 0);
        Around(4, (i, angle) => m.Medal(V(1.08f, 0.12f, -0.5f) + OnDial(angle, 0.32f), 0.17f, 0.25f, Rainbow[i], 8));
    }).At(0, 4.8f, -0.35f).Turned(x: 35).Scaled(1.1f));

    public static Node Cinema() => GlassDoorShop(Gold, Wine, m =>
    {
        m.Walls(Wine, Coal, 3.2f);
        m.FlatRoof(3.2f, Gold, Wine, Wine.Lighter(0.1f));
        // Nine blades fan out 16 degrees apart from one foot. Even ones are gold, so the upright
        // blade, i = 4, matches the two outermost.
        Spaced(9, -64, 64, (i, angle) =>
        {
            using (m.At(V(0, 3.3f, 1), pitch: 15, roll: angle))
                m.Extrude(Vector3.Zero, 0.15f, i % 2 == 0 ? Gold : Navy,
                    new(0, 0), new(0.34f, 2.4f), new(0, 2.7f), new(-0.34f, 2.4f));
        });
        m.RoofShade(V(0, 3.35f, -0.85f), 1.1f, 0.8f);
        m.Box(V(0, 2.5f, Front), V(4.4f, 0.95f, 0.6f), Cherry);
        // The canopy is 0.6 deep and ends at Front - 0.3, so the panel stands 0.01 proud of it and
        // the stars another 0.01. The bulb rows at 2.62 and 3.3 frame the panel, which spans 2.74
        // to 3.18.
        m.Glazing(V(0, 2.74f, Front - 0.31f), 4, 0.44f, Cream);
        Spaced(5, -1.3f, 1.3f, (_, x) => m.StarSign(V(x, 2.95f, Front - 0.32f), 0.22f, Cherry));
        Spaced(2, 2.62f, 3.3f, (_, y) => m.Bulbs(V(-2, y, Front - 0.32f), V(2, y, Front - 0.32f), 15, Lemon));
        Spaced(2, -Bay, Bay, (i, x) =>
        {
            m.Box(V(x, 0.55f, Front), V(1.15f, 1.5f, 0.12f), Gold, 0);
            m.Glazing(V(x, 0.65f, Front - 0.07f), 0.95f, 1.3f, i == 0 ? Navy : Blush);
            m.Extrude(V(x, 1.3f, Front - 0.1f), 0.02f, i == 0 ? Lemon : Cherry,
                i == 0 ? Outlines.Star(0.4f, 0.2f) : BuildingShapes.Heart(0.35f));
        });
        m.Patch(V(0, 0.14f, Front - 0.3f), 1.1f, 0.42f, Cherry);
        // What follows is drawn in the tub's tilted space until the callback ends, so parts of the
        // building itself have to come before this line.
        using var tub = m.At(V(0, 3.45f, -0.8f), pitch: 16);
        m.Striped(Vector3.Zero, [Cherry, Snow], 16, (0.7f, 0), (1.02f, 1.8f));
        // The popcorn is heaped above the rim at 1.8: eight pieces in an outer ring, then four
        // higher up and nearer the middle. Alternating heights and a 20 degree offset break up the
        // pattern without random numbers.
        Around(8, (i, angle) =>
            m.Ball(OnRing(angle, 0.76f, 1.9f + i % 2 * 0.1f), 0.34f, i % 2 == 0 ? Lamplight : Cream, 6, smooth: false));
        Around(4, (i, angle) =>
            m.Ball(OnRing(angle + 20, 0.33f, 2.25f + i % 2 * 0.15f), 0.37f, i % 2 == 0 ? Lemon : Lamplight, 6, smooth: false));
    }, Reel(-1.6f), Reel(1.6f));

    public static Node ArtGallery() => GlassDoorShop(Coal, Snow, m =>
    {
        m.Hall(3, facets: 6, Coal, Stone, rim: Snow, deck: Dough);
        m.BothSides(() => m.Pane(V(Bay + 0.05f, 0.5f, Front - 0.01f), 1.42f, 2.2f, Snow));
        m.Pane(V(0, 2.2f, Front - 0.01f), 1.55f, 0.5f, Lemon);
        Spaced(2, -Bay, Bay, (i, x) =>
        {
            m.Box(V(x, 0.85f, Front), V(1.1f, 1.45f, 0.14f), Gold, 0);
            // The frame's front is at Front - 0.07; the canvas, the dot and the triangle follow at
            // 0.08, 0.09 and 0.1, so each covers the one before.
            m.Pane(V(x, 0.97f, Front - 0.08f), 0.9f, 1.21f, i == 0 ? Azure : Cherry);
            m.Dot(V(x - 0.12f, 1.78f, Front - 0.09f), 0.26f, i == 0 ? Snow : Lemon);
            m.Decal(V(x, 0.97f, Front - 0.1f), i == 0 ? Pink : Navy, new(-0.45f, 0), new(0.45f, 0), new(0.2f, 0.8f));
        });

        // The roof is a painter's palette.
        Spaced(6, -1.75f, 1.75f, (i, x) => m.Dome(V(x, 3.15f, x * x * 0.1f - 1.38f), V(0.31f, 0.22f, 0.31f), Rainbow[i], 8));
        using (m.At(V(1.75f, 3.15f, 0), pitch: 20, roll: -8))
        {
            m.Cylinder(Vector3.Zero, 0.09f, 1.7f, Azure, 0.16f, sides: 8);
            m.Cylinder(V(0, 1.7f, 0), 0.18f, 0.35f, Steel, sides: 8);
            m.Lathe(V(0, 2.05f, 0), Cherry, 8, smooth: true, (0.16f, 0), (0.28f, 0.3f), (0, 0.9f));
        }

        m.RoofShade(V(-0.2f, 3.15f, 0), 1.6f, 0.6f);
        using var easel = m.At(V(-0.25f, 3.25f, -0.45f), pitch: 28, roll: 3);
        m.BothSides(() => m.Piping(0.09f, Wood, V(1.1f, 0, 0.2f), V(0.1f, 3.1f, 0.2f)));
        m.Box(V(0, 0.55f, 0), V(3, 2.15f, 0.2f), Gold);
        m.Pane(V(0, 0.7f, -0.11f), 2.7f, 1.85f, Crust.Darker(0.15f));
        // Only the picture glows, because the easel, frame and mount are already drawn.
        using var lit = m.Glowing();
        m.Pane(V(0, 0.8f, -0.12f), 2.5f, 1.65f, Sky);
        m.Dot(V(0.75f, 2.02f, -0.13f), 0.28f, Lemon);
        m.Decal(V(0, 0.8f, -0.13f), Purple, new(-1.25f, 0), new(0.7f, 0), new(-0.45f, 1.4f), new(-1.25f, 0.4f));
        // The lower corners lie on the mountain's edges. Its left edge runs from (-0.45, 1.4) to
        // (-1.25, 0.4) and so passes x -0.77 at height 1. If the mountain changes shape, work
        // these corners out again.
        m.Decal(V(0, 0.8f, -0.14f), Snow, new(-0.77f, 1), new(-0.45f, 0.88f), new(-0.12f, 1), new(-0.45f, 1.4f));
        m.Decal(V(0, 0.8f, -0.15f), Leaf, new(-1.25f, 0), new(1.25f, 0), new(1.25f, 0.6f), new(0.5f, 0.65f), new(-1.25f, 0.2f));
    });

    public static Node Aquarium() => GlassDoorShop(Navy, Snow, m =>
    {
        m.Hall(2.7f, facets: 6, Azure, Navy, rim: Snow, deck: Dough);
        m.Awning(V(0, 2.75f, Front + 0.1f), 4.9f, 9, Sky, Snow);
        m.BothSides(() =>
        {
            m.Porthole(V(Bay, 1.35f, Front), 0.52f, Gold, Teal);
            // Fish looks towards positive x, and BothSides mirrors it, so the two small fish face
            // away from the door.
            using (m.At(V(Bay, 1.3f, Front - 0.15f), scale: 0.3f))
                Fish(m, Lemon);
            m.StarSign(V(2.05f, 0.35f, Front - 0.12f), 0.28f, Orange);
            Spaced(3, -0.25f, 0.25f, (i, x) =>
                m.Rod(V(1.95f, 2.8f, -1.4f), V(1.95f + x, 3.5f + i % 2 * 0.25f, -1.4f), 0.1f, Pink, endRadius: 0.13f));
        });
        m.Cylinder(V(0, 2.85f, -0.2f), 1.4f, 0.3f, Navy, sides: 18);

        // Tinted glass in front of the fish would dull it, so the water is a backdrop that faces the camera.
        using var bowl = m.At(V(0, 4.4f, -0.35f), pitch: CameraPitch);
        m.Hoop(Vector3.Zero, 1.72f, 0.09f, Sky.Lighter(0.6f), 24);
        using var shine = m.Glowing();
        // The discs shrink from 1.7 to 1.4 to 1.1 while shifting up and nearer and taking on more
        // Neon, which shades the water in steps. The last lies at z -0.02, behind the sand at
        // -0.04 and the plants at -0.05.
        Spaced(3, 1.7f, 1.1f, (i, radius) => m.Dot(V(-i * 0.06f, i * 0.12f, -i * 0.01f), radius, Azure.Mix(Neon, i * 0.2f), 24));
        m.Decal(V(0, 0, -0.04f), Dough, BuildingShapes.Curve(1.68f, 132, 228, 6));
        Spaced(5, -0.95f, 0.95f, (i, x) => m.Decal(V(x, -1.25f, -0.05f), i % 2 == 0 ? Pine : Pink,
            new(0, 0), new(0.14f, 0.3f), new(x * 0.3f, 0.9f - i % 2 * 0.35f), new(-0.14f, 0.3f)));
        m.Piping(0.07f, Snow, OnDial(-65, 1.42f, -0.1f), OnDial(-48, 1.42f, -0.1f), OnDial(-30, 1.42f, -0.1f));
    }, MovingParts.Rocking(4, V(0, 16, 8), m => Fish(m, Orange)).At(0.05f, 5, -0.8f).Turned(x: CameraPitch),
        MovingParts.Rising(m => m.Bead(Vector3.Zero, 0.16f, Snow)).At(1, 5.5f, -0.5f));

    /// <summary>
    /// The five dark holes make the turning visible; a plain disc would seem to stand still.
    /// </summary>
    private static Node Reel(float x) => MovingParts.Wheeling(5, m =>
    {
        m.Medal(Vector3.Zero, 0.78f, 0.2f, Steel);
        Around(5, (_, angle) => m.Dot(OnDial(angle, 0.46f, -0.01f), 0.18f, Coal, 8));
        m.Dot(V(0, 0, -0.01f), 0.1f, Gold, 6);
    }).At(x, 4.1f, -0.75f).Turned(x: 25);

    private static void Fish(MeshBuilder m, Color scales)
    {
        m.Ball(V(0.15f, 0, 0), V(1, 0.68f, 0.4f), scales);
        // The stripes are slightly larger balls that break through the body, 0.43 deep against its
        // 0.4. Make the body fatter and they vanish inside it.
        Spaced(2, -0.25f, 0.3f, (_, x) => m.Ball(V(x, 0, 0), V(0.17f, 0.7f + x * 0.1f, 0.43f), Snow, 8));
        m.Extrude(Vector3.Zero, 0.12f, scales, new(-0.65f, 0), new(-1.35f, 0.55f), new(-1.2f, 0), new(-1.35f, -0.55f));
        m.Extrude(Vector3.Zero, 0.1f, scales.Darker(0.12f), new(0.55f, 0.5f), new(-0.25f, 0.98f), new(-0.45f, 0.4f));
        // There is one eye, on the negative z side, so the fish is meant to be seen from there.
        m.Bead(V(0.75f, 0.17f, -0.28f), 0.12f, Coal);
    }
}
