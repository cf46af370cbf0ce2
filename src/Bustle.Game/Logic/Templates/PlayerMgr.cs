namespace Bustle.Game.Logic.Templates;

/// <summary>The place for a player character's state. The street has no such character, so every step is empty.</summary>
public sealed class PlayerMgr : Singleton<PlayerMgr>
{
    public void Init() { }

    public void Clear() { }

    public void StartBattle() { }
}
