/*
 * Checks that a stored step number opens just the gates before it. The step is set before the
 * kill, so the gates are read from the saved state.
 */
namespace Barnworks.Tests;

public class TutorialGateTests
{
    [Theory, InlineData(0, 0), InlineData(5, 5), InlineData(TutorialMgr.Finished, 9)]
    public void The_gates_open_behind_the_running_step(int step, int passed)
    {
        using var game = new Play(start: () => TutorialMgr.Instance.Init());
        var heard = Rules.Listen(SendType.TutorialChange);
        TutorialMgr.Instance.CurTutorialID = step;
        game.Kill();

        var steps = Enum.GetValues<TutorialType>();
        // Step 5 passes the first five values and no later one.
        Assert.Equal(steps[..passed], steps.Where(TutorialMgr.Instance.HasPass));
        Assert.Equal((passed < steps.Length, 1), (TutorialMgr.Instance.InTutorial, heard.Count));
    }
}
