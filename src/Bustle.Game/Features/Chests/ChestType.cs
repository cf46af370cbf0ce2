namespace Bustle.Game.Features.Chests;

/// <summary>The kinds of chest. Target chests hold store (Corridor), transport (Ground) or lessor (Elevator) cards.</summary>
public enum ChestType
{
    Tutorial = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    CorridorCommonTargetChest = 1010,
    CorridorRareTargetChest = 1020,
    CorridorEpicTargetChest = 1030,
    CorridorLegendaryTargetChest = 1040,
    GroundCommonTargetChest = 1050,
    GroundRareTargetChest = 1060,
    GroundEpicTargetChest = 1070,
    GroundLegendaryTargetChest = 1080,
    ElevatorCommonTargetChest = 1090,
    ElevatorRareTargetChest = 1100,
    ElevatorEpicTargetChest = 1110,
    ElevatorLegendaryTargetChest = 1120,
}
