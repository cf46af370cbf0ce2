namespace Bustle.Game.World.Stores;

/// <summary>Dresses a new street in the current area's setting, so that areas can share a street and still look their own.</summary>
public sealed class AreaScenery : Component
{
    protected override void OnCreate() =>
        Stage.Current.Setup.Assets.Load<Template>($"Prefab/Scenery/{AreaMgr.Instance.m_curAreaID}")?.Instantiate(Node);
}
