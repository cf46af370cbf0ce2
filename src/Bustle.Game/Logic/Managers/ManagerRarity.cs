namespace Bustle.Game.Logic.Managers;

/// <summary>How good a manager's skill is.</summary>
public enum ManagerRarity
{
    Junior = 1,
    Senior = 2,
    Executive = 3,
}
