namespace Bustle.Engine.Input;

/// <summary>Where the pointer is and how far it has just moved, in screen pixels from the bottom left.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta = default, float Wheel = 0);
