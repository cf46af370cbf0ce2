namespace Bustle.Content.Streets.Settings;

/// <summary>A stretch of scenery in the making: one merged mesh, and the few things on it that move.</summary>
internal sealed class Site(int seed)
{
    private readonly List<(Vector3 Position, float Size, Func<Node> Make)> movers = [];
    private Vector3 origin;
    private float size = 1;
    private Mesh? built;

    public MeshBuilder Mesh { get; } = new();

    public Variety Variety { get; } = new(seed);

    /// <summary>Draws something about a spot on the ground.</summary>
    public void Place(float x, float z, Action<Site> draw, float scale = 1)
    {
        var before = (origin, size);
        (origin, size) = (origin + V(x, 0, z) * size, size * scale);
        using (Mesh.At(V(x, 0, z), scale: scale))
            draw(this);
        (origin, size) = before;
    }

    /// <summary>Adds a thing that moves. It follows <see cref="Place"/>, but not the mesh builder's own scopes.</summary>
    public void Add(Vector3 position, Func<Node> make) => movers.Add((origin + position * size, size, make));

    /// <summary>The finished stretch. Every node made here shares the same meshes.</summary>
    public Node ToNode(string name) =>
        Model(name, built ??= Mesh.Build(), [.. movers.Select(mover => mover.Make().At(mover.Position).Scaled(mover.Size))]);
}
