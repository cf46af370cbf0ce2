namespace Bustle.Engine.Rendering;

/// <summary>Reads a sprite's pixels, which only a host that rasterises them can do.</summary>
public interface ISpriteSampler
{
    /// <summary>The alpha at a fraction of the sprite's size, from its bottom left.</summary>
    float AlphaAt(Sprite sprite, Vector2 fraction);
}
