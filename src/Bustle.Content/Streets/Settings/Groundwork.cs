/*
 * Builds the ground for x >= 0 as flat faces, with boxes for kerbs, in the site's mesh; z grows
 * away from the camera, so near is the smaller bound. The public methods each lay one stretch
 * between bounds that the caller chooses so that stretches meet without overlapping, and
 * StorePlace joins several of them for a store. Nearly everything comes down to Steps, which cuts
 * a length into pieces, and Fill, which lays a rectangle. Where layers must overlap, multiples of
 * Paint keep them at different heights.
 */
using Bustle.Content.Streets.Settings.Props;
using static Bustle.Content.Streets.StreetPlan;

namespace Bustle.Content.Streets.Settings;

/// <summary>
/// Lays the ground of the street's right half; the left is its mirror image. Surfaces lie side by side, not on top of each
/// other, because a software renderer pays for every pixel that it paints twice.
/// </summary>
internal sealed class Groundwork(Site site, Setting setting)
{
    /// <summary>
    /// The gap from here to PlotInnerEdge is filled by the channel's outer kerb, so the two edges
    /// move together.
    /// </summary>
    public const float ChannelEdge = 3.15f;
    public const float PlotInnerEdge = 3.3f;
    public const float PlotOuterEdge = 9.3f;
    public const float PlotBack = BuildingDepth / 2 + 0.2f;
    /// <summary>
    /// Includes the kerb: slabs begin only after KerbWidth.
    /// </summary>
    public const float PavementWidth = PavementEdge - RoadHalfWidth;

    /// <summary>The height of markings and other paint.</summary>
    public const float Paint = 0.012f;

    private const float KerbWidth = 0.15f;
    private const float KerbHeight = 0.08f;
    private const float GutterWidth = 0.2f;
    private const float RimWidth = 0.22f;
    /// <summary>
    /// The distance from one dash to the next. A quarter is trimmed from both ends of a step, so a
    /// step of 2.1 gives a dash of 1.05 and a gap of 1.05.
    /// </summary>
    private const float DashStep = 2.1f;
    private const float LineWidth = 0.16f;

    private readonly MeshBuilder mesh = site.Mesh;
    private readonly Variety variety = site.Variety;
    private readonly GroundColors colors = setting.Colors;

    /// <summary>Open land, in softly shaded facets.</summary>
    public void Land(float left, float right, float near, float far)
    {
        const float Facet = 2.1f, Mottle = 0.09f;
        foreach (var (x0, x1, column) in Steps(left, right, Facet))
        {
            foreach (var (z0, z1, row) in Steps(near, far, Facet))
            {
                // Every other cell swaps its x ends, which turns its diagonal the other way, so
                // the facets form diamonds instead of all slanting alike. Corner order varies with
                // this, so the upward normal is what tells Face which side shows.
                var (a, b) = (column + row) % 2 == 0 ? (x0, x1) : (x1, x0);
                mesh.Face(variety.Shade(colors.Land, Mottle), Vector3.UnitY, V(a, 0, z0), V(b, 0, z0), V(b, 0, z1));
                mesh.Face(variety.Shade(colors.Land, Mottle), Vector3.UnitY, V(a, 0, z0), V(a, 0, z1), V(b, 0, z1));
            }
        }
    }

    /// <summary>Half of the main road, with its kerb and pavement.</summary>
    public void Road(float near, float far)
    {
        Fill(0, RoadHalfWidth, near, far, colors.Road);
        // The gutter lies on top of the road, a Paint higher, and grows from the kerb back towards
        // the axis. The kerb and slabs then continue outwards, each from where the last one ended.
        Gutter(V(RoadHalfWidth, Paint, near), V(RoadHalfWidth, Paint, far), -Vector3.UnitX);
        Kerb(RoadHalfWidth, RoadHalfWidth + KerbWidth, near, far);
        Slabs(RoadHalfWidth + KerbWidth, PavementEdge, near, far);
    }

    public void CentreLine(float near, float far)
    {
        // Only half the line's width is laid, as the mirror image adds the rest. Steps stretch to
        // fit but the trim does not: a length of 5 gives two steps of 2.5 with dashes of 1.45. A
        // stretch must be longer than 1.05 to leave any dash.
        foreach (var (z0, z1, _) in Steps(near, far, DashStep))
            Fill(0, LineWidth / 2, z0 + DashStep / 4, z1 - DashStep / 4, colors.Marking, Paint);
    }

