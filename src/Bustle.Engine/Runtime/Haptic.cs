namespace Bustle.Engine.Runtime;

/// <summary>The kinds of vibration that can be asked of the device.</summary>
public enum Haptic
{
    Standard,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Failure,
}
