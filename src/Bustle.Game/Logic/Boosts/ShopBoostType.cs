namespace Bustle.Game.Logic.Boosts;

/// <summary>The lists of the boost shop: mystery, super mystery and limited offers.</summary>
public enum ShopBoostType
{
    Boost = 0,
    SuperBoost = 1,
    Limit = 2,
}
