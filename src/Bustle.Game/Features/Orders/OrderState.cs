namespace Bustle.Game.Features.Orders;

/// <summary>Where the current order stands. Saved games hold the numbers.</summary>
public enum OrderState
{
    None = 0,
    Doing = 1,
    Done = 2,
    OutTime = 3,
}
