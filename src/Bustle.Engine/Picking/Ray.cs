namespace Bustle.Engine.Picking;

/// <summary>A half-line in the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 point) => new(origin, Vector3.Normalize(point - origin));
}
