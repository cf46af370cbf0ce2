namespace Bustle.Game.Logic.Managers;

/// <summary>Where a manager works. The names are part of saved keys.</summary>
public enum ManagerPost
{
    Transport = 0,
    Lessor = 1,
    Store = 2,
}