    /// <summary>The water between the pavement and the plots, which a store's bridge crosses.</summary>
    public void Channel(float near, float far)
    {
        const float Shaded = 0.13f;
        // A darker strip along the pavement reads as the shadow of the bank.
        Fill(PavementEdge, PavementEdge + Shaded, near, far, colors.Water.Darker(0.14f));
        Fill(PavementEdge + Shaded, ChannelEdge, near, far, colors.Water);
        Kerb(ChannelEdge, PlotInnerEdge, near, far);
        foreach (var (z0, z1, _) in Steps(near, far, 1.6f))
        {
            var ripple = V(variety.Between(PavementEdge + 0.22f, ChannelEdge - 0.1f), Paint, (z0 + z1) / 2 + variety.Within(0.35f));
            mesh.Disc(ripple, 0.05f, variety.Between(0.2f, 0.45f), colors.Water.Lighter(0.55f), sides: 6);
        }
    }

    /// <summary>A zebra crossing over the main road.</summary>
    public void Crossing(float z)
    {
        // Starting at 0.14 leaves a gap of 0.28 across the axis once mirrored, close to the 0.26
        // between other stripes. The last stripe ends at least 0.32 short of the kerb, and the
        // double Paint lifts it over other markings.
        for (float x = 0.14f; x < RoadHalfWidth - 0.6f; x += 0.54f)
            Fill(x, x + 0.28f, z - 0.65f, z + 0.65f, colors.Marking, Paint * 2);
    }

    /// <summary>The cross road and both its pavements.</summary>
    public void CrossRoad()
    {
        const float Near = CrossRoadZ - CrossRoadHalfWidth, Far = CrossRoadZ + CrossRoadHalfWidth;
        Fill(0, HalfWidth, Near, Far, colors.Road);
        foreach (var (x0, x1, _) in Steps(0, HalfWidth, DashStep))
            Fill(x0 + DashStep / 4, x1 - DashStep / 4, CrossRoadZ - LineWidth / 2, CrossRoadZ + LineWidth / 2, colors.Marking,
                Paint);

        Gutter(V(0, Paint, Near), V(HalfWidth, Paint, Near), Vector3.UnitZ);
        // The far side is open where the main road goes on, unlike the near side, which runs right
        // across the axis. This gutter starts a gutter's width early to meet the main road's own,
        // and the far kerb and slabs start later because the main road's kerb and pavement fill
        // the corner.
        Gutter(V(RoadHalfWidth - GutterWidth, Paint, Far), V(HalfWidth, Paint, Far), -Vector3.UnitZ);
        Kerb(0, HalfWidth, Near - KerbWidth, Near);
        Slabs(0, HalfWidth, Near - PavementWidth, Near - KerbWidth);
        Kerb(RoadHalfWidth + KerbWidth, HalfWidth, Far, Far + KerbWidth);
        Slabs(PavementEdge, HalfWidth, Far + KerbWidth, Far + PavementWidth);
    }

    /// <summary>A paved plot within its rim.</summary>
    public void Plot(float left, float right, float near, float far)
    {
        var rim = setting.Paving.Rim;
        // The near and far strips take the corners and the side strips fit between them, so no
        // corner is painted twice. The plot must be more than two rims, 0.44, across each way.
        Fill(left, right, near, near + RimWidth, rim);
        Fill(left, right, far - RimWidth, far, rim);
        Fill(left, left + RimWidth, near + RimWidth, far - RimWidth, rim);
        Fill(right - RimWidth, right, near + RimWidth, far - RimWidth, rim);
        Tiles(left + RimWidth, right - RimWidth, near + RimWidth, far - RimWidth);
    }

    /// <summary>All the ground about a store's place, which lies at z = 0.</summary>
    public void StorePlace(float roadEnd)
    {
        // Only the right half is drawn, so the place's distance from the axis counts, whichever
        // side it is on.
        float x = Math.Abs(Place(1).X);
        Road(-ForecourtReach, roadEnd);
        Channel(-ForecourtReach, roadEnd);
        Plot(PlotInnerEdge, PlotOuterEdge, -ForecourtReach, PlotBack);
        Footprint(x);
        // Halfway between the forecourt's near edge and the front of the building.
        Rosette(x, -(ForecourtReach + BuildingDepth / 2) / 2);
        Footpath(PlotOuterEdge, -ForecourtReach, -FootpathReach);
        Land(PlotOuterEdge, HalfWidth, -FootpathReach, PlotBack);
    }

