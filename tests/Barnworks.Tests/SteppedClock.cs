namespace Barnworks.Tests;

/// <summary>A clock for spans of time that moves only when told to.</summary>
sealed class SteppedClock : TimeProvider
{
    long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public void Pass(TimeSpan time) => ticks += time.Ticks;
}
