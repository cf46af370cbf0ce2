namespace Bustle.Game.World.Stores;

/// <summary>One area's street, with its places, paths and bridges in store order and its road blocks in time-lock order.</summary>
public sealed class StreetProxy(Node go)
{
    public Node go { get; } = go;

    public IReadOnlyList<Node> storeList { get; } = go.Child("Store").Children;

    public IReadOnlyList<BezierPath> pathList { get; } = go.Child("LineParent").GetAllInChildren<BezierPath>();

    public IReadOnlyList<BezierPath> leavePathList { get; } = go.Child("LeavePath").GetAllInChildren<BezierPath>();

    public IReadOnlyList<Node> roadBlockList { get; } = go.Child("Roadblock").Children;

    public IReadOnlyList<Node> bridgeList { get; } = go.Child("Bridge").Children;

    public void SetRoadBlock(int index, bool show, bool showDesc)
    {
        if (index >= roadBlockList.Count)
            return;

        roadBlockList[index].Active = show;
        roadBlockList[index].Child("Buy").Active = showDesc;
    }
}
