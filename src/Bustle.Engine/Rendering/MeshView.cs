namespace Bustle.Engine.Rendering;

/// <summary>Shows a mesh at its node, in the 3D world.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }
}
