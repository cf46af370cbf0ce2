namespace Bustle.Game.UI.Upgrades;

/// <summary>The rows of the lessor window.</summary>
public enum LessorInfoType
{
    Total = 0,
    Capacity = 1,
    LoadingSpeed = 2,
    WalkSpeed = 3,
}
