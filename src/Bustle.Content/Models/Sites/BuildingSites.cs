/*
 * Registers six building sites as the prefabs Store/shop0_0 to Store/shop0_5, each with a short
 * burst that squeezes the site away and throws out debris. Register pairs a design with its index,
 * and Burstable wraps the finished node with hidden debris and a stopped animator. The designs all
 * go through Site, which lays the ground and names the node "site"; the burst clip finds its
 * targets by that name and by "debris", so the names must stay in step. Still parts are drawn in a
 * callback, and moving parts and signs are passed as child nodes.
 */
using Bustle.Content.Models.Buildings;
using static Bustle.Content.Models.Buildings.Building;
using static Bustle.Content.Models.Buildings.BuildingPaints;

namespace Bustle.Content.Models.Sites;

/// <summary>The six building sites that stand on plots for sale, growing grander down the street.</summary>
internal sealed class BuildingSites : IContentSet
{
    /// <summary>
    /// Also sets how long the debris lives, so a longer burst lengthens both.
    /// </summary>
    private const float BurstSeconds = 0.5f;

    /// <summary>The share of the burst for which the site only shakes.</summary>
    private const float ShakeShare = 0.5f;

    private const int DebrisCount = 10;

    /// <summary>
    /// The position here becomes the number in the prefab's name, so reordering the list changes
    /// which site each name gives.
    /// </summary>
    private static readonly Func<Node>[] Designs = [StakedPlot, Footings, TimberFrame, Excavation, Scaffolded, TowerCrane];

    public void Register(GameContent content)
    {
        // The design is called inside the factory, so nothing is built at registration and each
        // run of the factory makes its own nodes.
        foreach (var (index, design) in Designs.Index())
            content.Prefab($"Store/shop0_{index}", () => Burstable($"shop0_{index}", design()));
    }

    private static Node Burstable(string name, Node site)
    {
        // Time runs from 0 to 1 over the clip. The site turns to and fro throughout, and the
        // debris appears only once t has passed ShakeShare.
        var burst = Clip.Once(BurstSeconds)
            .Turn("site", t => V(0, 7 * Wave(t * 5), 0))
            .Stretch("site", t =>
            {
                // The width serves x and z, and the height moves against it: squat at the half
                // (1.12 by 0.75), tall at 0.7 (0.85 by 1.35), then both down to 0.01. The squash
                // therefore already builds up during the shaking.
                float width = Keys(t, (0, 1), (ShakeShare, 1.12f), (0.7f, 0.85f), (1, 0.01f));
                return V(width, Keys(t, (0, 1), (ShakeShare, 0.75f), (0.7f, 1.35f), (1, 0.01f)), width);
            })
            .Show("debris", t => t > ShakeShare);

        var dust = MeshOf(m => m.Ball(Vector3.Zero, 0.7f, Cream, 7));
        var plank = MeshOf(m => m.Box(Vector3.Zero, V(1.1f, 0.14f, 0.3f), Wood, 0));
        // Even pieces are dust and odd ones planks, five of each, all sharing the two meshes
        // above.
        var pieces = Enumerable.Range(0, DebrisCount).Select(i => Model("piece", i % 2 == 0 ? dust : plank));
        // The group starts inactive and waits for the clip to show it. Its life is 0.5 * (1 - 0.5)
        // = 0.25 seconds, just what is left of the burst by then.
        var debris = Group("debris", [.. pieces])
            .At(0, 0.8f, 0)
            .With(new Emitter
            {
                Life = BurstSeconds * (1 - ShakeShare),
                Area = V(1.8f, 0.4f, 1.4f),
                Velocity = V(0, 7, 0),
                Spread = V(8, 3, 6),
                Spin = new Vector3(700),
            })
            .Where(node => node.Active = false);
        // The animator starts disabled, so the site stands still until something enables it.
        return Group(name, site, debris).With(new Animator { Graph = AnimationGraph.Of(burst), Enabled = false }).Culled(7);
    }

