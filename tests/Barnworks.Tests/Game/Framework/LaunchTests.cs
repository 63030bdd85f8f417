namespace Barnworks.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly Play game = Play.From(Saves.OneFloor);
    string heard = "";

    public LaunchTests()
    {
        Send.RegisterMsg(SendType.SaveGame, _ => heard += "save ");
        Send.RegisterMsg(SendType.FocusOn, _ => heard += "back ");
        Send.RegisterMsg(SendType.OfflineTimeGain, values => heard += $"away {values[0]} ");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Play_runs_in_the_main_state_that_follows_loading() =>
        Assert.Equal(
            (GameState.Loading, GameState.Main, BattleState.Game),
            (GameStateMgr.Instance.preState, GameStateMgr.Instance.curState, BattleMgr.Instance.state)
        );

    [Fact]
    public void Each_loss_of_focus_saves_and_stamps_the_time_and_a_return_pays_for_it_without_saving()
    {
        game.Stage.SetFocus(false);
        game.Calendar.Pass(40);
        game.Stage.SetFocus(false);
        game.Calendar.Pass(100);
        game.Stage.SetFocus(true);
        game.Stage.Quit();

        Assert.Equal("save save away 100 back save ", heard);
    }
}
