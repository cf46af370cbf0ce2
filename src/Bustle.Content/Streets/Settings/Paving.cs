namespace Bustle.Content.Streets.Settings;

/// <summary>How a plot is paved: two tones of tile, as a chequerboard or in staggered rows, within a rim.</summary>
internal sealed record Paving(Color Light, Color Dark, Color Rim, Vector2 Tile, bool Staggered = false);
