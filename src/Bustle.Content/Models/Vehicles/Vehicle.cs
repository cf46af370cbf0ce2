namespace Bustle.Content.Models.Vehicles;

/// <summary>How to draw a vehicle that stands on the origin and faces +z.</summary>
/// <param name="Bed">Where its pile of coins stands.</param>
internal sealed record Vehicle(Action<MeshBuilder> Body, Vector3 Bed, params Axle[] Axles)
{
    public bool Hovers => Axles.Length == 0;

    public float PileWidth { get; init; } = 1.05f;

    /// <summary>Makes a part that moves by itself: smoke, a flame, turning lights.</summary>
    public Func<Node>? Flourish { get; init; }
}