    private static Node Site(Color ground, Action<MeshBuilder> draw, params Node[] moving) => Model("site", m =>
    {
        m.Box(Vector3.Zero, V(4.9f, 0.09f, 4), ground, 0.03f);
        // Scatters the darker patches without random numbers: i * 4 % 7 runs 0, 4, 1, 5, 2, 6, 3,
        // 0, 4, which gives z from -1.5 to 1.5. They lie 0.005 above the ground slab.
        Spaced(9, -1.9f, 1.9f, (i, x) => m.Disc(V(x, 0.095f, i * 4 % 7 * 0.5f - 1.5f), 0.3f, 0.2f, ground.Darker(0.08f), 7));
        draw(m);
    }, moving);

    private static Node StakedPlot() => Site(Wood, m =>
    {
        // The order runs from the front left round the back to the front right. The rope follows
        // it and is not closed, so the front has no rope, only bunting, and the index pairs below
        // pick the back and front edges.
        Vector3[] corners = [V(-2.25f, 0.75f, -1.8f), V(-2.25f, 0.75f, 1.8f), V(2.25f, 0.75f, 1.8f), V(2.25f, 0.75f, -1.8f)];
        foreach (var corner in corners)
            m.Box(corner with { Y = 0 }, V(0.2f, 1, 0.2f), Dough);
        m.Piping(0.035f, Snow, corners);
        m.Bunting(corners[1], corners[2], 10, Rainbow);
        m.Bunting(corners[0], corners[3], 10, Rainbow);
        m.SandHeap(V(-1.4f, 0, 0.7f));
        m.PlankStack(V(1.5f, 0.09f, 0.5f));
        m.TrafficCone(V(1.5f, 0.09f, -1.1f));
        m.FlowerBox(V(-1.4f, 0.09f, -1), 1, Cream, Pink, Lemon, Snow);
        m.BlobShadow(V(0.3f, 0, 0), 1.1f, 0.4f);
    }, SiteProps.ComingSoon().At(0, 0, -0.3f));

    private static Node Footings() => Site(Wood, m =>
    {
        m.Box(V(0, 0, 0.4f), V(4.2f, 0.25f, 2.7f), Stone);
        for (int course = 0; course < 5; course++)
        {
            // The back wall loses a brick with each course, 6, 5, 4, 3, 2, and the side wall has
            // two fewer, 4 down to none, so both look half built.
            for (int i = 0; i < 6 - course; i++)
            {
                var shade = Brick.Lighter((i + course) % 3 * 0.09f);
                // Odd courses shift by 0.15 so that the joints do not line up. Steps of 0.66 and
                // 0.34 for bricks of 0.62 and 0.32 leave narrow gaps.
                m.Box(V(-1.7f + i * 0.66f + course % 2 * 0.15f, 0.25f + course * 0.34f, 1.5f), V(0.62f, 0.32f, 0.36f), shade, 0);
                if (i < 4 - course)
                    m.Box(V(-1.85f, 0.25f + course * 0.34f, 1.05f - i * 0.56f), V(0.36f, 0.32f, 0.52f), shade, 0);
            }
        }

        m.Piping(0.08f, Slate, V(1.05f, 0.2f, 0), V(1.5f, 1, 0), V(1.95f, 0.2f, 0));
        m.Barrier(V(1.3f, 0, -1.7f));
        m.TrafficCone(V(-1.9f, 0.09f, -1.6f));
    }, SiteProps.MixerDrum().At(1.5f, 1, 0.2f), SiteProps.ComingSoon().At(-0.5f, 0, -0.9f).Scaled(0.8f));

