namespace Bustle.Game.Logic.Items;

/// <summary>What came of trying to unlock an item.</summary>
public enum UnLockItemResult
{
    /// <summary>The player had it already.</summary>
    Unlocked,
    Fail,
    Success,
}
