namespace Bustle.Game.Features.Orders;

/// <summary>How hard an order is. Saved games hold the numbers.</summary>
public enum OrderType
{
    None = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    Super = 4,
}
