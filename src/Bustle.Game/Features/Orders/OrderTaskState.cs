namespace Bustle.Game.Features.Orders;

/// <summary>Where one task of an order stands.</summary>
public enum OrderTaskState
{
    None = 0,
    Doing = 1,
    Done = 2,
}
