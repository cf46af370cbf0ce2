/*
 * Draws the slab, fence, container, barriers and cones into a single mesh, and passes the padlock
 * as a node of its own so that it can rock while the plot stands still.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Sites;

/// <summary>The plot behind a road block: the builders' supplies wait there under a padlock until the road opens.</summary>
internal static class ClosedPlot
{
    public static Node Build() => Model("plot", m =>
        {
            m.Box(Vector3.Zero, V(4.9f, 0.09f, 4), Stone, 0.03f);
            m.Hoarding(Gold);
            Container(m, V(0, 0.09f, 0.6f));
            Spaced(3, -1.6f, 1.6f, (_, x) => m.Barrier(V(x, 0.09f, -1.75f)));
            m.BothSides(() => m.TrafficCone(V(2.1f, 0.09f, -0.6f)));
        },
        MovingParts.Rocking(3.2f, V(0, 0, 6), Padlock).At(0, 1.7f, 0.3f).Turned(x: 25));

    private static void Container(MeshBuilder m, Vector3 foot)
    {
        using var placed = m.At(foot);
        using (m.Shadowed())
            m.Box(Vector3.Zero, V(3.4f, 1.5f, 1.7f), Azure);
        // The ribs are 0.1 deeper than the container and end at 1.55 against its 1.5, so they
        // stand out by 0.05 at the front, back and top.
        Spaced(8, -1.5f, 1.5f, (_, x) => m.Box(V(x, 0.1f, 0), V(0.16f, 1.45f, 1.8f), Azure.Darker(0.14f), 0));
    }

    private static void Padlock(MeshBuilder m)
    {
        m.Hoop(V(0, 1.35f, 0), 0.52f, 0.16f, Steel);
        m.Box(Vector3.Zero, V(1.7f, 1.3f, 0.6f), Gold, 0.14f);
        // The body's face lies at z -0.3, so the keyhole sits 0.01 before it to stay visible.
        m.Dot(V(0, 0.8f, -0.31f), 0.19f, Coal);
        m.Pane(V(0, 0.3f, -0.31f), 0.16f, 0.45f, Coal);
    }
}
