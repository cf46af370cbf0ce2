namespace Bustle.Game.Framework.Startup;

/// <summary>The states of the application. Only Loading and Main are ever entered.</summary>
public enum GameState
{
    None = 0,
    Loading = 1,
    Main = 2,
    Battle = 3,
    GameOver = 4,
}
