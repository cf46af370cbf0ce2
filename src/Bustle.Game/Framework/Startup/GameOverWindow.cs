namespace Bustle.Game.Framework.Startup;

/// <summary>The window of the GameOver state.</summary>
public sealed class GameOverWindow : BaseWindowWrapper<GameOverWindow>;
