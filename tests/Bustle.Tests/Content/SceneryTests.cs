/*
 * Checks the scenery template of each area against the street plan: props must leave the walking
 * and driving space free, and no stretch in view may hold too many triangles. Both tests work on
 * the flat list from TriangleCorners, which has three entries for each triangle.
 */
using System.Numerics;
using Bustle.Content;
using Bustle.Content.Streets;
using Bustle.Engine.Assets;
using Bustle.Engine.Rendering;

namespace Bustle.Tests.Content;

public sealed class SceneryTests
{
    public static TheoryData<int> Areas => [1001, 1002, 1003, 1004, 1005, 2001, 2002];

    [Theory]
    [MemberData(nameof(Areas))]
    public void No_prop_stands_where_people_walk_or_vehicles_drive(int area)
    {
        const float AnkleHeight = 0.15f, Margin = 0.3f;
        var stores = Enumerable.Range(1, StreetPlan.StoreCount).Select(StreetPlan.Place).ToArray();
        // A forecourt belongs to a store on the same side of the street, which the product of the
        // two X values tells: it is positive only when their signs agree.
        bool OnForecourt(Vector3 point) => Math.Abs(point.X) > StreetPlan.PavementEdge && stores.Any(place =>
            point.X * place.X > 0
            && point.Z > place.Z - StreetPlan.ForecourtReach + Margin && point.Z < place.Z - StreetPlan.FootpathReach);
        bool OnRoad(Vector3 point) => Math.Abs(point.Z - StreetPlan.CrossRoadZ) < StreetPlan.CrossRoadHalfWidth
            || (Math.Abs(point.X) < StreetPlan.RoadHalfWidth && point.Z > StreetPlan.CrossRoadZ && point.Z < stores[^1].Z);
        bool OnVipWalk(Vector3 point) => point.X < -StreetPlan.PavementEdge && Math.Abs(point.Z - StreetPlan.VipWalkZ) < Margin * 2;

        // Anything up to ankle height may lie in the way, such as flat ground.
        Assert.DoesNotContain(TriangleCorners(area), point =>
            point.Y > AnkleHeight && (OnForecourt(point) || OnRoad(point) || OnVipWalk(point)));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void One_screen_stays_within_what_a_software_renderer_can_draw(int area)
    {
        const int ScreenDepth = 50, Budget = 14_000;
        var corners = TriangleCorners(area);
        // The screen's depth moves along the street in steps of 10, so neighbouring views overlap
        // and a cluster cannot hide by being split between two of them. Corners divided by three
        // give triangles.
        for (float near = StreetPlan.NearEdge; near < StreetPlan.FarEdge; near += 10)
            Assert.InRange(corners.Count(point => point.Z >= near && point.Z < near + ScreenDepth) / 3, 0, Budget);
    }

    /// <summary>
    /// Follows the indices rather than the vertices, so a corner shared by several triangles is
    /// listed once for each. Adding the stretch's position puts the points in the street's
    /// coordinates, in which the plan is given.
    /// </summary>
    private static List<Vector3> TriangleCorners(int area) =>
    [
        .. from stretch in GameContent.Shared.Require<Template>("Prefab/Scenery/" + area).Prototype.Children
           let mesh = stretch.Require<MeshView>().Mesh!
           from geometry in mesh.Solid.Concat(mesh.Sheer)
           from index in geometry.Indices
           select geometry.Vertices[index].Position + stretch.LocalPosition,
    ];
}
