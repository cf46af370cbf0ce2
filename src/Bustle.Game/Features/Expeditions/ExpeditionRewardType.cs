namespace Bustle.Game.Features.Expeditions;

/// <summary>What an expedition can bring home.</summary>
public enum ExpeditionRewardType
{
    Null = 0,
    SuperCash = 1,
    Cash = 2,
    Boost = 3,
    Chest = 4,
}
