namespace Bustle.Game.Framework.Singletons;

/// <summary>The common base of all managers.</summary>
public abstract class ISingleton;
