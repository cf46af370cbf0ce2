namespace Bustle.Engine.Rendering;

/// <summary>A tint over a mesh's own colours.</summary>
public sealed class Material(Color tint) : IAsset
{
    public Color Tint { get; } = tint;
}
