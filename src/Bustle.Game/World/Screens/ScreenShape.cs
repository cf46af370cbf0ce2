namespace Bustle.Game.World.Screens;

/// <summary>The three kinds of portrait screen that the camera and the interface adapt to.</summary>
public enum ScreenShape
{
    Wide,
    Standard,
    Tall,
}
