/*
 * SwitchState records the new state, closes the window group of every state, then opens the
 * windows of the new one. Launch switches to Main only after the managers and views are
 * initialised, since Main also starts play.
 */
namespace Barnworks.Game;

public enum GameState
{
    None,
    Loading,
    Main,
    Battle,
    GameOver,
}

/// <summary>Holds the state of the application and opens the windows of each state.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    public GameState curState { get; private set; }
    public GameState preState { get; private set; }

    public void SwitchState(GameState state)
    {
        // A repeated state is logged but still carried out: its windows are closed and opened
        // again, and preState ends up equal to curState.
        if (state == curState)
            Log.Error("The Same State, Please Check Code");
        (preState, curState) = (curState, state);

        var windows = WindowMgr.Instance;
        // A state's number doubles as its window group's number, None being 0 and Loading 1, so
        // reordering GameState changes which group each one closes.
        foreach (var group in Enum.GetValues<GameState>())
            windows.CloseGroupWindow((int)group);

        switch (state)
        {
            case GameState.None:
                break;
            case GameState.Loading:
                windows.OpenWindow<LoadingWindow>();
                break;
            case GameState.Main:
                windows.OpenWindow<MainWindow>();
                windows.OpenWindow<TopDataWindow>();
                // This sets BattleState.Game, without which Launch.Update drives no factories or
                // views.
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
