namespace Bustle.Content.Streets.Settings;

/// <summary>A stretch of scenery in the making: one merged mesh, and the few things on it that move.</summary>
internal sealed class Site(int seed)
{
    private readonly List<(Vector3 Position, Func<Node> Make)> movers = [];
    private Vector3 origin;
    private Mesh? built;

    public MeshBuilder Mesh { get; } = new();

    public Variety Variety { get; } = new(seed);

    /// <summary>Draws something about a spot on the ground.</summary>
    public void Place(float x, float z, Action<Site> draw)
    {
        var before = origin;
        origin += V(x, 0, z);
        using (Mesh.At(V(x, 0, z)))
            draw(this);
        origin = before;
    }

    /// <summary>Adds a thing that moves. It follows <see cref="Place"/>, but not the mesh builder's own scopes.</summary>
    public void Add(Vector3 position, Func<Node> make) => movers.Add((origin + position, make));

    /// <summary>The finished stretch. Every node made here shares the same meshes.</summary>
    public Node ToNode(string name) => Model(name, built ??= Mesh.Build(), [.. movers.Select(mover => mover.Make().At(mover.Position))]);
}