    public void Manhole(float z)
    {
        mesh.Disc(V(0.9f, Paint, z), 0.42f, 0.42f, colors.Road.Darker(0.14f), sides: 12);
        mesh.Disc(V(0.9f, Paint * 2, z), 0.31f, 0.31f, colors.Road.Lighter(0.1f), sides: 12);
    }

    /// <summary>A way to the side of the screen.</summary>
    public void Footpath(float left, float near, float far)
    {
        // Has no rim at its ends: the inner one meets a plot, and the other runs to HalfWidth.
        Fill(left, HalfWidth, near, near + RimWidth, setting.Paving.Rim);
        Fill(left, HalfWidth, far - RimWidth, far, setting.Paving.Rim);
        Tiles(left, HalfWidth, near + RimWidth, far - RimWidth);
    }

    /// <summary>Half of the roundabout, open towards the main road.</summary>
    public void Roundabout(float z, float islandRadius, float radius)
    {
        // The angle at which the outer circle crosses the main road's edge; kerb and pavement
        // start there to leave the way in open. With a radius twice RoadHalfWidth it is 30
        // degrees. A radius below RoadHalfWidth would give NaN.
        float mouth = MathF.Asin(RoadHalfWidth / radius);
        Arc(z, islandRadius, radius, 0, Paint / 2, _ => colors.Road);
        float lane = (islandRadius + radius) / 2;
        // Odd steps are painted in the road's colour, which makes the gaps between the dashes.
        Arc(z, lane - LineWidth / 2, lane + LineWidth / 2, 0, Paint * 2, step => step % 2 == 0 ? colors.Marking : colors.Road);
        Arc(z, radius, radius + KerbWidth, mouth, KerbHeight + Paint, _ => colors.Kerb);
        Arc(z, radius + KerbWidth, radius + PavementWidth, mouth, KerbHeight + Paint, Slab);
        Arc(z, islandRadius - RimWidth, islandRadius, 0, KerbHeight, _ => colors.Kerb);
    }

    public void Kerb(float left, float right, float near, float far) =>
        mesh.Box(V((left + right) / 2, 0, (near + far) / 2), V(right - left, KerbHeight, far - near), colors.Kerb, bevel: 0);

    /// <summary>Cuts a length into equal steps of about the given size.</summary>
    private static IEnumerable<(float From, float To, int Index)> Steps(float from, float to, float size)
    {
        // Rounds to the nearest whole count but never below one, so a short length still yields
        // one step. A length of 5 at size 2.1 gives two steps of 2.5. Neighbours compute their
        // shared end from the same fraction, so no crack opens between them.
        int count = Math.Max(1, (int)MathF.Round((to - from) / size));
        for (int i = 0; i < count; i++)
            yield return (float.Lerp(from, to, i / (float)count), float.Lerp(from, to, (i + 1f) / count), i);
    }

    /// <summary>The patch of land that waits for a building, and that the building then covers.</summary>
    private void Footprint(float x)
    {
        // Drawn 0.35 inside the building's outline so that the building hides it all. The land is
        // a further 0.16 in, which leaves a border of rim colour.
        var half = new Vector2(BuildingWidth, BuildingDepth) / 2 - new Vector2(0.35f);
        mesh.Flat(V(x, Paint / 3, 0), setting.Paving.Rim, Outlines.Chamfered(half, 0.5f));
        mesh.Flat(V(x, Paint, 0), colors.Land, Outlines.Chamfered(half - new Vector2(0.16f), 0.42f));
    }

    /// <summary>A round inlay for the middle of a forecourt.</summary>
    private void Rosette(float x, float z)
    {
        var (light, dark) = (setting.Paving.Light, setting.Paving.Dark);
        var accent = dark.Mix(dark * dark, 0.2f);
        using var inlay = mesh.At(V(x, 0, z));
        mesh.Disc(V(0, Paint / 3, 0), 1.3f, 1.3f, accent, sides: 20);
        mesh.Disc(V(0, Paint, 0), 1.16f, 1.16f, light, sides: 20);
        // Each kite is 0.2 to either side at a distance of 0.48, about 22.6 degrees, so eight of
        // them set 45 degrees apart just touch.
        mesh.Around(8, i => mesh.Flat(V(0, Paint * 2, 0), i % 2 == 0 ? dark : dark.Mix(light, 0.5f),
            new(0, 0), new(0.2f, 0.48f), new(0, 1),
            new(-0.2f, 0.48f)));
    }

