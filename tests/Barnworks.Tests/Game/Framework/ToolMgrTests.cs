/*
 * Checks the formatting and geometry helpers with fixed inputs and outputs. The scene holds only
 * the units table, which the constructor must load before money can be shown with a letter.
 */
namespace Barnworks.Tests;

public sealed class ToolMgrTests : IDisposable
{
    readonly Play game = Tables.With("units", "note\nUnitsID|Part\n0|K\n1|M\n2|B\n3|T");

    public ToolMgrTests() => RefUnits.Load();

    static ToolMgr Tools => ToolMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The exact form cuts off after two decimals and the other rounds, so 1999 gives 1.99K and 2K.
    /// The unit is chosen before rounding, hence 1000K. 5e15 lies one step past the last row and
    /// gets no letter, and negative amounts are not scaled.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(12.5, "13", "13")]
    [InlineData(999.6, "1000", "1000")]
    [InlineData(1000, "1.00K", "1K")]
    [InlineData(1150, "1.15K", "1K")]
    [InlineData(1999, "1.99K", "2K")]
    [InlineData(999_999.9999999999, "999.99K", "1000K")]
    [InlineData(123_456_789, "123.45M", "123M")]
    [InlineData(5e15, "5.00", "5")]
    [InlineData(-2500, "-2500", "-2500")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void Money_is_shown_in_units(double amount, string exact, string rounded) =>
        Assert.Equal((exact, rounded), (Tools.ACNum(amount), Tools.ACNumToRound(amount)));

    [Theory]
    [InlineData(0, false, "--:--")]
    [InlineData(0, true, "00:00")]
    [InlineData(65.9f, false, "01:05")]
    [InlineData(6000, false, "100:00")]
    public void A_timer_shows_minutes_and_seconds(float seconds, bool containZero, string text) =>
        Assert.Equal(text, Tools.GetTimeDesc(seconds, containZero));

    [Fact]
    public void A_path_is_rounded_at_its_corners_and_left_alone_where_it_runs_straight()
    {
        Vector3[] path = [new(0, 0, 0), new(5, 0, 0), new(10, 0, 0), new(10, 10, 0)];

        // The curve starts and ends 2 units from the corner. Between them lie the quadratic Bezier
        // points at t = 0.25 and 0.5, for example x = 0.5625 * 8 + 0.4375 * 10 = 8.875.
        Assert.Equal(
            [path[0], path[1], new(8, 0, 0), new(8.875f, 0.125f, 0), new(9.5f, 0.5f, 0), new(10, 2, 0), path[3]],
            Tools.GetPathBezier(path, bending: 2, bezierCount: 2)
        );
    }

    [Theory, InlineData(true, 1, 1, 3), InlineData(false, 1, 3, 1)]
    public void A_point_turns_in_the_plane_of_its_centre(bool yAxis, float x, float y, float z)
    {
        // The 9 lies off the plane of rotation, and the result takes the centre's 1 there instead.
        var point = yAxis ? new Vector3(3, 9, 1) : new Vector3(3, 1, 9);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), ToolMgr.GetRotPos(point, Vector3.One, 90, yAxis)), 1e-5);
    }
}
