/*
 * Picks boxes with a ray: Pick asks the running colliders of a layer for their distance, which
 * each measures by carrying the ray into its own space.
 */
namespace Bustle.Engine.Picking;

/// <summary>A box in its node's space that rays can hit.</summary>
public sealed class Collider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCentre => Vector3.Transform(Centre, Node.WorldMatrix);

    /// <summary>The nearest running collider on a node of the layer, or null.</summary>
    public static Collider? Pick(Ray ray, float maxDistance, string layer)
    {
        Collider? nearest = null;
        foreach (var collider in Stage.Current.Root.GetAllInChildren<Collider>())
        {
            // Each hit shortens the reach, so a later box must be at least as near; of two equally
            // near, the later wins.
            if (collider.IsRunning && collider.Node.Layer == layer && collider.Distance(ray) is { } distance
                && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    private float? Distance(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        // Left unnormalised, so that distances stay in world units even if the node is scaled.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var a = (-Size / 2 - origin) / direction;
        var b = (Size / 2 - origin) / direction;
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        // The 0 lets a ray that starts inside hit at once, while a box behind it has a negative
        // leave and misses.
        float enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        float leave = Math.Min(Math.Min(far.X, far.Y), far.Z);
        return enter <= leave ? enter : null;
    }
}
