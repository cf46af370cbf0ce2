using static Bustle.Content.Streets.StreetPlan;

namespace Bustle.Content.Streets.Settings;

/// <summary>
/// Lays the ground of the street's right half; the left is its mirror image. Surfaces lie side by side, not on top of each
/// other, because a software renderer pays for every pixel that it paints twice.
/// </summary>
internal sealed class Groundwork(Site site, Setting setting)
{
    public const float ChannelEdge = 3.15f;
    public const float PlotInnerEdge = 3.3f;
    public const float PlotOuterEdge = 9.3f;
    public const float PavementWidth = PavementEdge - RoadHalfWidth;

    /// <summary>The height of markings and other paint.</summary>
    public const float Paint = 0.012f;

    private const float KerbWidth = 0.15f;
    private const float KerbHeight = 0.08f;
    private const float RimWidth = 0.22f;
    private const float DashStep = 2.1f;
    private const float LineWidth = 0.16f;

    private readonly MeshBuilder mesh = site.Mesh;
    private readonly Variety variety = site.Variety;
    private readonly GroundColors colors = setting.Colors;

    /// <summary>Open land, in softly shaded facets.</summary>
    public void Land(float left, float right, float near, float far)
    {
        const float Facet = 2.1f, Mottle = 0.028f;
        foreach (var (x0, x1, column) in Steps(left, right, Facet))
        {
            foreach (var (z0, z1, row) in Steps(near, far, Facet))
            {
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
        Fill(RoadHalfWidth - 0.3f, RoadHalfWidth - 0.22f, near, far, colors.Road.Mix(colors.Marking, 0.4f), Paint);
        Kerb(RoadHalfWidth, RoadHalfWidth + KerbWidth, near, far);
        Slabs(RoadHalfWidth + KerbWidth, PavementEdge, near, far);
    }

    public void CentreLine(float near, float far)
    {
        foreach (var (z0, z1, _) in Steps(near, far, DashStep))
            Fill(0, LineWidth / 2, z0 + DashStep / 4, z1 - DashStep / 4, colors.Marking, Paint);
    }

    /// <summary>The water between the pavement and the plots, which a store's bridge crosses.</summary>
    public void Channel(float near, float far)
    {
        const float Shaded = 0.13f;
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
        for (float x = 0.14f; x < RoadHalfWidth - 0.6f; x += 0.54f)
            Fill(x, x + 0.28f, z - 0.65f, z + 0.65f, colors.Marking, Paint * 2);
    }

    /// <summary>The cross road and both its pavements.</summary>
    public void CrossRoad()
    {
        const float Near = CrossRoadZ - CrossRoadHalfWidth, Far = CrossRoadZ + CrossRoadHalfWidth;
        Fill(0, HalfWidth, Near, Far, colors.Road);
        foreach (var (x0, x1, _) in Steps(0, HalfWidth, DashStep))
            Fill(x0 + DashStep / 4, x1 - DashStep / 4, CrossRoadZ - LineWidth / 2, CrossRoadZ + LineWidth / 2, colors.Marking, Paint);

        Kerb(0, HalfWidth, Near - KerbWidth, Near);
        Slabs(0, HalfWidth, Near - PavementWidth, Near - KerbWidth);
        Kerb(RoadHalfWidth + KerbWidth, HalfWidth, Far, Far + KerbWidth);
        Slabs(PavementEdge, HalfWidth, Far + KerbWidth, Far + PavementWidth);
    }

    /// <summary>A paved plot within its rim.</summary>
    public void Plot(float left, float right, float near, float far)
    {
        var rim = setting.Paving.Rim;
        Fill(left, right, near, near + RimWidth, rim);
        Fill(left, right, far - RimWidth, far, rim);
        Fill(left, left + RimWidth, near + RimWidth, far - RimWidth, rim);
        Fill(right - RimWidth, right, near + RimWidth, far - RimWidth, rim);
        Tiles(left + RimWidth, right - RimWidth, near + RimWidth, far - RimWidth);
    }

    /// <summary>The way from a plot to the side of the screen.</summary>
    public void Footpath(float near, float far)
    {
        Fill(PlotOuterEdge, HalfWidth, near, near + RimWidth, setting.Paving.Rim);
        Fill(PlotOuterEdge, HalfWidth, far - RimWidth, far, setting.Paving.Rim);
        Tiles(PlotOuterEdge, HalfWidth, near + RimWidth, far - RimWidth);
    }

    /// <summary>Half of the roundabout, open towards the main road.</summary>
    public void Roundabout(float z, float islandRadius, float radius)
    {
        float mouth = MathF.Asin(RoadHalfWidth / radius);
        Arc(z, islandRadius, radius, 0, Paint, _ => colors.Road);
        float lane = (islandRadius + radius) / 2;
        Arc(z, lane - LineWidth / 2, lane + LineWidth / 2, 0, Paint * 2, step => step % 2 == 0 ? colors.Marking : colors.Road);
        Arc(z, radius, radius + KerbWidth, mouth, KerbHeight, _ => colors.Kerb);
        Arc(z, radius + KerbWidth, radius + PavementWidth, mouth, Paint, Slab);
        Arc(z, islandRadius - RimWidth, islandRadius, 0, KerbHeight, _ => colors.Kerb);
    }

    public void Kerb(float left, float right, float near, float far) =>
        mesh.Box(V((left + right) / 2, 0, (near + far) / 2), V(right - left, KerbHeight, far - near), colors.Kerb, bevel: 0);

    /// <summary>Cuts a length into equal steps of about the given size.</summary>
    private static IEnumerable<(float From, float To, int Index)> Steps(float from, float to, float size)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / size));
        for (int i = 0; i < count; i++)
            yield return (float.Lerp(from, to, i / (float)count), float.Lerp(from, to, (i + 1f) / count), i);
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
            float overhang = staggered && row % 2 == 1 ? tile.X / 2 : 0;
            foreach (var (x0, x1, column) in Steps(left - overhang, right + overhang, tile.X))
            {
                float share = (staggered ? row : column + row) % 2 * 0.6f + variety.Between(0, 0.4f);
                Fill(Math.Max(x0, left), Math.Min(x1, right), z0, z1, light.Mix(dark, share));
            }
        }
    }

    /// <summary>A band about a point on the street's axis, from an angle (in radians, 0 towards the camera) round to the far side.</summary>
    private void Arc(float z, float inner, float outer, float fromAngle, float y, Func<int, Color> color)
    {
        Vector3 Point(float radius, float angle) => V(MathF.Sin(angle) * radius, y, z - MathF.Cos(angle) * radius);

        foreach (var (a, b, step) in Steps(fromAngle, MathF.PI, MathF.PI / 15))
            mesh.Face(color(step), Vector3.UnitY, Point(inner, a), Point(outer, a), Point(outer, b), Point(inner, b));
    }

    private void Fill(float left, float right, float near, float far, Color color, float y = 0) =>
        mesh.Face(color, Vector3.UnitY, V(left, y, near), V(right, y, near), V(right, y, far), V(left, y, far));
}
