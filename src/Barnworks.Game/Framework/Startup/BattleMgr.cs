namespace Barnworks.Game;

public enum BattleState
{
    Wait,
    Game,
    Pause,
    WaitRevive,
    GameOver,
}

/// <summary>Holds the play state: the factories run only once it is <see cref="BattleState.Game"/>.</summary>
public sealed class BattleMgr : Singleton<BattleMgr>
{
    public BattleState state { get; private set; }

    public void StartBattle()
    {
        // The reset comes first, or the time away would pay the finished run's income into the new one.
        ResetWorldMgr.Instance.StartBattle();
        OfflineMgr.Instance.OnPause(false);
        state = BattleState.Game;
        TutorialMgr.Instance.CheckTutorial();
    }
}
