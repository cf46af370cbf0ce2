namespace Bustle.Game.Framework.UI;

/// <summary>A window with typed access to its one instance.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindow
{
    private static readonly PerRun<T?> instance_ = new(() => null);

    /// <summary>Makes the window, closed, if it does not exist yet, so that callers can fill it before they open it.</summary>
    public static T Instance
    {
        get
        {
            if (instance_.Value is null or { IsDestroyed: true })
                instance_.Value = WindowMgr.Instance.GetWindow(typeof(T).Name) as T;
            return instance_.Value!;
        }
    }
}
