/*
 * Draws small props into the mesh that the caller's MeshBuilder is collecting. Positions are read
 * in whatever scope is open, so an enclosing At or BothSides moves or mirrors a prop with the
 * rest. Lit parts are drawn in a Glowing scope, which ends before the method returns. Colour lists
 * are cycled by index, so they need at least one entry.
 */
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Buildings;

/// <summary>The small things that make a building look lived in.</summary>
internal static class Trimmings
{
    public static void FlowerBox(this MeshBuilder m, Vector3 foot, float width, Color box, params Color[] blooms)
    {
        m.Box(foot, V(width, 0.3f, 0.36f), box, 0);
        m.Box(foot + V(0, 0.3f, 0), V(width - 0.06f, 0.16f, 0.32f), Pine, 0.06f);
        // A bloom for each full 0.28 of width, kept 0.17 from the ends: a width of 1 gives 3, from
        // x = -0.33 to 0.33. Odd ones sit 0.12 further back.
        Spaced((int)(width / 0.28f), 0.17f - width / 2, width / 2 - 0.17f, (i, x) =>
            m.Bead(foot + V(x, 0.52f, i % 2 * 0.12f - 0.08f), 0.14f, blooms[i % blooms.Length]));
    }

    public static void PottedTree(this MeshBuilder m, Vector3 foot, Color pot)
    {
        m.Cylinder(foot, 0.16f, 0.38f, pot, 0.23f, sides: 6);
        // Reaches down to 0.34, below the pot's rim at 0.38, so no gap shows.
        m.Ball(foot + V(0, 0.64f, 0), 0.3f, Pine, 7, smooth: false);
        m.Ball(foot + V(0, 1.03f, 0), 0.21f, Leaf, 6, smooth: false);
    }

    /// <summary>A row of lit bulbs.</summary>
    public static void Bulbs(this MeshBuilder m, Vector3 from, Vector3 to, int count, params Color[] colors)
    {
        using var lit = m.Glowing();
        Spaced(count, 0, 1, (i, share) => m.Dot(Vector3.Lerp(from, to, share), 0.085f, colors[i % colors.Length], 6));
    }

    /// <summary>Little flags on a sagging line.</summary>
    public static void Bunting(this MeshBuilder m, Vector3 from, Vector3 to, int count, params Color[] colors) =>
        Spaced(count, 0.5f / count, 1 - 0.5f / count, (i, share) => m.Decal(
            Vector3.Lerp(from, to, share) - V(0, Hop(share) * 0.22f, 0),
            colors[i % colors.Length],
            new(-0.19f, 0), new(0.19f, 0), new(0, -0.45f)));

    public static void Pennant(this MeshBuilder m, Vector3 foot, float height, Color color)
    {
        m.Piping(0.04f, Snow, foot, foot + V(0, height, 0));
        // The outline is measured from the top of the pole.
        m.Extrude(foot + V(0, height, 0), 0.04f, color, new(0, 0), new(0.6f, -0.22f), new(0, -0.48f));
    }

    public static void Crate(this MeshBuilder m, Vector3 foot, float size)
    {
        m.Box(foot, new Vector3(size), Wood);
        // Stands 0.005 clear of the box, since faces in one plane would flicker.
        m.Pane(foot + V(0, size * 0.16f, -size / 2 - 0.005f), size * 0.68f, size * 0.64f, Wood.Darker(0.18f));
        m.Patch(foot + V(0, size + 0.005f, 0), size * 0.2f, size - 0.1f, Dough);
    }

    /// <summary>An upright gold coin, centred on the origin.</summary>
    public static void GiantCoin(this MeshBuilder m, float radius)
    {
        using var sized = m.At(Vector3.Zero, scale: radius);
        // Drawn before the Glowing scope opens, so the sun still shades the rim.
        m.Hoop(Vector3.Zero, 0.86f, 0.17f, Lemon, 16);
        using var shine = m.Glowing();
        m.Medal(V(0, 0, -0.1f), 0.9f, 0.2f, Hex(0xF5A315));
        m.Extrude(Vector3.Zero, 0.3f, Lamplight, Outlines.Star(0.58f, 0.29f));
    }

    /// <summary>A pair of friendly eyes, one on each side of x = 0.</summary>
    public static void BeadyEyes(this MeshBuilder m, Vector3 right, float radius) => m.BothSides(() =>
    {
        m.Ball(right, radius, Coal, 8);
        // At 0.6 radii up the ball is only 0.8 radii deep, so a glint a full radius forward stands
        // clear.
        using (m.Glowing())
            m.Dot(right + V(0, radius * 0.6f, -radius), radius * 0.33f, Snow, 6);
    });
}
