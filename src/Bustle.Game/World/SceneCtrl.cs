namespace Bustle.Game.World;

/// <summary>
/// The one controller of a part of the street: it finds its nodes, and then follows messages until it is destroyed.
/// </summary>
public abstract class SceneCtrl<T> : SceneSingleton<T> where T : Component, new()
{
    protected static int CurAreaID => AreaMgr.Instance.m_curAreaID;

    protected Subscriptions Messages { get; } = new();

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;

        Init();
        InitMsg();
    }

    protected sealed override void OnDestroy() => ClearMsg();

    protected abstract void Init();

    protected abstract void InitMsg();

    private void ClearMsg() => Messages.Clear();
}
