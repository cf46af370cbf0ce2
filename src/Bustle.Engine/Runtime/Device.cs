namespace Bustle.Engine.Runtime;

/// <summary>The device as the game sees it: a fixed portrait screen, and wishes that a desktop may ignore.</summary>
public sealed class Device
{
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    public int TargetFrameRate { get; set; } = 60;

    public bool NeverSleep { get; set; }

    public bool MultiTouch { get; set; } = true;

    /// <summary>The vibration asked for last. A desktop has no motor, so nothing else comes of it.</summary>
    public Haptic? LastHaptic { get; private set; }

    public void Vibrate(Haptic haptic) => LastHaptic = haptic;
}
