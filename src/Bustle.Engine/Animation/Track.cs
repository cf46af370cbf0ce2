namespace Bustle.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Alpha,
    Active,
}

/// <summary>One property of one node, as a function of a clip's progress.</summary>
internal sealed record Track(string Path, Channel Channel, Func<float, Vector3> Curve);
