namespace Bustle.Engine.Controls;

/// <summary>Something flat that is drawn in its node's rectangle, on a canvas or in the street.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In the street, whether meshes in front hide it. Otherwise it floats over them.</summary>
    public bool Occluded { get; set; }
}
