using System.Collections;
using Bustle.Game.Framework.Startup;

namespace Bustle.Game.Logic.Templates;

/// <summary>Swaps the scene behind the loading window. The game plays in one scene, so nothing calls it.</summary>
public sealed class LoadSceneMgr : Singleton<LoadSceneMgr>
{
    public void Init() { }

    public void Clear() { }

    /// <param name="syn">Whether to load at once, rather than after the loading window has had a frame.</param>
    public void LoadScene(string sceneName, GameState nextState, bool syn)
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        if (syn)
            LoadSceneSyn(sceneName, nextState);
        else
            CoDelegator.Coroutine(LoadSceneAsyn(sceneName, nextState));
    }

    private static void LoadSceneSyn(string sceneName, GameState nextState)
    {
        LocalAssetMgr.Instance.Load_Scene(sceneName);
        GameStateMgr.Instance.SwitchState(nextState);
    }

    // A scene is built in one step, so its progress goes straight from nothing to done.
    private static IEnumerator LoadSceneAsyn(string sceneName, GameState nextState)
    {
        Send.SendMsg(SendType.LoadingProgress, 0f);
        yield return null;
        LoadSceneSyn(sceneName, nextState);
    }
}
