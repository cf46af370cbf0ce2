namespace Bustle.Content.Models.Vehicles;

/// <summary>Turns its node as far as it has travelled over the ground.</summary>
internal sealed class RollingWheel : Component
{
    /// <summary>Any faster, and the spokes would seem to stand still or run backwards.</summary>
    private const float MostDegreesPerFrame = 25;

    private Vector3 lastPosition;
    private float degrees;

    public float Radius { get; set; } = 1;

    protected override void OnLateFrame()
    {
        float travelled = Vector3.Distance(Node.Position, lastPosition);
        lastPosition = Node.Position;
        degrees = (degrees + Math.Min(float.RadiansToDegrees(travelled / Radius), MostDegreesPerFrame)) % 360;
        Node.LocalEuler = V(degrees, 0, 0);
    }
}
