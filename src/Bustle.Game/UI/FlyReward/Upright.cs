namespace Bustle.Game.UI.FlyReward;

/// <summary>Keeps its node level however its parents turn, so that a text on it stays readable.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}
