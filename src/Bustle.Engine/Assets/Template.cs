namespace Bustle.Engine.Assets;

/// <summary>A node tree that is built once, outside the scene, and copied for each use; the copies share its meshes.</summary>
public sealed class Template(Func<Node> build) : IAsset
{
    private readonly Lazy<Node> prototype = new(build);

    /// <summary>The tree that is copied. It is there to be inspected, never changed.</summary>
    public Node Prototype => prototype.Value;

    /// <summary>Adds a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => Prototype.Clone(parent);
}
