namespace Bustle.Content.Streets;

/// <summary>The ground plan that every street shares, so that scenery, buildings, paths and vehicles fit each other.</summary>
public static class StreetPlan
{
    public const int StoreCount = 30;

    // All that the camera can ever see, with a margin.
    public const float NearEdge = -56;
    public const float FarEdge = 184;
    public const float HalfWidth = 13;

    /// <summary>The main road runs along x = 0, from the cross road to the far edge.</summary>
    public const float RoadHalfWidth = 1.9f;

    /// <summary>The pavement beside it ends here.</summary>
    public const float PavementEdge = 2.6f;

    /// <summary>The cross road, in front of office and bank, carries the transporter's loop.</summary>
    public const float CrossRoadZ = -44;

    public const float CrossRoadHalfWidth = 2.1f;

    /// <summary>A building is centred on its place, faces the camera, and stays within this width and depth.</summary>
    public const float BuildingWidth = 5;

    public const float BuildingDepth = 4;

    /// <summary>A store's paved forecourt reaches from its back wall to this far in front of its place.</summary>
    public const float ForecourtReach = 6.4f;

    /// <summary>Customers come and go over the forecourt's outer side, from its front edge to this far before the place.</summary>
    public const float FootpathReach = 3.6f;

    /// <summary>The VIP strolls in from the left, along the path behind the office, within a step of this line.</summary>
    public const float VipWalkZ = -30.8f;

    /// <summary>Nobody is in view this far from the middle of the road, even at the top of the screen.</summary>
    public const float OutOfSight = 12;

    public static readonly Vector3 Office = new(-5.6f, 0, -37.4f);
    public static readonly Vector3 Bank = new(5.6f, 0, -37.4f);

    /// <summary>-1 for a store on the left of the road, 1 for one on the right.</summary>
    public static int Side(int store) => store % 2 == 1 ? 1 : -1;

    /// <summary>The middle of a store's building; stores count from 1.</summary>
    public static Vector3 Place(int store) => new(Side(store) * 6.3f, 0, -25 + (store - 1) * 6.3f);
}
