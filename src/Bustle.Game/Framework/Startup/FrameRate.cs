namespace Bustle.Game.Framework.Startup;

/// <summary>Asks for 60 frames a second.</summary>
public sealed class FrameRate : Component
{
    protected override void OnStart() => Stage.Current.Device.TargetFrameRate = 60;
}
