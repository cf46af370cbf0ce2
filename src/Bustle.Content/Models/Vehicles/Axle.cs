namespace Bustle.Content.Models.Vehicles;

/// <summary>A pair of wheels, each <paramref name="HalfTrack"/> from the middle; with 0 it is a single wheel.</summary>
internal sealed record Axle(float Z, float Radius, Color Hub, float HalfTrack = 0.76f, float Width = 0.3f);
