namespace Bustle.Game.Logic.Templates;

/// <summary>The place for a landlord's state. The street has none, so every step is empty.</summary>
public sealed class LandlordMgr : Singleton<LandlordMgr>
{
    public void Init() { }

    public void InitMsg() { }

    public void ClearMsg() { }
}
