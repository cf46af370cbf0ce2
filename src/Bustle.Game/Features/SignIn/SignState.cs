namespace Bustle.Game.Features.SignIn;

/// <summary>Where a day of the calendar stands.</summary>
public enum SignState
{
    CanSign,
    Signed,
    SignLock,
}
