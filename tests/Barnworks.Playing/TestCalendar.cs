namespace Barnworks.Playing;

/// <summary>A wall clock that moves only when told to, in a zone that is not UTC so that mixing them up shows.</summary>
public sealed class TestCalendar : TimeProvider
{
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Farm", TimeSpan.FromHours(2), null, null);

    /// <summary>Starts at nine in the morning, local time.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 5, 6, 9, 0, 0, Zone.BaseUtcOffset);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Pass(double seconds) => Now += TimeSpan.FromSeconds(seconds);
}
