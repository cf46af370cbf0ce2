using Bustle.Content.Models.Sites;
using Bustle.Content.Streets.Settings;
using Bustle.Game.World.Stores;

namespace Bustle.Content.Streets;

/// <summary>The street of thirty stores, their paths, bridges and road blocks. Each copy adds its own area's scenery.</summary>
internal sealed class StreetTemplates : IContentSet
{
    /// <summary>How far before its store a road block stands.</summary>
    private const float RoadblockLead = 2.5f;

    /// <summary>The other areas borrow the street of one of these.</summary>
    private static readonly int[] StreetIDs = [1001, 1002, 2001, 2002];

    private static readonly int[] TimeLockedStores = [6, 11, 16, 21, 26];

    public void Register(GameContent content)
    {
        var street = new Template(Street);
        foreach (int id in StreetIDs)
            content.Add($"Prefab/Street/{id}", () => street);
    }

    private static Node Street() => Group("Street",
            ForEachStore("Store", StoreRig.Place),
            ForEachStore("LineParent", StoreRig.QueuePath),
            ForEachStore("LeavePath", StoreRig.LeavePath),
            ForEachStore("Bridge", Bridge),
            Group("Roadblock", [.. TimeLockedStores.Select(Roadblock)]))
        .With<AreaScenery>();

    private static Node ForEachStore(string name, Func<int, Node> build) =>
        Group(name, [.. Enumerable.Range(1, StreetPlan.StoreCount).Select(build)]);

    private static Node Bridge(int store) =>
        RoadworkModels.Bridge().At(StreetPlan.Side(store) * RoadworkModels.BridgeX, 0, StreetPlan.Place(store).Z - 5.5f).Culled(2);

    private static Node Roadblock(int store) => Group($"Roadblock_{store}",
            RoadworkModels.Roadblock(),
            ClosedPlot.Build().At(StreetPlan.Place(store).X, 0, RoadblockLead),
            Pill("Buy", 190, 40, Icon("lock", "icon/lock", 42).Left(-6), Caption("Text", "Road Closed", size: 24, width: 146).Right(8))
                .InStreet(0, 2.6f, 0))
        .At(0, 0, StreetPlan.Place(store).Z - RoadblockLead)
        .Culled(11);
}
