namespace Bustle.Game.Framework.Startup;

/// <summary>A pause notice. Nothing in play opens it.</summary>
public sealed class PauseWindow : BaseWindowWrapper<PauseWindow>;
