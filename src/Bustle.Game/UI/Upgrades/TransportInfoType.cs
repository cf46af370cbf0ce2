namespace Bustle.Game.UI.Upgrades;

/// <summary>The rows of the transport window.</summary>
public enum TransportInfoType
{
    Total = 0,
    Capacity = 1,
    LoadingSpeed = 2,
    WalkSpeed = 3,
}