    private static Node TimberFrame() => Site(Wood, m =>
    {
        m.Box(V(0, 0, 0.3f), V(4.2f, 0.3f, 2.9f), Stone);
        Spaced(3, -1, 1.6f, (_, z) => m.BothSides(() =>
        {
            m.Box(V(1.9f, 0.3f, z), V(0.2f, 2, 0.2f), Crust, 0);
            m.Piping(0.12f, Dough, V(2.1f, 2.2f, z), V(0, 3.4f, z));
        }));
        m.Piping(0.12f, Crust, V(0, 3.4f, -1.2f), V(0, 3.4f, 1.8f));
        m.BothSides(() => m.Piping(0.12f, Crust, V(1.9f, 2.3f, -1.2f), V(1.9f, 2.3f, 1.8f)));
        Spaced(4, 0.3f, 1.5f, (i, y) => m.Box(V(0, y, 1.6f), V(3.8f, 0.38f, 0.1f), Crust.Lighter(i % 2 * 0.2f), 0));
        // The rafters rise 1.2 over 2.1, close to 30 degrees, so the roofing lies along the left
        // slope. The frame closes here, which keeps the pennant upright.
        using (m.At(V(-1.3f, 2.78f, 0.3f), roll: 30))
            Spaced(3, -0.5f, 0.5f, (i, x) => m.Box(V(x, 0, 0), V(0.5f, 0.08f, 2.8f), Cherry.Lighter(i % 2 * 0.15f), 0));
        m.Pennant(V(0, 3.4f, -1), 1, Lemon);
        m.PlankStack(V(1.1f, 0.3f, 0.3f));
        m.Barrier(V(-1.6f, 0, -1.7f));
        m.TrafficCone(V(2, 0.09f, -1.6f));
    }, SiteProps.ComingSoon().At(0.2f, 0, -1.5f).Scaled(0.75f));

    private static Node Excavation() => Site(Wood, m =>
    {
        m.Hoarding(Azure);
        m.Disc(V(-1.2f, 0.1f, -0.2f), 1.05f, 0.9f, Cocoa, 10);
        m.SandHeap(V(-1.5f, 0, 0.9f));
        using (m.Shadowed())
            Spaced(2, -0.25f, 0.85f, (_, z) => m.Box(V(1.2f, 0.09f, z), V(2, 0.5f, 0.4f), Coal, 0.18f));
        // The near track's face is at -0.25 - 0.2 = -0.45, and the wheels lie 0.01 before it.
        Spaced(4, 0.55f, 1.85f, (_, x) => m.Dot(V(x, 0.3f, -0.46f), 0.13f, Steel, 8));
        m.Barrier(V(1.4f, 0, -1.7f));
    }, MovingParts.Rocking(5, V(0, 14, 3), m =>
    {
        // The digger's body is drawn about its own origin and placed at y 0.6, on top of the
        // tracks, which end at 0.59. It swings while they stay still.
        m.Box(Vector3.Zero, V(1.8f, 0.6f, 1.3f), Gold, 0.12f);
        m.Box(V(-0.15f, 0.6f, 0), V(1.05f, 0.95f, 1.1f), Gold, 0.1f);
        m.Glazing(V(-0.15f, 0.7f, -0.56f), 0.75f, 0.62f, Glass);
        m.Cylinder(V(0.65f, 0.6f, 0.2f), 0.09f, 0.7f, Coal, sides: 6);
        m.Piping(0.17f, Orange, V(-0.7f, 0.4f, 0), V(-1.6f, 2.2f, 0), V(-2.6f, 1.1f, 0));
        m.Medal(V(-1.6f, 2.2f, -0.2f), 0.24f, 0.4f, Slate, 8);
        m.Extrude(V(-2.6f, 0.8f, 0), 0.7f, Slate,
            new(0.15f, 0.4f), new(-0.35f, 0.3f), new(-0.45f, -0.15f), new(-0.1f, -0.45f), new(0.55f, -0.35f));
    }).At(1.2f, 0.6f, 0.3f), SiteProps.ComingSoon().At(-1.3f, 0, -1.7f).Scaled(0.6f));

