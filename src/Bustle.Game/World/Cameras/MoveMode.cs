namespace Bustle.Game.World.Cameras;

/// <summary>What a drag scrolls: a camera moves against the pointer, an object with it.</summary>
public enum MoveMode
{
    cam,
    obj,
}
