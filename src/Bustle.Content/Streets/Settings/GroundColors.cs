namespace Bustle.Content.Streets.Settings;

/// <summary>The colours of a setting's ground; the land is whatever is not paved, be it grass, sand or snow.</summary>
internal sealed record GroundColors(Color Land, Color Road, Color Marking, Color Pavement, Color Kerb, Color Water);
