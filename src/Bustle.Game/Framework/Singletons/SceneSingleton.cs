namespace Bustle.Game.Framework.Singletons;

/// <summary>A component of which the scene holds one: found or made on first use, while later ones destroy themselves.</summary>
public abstract class SceneSingleton<T> : Component where T : Component, new()
{
    private static readonly PerRun<T?> _Instance = new(() => null);

    public static T Instance
    {
        get
        {
            if (_Instance.Value is null or { IsDestroyed: true })
                _Instance.Value = Stage.Current.Root.GetAllInChildren<T>().FirstOrDefault() ?? Node.Spawn(typeof(T).Name).Add<T>();
            return _Instance.Value;
        }
    }

    protected override void OnCreate()
    {
        if (ReferenceEquals(this, Instance))
            return;

        Destroy();
        Node.Destroy();
        Log.Warning("has instance destory " + typeof(T).Name);
    }
}
