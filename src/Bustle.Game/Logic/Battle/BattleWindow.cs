namespace Bustle.Game.Logic.Battle;

/// <summary>The window of the battle state. Nothing in play enters that state.</summary>
public sealed class BattleWindow : BaseWindowWrapper<BattleWindow>;
