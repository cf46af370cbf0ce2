namespace Bustle.Game.Features.Orders;

/// <summary>What an order counts.</summary>
public enum OrderTarget
{
    Customer = 1,
}
