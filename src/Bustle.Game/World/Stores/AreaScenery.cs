namespace Bustle.Game.World.Stores;

/// <summary>Dresses a new street in the current area's setting, so that areas can share a street and still look their own.</summary>
public sealed class AreaScenery : Component
{
    protected override void OnCreate() =>
        LocalAssetMgr.Instance.Load_Prefab($"Scenery/{AreaMgr.Instance.m_curAreaID}")?.Instantiate(Node);
}
