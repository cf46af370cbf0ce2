namespace Bustle.Game.World.Effects;

/// <summary>Keeps a prop turning about the world's upright axis.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Node.Rotation = Angles.FromEuler(Vector3.UnitY * (Clock.Delta * speed)) * Node.Rotation;
}
