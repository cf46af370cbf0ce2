namespace Bustle.Game.Logic.Lessors;

/// <summary>The legs of the lessor's trip.</summary>
public enum LessorState
{
    Idle,
    GetCoin,
    Loading,
    Back,
    Unload,
}
