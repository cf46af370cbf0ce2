namespace Bustle.Content.Models.People;

/// <summary>Turns a neck a little towards the camera while its body is side-on, so that passers-by show their faces.</summary>
internal sealed class CameraGlance : Component
{
    private const float MostDegrees = 50;

    protected override void OnFrame()
    {
        var facing = Vector3.Transform(Vector3.UnitZ, Node.Parent!.Rotation);
        Node.LocalEuler = V(0, facing.X * MostDegrees, 0);
    }
}
