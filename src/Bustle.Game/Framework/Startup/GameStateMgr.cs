/*
 * Moves the application from one state to the next: SwitchState records the old and new state,
 * closes the window groups, then opens the window that belongs to the new state. Launch drives it,
 * first to Loading while the tables load and then to Main once the managers are initialised.
 * Entering Main also starts the battle, after its window is opened.
 */
namespace Bustle.Game.Framework.Startup;

/// <summary>Holds the game state; a switch closes the open windows and opens the new state's.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    public GameState curState { get; private set; }

    public GameState preState { get; private set; }

    public void Init()
    {
    }

    public void Clear()
    {
    }

    public void SwitchState(GameState state)
    {
        if (state == curState)
            Log.Error("The Same State, Please Check Code");
        (preState, curState) = (curState, state);

        // Closing comes before the switch below, as a window opened first could be closed again by
        // this loop.
        var windows = WindowMgr.Instance;
        for (int group = 0; group < EnumHelper<GameState>.Iterator.Count; group++)
            windows.CloseGroupWindow(group);

        switch (state)
        {
            case GameState.None:
                break;
            case GameState.Loading:
                windows.OpenWindow<LoadingWindow>();
                break;
            case GameState.Main:
                windows.OpenWindow<MainWindow>();
                BattleMgr.Instance.StartBattle();
                break;
            case GameState.Battle:
                windows.OpenWindow<BattleWindow>();
                break;
            case GameState.GameOver:
                windows.OpenWindow<GameOverWindow>();
                break;
            default:
                Log.Error("Undefined:" + state);
                break;
        }
    }
}
