/*
 * Turns a Setting into the scenery node of one street. Build makes a Site for each section, and
 * each section lays its ground through Lay, then places props and moving things before ToNode
 * merges the drawing into a mesh. Foreground, Square and End use street coordinates, while lots
 * are drawn about z = 0 and moved to their store. Random offsets come from the Site's seeded
 * Variety in call order, so an extra draw shifts whatever is drawn after it in that section.
 */
using static Bustle.Content.Streets.Settings.Groundwork;
using static Bustle.Content.Streets.StreetPlan;

namespace Bustle.Content.Streets.Settings;

/// <summary>
/// Arranges a setting along the street: the square with office and bank, one lot for each store, and the roundabout. Each is
/// a mesh of its own, so that only what is on screen is drawn, and the lots repeat a few designs.
/// </summary>
internal sealed class SceneryLayout(Setting setting)
{
    private const float WalkHalfWidth = 0.8f;
    /// <summary>
    /// On the pavement, between the road's edge at 1.9 and the pavement's at 2.6.
    /// </summary>
    private const float LampX = 2.32f;

    // The roundabout hugs the last plot, so that it and its landmark fit under the HUD where the camera stops.
    private const float RoundaboutZ = 163.5f;
    private const float RoundaboutRadius = 4.1f;
    private const float IslandRadius = 2.15f;

    /// <summary>
    /// Measured from the lot's node, which stands at x = 0 and not at the store, so it has to allow
    /// for land reaching out to HalfWidth, 13.
    /// </summary>
    private const float LotCullRadius = 14;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>From a store's place to the front of the next forecourt on its side.</summary>
    private static readonly float LotBack = Place(3).Z - Place(1).Z - ForecourtReach;

    public Node Build()
    {
        var life = setting.Life();
        // Must be even, so that a repeated lot falls on the side it was drawn for. With three
        // gardens there are six designs, and store 7 reuses that of store 1, also on the right.
        int designs = setting.Gardens.Length * Sides.Length;
        var lots = Enumerable.Range(1, designs).Select(store => Lot(store, life)).ToArray();
        // A Site keeps its built mesh, so lots of one design share it, while their moving things
        // are made anew for each node.
        return Group("Scenery", Foreground().ToNode("Foreground"), Square(life).ToNode("Square"), End().ToNode("End"))
            .With(Enumerable.Range(1, StoreCount).Select(store => (store == StoreCount ? LastLot() : lots[(store - 1) % designs])
                .ToNode("Lot_" + store).At(0, 0, Place(store).Z).Culled(LotCullRadius)));
    }

    private Site Foreground()
    {
        const float Verge = CrossRoadZ - CrossRoadHalfWidth - PavementWidth;
        var site = new Site(seed: 100);
        foreach (int side in Sides)
        {
            Lay(site, side, ground =>
            {
                ground.Land(0, HalfWidth, NearEdge, Verge);
                ground.CrossRoad();
            });
            Sprinkle(site, setting.Speck, side, 2, 9, Verge - 4, Verge - 1.2f, count: 8);
        }

        // Placed once, outside the loop, because the setting decorates both sides itself.
        site.Place(0, Verge, setting.Foreground);
        return site;
    }

    private Site Square(Func<Node> life)
    {
        const float Corner = CrossRoadZ + CrossRoadHalfWidth, Front = Corner + PavementWidth;
        float back = Office.Z + PlotBack;
        var site = new Site(seed: 101);
        foreach (int store in (int[])[1, 2])
        {
            int side = Side(store);
            // The sides end apart: store 1 gives -31.4 on the right, store 2 gives -25.1 on the
            // left. The extra 6.3 on the left holds the VIP's path and the park.
            float far = Place(store).Z - ForecourtReach;
            Lay(site, side, ground =>
            {
                ground.Road(Corner, far);
                ground.Crossing(Corner + 1);
                ground.CentreLine(Corner + 2.1f, far);
                ground.Plot(PavementEdge, PlotOuterEdge, Front, back);
                ground.Land(PlotOuterEdge, HalfWidth, Front, back);
                ground.Kerb(PavementEdge, PlotInnerEdge, back - 0.15f, back);
                ground.Channel(back, far);
                if (side > 0)
                {
                    ground.Land(PlotInnerEdge, HalfWidth, back, far);
                    return;
                }

                // The land is split around the path, which runs from z = -31.6 to -30.
                ground.Land(PlotInnerEdge, HalfWidth, back, VipWalkZ - WalkHalfWidth);
                ground.Footpath(PlotInnerEdge, VipWalkZ - WalkHalfWidth, VipWalkZ + WalkHalfWidth);
                ground.Land(PlotInnerEdge, HalfWidth, VipWalkZ + WalkHalfWidth, far);
            });
            site.Place(side * LampX, back + 0.4f, setting.Lamp);
            site.Place(side * 9.9f, Office.Z, setting.Tree);
            site.Place(side * 9.5f, back + 1, setting.Tree);
            site.Place(side * 6.4f, far - 0.35f, place => setting.Border(place, 5.6f));
            Sprinkle(site, setting.Litter, side, 2, 9, Corner - 4, Front + 1.5f, count: 6);
        }

        Sprinkle(site, setting.Speck, -1, 3.6f, 10, VipWalkZ + 1.1f, VipWalkZ + 5, count: 14);
        site.Place(-6.3f, VipWalkZ + 2.9f, setting.Park);
        site.Place(4.2f, -32.7f, setting.Shrub);
        site.Add(V(-6, 0, -29), life);
        return site;
    }

