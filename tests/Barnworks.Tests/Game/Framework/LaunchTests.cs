/*
 * Checks what the running game does when it loses focus, quits or is killed: when it saves, what
 * time away it pays for and how much play can be lost. The game is started by the field, before
 * the constructor registers its handlers, so heard collects only the messages sent after launch,
 * in order.
 */
using System.Globalization;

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

        // The second loss of focus stamps the time anew, so only the 100 seconds after it are paid
        // and not all 140.
        Assert.Equal("save save away 100 back save ", heard);
    }

    // A kill leaves the store as it is, and a quit would write what the game holds.
    [Theory, InlineData(6.3), InlineData(31.9)]
    public void A_kill_loses_at_most_the_last_second_and_pays_no_played_time_as_time_away(double seconds)
    {
        BoostMgr.Instance.AddBoost(1, use: true);
        var atStart = Kept();
        var lastSecond = new Queue<(double, float, int)>();
        for (var frames = (int)(seconds / game.FrameTime); frames > 0; frames--)
        {
            game.Step();
            lastSecond.Enqueue((Factory.Coin, Factory.RM, Products.CurValue));
            // Keeps the states of about the last second of frames, the only ones that the store
            // may hold.
            if (lastSecond.Count * game.FrameTime > 1)
                lastSecond.Dequeue();
        }

        // Shows that something was saved since the start, as an old save could otherwise go
        // unnoticed.
        Assert.NotEqual(atStart, Kept());
        // The three values are compared as one, so they must have been stored in the same frame.
        Assert.Contains(Kept(), lastSecond);
        var now = TimeMgr.Instance.GetTimeStamp();
        Assert.All(
            ["OfflineDate", "BoostLastTime_Boost_x2"],
            key => Assert.InRange(now - LocalSave.GetStamp(key), 0, 1)
        );

        // The last stamp may be up to a second old, so 14 seconds away can be logged as 15. The
        // slice cuts off the nine characters of the label.
        game.Kill(14);
        Assert.InRange(
            long.Parse(
                game.Logged.Last(line => line.StartsWith("OffTime :", StringComparison.Ordinal))[9..],
                CultureInfo.InvariantCulture
            ),
            14,
            15
        );
    }

    static FactoryInfo Factory => FactoryMgr.Instance.GetFacotryInfoFromID(1)!;
    static AchievementData Products => AchievementMgr.Instance.GetDataList()[0];

    /// <summary>
    /// Reads the store and not the running game, in the same order as the queue's entries.
    /// </summary>
    static (double, float, int) Kept() =>
        (
            LocalSave.GetDouble("Factory_FACTORY_COIN_KEY1"),
            LocalSave.GetFloat("Factory_FACTORY_RM1"),
            LocalSave.GetInt("AchievementCurValue_1_1")
        );
}
