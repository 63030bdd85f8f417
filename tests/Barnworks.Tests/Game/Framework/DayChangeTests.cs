/*
 * Checks that the daily advert caps reset once for each change of date, whether the game is
 * running or starts on another day. Play calls Start at every launch, which registers the two
 * handlers again and initialises the clock before the caps. Tick then plays frames, and the
 * handlers record resets and the countdown to midnight for the asserts.
 */
namespace Barnworks.Tests;

/// <summary>The test calendar starts at nine in the morning.</summary>
public sealed class DayChangeTests : IDisposable
{
    const int Hour = 3600;

    readonly Play game;
    int resets;
    string countdown = "";

    public DayChangeTests()
    {
        game = new(start: Start);
        Caps.AddRewardPlusCount(AdType.Spin, 4);
        // Cleared last, because starting the game and adding the spins can raise the counted
        // message too.
        resets = 0;
    }

    static NoAdsMgr Caps => NoAdsMgr.Instance;

    static int SpinsToday => Caps.GetRewardPlusCount(AdType.Spin);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(14, 0, "00:59:59")]
    [InlineData(16, 1, "22:59:59")]
    [InlineData(24 * 40, 1, "14:59:59")]
    [InlineData(-24, 1, "14:59:59")]
    public void The_caps_reset_once_when_the_game_starts_on_another_date(int hours, int expectedResets, string left)
    {
        // From nine o'clock, 14 hours lead to 23:00 on the same date and 16 hours to 01:00 on the
        // next. A clock set back a day is another date too.
        game.Restart(hours * Hour);
        Tick();
        Assert.Equal((expectedResets, left), (resets, countdown));
        Assert.Equal(expectedResets == 0 ? 4 : 0, SpinsToday);

        Caps.AddRewardPlusCount(AdType.Spin, 1);
        var taken = SpinsToday;
        game.Kill();
        // The new date must already be stored, or this start would reset the caps again.
        Tick(2);
        Assert.Equal(taken, SpinsToday);
    }

    [Fact]
    public void A_start_with_the_clock_years_ahead_holds_no_cap_once_the_clock_is_back()
    {
        const int TenYears = 3653 * 24 * Hour;
        game.Restart(TenYears);
        Tick();
        game.Restart(-TenYears);
        Tick();
        Caps.AddRewardPlusCount(AdType.Spin, 1);
        game.Restart(24 * Hour);
        Tick();

        // One reset for the jump ahead, one for the return and one for the next day.
        Assert.Equal((3, 0), (resets, SpinsToday));
        Assert.Equal("14:59:59", countdown);
    }

    [Fact]
    public void The_caps_reset_once_at_local_midnight()
    {
        // Stops three seconds before midnight, so the first Tick ends just short of it and the
        // second crosses it.
        game.Calendar.Pass(15 * Hour - 3);
        Tick(2);
        Assert.Equal(4, SpinsToday);

        Tick(4);
        Assert.StartsWith("23:59:5", countdown);
        game.Kill();
        Tick(2);
        Assert.Equal((1, 0), (resets, SpinsToday));
    }

    [Fact]
    public void A_damaged_date_counts_as_yesterday_and_is_repaired()
    {
        game.Store.Set("LAST_DATE_TIME", "someday");
        game.Restart();
        // The first restart resets the caps and repairs the date, so this one must find nothing to
        // do.
        game.Restart();

        Assert.Equal(["LAST_DATE_TIME"], game.Store.DamagedValues);
        Assert.Equal((1, 0), (resets, SpinsToday));
    }

    // The clock runs while the tables load, before anything has been initialised.
    void Start()
    {
        Send.RegisterMsg(SendType.RefreshSecondTime, values => countdown = (string)values[0]);
        // Adding spins sends the same message, so only a change that leaves none counts as a
        // reset.
        Send.RegisterMsg(SendType.RewadPlusCountChange, _ => resets += SpinsToday == 0 ? 1 : 0);
        TimeMgr.Instance.Update();
        TimeMgr.Instance.Init();
        Caps.Init();
    }

    void Tick(double seconds = 0.1)
    {
        for (var end = game.Played + seconds; game.Played < end; TimeMgr.Instance.Update())
            game.Step();
    }
}