    /// <summary>One side of the street about a store's place: plot, footpath, and the garden behind.</summary>
    private Site Lot(int store, Func<Node> life)
    {
        var site = new Site(seed: store);
        var (side, variety) = (Side(store), site.Variety);
        Lay(site, side, ground =>
        {
            ground.StorePlace(roadEnd: LotBack);
            ground.CentreLine(-ForecourtReach, LotBack);
            // Here store is the number of a design, so the pattern restarts with the designs: with
            // eight of them, stores 1, 4 and 7 have a manhole, and then 9.
            if (store % 3 == 1)
                ground.Manhole(variety.Within(4));
            ground.Land(PlotInnerEdge, HalfWidth, PlotBack, LotBack);
        });

        // The two sides run through the gardens out of step, so that no garden faces its twin.
        var gardens = setting.Gardens;
        // With three gardens, stores 1, 3 and 5 get 0, 1 and 2, while stores 2, 4 and 6 get 2, 0
        // and 1.
        site.Place(side * 6.6f, 4.2f, gardens[(store / 2 + (side < 0 ? 1 : 0)) % gardens.Length]);
        site.Place(side * 6.4f, LotBack - 0.35f, place => setting.Border(place, 5.6f));
        site.Place(side * LampX, 4, setting.Lamp);
        site.Place(side * 9.7f, 3.2f + variety.Within(0.3f), setting.Tree);
        site.Place(side * 10.4f, -1.2f + variety.Within(0.8f), setting.Tree);
        site.Place(side * 4, 3.1f, store % 3 == 0 ? setting.Shrub : setting.Tree);
        site.Place(side * 10, LotBack - 0.8f, setting.Shrub);
        Sprinkle(site, setting.Speck, side, 3.6f, 10.5f, PlotBack + 0.4f, LotBack - 0.8f, count: 9);
        // These lie within the footprint of the store's building, the next ones along the front of
        // the forecourt, and the last along the edge of the road.
        Sprinkle(site, setting.Litter, side, 4.9f, 7.7f, -0.9f, 0.9f, count: 3);
        Sprinkle(site, setting.Litter, side, 3.8f, 9.5f, 0.4f - ForecourtReach, 1 - ForecourtReach, count: 3);
        Sprinkle(site, setting.Litter, side, 1.4f, 1.7f, -ForecourtReach, LotBack, count: 4);
        // Moving things ignore the mesh builder's scopes, so mirroring has to be done here through
        // the position.
        site.Add(V(side * 5.5f, 0, 4.5f), life);
        return site;
    }

    /// <summary>The last store has the roundabout for a garden.</summary>
    private Site LastLot()
    {
        var site = new Site(seed: StoreCount);
        Lay(site, Side(StoreCount), ground =>
        {
            ground.StorePlace(roadEnd: PlotBack);
            // Ends level with the lot of the store before, across the road: 151.4 + 6.2 - 157.7 =
            // -0.1 from this place.
            ground.CentreLine(-ForecourtReach, Place(StoreCount - 1).Z + LotBack - Place(StoreCount).Z);
        });
        return site;
    }

    private Site End()
    {
        (float X, float Z)[] grove = [(6.9f, -1.6f), (9.6f, -0.6f), (7.2f, 2), (9.8f, 4), (4.9f, 4.8f), (1.9f, 6.6f), (7.6f, 7.4f)];
        (float X, float Z)[] shrubs = [(4.9f, -2.9f), (5.6f, 0.2f), (3.2f, 4.6f)];
        // The lot of store 29 ends at near, short of the last plot's back at mouth, so the strip
        // between them is filled on that side alone.
        float near = Place(StoreCount - 1).Z + LotBack, mouth = Place(StoreCount).Z + PlotBack;
        var site = new Site(seed: 102);
        Lay(site, Side(StoreCount - 1), ground =>
        {
            ground.Road(near, mouth);
            ground.Channel(near, mouth);
            ground.Land(PlotInnerEdge, HalfWidth, near, mouth);
        });
        foreach (int side in Sides)
        {
            Lay(site, side, ground =>
            {
                ground.Land(0, HalfWidth, mouth, FarEdge);
                ground.Roundabout(RoundaboutZ, IslandRadius, RoundaboutRadius);
            });
            // Variety runs on from one side to the other, so the two groves are not exact mirror
            // images.
            foreach (var (x, z) in grove)
                site.Place(side * x, RoundaboutZ + z + site.Variety.Within(0.5f), setting.Tree);
            foreach (var (x, z) in shrubs)
                site.Place(side * x, RoundaboutZ + z, setting.Shrub);
            site.Place(side * 4.3f, RoundaboutZ + 1.2f, setting.Lamp);
            Sprinkle(site, setting.Speck, side, 5.2f, 11, mouth, RoundaboutZ + 10, count: 16);
        }

        // At the default scale of 0.63, a landmark of radius 2.6 shrinks to about 1.64 and fits
        // the island's 2.15.
        site.Place(0, RoundaboutZ, setting.Landmark, setting.LandmarkScale);
        return site;
    }

    /// <summary>
    /// Lets ground be described with positive x for either side: a side of -1 flips it to the left.
    /// Props are placed outside this scope with side * x, so they are moved across but not
    /// mirrored.
    /// </summary>
    private void Lay(Site site, int side, Action<Groundwork> lay)
    {
        using (site.Mesh.Stretched(V(side, 1, 1)))
            lay(new Groundwork(site, setting));
    }

    /// <summary>
    /// Scatters copies over a rectangle on one side; inner and outer are distances from the middle
    /// of the road. Each copy takes its x, then its z, from Variety before it is drawn.
    /// </summary>
    private static void Sprinkle(Site site, Action<Site> draw, int side, float inner, float outer, float near, float far, int count)
    {
        for (int i = 0; i < count; i++)
            site.Place(side * site.Variety.Between(inner, outer), site.Variety.Between(near, far), draw);
    }
}
