namespace Bustle.Game.UI.Upgrades;

/// <summary>The rows of the store window.</summary>
public enum StoreInfoType
{
    Total = 0,
    CustomerCount = 1,
    Capacity = 2,
    Gain = 3,
    WalkSpeed = 4,
}
