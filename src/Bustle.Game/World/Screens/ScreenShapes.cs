namespace Bustle.Game.World.Screens;

/// <summary>Sorts screens by their width over their height.</summary>
public static class ScreenShapes
{
    public static ScreenShape Current => Of(Device.ScreenSize);

    public static ScreenShape Of(Vector2 screen) => (double)(screen.X / screen.Y) switch
    {
        > 0.7 => ScreenShape.Wide,
        > 0.5 => ScreenShape.Standard,
        _ => ScreenShape.Tall,
    };
}
