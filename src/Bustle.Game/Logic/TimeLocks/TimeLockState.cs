namespace Bustle.Game.Logic.TimeLocks;

/// <summary>How far the player has come with a store's time lock.</summary>
public enum TimeLockState
{
    Idle,
    CountTime,
    Complete,
    Unlock,
}
