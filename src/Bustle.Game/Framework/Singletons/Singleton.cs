namespace Bustle.Game.Framework.Singletons;

/// <summary>A manager that is made on first use and kept for the run.</summary>
public abstract class Singleton<T> : ISingleton where T : class, new()
{
    private static readonly PerRun<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
