namespace Bustle.Game.Features.Vip;

/// <summary>The stages of a VIP's visit.</summary>
public enum VipCustomerState
{
    Spawn,
    Walk,
    Idle,
    Leave,
}
