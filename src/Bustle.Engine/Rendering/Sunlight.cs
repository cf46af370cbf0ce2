namespace Bustle.Engine.Rendering;

/// <summary>The one sun, shared by the renderer's shading and by the shadows that are baked into meshes.</summary>
public static class Sunlight
{
    /// <summary>Towards the sun: high up, to the left, on the camera's side.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new Vector3(-0.42f, 1, -0.3f));
}
