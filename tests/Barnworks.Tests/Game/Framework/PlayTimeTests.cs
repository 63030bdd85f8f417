/*
 * Checks that play time is counted in whole minutes, and reported as a mission value, only in a
 * save with an earning floor.
 */
namespace Barnworks.Tests;

public class PlayTimeTests
{
    [Theory, InlineData(true, 2), InlineData(false, 0)]
    public void Minutes_are_counted_only_while_a_floor_earns(bool earning, int minutes)
    {
        using var game = Play.From(earning ? Saves.OneFloor : Saves.NoTutorial);
        game.FrameTime = 0.25f;
        var reported = 0.0;
        Send.RegisterMsg(
            SendType.MissionValueAdd,
            values => reported += values is [MissionType.PlayTime, double played, 0] ? played : 0
        );

        // 150 seconds are two and a half minutes, of which 2 count.
        game.Wait(150);
        game.Kill();

        Assert.Equal((minutes, minutes), (reported, TimeMgr.Instance.CountMinute));
    }
}