    /// <summary>The edge of a road along its kerb: a darker band, or the setting's wavy drifts.</summary>
    private void Gutter(Vector3 from, Vector3 to, Vector3 towardsRoad)
    {
        const float WaveLength = 2.1f, CornersPerWave = 6;
        if (setting.Drifts is not { } drifts)
        {
            mesh.Face(colors.Road.Darker(0.1f), Vector3.UnitY, from, to, to + towardsRoad * GutterWidth,
                from + towardsRoad * GutterWidth);
            return;
        }

        // Steps runs over fractions of the line here, so the wave length is divided by the
        // distance: 10.5 long gives a size of 0.2 and five waves. The two ends must differ.
        foreach (var (start, end, _) in Steps(0, 1, WaveLength / Vector3.Distance(from, to)))
        {
            float swell = variety.Between(0.04f, 0.15f);
            Vector3 Foot(float t) => Vector3.Lerp(from, to, float.Lerp(start, end, t));
            // The depth is 0.2 at both ends of a wave and 0.2 plus twice the swell in the middle,
            // so waves of different swell still join up.
            Vector3 Edge(float t) => Foot(t) + towardsRoad * (GutterWidth + swell * (1 - MathF.Cos(t * MathF.Tau)));

            foreach (var (a, b, _) in Steps(0, 1, 1 / CornersPerWave))
                mesh.Face(drifts, Vector3.UnitY, Foot(a), Foot(b), Edge(b), Edge(a));
        }
    }

    private Color Slab(int index) => index % 2 == 0 ? colors.Pavement : colors.Pavement.Darker(0.05f);

    private void Slabs(float left, float right, float near, float far)
    {
        const float Length = 1.05f;
        foreach (var (x0, x1, column) in Steps(left, right, Length))
        {
            foreach (var (z0, z1, row) in Steps(near, far, Length))
                Fill(x0, x1, z0, z1, Slab(column + row));
        }
    }

    private void Tiles(float left, float right, float near, float far)
    {
        var (light, dark, _, tile, staggered) = setting.Paving;
        foreach (var (z0, z1, row) in Steps(near, far, tile.Y))
        {
            // Odd staggered rows run half a tile past both ends, which adds one tile and shifts
            // the joints by about half a tile.
            float overhang = staggered && row % 2 == 1 ? tile.X / 2 : 0;
            foreach (var (x0, x1, column) in Steps(left - overhang, right + overhang, tile.X))
            {
                // The first tone gets a share of 0 to 0.4 and the second 0.6 to 1, so the random
                // part never blurs the pattern. Staggered paving changes tone by row only.
                float share = (staggered ? row : column + row) % 2 * 0.6f + variety.Between(0, 0.4f);
                // Cuts the overhanging tiles back to the bounds.
                Fill(Math.Max(x0, left), Math.Min(x1, right), z0, z1, light.Mix(dark, share));
            }
        }
    }

    /// <summary>
    /// A band about a point on the street's axis, from an angle (in radians, 0 towards the camera) round to the far side.
    /// </summary>
    private void Arc(float z, float inner, float outer, float fromAngle, float y, Func<int, Color> color)
    {
        // Angle 0 lies at z - radius, a quarter turn at x = radius and pi at z + radius.
        Vector3 Point(float radius, float angle) => V(MathF.Sin(angle) * radius, y, z - MathF.Cos(angle) * radius);

        // A full half circle makes 15 flat pieces of 12 degrees; a later start makes fewer.
        foreach (var (a, b, step) in Steps(fromAngle, MathF.PI, MathF.PI / 15))
            mesh.Face(color(step), Vector3.UnitY, Point(inner, a), Point(outer, a), Point(outer, b), Point(inner, b));
    }

    private void Fill(float left, float right, float near, float far, Color color, float y = 0) =>
        mesh.Face(color, Vector3.UnitY, V(left, y, near), V(right, y, near), V(right, y, far), V(left, y, far));
}
