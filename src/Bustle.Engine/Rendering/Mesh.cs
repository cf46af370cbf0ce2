namespace Bustle.Engine.Rendering;

/// <summary>A vertex-coloured model: its solid pieces, and see-through ones (shadows, glass) drawn after everything solid.</summary>
public sealed class Mesh(Geometry[] solid, Geometry[] sheer) : IAsset
{
    public Geometry[] Solid { get; } = solid;

    public Geometry[] Sheer { get; } = sheer;
}
