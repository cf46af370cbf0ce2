using Bustle.Content.Effects;
using Bustle.Content.Models.Civic;
using Bustle.Game.Features.Vip;
using Bustle.Game.World.Cameras;
using Bustle.Game.World.Carriers;
using Bustle.Game.World.Stores;
using Bustle.Game.World.Tutorial;

namespace Bustle.Content.Streets;

/// <summary>The five controllers that bring the street to life, with the paths and buildings that they own.</summary>
internal sealed class ControllerTemplates : IContentSet
{
    private const float NearLane = StreetPlan.CrossRoadZ - 0.95f;
    private const float FarLane = StreetPlan.CrossRoadZ + 0.95f;

    /// <summary>How far from the main road the transporter stops, and how far out it turns.</summary>
    private const float StopX = 3.4f, TurnX = 6;

    /// <summary>
    /// The lessor's income counts on two stretches of the way to the first store, and one to each store after it. Home is as
    /// low on the screen as the van, crossing at its tail, lets it be: its arrow stands clear of the balloon's middle rest.
    /// </summary>
    private const float LessorHomeZ = -40.3f;

    /// <summary>Office and bank hold their level signs higher than a store, clear of the gauge of the lessor parked between them.</summary>
    private const float CivicSignHeight = WorkplaceRig.SignHeight + 0.8f;

    private static readonly int[] AreaIDs = [1001, 1002, 1003, 1004, 1005, 2001, 2002];

    public void Register(GameContent content)
    {
        content.Prefab(nameof(TutorialCtrl), Tutorial);
        content.Prefab(nameof(TransportCtrl), Transport);
        content.Prefab(nameof(LessorCtrl), Lessor);
        content.Prefab(nameof(StoreCtrl), Stores);
        content.Prefab(nameof(VipCustomerCtrl), Vip);
    }

    private static Node Tutorial() =>
        Group(nameof(TutorialCtrl), Group("Canvas", Finger().With<FingerProxy>().InStreet(0, 0, 0))).With<TutorialCtrl>();

    // Both stops are in the near lane, where the van hides nothing: it goes the long way round empty, and straight back loaded.
    private static Node Transport() => Group(nameof(TransportCtrl),
            PathThrough("ToFinal",
                V(StopX, 0, NearLane), V(TurnX - 1, 0, NearLane), V(TurnX, 0, StreetPlan.CrossRoadZ), V(TurnX - 1, 0, FarLane),
                V(StopX, 0, FarLane), V(-StopX, 0, FarLane),
                V(1 - TurnX, 0, FarLane), V(-TurnX, 0, StreetPlan.CrossRoadZ), V(1 - TurnX, 0, NearLane), V(-StopX, 0, NearLane)),
            PathThrough("ToStation", V(-StopX, 0, NearLane), V(StopX, 0, NearLane)),
            Office(),
            Civic("bank", CivicModels.Bank(), StreetPlan.Bank, TapTag.Station, TapTag.StationBtn, TapTag.StationManager))
        .With<TransportCtrl>();

    private static Node Office()
    {
        var box = V(2.5f, 0, -3.1f);
        return Civic("Office", CivicModels.Office(), StreetPlan.Office, TapTag.Office, TapTag.OfficeBtn, TapTag.OfficeManager).With(
            WorkplaceRig.CoinBox("box").At(box).Scaled(1.15f),
            CoinPile.Build("progress", width: 1.15f).At(box + WorkplaceRig.BoxFloor * 1.15f),
            WorkplaceRig.CoinLabel("Canvas").InStreet(box.X + 0.1f, 2.3f, box.Z + 0.6f));
    }

    private static Node Civic(string name, Node building, Vector3 place, string tag, string buttonTag, string postTag)
    {
        int side = Math.Sign(place.X);
        return Group(name, [building, .. WorkplaceRig.Build(side, post: V(side * 1.7f, 0, -3.3f), buttonTag, postTag, signHeight: CivicSignHeight)])
            .TappableBuilding(tag)
            .At(place)
            .Culled(8);
    }

    // The lessor pulls over towards each store's coin box, which makes its way weave gently.
    private static Node Lessor()
    {
        var stops = Enumerable.Range(1, StreetPlan.StoreCount)
            .Select(store => V(StreetPlan.Side(store) * 0.3f, 0, StreetPlan.Place(store).Z + StoreRig.BoxZ + 0.7f));
        Vector3[] anchors = [V(0, 0, LessorHomeZ), .. stops];
        return Group(nameof(LessorCtrl), Group("path", [.. AreaIDs.Select(area => PathThrough($"{area}", anchors))]))
            .With<LessorCtrl>();
    }

    private static Node Stores() => Group(nameof(StoreCtrl),
            Group("StoreParent"),
            Group("Canvas", Group("infoList", StorePanels.Info()), StorePanels.TimeLock()),
            TapHint.Build("srCustomerTip", TapTag.People))
        .With<StoreCtrl>();

    private static Node Vip()
    {
        const float Z = StreetPlan.VipWalkZ, Far = -StreetPlan.OutOfSight;
        var waiting = V(-4.2f, 0, Z - 0.3f);
        return Group(nameof(VipCustomerCtrl),
                PathThrough("Walk", V(Far, 0, Z + 0.7f), V(-5.4f, 0, Z + 0.7f), V(-4.3f, 0, Z + 0.3f), waiting),
                PathThrough("Leave", waiting, V(-4.5f, 0, Z - 0.7f), V(-5.6f, 0, Z - 0.8f), V(Far, 0, Z - 0.8f)))
            .With<VipCustomerCtrl>();
    }

    private static Node PathThrough(string name, params Vector3[] anchors) => Group(name).With(BezierPath.Through(anchors));
}
