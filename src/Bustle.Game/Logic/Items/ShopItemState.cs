namespace Bustle.Game.Logic.Items;

/// <summary>Whether the player has an unlockable item.</summary>
public enum ShopItemState
{
    InUse,
    CanUse,
    Lock,
}
