namespace Barnworks.Desktop;

/// <summary>Turns the real time between two frames into game time.</summary>
public static class FrameSteps
{
    /// <summary>
    /// The longest gap that is played out. A longer one is no frame: the machine slept, or the process was stopped. The
    /// pacer leaves at most 0.83 s between frames, beside other work on a machine too slow for three frames a second.
    /// </summary>
    public const float LongestGap = 1;

    /// <summary>Plays a gap out in as few equal steps as the stage takes, so that none of it is lost.</summary>
    public static void Play(Stage stage, float seconds)
    {
        var gap = Math.Clamp(seconds, 0, LongestGap);
        // Less a hair, so that a gap of whole steps takes no sliver of a step more.
        var steps = Math.Max(1, (int)MathF.Ceiling(gap / Stage.LongestFrame - 1e-4f));
        for (var step = 0; step < steps; step++)
            stage.Step(gap / steps);
    }
}
