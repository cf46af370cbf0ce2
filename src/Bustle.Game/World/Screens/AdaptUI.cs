namespace Bustle.Game.World.Screens;

/// <summary>Lowers a control on screens of 16:9 or taller, clear of whatever they have at their top edge.</summary>
public sealed class AdaptUI : Component
{
    private const float TallFrom = 16f / 9;
    private const float ShareOfHeight = 0.017f;

    protected override void OnCreate()
    {
        var screen = Device.ScreenSize;
        if (screen.Y / screen.X >= TallFrom)
            Util.SetPosY(Node, Node.LocalPosition.Y - screen.Y * ShareOfHeight);
    }
}
