namespace Bustle.Game.World.Tutorial;

/// <summary>Marks the tutorial's finger in the street.</summary>
public sealed class FingerProxy : Component;
