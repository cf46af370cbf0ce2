namespace Bustle.Game.Logic.Stores;

/// <summary>Where a queued customer is on the way into a store.</summary>
public enum CustomerState
{
    Idle,
    Walk,
    WaitEnter,
    Enter,
    Shopping,
}
