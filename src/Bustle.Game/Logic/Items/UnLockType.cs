namespace Bustle.Game.Logic.Items;

/// <summary>How an item of the item shop is unlocked.</summary>
public enum UnLockType
{
    None = 0,
    Gold = 1,
    Task = 2,
}
