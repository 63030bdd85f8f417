using System.Globalization;

namespace Barnworks.Playing;

/// <summary>What a playthrough measured. Times are game time spent playing: time away between starts is not counted.</summary>
/// <param name="Tutorial">From the empty save until the tutorial's last step is over.</param>
/// <param name="SecondFloor">From the empty save until the second floor is open.</param>
/// <param name="FirstFactory">From the empty save until ten floors are open.</param>
/// <param name="GameClear">
/// From the empty save until the game-clear window opens; none for a player who watches no adverts, and so can
/// take no prestige.
/// </param>
/// <param name="LongestWait">
/// The longest stretch in which the player bought nothing, the shop's wares aside. It includes saving up while lesser
/// things were affordable, so the time with nothing at all to buy is no longer than this.
/// </param>
/// <param name="Errors">Lines logged as errors.</param>
/// <param name="Speed">Game time over real time, with every start of the game and the player's own thinking.</param>
public sealed record Figures(
    TimeSpan Tutorial,
    TimeSpan SecondFloor,
    TimeSpan FirstFactory,
    TimeSpan? GameClear,
    TimeSpan LongestWait,
    int Errors,
    double Speed
)
{
    public override string ToString() =>
        $"""
            tutorial_minutes: {Tutorial.TotalMinutes:0.0}
            second_floor_minutes: {SecondFloor.TotalMinutes:0.0}
            first_factory_minutes: {FirstFactory.TotalMinutes:0.0}
            game_clear_hours: {GameClear?.TotalHours.ToString("0.0", CultureInfo.InvariantCulture) ?? "none"}
            longest_wait_minutes: {LongestWait.TotalMinutes:0.0}
            errors: {Errors}
            speed_x: {Speed:0}
            """;
}
