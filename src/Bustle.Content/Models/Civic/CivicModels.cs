/*
 * Builds two buildings, each as a single merged mesh drawn by a callback that Model runs at once.
 * The callback opens a Shadowed scope first, so all that it draws adds to one baked ground shadow.
 * Heights are absolute and lean on each other: moving a roof or step means moving what stands on
 * it. Smaller z is nearer the camera. The bank's rocking coin and twinkle are child nodes, outside
 * the mesh and its shadow.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Civic;

/// <summary>The two buildings at the foot of the street: the lessor's office and the bank.</summary>
public static class CivicModels
{
    /// <summary>A brick depot with a roller door, a clock, and a sack of takings on its roof.</summary>
    public static Node Office() => Model("building", m =>
    {
        using var shadow = m.Shadowed();
        m.Walls(Brick, Stone, 3);
        m.Brickwork(Brick.Lighter(0.2f), 3);
        m.Band(2.75f, 0.25f, Cream);
        m.Box(V(0, 0, Front), V(2, 2.25f, 0.24f), Cream);
        m.Pane(V(0, 0, Front - 0.125f), 1.65f, 2.05f, Coal);
        // Slats 0.24 high at steps of 0.24 meet without gaps from 0.85 up to 2.05, the top of the
        // dark pane, which leaves the door open below.
        Spaced(5, 0.85f, 1.81f, (i, y) => m.Pane(V(0, y, Front - 0.14f), 1.65f, 0.24f, Teal.Lighter(i % 2 * 0.25f)));
        m.Awning(V(0, 2.75f, Front - 0.05f), 2.2f, 7, Gold, Snow);
        m.Crate(V(-0.4f, 0.05f, Front - 0.15f), 0.5f);
        m.HippedRoof(V(0, 3.1f, 0), V(5, 1, 4.1f), new(3.2f, 1.7f), Teal.Darker(0.1f), 5);
        m.Box(V(0, 4.1f, 0), V(3.25f, 0.12f, 1.75f), Cream);
        m.Patch(V(0, 4.225f, 0), 2.95f, 1.45f, Dough);
        // The shade lifts itself by 0.02 to 4.24, just above the patch at 4.225.
        m.RoofShade(V(-0.1f, 4.22f, -0.15f), 1.1f, 0.65f);
        m.Extrude(V(0, 2.9f, Front + 0.1f), 0.6f, Cream, BuildingShapes.Arch(1.3f, 1.15f));
        m.Porthole(V(0, 3.42f, Front - 0.15f), 0.36f, Teal, Snow);
        // One bent line makes both clock hands, with its middle point at the centre of the dial.
        m.Piping(0.035f, Coal, V(0, 3.72f, Front - 0.3f), V(0, 3.42f, Front - 0.3f), V(0.22f, 3.35f, Front - 0.3f));
        m.BothSides(() =>
        {
            m.ArchWindow(V(1.68f, 0.95f, Front), 0.75f, 1.35f, Cream);
            m.FlowerBox(V(1.68f, 0.35f, Front - 0.22f), 1, Pine, Lemon, Snow);
            m.Porthole(V(1.6f, 3.5f, -1.85f), 0.26f, Cream);
            // Four coins 0.13 thick at steps of 0.14, starting on the slab's top at 4.1 + 0.12 =
            // 4.22.
            Spaced(4, 4.22f, 4.64f, (i, y) =>
                m.Cylinder(V(1.2f + i % 2 * 0.05f, y, -0.3f), 0.32f, 0.13f, i % 2 == 0 ? Gold : Lemon));
        });
        // Stays open to the end of the callback, so anything drawn after it is tilted and scaled
        // with the sack.
        using var sack = m.At(V(0, 4.3f, -0.05f), pitch: 22, scale: 1.08f);
        // The profile narrows to a neck at 1.5, where the torus ties it, then flares and dips back
        // to 1.7 for a gathered mouth.
        m.Lathe(Vector3.Zero, Wood.Lighter(0.12f), 12, smooth: true, (0.6f, 0), (0.92f, 0.35f), (0.9f, 0.9f), (0.3f, 1.5f),
            (0.55f, 1.9f), (0, 1.7f));
        m.Torus(V(0, 1.5f, 0), 0.32f, 0.09f, Cherry, 10);
        using (m.At(V(0, 0.72f, -0.92f), pitch: 8))
            m.GiantCoin(0.52f);
    });

    /// <summary>A marble temple with a vault door, under a dome and a turning coin.</summary>
    public static Node Bank() => Model("building", m =>
    {
        using var shadow = m.Shadowed();
        m.Box(V(0, 0, -0.15f), V(5, 0.2f, 4.3f), Stone);
        m.Box(V(0, 0.2f, 0), V(4.8f, 0.18f, 4.1f), Snow);
        m.Box(V(0, 0.3f, 0.15f), V(4.5f, 2.7f, 3.4f), Dough);
        m.Medal(V(0, 1.25f, -1.7f), 0.82f, 0.2f, Slate);
        m.Medal(V(0, 1.25f, -1.78f), 0.66f, 0.1f, Gold);
        // Each bar runs right through the centre, so three of them, 60 degrees apart, make six
        // spokes.
        Spaced(3, 0, 120, (_, angle) =>
            m.Piping(0.05f, Snow, V(0, 1.25f, -1.85f) + OnDial(angle, 0.48f), V(0, 1.25f, -1.85f) - OnDial(angle, 0.48f)));
        m.Bead(V(0, 1.25f, -1.88f), 0.16f, Slate);
        m.Patch(V(0, 0.39f, -1.85f), 1.2f, 0.4f, Cherry);
        // Tops the 0.2 stone step by 0.02, and carries the carpet on down from the patch on the
        // upper step.
        m.Box(V(0, 0, -2.17f), V(1.2f, 0.22f, 0.3f), Cherry, 0);
        m.FlatRoof(2.95f, Snow, Navy, Navy.Lighter(0.08f));
        m.Band(2.8f, 0.15f, Gold);
        m.GableRoof(V(0, 3.2f, -1.45f), V(3.4f, 0.8f, 1.1f), Navy, Gold, Snow);
        m.StarSign(V(0, 3.5f, -2.03f), 0.25f, Lemon);
        m.BothSides(() =>
        {
            Spaced(2, 1.05f, 2.1f, (_, x) => m.Pillar(V(x, 0.38f, -1.8f), 2.45f, Snow, Gold, 0.2f));
            m.ArchWindow(V(1.58f, 0.8f, -1.55f), 0.42f, 1.3f, Snow);
            m.Ball(V(2.25f, 3.5f, -1.8f), 0.22f, Gold, 8);
            m.Pennant(V(1.85f, 3.1f, 1.4f), 1.4f, Cherry);
        });
        // Stands on the deck, at 2.95 + 0.15 = 3.1, and ends at 3.85, where the ring and the dome
        // begin.
        m.Cylinder(V(0, 3.1f, 0.45f), 1.3f, 0.75f, Snow, sides: 16);
        m.Torus(V(0, 3.85f, 0.45f), 1.36f, 0.1f, Gold, 16);
        m.Striped(V(0, 3.85f, 0.45f), [Azure, Sky], 16, (1.38f, 0), (1.25f, 0.4f), (0.85f, 0.8f), (0.25f, 1), (0, 1.15f));
    }, MovingParts.Rocking(5, V(0, 40, 0), m => m.GiantCoin(0.95f)).At(0, 5.75f, 0.3f).Turned(x: 25),
        MovingParts.Twinkle(3, 0.4f).At(0.7f, 6.3f, 0.3f));
}
