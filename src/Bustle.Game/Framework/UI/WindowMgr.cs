namespace Bustle.Game.Framework.UI;

/// <summary>Makes each window from its template when it is first asked for, and opens and closes it by class name.</summary>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    private readonly Dictionary<string, BaseWindow?> allList = [];
    private readonly List<string> openList = [];

    /// <summary>The class names of the open windows, in the order in which they were opened.</summary>
    public IReadOnlyList<string> OpenList => openList;

    public void Init()
    {
    }

    public void Clear()
    {
    }

    public void OpenWindow<T>() where T : BaseWindow
    {
        string name = typeof(T).Name;
        if (Require(name) is not { hasOpen: false } window)
            return;

        if (window.windowInfo.group != 0)
            CloseGroupWindow(window.windowInfo.group);
        openList.Add(name);
        window.Node.MoveToLast();
        Stage.Current.Pointer.ForgetPlacesOf(window.Node);
        window.DoOpen();
        Stage.Current.Pointer.KeepBackRepeat();
    }

    public void CloseWindow<T>() where T : BaseWindow => CloseWindow(typeof(T).Name);

    public void CloseWindow(string winName)
    {
        if (Require(winName) is not { hasOpen: true } window)
            return;

        // What it covered, the street and the HUD most often, lies under the pointer again, and a second click may land there.
        Stage.Current.Pointer.KeepBackAfter(window.Node);
        openList.Remove(winName);
        window.DoClose(true);
    }

    public void CloseGroupWindow(int group)
    {
        foreach (string name in openList.ToArray())
        {
            if (allList[name] is { } window && window.windowInfo.group == group)
                window.CloseWindow();
        }
    }

    /// <summary>Null when the window cannot be made; that is not tried again.</summary>
    public BaseWindow? GetWindow(string name) =>
        allList.TryGetValue(name, out var window) ? window : allList[name] = InstantiateWin(name);

    private static BaseWindow? InstantiateWin(string winName)
    {
        if (LocalAssetMgr.Instance.Load_UI(winName) is not { } template)
        {
            Log.Error(string.Format("无法获得窗口{0}资源！", winName));
            return null;
        }

        var instance = template.Instantiate();
        instance.Name = "Win_" + winName;
        instance.Active = false;
        if (instance.Get<BaseWindow>() is not { } window)
        {
            Log.Error("预制上没有挂对应的脚本:" + winName);
            return null;
        }

        WinSetParent(window);
        return window;
    }

    private static void WinSetParent(BaseWindow window) => UIRootTwoD.Instance.SortWindow(window.Node, window.windowInfo.windowType);

    private BaseWindow? Require(string name)
    {
        var window = GetWindow(name);
        if (window == null)
            Log.Error("open window fail window is null " + name);
        return window;
    }
}
