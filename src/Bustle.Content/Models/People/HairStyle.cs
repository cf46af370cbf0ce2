namespace Bustle.Content.Models.People;

/// <summary>The cuts that <see cref="Headwear.Hair"/> can draw.</summary>
internal enum HairStyle
{
    /// <summary>Plain enough to go under a hat.</summary>
    Cropped,
    Quiff,
    Bob,
    Bun,
    Pigtails,
    Curls,
}
