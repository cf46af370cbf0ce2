namespace Bustle.Engine.Rendering;

/// <summary>Has the sprites and texts of its subtree drawn square to the camera, however their parents turn or mirror.</summary>
public sealed class Billboard : Component;
