namespace Bustle.Game.Logic.Managers;

/// <summary>A manager's skill: Ground is the transport line, Corridor a store and Elevator the lessor.</summary>
public enum ManagerSkill
{
    GroundWalkingSpeedBoost = 1,
    GroundUpgradeCostReduction = 3,
    GroundLoadingSpeedPerSecondMultiplier = 4,
    GroundWorkerCapacityMultiplier = 5,
    CorridorWorkerGainMultiplier = 8,
    CorridorWorkerWalkingSpeedMultiplier = 9,
    CorridorUpgradeCostReduction = 10,
    ElevatorTiersPerSecondsMultiplier = 11,
    ElevatorCapacityMultiplier = 12,
    ElevatorLoadingSpeedPerSecondMultiplier = 13,
    ElevatorUpgradeCostReduction = 16,
}