    private static Node Scaffolded() => Site(Wood, m =>
    {
        using (m.Shadowed())
            m.Box(V(0, 0, 0.5f), V(4, 2.7f, 2.4f), Blush);
        m.Patch(V(0, 2.71f, 0.5f), 3.5f, 1.9f, Slate);
        Spaced(2, 0.4f, 1.65f, (_, y) => Spaced(3, -1.3f, 1.3f, (_, x) => m.Glazing(V(x, y, -0.71f), 0.75f, 0.8f, Glass)));
        Spaced(4, -2.2f, 2.2f, (_, x) => m.Piping(0.06f, Azure, V(x, 0, -1.25f), V(x, 3.3f, -1.25f)));
        Spaced(2, 1.4f, 2.7f, (_, y) => m.Box(V(0, y, -1), V(4.6f, 0.1f, 0.5f), Crust, 0));
        m.BothSides(() => m.Piping(0.045f, Azure, V(2.2f, 0.1f, -1.25f), V(0.73f, 1.4f, -1.25f), V(2.2f, 2.7f, -1.25f)));
        m.Bunting(V(-2.2f, 3.3f, -1.3f), V(2.2f, 3.3f, -1.3f), 10, Rainbow);
        m.Crate(V(-1.2f, 2.7f, 0.8f), 0.7f);
        m.PlankStack(V(1.2f, 2.7f, 0.5f));
        m.BothSides(() => m.Barrier(V(1.55f, 0, -1.75f)));
    }, SiteProps.ComingSoon().At(0, 2.5f, 0.3f).Scaled(0.8f));

    private static Node TowerCrane() => Site(Wood, m =>
    {
        m.Hoarding(Purple);
        // The first corner is repeated at the end because the pipe does not close by itself.
        Spaced(2, 1.2f, 2.3f, (_, y) =>
            m.Piping(0.11f, Cherry, V(-2, y, -0.7f), V(0.4f, y, -0.7f), V(0.4f, y, 1.2f), V(-2, y, 1.2f), V(-2, y, -0.7f)));
        Spaced(2, -0.7f, 1.2f, (_, z) => Spaced(3, -2, 0.4f, (_, x) => m.Box(V(x, 0, z), V(0.18f, 2.5f, 0.18f), Cherry, 0)));
        m.Box(V(-0.8f, 1.1f, 0.25f), V(2.3f, 0.12f, 1.8f), Steel, 0);
        using (m.Shadowed())
            m.Box(V(1.5f, 0, 0.3f), V(1.2f, 0.45f, 1.2f), Slate);
        // A truss runs along x from its origin, so the roll stands it up as the mast, from 0.4 to
        // 4.8, just under the jib node at 4.9.
        using (m.At(V(1.5f, 0.4f, 0.3f), roll: 90))
            m.Truss(4.4f, 0.6f);
        m.Barrier(V(1.5f, 0, -1.7f));
    }, MovingParts.Rocking(9, V(0, 16, 0), m =>
    {
        using (m.At(V(-3.6f, 0.45f, 0)))
            m.Truss(4.5f, 0.4f);
        m.Box(V(0, -0.35f, -0.2f), V(0.85f, 0.8f, 0.9f), Snow);
        m.Glazing(V(0, -0.15f, -0.66f), 0.6f, 0.42f, Glass);
        m.Box(V(0.75f, -0.1f, 0), V(0.45f, 0.6f, 0.6f), Slate);
        // One line runs from the counterweight over the mast's top to the jib and then down to the
        // crate. It is drawn in the swinging node, so the load turns with the jib.
        m.Piping(0.04f, Coal, V(0.85f, 0.65f, 0), V(0, 1.5f, 0), V(-2.8f, 0.65f, 0), V(-2.8f, -0.8f, 0));
        m.Piping(0.08f, Gold, V(0, 0.5f, 0), V(0, 1.5f, 0));
        m.Crate(V(-2.8f, -1.3f, 0), 0.65f);
    }).At(1.5f, 4.9f, 0.3f), SiteProps.ComingSoon().At(-0.8f, 0, -1.6f).Scaled(0.7f));
}
