namespace Barnworks.Engine;

/// <summary>Things for a routine to yield.</summary>
public sealed class Wait
{
    // Frame times are floats: without this, five frames of 0.1 s might fall just short of half a second.
    const double Tolerance = 1e-6;

    readonly float seconds;

    Wait(float seconds) => this.seconds = seconds;

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests at once, then every frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    internal bool IsOver(double waited) => waited + Tolerance >= seconds;
}
