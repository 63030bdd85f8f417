namespace Barnworks.Engine;

/// <summary>Counts frames and game time.</summary>
public sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Elapsed += Delta;
        Frame++;
    }
}

public static class Time
{
    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => Stage.Current.Clock.Elapsed;

    public static DateTime UtcNow => Platform.Current.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Platform.Current.Calendar.GetLocalNow().DateTime;
}
