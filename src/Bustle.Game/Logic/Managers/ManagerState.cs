namespace Bustle.Game.Logic.Managers;

/// <summary>Whether a manager's skill is ready, running or resting.</summary>
public enum ManagerState
{
    Idle,
    Use,
    CoolDown,
}
